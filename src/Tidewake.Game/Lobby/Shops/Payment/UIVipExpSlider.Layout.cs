namespace Tidewake.Game.Lobby;

public partial class UIVipExpSlider
{
    private Node Layout() =>
        Panel(
            Row(
                    Label().Bind(out VIPCurrLevel),
                    Gauge(Theme.Gold).Bind(out VIPExpSlider).Grow(),
                    // Beside the bar rather than over it, where the thin bar ran through the figures.
                    Caption().Bind(out VIPExpRate),
                    Label().Bind(out VIPNextLevel)
                )
                .Gap(16),
            Stack(
                Caption().Bind(out VIPPayHint).Bind(out NormalVIP),
                Caption("LOC_VIP_TOP_LEVEL").Bind(out MaxVIP).Hidden()
            )
        );
}
