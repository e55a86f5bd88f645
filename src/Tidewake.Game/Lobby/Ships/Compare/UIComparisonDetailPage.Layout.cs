/*
 * Builds the detail page: a header with two tabs above two groups that share the same space. The
 * chart group sets both radar charts between the ships' cards, and the data group sets their
 * attribute lists side by side. Bind stores the created parts in the page's arrays, where index 0
 * or 1 means the tab, its group or the ship's side. Init and the tab handlers rely on that order.
 */
namespace Tidewake.Game.Lobby;

public partial class UIComparisonDetailPage
{
    private const float ChartSize = 520;
    /// <summary>
    /// Half of the 520 backdrop is 260 and the chart's radius is 220, so the centres of the axis
    /// names fall between the two.
    /// </summary>
    private const float LabelRadius = 250;
    private const float SideWidth = 480;
    private const float DetailsWidth = 520;

    [Template("UI/Prefab/Page/ComparisonDetail")]
    private Node Layout()
    {
        // The back button has no handler here; UIComparisonButton adds it once the page has
        // loaded.
        var header = Row(
                Button(Glyph.ArrowLeft, "LOC_BACK", null).Bind(out BackButton),
                Spacer(),
                Row(TabOf(0, Glyph.Radar, "LOC_COMPARE_CHART"), TabOf(1, Glyph.FormatListBulleted, "LOC_COMPARE_DATA"))
                    .Gap(8),
                Spacer()
            )
            .Gap(Theme.Gap)
            .Height(Theme.ControlHeight);
        // The group's index must match its tab's: group 0 goes with the radar tab, group 1 with
        // the list tab.
        var chart = Row(Side(0), Chart().Grow(), Side(1)).Gap(Theme.PanelPadding).Bind(out Groups[0]);
        // The two ships' figures run down the page's whole height, so that a wide screen shows more of them at once.
        var data = Row(Spacer(), DetailsOf(0), DetailsOf(1), Spacer())
            .With<LinearLayoutGroup>(group => group.Stretches = true)
            .Gap(Theme.PanelPadding)
            .Bind(out Groups[1])
            .Hidden();
        return Column(header, Stack(chart, data).Grow()).Gap(Theme.PanelPadding).Pad(Theme.PageMargin).Fill();
    }

    /// <summary>
    /// Fills the LabelInfo at this index, which must already exist. The handler is null because
    /// Init adds one for each tab.
    /// </summary>
    private Node TabOf(int index, Glyph glyph, string text) =>
        Button(
                Column(
                        Row(
                                Icon(glyph, 28).Bind(out LabelButtons[index].Image),
                                Label(text).Bind(out LabelButtons[index].Text)
                            )
                            .Gap(8),
                        Bar(Theme.Amber).Height(4).Bind(out LabelButtons[index].Selected)
                    )
                    .Gap(4),
                null,
                Emphasis.Quiet
            )
            .Bind(out LabelButtons[index].Button);

    private Node Side(int index)
    {
        // The object comes from the field's initialiser; the Bind calls below fill its parts,
        // which InitShipBaseInfo needs later.
        var ship = ShipButtons[index];
        return Column(
                Card(
                    Picture().Size(SideWidth - 48, 120).Bind(out ship.ShipIcon),
                    Row(
                            Picture().Size(48, 32).Bind(out ship.ShipFlag),
                            Embed<UIShipTypeImageManager>().Bind(out ship.ShipType),
                            TierLabel().Bind(out ship.ShipLevel),
                            Number().Grow().Bind(out ship.ShipName),
                            Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ship.ShipAllMaxLevelIcon),
                            Icon(Glyph.DiamondStone, 24).Tint(Theme.Violet).Bind(out ship.LimitedShipIcon)
                        )
                        .Gap(8),
                    Swatch(SideColour(index)).Height(4)
                ),
                Scroll(Embed<UIShipIntroductionPanel>().Bind(out IntroductionPanels[index])).Grow(),
                EmptyState("LOC_COMPARE_NO_INTRODUCTION", Glyph.InformationOutline)
                    .Bind(out IntroductionPanelEmptyText[index])
                    .Hidden()
            )
            .Gap(Theme.Gap)
            .Width(SideWidth);
    }

    // Both ships' charts lie over one another, each in its side's colour, within one ring of axis names.
    private Node Chart()
    {
        // This query is lazy: the names are created, and CompareImageTexts filled, when the spread
        // below runs through it. A second pass would create another set.
        var labels = Enumerable
            .Range(0, Axes.Length)
            .Select(axis =>
            {
                // The minus sign turns the ring anticlockwise. Axis 0 lies at (0, 250), the top;
                // with seven axes, axis 1 lies at about (-195, 156), to the upper left.
                var angle = -MathF.Tau / Axes.Length * axis;
                var place = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * LabelRadius;
                return Caption()
                    .Tint(Theme.Bright)
                    .Shadowed()
                    .Bind(out CompareImageTexts[axis])
                    .At(Edge.Centre)
                    .With<RectTransform>(label => label.AnchoredPosition = place);
            });
        return Area([
                Area().Skinned(Skin.Glass.Rounded()).Size(ChartSize, ChartSize).At(Edge.Centre),
                .. Enumerable.Range(0, Sides).Select(side => ChartOf(side)),
                .. labels,
            ])
            .Height(ChartSize + 120);
    }

    /// <summary>
    /// The area is 440 wide, so the chart's distance from the centre is 220. The fill's alpha of
    /// 0.3 lets the other side's chart show through.
    /// </summary>
    private Node ChartOf(int side) =>
        Area()
            .Size(ChartSize - 80, ChartSize - 80)
            .At(Edge.Centre)
            .With<UICustomCompareImage>(chart =>
                (chart.UIDistance, chart.OutlineWidth, chart.OutColor, chart.InColor) = (
                    (ChartSize - 80) / 2,
                    3,
                    SideColour(side),
                    SideColour(side).WithAlpha(0.3f)
                )
            )
            .Bind(out CompareImages[side]);

    private Node DetailsOf(int index) =>
        Area(Embed<ShipDetailInfoPanelManager>().Fill().Bind(out DetailInfoPanels[index])).Width(DetailsWidth);

    /// <summary>
    /// The card's swatch and the chart both take their colour from here, which tells the player
    /// whose chart is whose.
    /// </summary>
    private static Color SideColour(int side) => side == 0 ? Theme.Amber : Theme.Sky;
}
