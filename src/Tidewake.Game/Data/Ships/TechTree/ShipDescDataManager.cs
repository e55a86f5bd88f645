/*
 * Gives the descriptions of warship types, one by key or all by enumeration. The key is the ship
 * type, and an unknown one gives null.
 */
namespace Tidewake.Game.Data;

public partial class ShipDescDataManager : IDataManager<ShipDescDataManager, ShipDescDatabase>, IRows<ShipDesc>
{
    private Dictionary<int, ShipDesc> mShipDescList = [];

    public ShipDesc? GetData(int id) => mShipDescList.GetValueOrDefault(id);

    public IEnumerator<ShipDesc> GetEnumerator() => mShipDescList.Values.GetEnumerator();

    protected override void OnLoaded(ShipDescDatabase asset) =>
        mShipDescList = asset.SerializableShipDescDicData.ToDictionary();
}
