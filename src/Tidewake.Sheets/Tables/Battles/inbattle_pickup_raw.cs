namespace Tidewake.Sheets;

public sealed class inbattle_pickup_exceldata : ExcelTable<inbattle_pickup_raw>;

/// <summary>A battle-royale pick-up. The server names it by its position in the sheet, from 1.</summary>
public sealed class inbattle_pickup_raw
{
    public int id;
    public string des = "";

    [RefersTo<effects_info_raw>]
    public int effect_id;
    public string icon = "";

    [TextKey(LOC_TYPE.l_common)]
    public string des_loc = "";
    public string model = "";
    public string get_buff = "";
    public int pick_range;
    public int duration;
}
