namespace Tidewake.Game.Battle;

/// <summary>How the player's own ship stands to a capture point.</summary>
public enum SeizeTypeForPlayer
{
    None = -1,
    ENTER,
    LEAVE,
    SEIZE,
}
