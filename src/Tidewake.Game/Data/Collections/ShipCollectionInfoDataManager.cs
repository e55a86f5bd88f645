/*
 * Serves the members of each collection, grouped by kind, and counts them.
 */
namespace Tidewake.Game.Data;

public partial class ShipCollectionInfoDataManager
    : IDataManager<ShipCollectionInfoDataManager, ShipCollectionInfoDatabase>,
        IRows<ShipCollectionSerialData>
{
    private Dictionary<int, ShipCollectionSerialData> mConfigData = [];

    public ShipCollectionSerialData? GetData(int collectionId) => mConfigData.GetValueOrDefault(collectionId);

    /// <summary>
    /// Adds up the kinds, so 3 ships and 2 paints give 5; an unknown collection gives 0.
    /// </summary>
    public int GetTotalCount(int collectionId) =>
        GetData(collectionId)?.DataDic.Values.Sum(kind => kind.DataList.Count) ?? 0;

    public IEnumerator<ShipCollectionSerialData> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(ShipCollectionInfoDatabase asset)
    {
        mConfigData = asset.SerializableDateDic.ToDictionary();
        // Must run before members are read, since GetTotalCount uses DataDic and the asset stores
        // only SerializableDateDic.
        foreach (var collection in mConfigData.Values)
            collection.DataDic = collection.SerializableDateDic.ToDictionary();
    }
}
