namespace Tidewake.Sheets;

public sealed class pve_hint_exceldata : ExcelTable<pve_hint_raw>;

/// <summary>A hint shown some seconds into a battle.</summary>
public sealed class pve_hint_raw
{
    public int scene_id;
    public float delay_time;
    public float duration_time;

    [TextKey(LOC_TYPE.l_dialog)]
    public string content = "";
}
