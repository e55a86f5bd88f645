namespace Tidewake.Game.Battle;

/// <summary>What has happened to a capture point, as the player's side sees it.</summary>
public enum SeizeType
{
    NONE = -1,
    ENEMY_START_SEIZE,
    ENEMY_SEIZE,
    PLAYER_START_SEIZE,
    PLAYER_SEIZE,
}
