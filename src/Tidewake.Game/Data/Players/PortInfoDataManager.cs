/*
 * Serves ports by id, counts them and enumerates them. Before a load the dictionary is empty, so
 * lookups give null, Count is 0 and nothing is enumerated.
 */
namespace Tidewake.Game.Data;

public partial class PortInfoDataManager : IDataManager<PortInfoDataManager, PortInfoDatabase>, IRows<PortInfo>
{
    private Dictionary<int, PortInfo> mPortInfoList = [];

    public PortInfo? GetPortInfo(int id) => mPortInfoList.GetValueOrDefault(id);

    public int Count => mPortInfoList.Count;

    protected override bool IsOptional => true;

    public IEnumerator<PortInfo> GetEnumerator() => mPortInfoList.Values.GetEnumerator();

    protected override void OnLoaded(PortInfoDatabase asset) =>
        mPortInfoList = asset.SerializablePortData.ToDictionary();
}
