namespace Tidewake.Game.Lobby;

public partial class UIActivityHubEnter
{
    private Node Layout() =>
        HarbourEntry
            .Tile(
                Icon(Glyph.CalendarStar, 36).Tint(Theme.Amber),
                "LOC_EVENT_CENTER_TITLE",
                Caption().Tint(Theme.Amber).Bind(out RemainTime)
            )
            .Named("EventHubEntry")
            .OnClick(OnClickEnter);
}
