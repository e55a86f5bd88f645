/*
 * Builds the day's tab, 56 high, and binds its label, toggle and hint to fields.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewPlayerPurchaseDayButton
{
    private Node Layout() =>
        Tab(Label().Bind(out Day))
            .Bind(out DayToggle)
            .Add(RedDot().Hidden())
            .With<UIDailyOpenDayHint>()
            .Bind(out DailyOpenHint)
            .Height(56);
}
