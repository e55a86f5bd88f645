namespace Tidewake.Game.Lobby;

public partial class UIRankShopPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        // In a panel as the ladder's other tabs are, its cards in the middle of it as many to a row as it holds,
        // where a few goods stood at the top left of the bare scene.
        Panel(
                Row(
                        Heading("LOC_RANK_SHOP").Grow(),
                        Caption("LOC_RANK_SHOP_TIPS").Tint(Theme.Quiet).Bind(out RankTips),
                        Number().FontSize(30).Bind(out RemainFleetMoney)
                    )
                    .Gap(16),
                Scroll(Grid(Cell.Card).Align(Edge.Top).Bind(out Grid)).Grow(),
                Prototype<UIRankShopItem>().Bind(out ItemPrefab)
            )
            .Gap(16);
}
