/*
 * Builds the applications screen: a header with the member count, a line of sortable titles, the
 * list of applicants, and above them an overlay with the officer's three choices. Layout binds the
 * nodes it creates to fields in the other half of the class, which fills and switches them later.
 * Title presses, row presses and buttons come back through that half's handlers. The width
 * constants are shared with the row layout, so titles and figures stand in the same columns.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetJoin
{
    /// <summary>
    /// Covers the applicant's whole column, portrait and gap included. Changing it moves the title
    /// here and the text in each row together.
    /// </summary>
    internal const float PlayerWidth = 400;
    internal const float FigureWidth = 150;
    internal const float RowGap = 12;

    // A row keeps its inset on either side of its columns.
    private const float RowInset = Theme.Gap;

    /// <summary>
    /// The titles must keep the order in which the row lays out its figures, since nothing but
    /// position and width ties a title to its column.
    /// </summary>
    private Node Layout()
    {
        // Both nodes are held in locals because they are used twice: placed in the tree below, and
        // handed to AutoFixPopPosition as the range and the card it works with.
        var range = Area().Fill();
        var pop = Card(
                Button(Glyph.Check, "LOC_FLEET_AGREE", OnAgreenJoin, Emphasis.Primary).Wide().Named("Agree"),
                Button(Glyph.Close, "LOC_FLEET_REFUSE", OnRefuseJoin).Wide().Named("Refuse"),
                Button(Glyph.CardAccountDetailsOutline, "LOC_FLEET_MEMBER_INFO", CheckPlayerInfo)
                    .Wide()
                    .Named("ApplicantInfo")
            )
            .Width(360)
            .Gap(8)
            .At(Edge.Centre, 0, 0);
        // The overlay comes second in the stack. Its backdrop is given HideJoin, so leaving the
        // choices takes the same path as closing them from code.
        return Stack(
                Panel(
                        Row(
                                IconButton(Glyph.ArrowLeft, OnBackClick).Named("ApplicationsBack"),
                                Heading("LOC_FLEET_APPLICATIONS"),
                                Spacer(),
                                Label("LOC_FLEET_MEMBER").Tint(Theme.Quiet),
                                Number().Bind(out MemberNum)
                            )
                            .Gap(12),
                        UIFleetListTitleItem
                            .Spread(
                                RowGap,
                                RowInset,
                                RowInset,
                                (FLEET_TITLE_TYPE.LEVEL, "LOC_FLEET_COL_APPLICANT", PlayerWidth),
                                (FLEET_TITLE_TYPE.DAY_BATTLE_AMOUNT, "LOC_FLEET_COL_DAY_BATTLES", FigureWidth),
                                (FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT, "LOC_FLEET_COL_BATTLES", FigureWidth),
                                (FLEET_TITLE_TYPE.WIN_RATE, "LOC_FLEET_COL_WIN_RATE", FigureWidth),
                                (FLEET_TITLE_TYPE.AVERAGE_DAMAGE, "LOC_FLEET_COL_DAMAGE", FigureWidth),
                                (FLEET_TITLE_TYPE.AVERAGE_SHIP_LEVEL, "LOC_FLEET_COL_SHIP_LEVEL", FigureWidth),
                                (FLEET_TITLE_TYPE.APPLY_TIME, "LOC_FLEET_COL_APPLIED", FigureWidth)
                            )
                            .Bind(out TitleList),
                        ListOf<UIFleetJoinListView>(
                                Prototype<UIFleetJoinItem>(),
                                Axis.Vertical,
                                EmptyState("LOC_FLEET_APPLICATIONS_EMPTY", Glyph.AccountPlusOutline)
                            )
                            .Grow()
                            .Bind(out FleetJoinList)
                    )
                    .Gap(12)
                    .Fill(),
                Area(Backdrop(HideJoin), range, pop)
                    .Fill()
                    .With<AutoFixPopPosition>(fix =>
                        (fix.PopRangeView, fix.PopView) = (range.Get<RectTransform>(), pop.Get<RectTransform>())
                    )
                    .Bind(out OperationPlace)
                    .Bind(out OperationGroup)
                    .Overlay(SortOrder.Question)
            )
            .Fill();
    }
}
