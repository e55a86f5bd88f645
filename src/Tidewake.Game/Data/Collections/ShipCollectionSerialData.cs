namespace Tidewake.Game.Data;

/// <summary>The members of a collection, by kind.</summary>
public class ShipCollectionSerialData(int collectionId, IEnumerable<ShipCollectionInfoData> members)
{
    public int CollectionId = collectionId;
    public Dictionary<EShipCollecitonType, ShipCollectionTypeData> DataDic = members
        .GroupBy(member => member.ItemType)
        .ToDictionary(
            kind => kind.Key,
            kind => new ShipCollectionTypeData { ItemType = kind.Key, DataList = [.. kind] }
        );
}
