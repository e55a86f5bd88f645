namespace Tidewake.Game.Lobby;

/// <summary>
/// The panel beside a shop tab's grid that tells of the chosen good and buys it: down to the page's foot, as the grid's
/// plate beside it, with what it tells at its top and the price and buttons at its foot.
/// </summary>
public static class ShopSidePanel
{
    public static Node Of(float width, Node?[] about, params Node?[] foot) =>
        Panel([.. about, Spacer(), .. foot]).Gap(12).Width(width);

    public static Node Price(out Text price) =>
        Row(Label("LOC_SHOP_PRICE").Tint(Theme.Quiet).Grow(), Number().FontSize(30).Bind(out price));
}
