namespace Tidewake.Sheets;

public sealed class scene_cutscene_exceldata : ExcelTable<scene_cutscene_raw>;

/// <summary>A scene that opens with a cut scene, and the buying phase that the cut scene plays in.</summary>
public sealed class scene_cutscene_raw
{
    [Key]
    public int scene_id;

    /// <summary>The number of the cut scene's template.</summary>
    public int cutscene;
    public string cutscene_music = "";
    public int buy_item_time;
}
