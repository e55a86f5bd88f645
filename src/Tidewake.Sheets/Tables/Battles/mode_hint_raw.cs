namespace Tidewake.Sheets;

public sealed class mode_hint_exceldata : ExcelTable<mode_hint_raw>;

/// <summary>The icon and name of a display mode.</summary>
public sealed class mode_hint_raw
{
    public int id;
    public string icon = "";

    [TextKey(LOC_TYPE.l_common)]
    public string loc_id = "";
}
