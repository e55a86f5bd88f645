namespace Tidewake.Game.Lobby;

public partial class UIActivityHubEnter
{
    private Node Layout() =>
        Column(
                Icon(Glyph.CalendarStar, 36).Tint(Theme.Amber),
                Caption("LOC_EVENT_CENTER_TITLE").FontSize(18).Tint(Theme.Bright),
                Caption().FontSize(16).Tint(Theme.Amber).Bind(out RemainTime)
            )
            .Gap(2)
            .Pad(4)
            .Centred()
            .Skinned(Skin.Panel)
            .Size(110, 108)
            .Named("EventHubEntry")
            .OnClick(OnClickEnter);
}
