namespace Tidewake.Game.Data;

/// <summary>A guided tutorial, and when it may start.</summary>
public class TutorialData(tutorial_raw row) : IComparable<TutorialData>
{
    public const int AfterPrevious = 1;
    public const int ByLevel = 2;

    public int Id = row.id;

    /// <summary>Another tutorial that counts for this one.</summary>
    public int ReplaceId = row.replace_id;
    public int TriggerType = row.trigger_type;
    public int PreId = row.prev_id;
    public int Level = row.level;
    public int RewardId = row.reward_id;

    public int CompareTo(TutorialData? other) => Level != other!.Level ? Level - other.Level : Id - other.Id;
}
