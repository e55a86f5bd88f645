namespace Tidewake.Game.Lobby;

/// <summary>One row of a ship's task chain.</summary>
public class ShipTaskItemData
{
    public TaskInfoData TaskInfo = null!;

    /// <summary>The row is open, its description and rewards shown.</summary>
    public bool IsSelected;

    /// <summary>The ship is not the player's for good.</summary>
    public bool IsPreview;
}
