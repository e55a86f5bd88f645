namespace Tidewake.Game.Lobby;

/// <summary>
/// The shape that the event mode pages share: the mode's picture, a heading, the tiers, the dates and the daily windows.
/// </summary>
public static class ModePages
{
    private const float BannerHeight = 300;

    /// <summary>The picture takes the room that the facts leave, so that a short page has no bare foot.</summary>
    public static Node Page(string scenery, string title, Node tiers, Node start, Node end, Node? windows) =>
        Column(
                Banner(scenery).Grow(),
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

    /// <summary>The picture that the mode's card on the battle choice wears, so that the board shows the same sea.</summary>
    public static Node Banner(string scenery) =>
        Stack(Cover("Scenery/" + scenery).Fill(), Scrim()).Skinned(Skin.Well).Clipped().Height(BannerHeight);
}
