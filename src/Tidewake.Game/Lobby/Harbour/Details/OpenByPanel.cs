namespace Tidewake.Game.Lobby;

/// <summary>Where a ship's information is shown.</summary>
public enum OpenByPanel
{
    ARMORY,
    WAREHOUSE,
    TECH_TREE_PREVIEW,
}
