namespace Tidewake.Game.Lobby;

public enum AnnouncePage
{
    Newest = 0,
    Announce = 1,
    Announce2 = 2,
    Reengage = 3,
}
