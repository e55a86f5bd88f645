namespace Tidewake.Sheets;

public sealed class raid_star_exceldata : ExcelTable<raid_star_raw>;

/// <summary>A star condition. A stage's conditions share an id.</summary>
public sealed class raid_star_raw
{
    public int id;
    public int star_type;
    public int init_amount;
    public int need_amount;

    [RefersTo<npc_ship_raw>]
    public int npc_id;
    public int group;
    public int endcheck;

    [TextKey(LOC_TYPE.l_raid)]
    public string loc_id = "";
}
