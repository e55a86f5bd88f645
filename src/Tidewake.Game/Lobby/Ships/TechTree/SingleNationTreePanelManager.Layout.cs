/*
 * Lays out one nation's tech tree as a column: a hidden discount banner, a clipped strip of tier
 * labels and a view that scrolls both ways over the ships. Distances are summed from card size and
 * gap as LevelGap and LineGap do it, so that labels and nodes share one grid. TitleMove later
 * shifts the label strip by the scroll's X alone, which is why the strip lies outside the scroll
 * view.
 */
namespace Tidewake.Game.Lobby;

public partial class SingleNationTreePanelManager
{
    /// <summary>
    /// Start numbers the labels by position in hexadecimal, so the tenth reads A.
    /// </summary>
    private const int TierColumns = 10;

    private Node Layout()
    {
        var nodeSize = TechTreeShipButtons.CardSize;
        ButtonStartPos = new Vector2(EachLevelWidth / 2 + nodeSize.X / 2, -(EachLineHeigth / 2 + nodeSize.Y / 2));
        var levelGap = nodeSize.X + EachLevelWidth;
        return Column(
                Row(
                        Icon(Glyph.Sale, 28).Tint(Theme.Amber),
                        Label().Grow().Bind(out DiscountDescription),
                        Number().Tint(Theme.Amber).Bind(out DiscountTime)
                    )
                    .Gap(12)
                    .Pad(16, 8)
                    .Skinned(Skin.Glass)
                    .Bind(out DiscountInfo)
                    .Hidden(),
                Area(
                        Row(
                                Repeat(TierColumns, _ =>
                                    TierLabel().FontSize(26).Tint(Theme.Quiet).Align(Edge.Centre).Width(levelGap)
                                )
                            )
                            // Each label as wide as a tier's column and no gap between them, so that each stands over
                            // its column's ships however far the tree scrolls.
                            .Gap(0)
                            .At(Edge.TopLeft)
                            .Height(40)
                            .Bind(out Title)
                    )
                    .Height(40)
                    .Clipped(),
                Area(
                        Scroll<ScrollView>(
                                Area(
                                        Swatch(Theme.Gold.WithAlpha(0.1f))
                                            .Height(LineGapOf(nodeSize))
                                            .Dock(Edge.Top)
                                            .Bind(out TopBG),
                                        Area().Fill().Bind(out ShipRoot)
                                    )
                                    .Bind(out ScrollPanel),
                                Axis.Horizontal
                            )
                            .With<ScrollView>(view => view.Vertical = true)
                            .Bind(out ScrollView)
                            .Fill(),
                        // Below the first tiers, which have a ship in the top lines alone, rather than over the
                        // last column's ships.
                        IconButton(Glyph.HelpCircleOutline, OnClickHelpBtn).At(Edge.BottomLeft, 16, 16)
                    )
                    .Grow(),
                Prototype<TechTreeShipButtons>().Bind(out ShipButton)
            )
            .Gap(4);

        // One line's height, which the gold band has only at first: InitPanelSize sizes it again
        // from the nation's premium lines.
        float LineGapOf(Vector2 size) => size.Y + EachLineHeigth;
    }
}
