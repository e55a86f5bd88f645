namespace Tidewake.Sheets;

public sealed class fleet_building_exceldata : ExcelTable<fleet_building_raw>;

/// <summary>A building whose bonus the members fuel with oil.</summary>
public sealed class fleet_building_raw
{
    public int id;
    public float value;
    public int oil_need;
    public int time;

    [TextKey(LOC_TYPE.l_common)]
    public string desc = "";
}
