/*
 * Looks up computer-controlled ships by id in a dictionary replaced when the database loads; an
 * unknown id gives null.
 */
namespace Tidewake.Game.Data;

public partial class NpcShipManager : IDataManager<NpcShipManager, NpcShipDatabase>
{
    private Dictionary<int, NpcShipData> mNpcShipDataList = [];

    public NpcShipData? GetNpcShipInfo(int id) => mNpcShipDataList.GetValueOrDefault(id);

    protected override void OnLoaded(NpcShipDatabase asset) =>
        mNpcShipDataList = asset.SerializableNpcShipData.ToDictionary();
}
