/*
 * Serves collection descriptions by id and lets callers walk them all; an unknown id gives null.
 * Members and rewards have their own managers, keyed by the same collection id.
 */
namespace Tidewake.Game.Data;

public partial class ShipCollectionBaseDataManager
    : IDataManager<ShipCollectionBaseDataManager, ShipCollectionBaseDatabase>,
        IRows<ShipCollectionBaseData>
{
    private Dictionary<int, ShipCollectionBaseData> mConfigData = [];

    public ShipCollectionBaseData? GetData(int collectionId) => mConfigData.GetValueOrDefault(collectionId);

    public IEnumerator<ShipCollectionBaseData> GetEnumerator() => mConfigData.Values.GetEnumerator();

    protected override void OnLoaded(ShipCollectionBaseDatabase asset) =>
        mConfigData = asset.SerializableDateDic.ToDictionary();
}
