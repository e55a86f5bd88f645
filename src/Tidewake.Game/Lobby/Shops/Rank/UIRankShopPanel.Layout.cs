namespace Tidewake.Game.Lobby;

public partial class UIRankShopPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Column(
                Row(
                        Heading("LOC_RANK_SHOP").Grow(),
                        Caption("LOC_RANK_SHOP_TIPS").Tint(Theme.Quiet).Bind(out RankTips),
                        Number().FontSize(30).Bind(out RemainFleetMoney)
                    )
                    .Gap(16),
                Scroll(Grid(Cell.Card).Bind(out Grid)).Grow(),
                Prototype<UIRankShopItem>().Bind(out ItemPrefab)
            )
            .Gap(16)
            .Pad(24);
}
