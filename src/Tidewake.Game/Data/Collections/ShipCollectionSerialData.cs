namespace Tidewake.Game.Data;

/// <summary>The members of a collection, by kind.</summary>
public class ShipCollectionSerialData
{
    public int CollectionId;

    /// <summary>The working form, which the manager rebuilds from the stored one when the asset loads.</summary>
    public Dictionary<EShipCollecitonType, ShipCollectionTypeData> DataDic = [];

    public ShipCollectionInfoDic SerializableDateDic = new();

    public ShipCollectionSerialData() { }

    public ShipCollectionSerialData(int collectionId, IEnumerable<ShipCollectionInfoData> members)
    {
        CollectionId = collectionId;
        DataDic = members
            .GroupBy(member => member.ItemType)
            .ToDictionary(
                kind => kind.Key,
                kind => new ShipCollectionTypeData { ItemType = kind.Key, DataList = [.. kind] }
            );
        SerializableDateDic.FromDictionary(DataDic);
    }

    public class ShipCollectionInfoDic : ScriptableDictionary<EShipCollecitonType, ShipCollectionTypeData>;
}
