namespace Tidewake.Game.Lobby;

public partial class UIActivityHubEnter
{
    // Dimmed like the harbour's other places until the captain's level opens the events, which the naval college
    // names among what that level brings; a click before then says at which level.
    private Node Layout() =>
        HarbourEntry
            .Tile(
                Icon(Glyph.CalendarStar, 36).Tint(Theme.Amber).Bind(out Image icon),
                "LOC_EVENT_CENTER_TITLE",
                Caption().Tint(Theme.Amber).Bind(out RemainTime)
            )
            .Named("EventHubEntry")
            .OnClick(null)
            .Gated(SystemUnlockType.Active, UILockType.Color, OnClickEnter)
            .With<UISystemUnlockHelper>(gate =>
                (gate.ColorChangeGraphics, gate.SetGraphicColor) = (
                    [icon, .. gate.GetComponentsInChildren<Text>(includeInactive: true)],
                    Theme.Quiet.WithAlpha(0.6f)
                )
            );
}
