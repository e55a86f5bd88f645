namespace Tidewake.Game.Lobby;

/// <summary>Where the player card was opened from, which chooses its actions.</summary>
public enum SHOWPLAYERINFOTYPE
{
    APPLY = 0,
    TEAM = 1,
    FRIEND = 2,
    FACEBOOK = 3,
    CHAT = 4,
    SHIELD = 5,
    OTHER = 6,
    DUEL = 7,
    TEAMCHAT = 8,
    CUSTOMROOM = 9,
    NONE = 10,
}
