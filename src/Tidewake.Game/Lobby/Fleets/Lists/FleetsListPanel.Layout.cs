/*
 * Builds the fleet list's screen: a bar for search, language and paging, a strip of column titles,
 * the list, and an area for one fleet's information. The column widths are declared here and used
 * by both the strip and FleetsListItem, which keeps titles and values in line. The bar holds the
 * controls of both modes, and IsShowRecommandList in the other half of the class shows one set and
 * hides the other.
 */
namespace Tidewake.Game.Lobby;

public partial class FleetsListPanel
{
    /// <summary>
    /// A column's width is also its share of spare room. The ten columns add up to 1320, so this
    /// one takes 264 / 1320, a fifth: with 1650 to share it gets 330.
    /// </summary>
    internal const float NameWidth = 264;
    /// <summary>
    /// Nothing sorts by language, so the title is a Plain one, which UIFleetListTitle does not
    /// collect among its choices.
    /// </summary>
    internal const float LanguageWidth = 120;
    internal const float NumberWidth = 100;
    internal const float MembersWidth = 120;
    /// <summary>
    /// Four columns use this width, so 10 more here asks for 40 more across the row.
    /// </summary>
    internal const float FigureWidth = 108;
    internal const float ModeWidth = 140;

    // Wide enough for the longest translation of the ship level heading at the caption size.
    internal const float ShipLevelWidth = 144;

    // What a row keeps beside its columns: its inset and the fleet's flag before them, the information button and its
    // inset after them.
    private const float RowLead = Theme.Gap + FleetsListItem.FlagSize + RowGap;
    /// <summary>
    /// Counts the information button as Theme.ControlHeight wide, since the row sets no width for
    /// it. If the button's width changes, this must follow, or the titles drift from their columns.
    /// </summary>
    private const float RowEnd = RowGap + Theme.ControlHeight + Theme.Gap;
    /// <summary>
    /// Serves both the rows and the strip. A row's twelve parts have eleven gaps: nine between the
    /// columns, which the strip repeats, and one each within RowLead and RowEnd.
    /// </summary>
    internal const float RowGap = 8;

    /// <summary>
    /// The list's column and the information area are siblings in the stack, so hiding PanelsGrid
    /// leaves InfoPanelGrid visible. NameSearchBtn gets no action here because Awake adds its
    /// listener; giving it one here as well would run the search twice for a press.
    /// </summary>
    private Node Layout() =>
        Stack(
                Column(
                        Row(
                                TextBox("LOC_FLEET_SEARCH_HINT", FleetSearchNameBtn, LongestSearch)
                                    .Width(520)
                                    .Bind(out FleetNameInput),
                                Button(Glyph.Magnify, "LOC_FLEET_SEARCH").Bind(out NameSearchBtn),
                                Spacer(),
                                Button(
                                        Row(Icon(Glyph.Translate), Label().Bind(out Language)).Gap(8),
                                        ShowLanguageSelect
                                    )
                                    .Named("LanguageButton")
                                    .Bind(out LanguageButton),
                                Row(Button(Glyph.Refresh, "LOC_FLEET_REFRESH", RefreshRecommandList))
                                    .Bind(out RecommandListPageController),
                                Row(
                                        IconButton(Glyph.ChevronLeft, OnClickLeftPage).Named("PreviousPage"),
                                        Label().Bind(out PageInfo),
                                        IconButton(Glyph.ChevronRight, OnClickRightPage).Named("NextPage")
                                    )
                                    .Gap(8)
                                    .Bind(out FleetListPageController)
                            )
                            .Gap(16),
                        UIFleetListTitleItem
                            .Spread(
                                RowGap,
                                RowLead,
                                RowEnd,
                                UIFleetListTitleItem.Spreading(FLEET_TITLE_TYPE.FLEET, "LOC_FLEET", NameWidth),
                                UIFleetListTitleItem.Plain("LOC_FLEET_COL_LANGUAGE", LanguageWidth),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.LEVEL,
                                    "LOC_FLEET_COL_LEVEL",
                                    NumberWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.MEMBER_COUNT,
                                    "LOC_FLEET_MEMBER",
                                    MembersWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.DAY_BATTLE_AMOUNT,
                                    "LOC_FLEET_COL_DAY_BATTLES",
                                    FigureWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT,
                                    "LOC_FLEET_COL_BATTLES",
                                    FigureWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.WIN_RATE,
                                    "LOC_FLEET_COL_WIN_RATE",
                                    FigureWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.AVERAGE_DAMAGE,
                                    "LOC_FLEET_COL_DAMAGE",
                                    FigureWidth
                                ),
                                UIFleetListTitleItem.Spreading(
                                    FLEET_TITLE_TYPE.AVERAGE_SHIP_LEVEL,
                                    "LOC_FLEET_COL_SHIP_LEVEL",
                                    ShipLevelWidth
                                ),
                                UIFleetListTitleItem.Plain("LOC_FLEET_JOIN_MODE", ModeWidth)
                            )
                            .Bind(out TitleList),
                        ListOf<UIJoinFleetList>(
                                Prototype<FleetsListItem>(),
                                Axis.Vertical,
                                EmptyState("LOC_FLEET_LIST_EMPTY", Glyph.Anchor)
                            )
                            .Grow()
                            .Bind(out JoinFleetsList)
                    )
                    .Gap(16)
                    .Bind(out PanelsGrid),
                Area().Bind(out InfoPanelGrid)
            )
            // The member's page holds it in a plain area, which stretches nothing by itself.
            .Fill();

    /// <summary>
    /// Handed to the search box alone; FleetSearchNameBtn tests for empty text, not for length.
    /// </summary>
    private const int LongestSearch = 16;
}
