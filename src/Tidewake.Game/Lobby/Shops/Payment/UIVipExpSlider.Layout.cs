namespace Tidewake.Game.Lobby;

public partial class UIVipExpSlider
{
    private Node Layout() =>
        Panel(
            Row(
                    Label().Bind(out VIPCurrLevel),
                    Stack(Gauge(Theme.Gold).Bind(out VIPExpSlider), Caption().Centred().Bind(out VIPExpRate)).Grow(),
                    Label().Bind(out VIPNextLevel)
                )
                .Gap(16),
            Stack(
                Caption().Bind(out VIPPayHint).Bind(out NormalVIP),
                Caption("LOC_VIP_TOP_LEVEL").Bind(out MaxVIP).Hidden()
            )
        );
}
