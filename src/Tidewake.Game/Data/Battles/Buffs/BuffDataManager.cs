/*
 * Looks up buffs by id in a dictionary that is replaced when the database loads; an unknown id
 * gives null.
 */
namespace Tidewake.Game.Data;

public partial class BuffDataManager : IDataManager<BuffDataManager, BuffDatabase>
{
    private Dictionary<int, BuffInfo> mBufferDataList = [];

    public BuffInfo? GetData(int bufferId) => mBufferDataList.GetValueOrDefault(bufferId);

    protected override void OnLoaded(BuffDatabase asset) => mBufferDataList = asset.SerializablBuffInfo.ToDictionary();
}
