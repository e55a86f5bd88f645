namespace Tidewake.Game.Lobby;

/// <summary>How the player holds a paint, as the paint manager reports it.</summary>
public enum SHIP_PAINT_TYPE
{
    NONE = -1,
    ALWAYS = 0,
    DAYS = 1,
    DAYS_EXTRA = 2,
    DAYS_URTRA = 3,
    DAYS_REWARD = 4,
}
