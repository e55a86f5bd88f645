/*
 * Serves each collection's reward steps by collection id. A collection without reward rows has no
 * entry, so GetData gives null rather than an empty list.
 */
namespace Tidewake.Game.Data;

public partial class ShipCollectionRewardDataManager
    : IDataManager<ShipCollectionRewardDataManager, ShipCollectionRewardDatabase>,
        IRows<ShipCollectionRewardData>
{
    private Dictionary<int, ShipCollectionRewardData> mConfigData = [];

    public ShipCollectionRewardData? GetData(int collectionId) => mConfigData.GetValueOrDefault(collectionId);

    public IEnumerator<ShipCollectionRewardData> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(ShipCollectionRewardDatabase asset) =>
        mConfigData = asset.SerializableDateDic.ToDictionary();
}
