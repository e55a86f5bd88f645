namespace Tidewake.Game.Data;

/// <summary>A collection, and where the album shows it.</summary>
public class ShipCollectionBaseData(ship_collection_base_raw row)
{
    public int CollectionId = row.id;
    public int CollectionType = row.collection_type;
    public int CollectionCategory = row.collection_category;
    public string TabLoc = row.tab_name;
    public string NameLoc = row.name;
    public string DescLoc = row.desc;
}
