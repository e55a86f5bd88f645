namespace Tidewake.Game.Lobby;

/// <summary>The shape that the event mode pages share: a heading, the tiers, the dates and the daily windows.</summary>
public static class ModePages
{
    public static Node Page(string title, Node tiers, Node start, Node end, Node? windows) =>
        Column(
                Heading(title),
                Facts(
                    Field("LOC_MODE_PAGE_TIERS", tiers),
                    Field("LOC_MODE_PAGE_START", start),
                    Field("LOC_MODE_PAGE_END", end),
                    windows == null ? null : Field("LOC_MODE_PAGE_WINDOWS", windows)
                )
            )
            .Gap(16)
            .Pad(24);
}
