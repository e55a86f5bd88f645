namespace Tidewake.Game.Lobby;

/// <summary>One milestone of the naval college as the box shows it; its selection outlives the pooled items.</summary>
public class NavalCollegeLevelItemData
{
    public bool IsSelected;
    public Action<NavalCollegeLevelItemData>? OnSelectListener;
    public TaskInfoData TaskInfo = null!;

    /// <summary>The highest milestone level that the player had reached when the box was built.</summary>
    public int PlayerLevel;

    public bool IsUnlock => PlayerLevel >= TaskInfo.TargetAmount;
}
