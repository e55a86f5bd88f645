namespace Tidewake.Game.Data;

/// <summary>A line that is spoken in a scene's cut-scene.</summary>
public class CutsceneDialog(cutscene_dialog_raw row) : IComparable<CutsceneDialog>
{
    public int SceneId = row.scene_id;
    public int Index = row.index;
    public float DelayTime = row.delay_time;
    public float DurationTime = row.duration_time;
    public string Content = row.content;

    public int CompareTo(CutsceneDialog? other) => Index.CompareTo(other!.Index);
}
