namespace Tidewake.Game.Lobby;

public partial class UIActivityHubEnter
{
    private Node Layout() =>
        Row(
                Icon(Glyph.CalendarStar, 40).Tint(Theme.Amber),
                Column(Label("LOC_EVENT_CENTER_TITLE").Bold(), Caption().Tint(Theme.Quiet).Bind(out RemainTime)).Gap(4)
            )
            .Gap(12)
            .Pad(16, 12)
            .Skinned(Skin.Glass)
            .Named("EventHubEntry")
            .OnClick(OnClickEnter);
}
