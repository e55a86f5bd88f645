namespace Tidewake.Game.Lobby;

/// <summary>The pages of the announcement board; an activity's page is its header's <c>TitleLabel</c>.</summary>
public enum AnnouncePage
{
    Newest = 0,
    Announce = 1,
    Announce2 = 2,
    Reengage = 3,
}
