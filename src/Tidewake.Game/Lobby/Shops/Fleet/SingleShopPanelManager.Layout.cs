/*
 * Lays out the shop's title row, the scrolling goods area and the hidden ItemButton that
 * SetPanel's buttons are cloned from. Timer and money stay hidden until RefreshData shows them.
 */
namespace Tidewake.Game.Lobby;

public partial class SingleShopPanelManager
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Column(
                Row(
                        Heading("LOC_FLEET_SHOP_TITLE").Grow(),
                        Label().Bind(out TimerText).Hidden(),
                        Number().FontSize(30).Bind(out FleetMoneyText).Hidden()
                    )
                    .Gap(24),
                Scroll(Flow().Gap(16).Bind(out ButtonRoot)).Grow(),
                Embed<ShopItemButton>().Bind(out ItemButton).Hidden()
            )
            .Gap(16)
            .Pad(24);
}
