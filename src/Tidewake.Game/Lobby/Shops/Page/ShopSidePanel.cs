namespace Tidewake.Game.Lobby;

/// <summary>The panel beside a shop tab's grid that tells of the chosen good and buys it, as tall as what it holds.</summary>
public static class ShopSidePanel
{
    public static Node Of(float width, params Node?[] children) => Column(Panel(children).Gap(12).Width(width));

    public static Node Price(out Text price) =>
        Row(Label("LOC_SHOP_PRICE").Tint(Theme.Quiet).Grow(), Number().FontSize(30).Bind(out price));
}
