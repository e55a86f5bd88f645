namespace Tidewake.Game.Data;

/// <summary>A member of a collection.</summary>
public class ShipCollectionInfoData(ship_collection_info_raw row)
{
    public int Id = row.id;
    public int CollectionId = row.collection_id;
    public EShipCollecitonType ItemType = (EShipCollecitonType)row.collection_item_type;
    public int ItemId = row.collection_item_id;
    public string LongDescLoc = row.long_desc;
    public string GetDescLoc = row.get_desc;

    /// <summary>The page that its go button opens; without one there is no button.</summary>
    public int JumpTo = row.jump_to;
    public int JumpPara = row.jump_para;
}
