namespace Tidewake.Game.Data;

/// <summary>The members of one kind in one collection.</summary>
public class ShipCollectionTypeData
{
    public EShipCollecitonType ItemType;
    public List<ShipCollectionInfoData> DataList = [];
}
