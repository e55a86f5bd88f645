namespace Tidewake.Sheets;

public sealed class location_config_exceldata : ExcelTable<location_config_raw>;

/// <summary>The text and voice languages on offer. Only the first row counts.</summary>
public sealed class location_config_raw
{
    public string project_name = "";

    [Integers]
    public string language_id = "";
    public string pic_suffix = "";
    public string prefab_suffix = "";
    public string voice_suffix = "";

    [Integers]
    public string audio_language_id = "";
}
