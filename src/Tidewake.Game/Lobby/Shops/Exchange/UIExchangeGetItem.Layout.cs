namespace Tidewake.Game.Lobby;

public partial class UIExchangeGetItem
{
    private Node Layout() =>
        Row(
                Badge("LOC_EXCHANGE_CRITICAL", Theme.Amber).Bind(out CriticalGroup).Hidden(),
                Label().FontSize(Theme.HeadingSize).Shadowed().Bind(out Description)
            )
            .Gap(12)
            // On a plate of its own: it rises across the rates and the numbers of the box.
            .Pad(16, 8)
            .Skinned(Skin.Window)
            .Snug()
            .Untouchable();
}
