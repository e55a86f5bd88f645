/*
 * Holds cut-scene lines, grouped by scene_id, with timing columns and content marked as an
 * l_dialog text key.
 */
namespace Tidewake.Sheets;

public sealed class cutscene_dialog_exceldata : ExcelTable<cutscene_dialog_raw>;

/// <summary>A spoken line of a scene's cut-scene.</summary>
public sealed class cutscene_dialog_raw
{
    public int scene_id;
    public int index;
    public float delay_time;
    public float duration_time;

    [TextKey(LOC_TYPE.l_dialog)]
    public string content = "";
}
