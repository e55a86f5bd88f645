namespace Tidewake.Game.Lobby;

public partial class UIRankShopPanel
{
    // Five cards to a row, which the panel holds at 720 lines, and two rows of places at the least: a few goods stand on
    // the shelves of a shop, where one card stood alone at the top of a bare panel.
    private const int CardsPerRow = 5;
    private const int LeastRows = 2;
    private static readonly float GridWidth = CardsPerRow * Cell.Card.X + (CardsPerRow - 1) * Theme.Gap;

    [Template(PrefabPath)]
    private Node Layout() =>
        // In a panel as the ladder's other tabs are, its cards in the middle of it.
        Panel(
                Row(
                        Heading("LOC_RANK_SHOP").Grow(),
                        Caption("LOC_RANK_SHOP_TIPS").Tint(Theme.Quiet).Bind(out RankTips),
                        Number().FontSize(30).Bind(out RemainFleetMoney)
                    )
                    .Gap(16),
                Stack(
                        Scroll(
                                Stack(
                                        Grid(Cell.Card, CardsPerRow).Align(Edge.TopLeft).Bind(out mShelves),
                                        Grid(Cell.Card, CardsPerRow).Align(Edge.TopLeft).Bind(out Grid)
                                    )
                                    .Align(Edge.Top)
                            )
                            .Width(GridWidth)
                    )
                    .Grow(),
                Prototype<UIRankShopItem>().Bind(out ItemPrefab)
            )
            .Gap(16);

    // One empty place for each card of the rows that the goods take, two rows at the least; made as first needed.
    private void ShowShelves(int goods)
    {
        var places = Math.Max(LeastRows, (goods + CardsPerRow - 1) / CardsPerRow) * CardsPerRow;
        for (var made = mShelves.ChildCount; made < places; made++)
            new Node((RectTransform)mShelves).Add(Area().Skinned(Skin.Well).Named("Shelf"));
        for (var i = 0; i < mShelves.ChildCount; i++)
            mShelves.GetChild(i).SceneObject.SetActive(i < places);
    }
}
