namespace Tidewake.Game.Data;

/// <summary>A page of the wiki. The only page of a type needs no name of its own.</summary>
public class WikiCellData(Wiki_raw row)
{
    public int TypeId = row.type_id;
    public string TypeNameLOC_ID = row.type_name;
    public int SubTypeId = row.sub_type_id;
    public string SubTypeNameLOC_ID = row.sub_type_name;
    public string PrefabName = row.prefab_name;
}
