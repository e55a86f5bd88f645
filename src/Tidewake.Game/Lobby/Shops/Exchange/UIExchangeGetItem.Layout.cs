namespace Tidewake.Game.Lobby;

public partial class UIExchangeGetItem
{
    private Node Layout() =>
        Row(
                Badge("LOC_EXCHANGE_CRITICAL", Theme.Amber).Bind(out CriticalGroup).Hidden(),
                Label().FontSize(Theme.HeadingSize).Shadowed().Bind(out Description)
            )
            .Gap(12)
            .Snug()
            .Untouchable();
}
