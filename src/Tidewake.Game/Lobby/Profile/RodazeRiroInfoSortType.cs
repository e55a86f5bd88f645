namespace Tidewake.Game.Lobby;

/// <summary>What the ship list of the battle statistics is sorted by.</summary>
public enum RodazeRiroInfoSortType
{
    WINRATE,
    BATTLES,
    AVERAGE_DAMAGE,
}
