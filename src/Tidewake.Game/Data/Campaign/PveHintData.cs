namespace Tidewake.Game.Data;

/// <summary>A line that is spoken and shown some seconds into a battle.</summary>
public class PveHintData(pve_hint_raw row) : IComparable<PveHintData>
{
    public int SceneId = row.scene_id;
    public float DelayTime = row.delay_time;
    public float Duration = row.duration_time;
    public string Content = row.content;

    public int CompareTo(PveHintData? other) => DelayTime.CompareTo(other!.DelayTime);
}
