/*
 * Builds the page's node tree and, through Bind and out arguments, fills the control fields that
 * SetInfo later writes to. The title row names both ships with an arrow from the first to the
 * second, and the two columns below it receive the category cards. The prototypes at the end are
 * the patterns for the page's pools. The lines need two of them because the mark is fixed when a
 * line is laid out, while SetText changes only its words.
 */
namespace Tidewake.Game.Lobby;

public partial class TechTreeShipInfoPanel
{
    private const float ComparisonMaxHeight = 760;

    [Template("UI/Prefab/Page/TechTreeShipInfoPanel")]
    private Node Layout() =>
        Page(
            Panel(
                    Row(
                            Cover().Size(54, 36).Bind(out NationFlag),
                            Ship(out ShipType1, out ShipLevel1, out ShipName1),
                            Icon(Glyph.ArrowRightBold, 36).Tint(Theme.Quiet),
                            Ship(out ShipType2, out ShipLevel2, out ShipName2)
                        )
                        .Gap(Theme.Gap)
                        .Bind(out TitleObject),
                    // As long as the comparison, and scrolled once it is longer than the page has room for.
                    Reading(
                        Row(
                                Column().Gap(Theme.Gap).Grow().Bind(out LeftContentTrans),
                                Column().Gap(Theme.Gap).Grow().Bind(out RightContentTrans)
                            )
                            .Gap(Theme.Gap)
                            .Align(Edge.Top)
                            .Bind(out ContentRootObject),
                        ComparisonMaxHeight
                    )
                )
                .Gap(Theme.Gap)
                .Width(1400)
                .Align(Edge.Centre),
            Prototype<TechTreeShipInfoItem>().Bind(out InfoItemTemplete),
            Prototype<TechTreeShipInfoDetail>(line => line.Line(isAdvantage: true)).Bind(out AdvantageTemplete),
            Prototype<TechTreeShipInfoDetail>(line => line.Line(isAdvantage: false)).Bind(out DisadvantageTemplete)
        );

    /// <summary>
    /// Runs once for each ship, so the parts go back through out parameters and each call binds its
    /// own set of fields for Describe to fill.
    /// </summary>
    private static Node Ship(out UIShipTypeImageManager type, out Text level, out Text name) =>
        Row(
                Embed<UIShipTypeImageManager>().Bind(out type),
                TierLabel().FontSize(30).Bind(out level),
                Heading().Bind(out name)
            )
            .Gap(8);
}
