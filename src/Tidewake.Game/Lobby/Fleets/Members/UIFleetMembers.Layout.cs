/*
 * Lays out the members tab: a panel with the member count, two rows of column titles and the list,
 * then the applications button and the member pop-up. Both title rows are built at once, with the
 * contribution titles hidden until ShowContributions swaps them in. The widths here set the title
 * columns, and the row constants reserve the space a list row uses outside its columns, so that
 * titles and figures line up. The Bind calls fill the fields that the rest of the class works on.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetMembers
{
    // The columns' least widths fill a list of 1280 x 720; the ratings' titles, two words each, are the longest.
    internal const float PlayerWidth = 400;
    /// <summary>
    /// Only the member list has this column; the contribution ranking goes from the name straight
    /// to its figures.
    /// </summary>
    internal const float LoginWidth = 170;
    /// <summary>
    /// Shared by battles, win rate and damage in the member list and by the three contribution
    /// figures, so a change moves both title rows. The ranking's columns come to 400 + 3 × 130 =
    /// 790 before gaps.
    /// </summary>
    internal const float FigureWidth = 130;
    /// <summary>
    /// Used twice, for the season and the all-time rating, so each unit added here widens the
    /// member list by two.
    /// </summary>
    internal const float RatingWidth = 190;

    // What a row keeps beside its columns: its inset before them; after them its inset, and in the member list the
    // menu's dots.
    private const float RowLead = Theme.Gap;
    /// <summary>
    /// The ranking reserves no room for a menu, so only the inset follows its last column.
    /// </summary>
    private const float ContributionRowEnd = Theme.Gap;
    /// <summary>
    /// Adds up the gap before the menu's dots, the dots themselves and the closing inset. The first
    /// two come from UIFleetMemberItem, so resizing the menu there moves the titles along with it.
    /// </summary>
    private const float MemberRowEnd = UIFleetMemberItem.RowGap + UIFleetMemberItem.MenuSize + Theme.Gap;

    /// <summary>
    /// FirstChosen counts from zero: 3 is the fourth contribution title, LIVE_VALUE, so the ranking
    /// opens on the total. The panel fills the whole tab and the applications button is docked over
    /// its lower edge; SetUI raises the panel through FleetMemberTrans when the button shows. The
    /// red dot sits inside the button, so hiding the button hides the dot too.
    /// </summary>
    private Node Layout() =>
        Stack(
                Area(
                        Panel(
                                Row(Label("LOC_FLEET_MEMBER").Tint(Theme.Quiet), Number().Bind(out MemberNum)).Gap(8),
                                UIFleetListTitleItem
                                    .Spread(
                                        UIFleetMemberItem.RowGap,
                                        RowLead,
                                        MemberRowEnd,
                                        (FLEET_TITLE_TYPE.MEMBER, "LOC_FLEET_COL_MEMBER", PlayerWidth),
                                        (FLEET_TITLE_TYPE.LAST_LOGIN_TIME, "LOC_FLEET_COL_LAST_LOGIN", LoginWidth),
                                        (FLEET_TITLE_TYPE.TOTAL_BATTLE_AMOUNT, "LOC_FLEET_COL_BATTLES", FigureWidth),
                                        (FLEET_TITLE_TYPE.WIN_RATE, "LOC_FLEET_COL_WIN_RATE", FigureWidth),
                                        (FLEET_TITLE_TYPE.AVERAGE_DAMAGE, "LOC_FLEET_COL_DAMAGE", FigureWidth),
                                        (
                                            FLEET_TITLE_TYPE.CURR_SEASON_RATING_CON,
                                            "LOC_FLEET_COL_SEASON_RATING",
                                            RatingWidth
                                        ),
                                        (FLEET_TITLE_TYPE.ALLTIME_RATING_CON, "LOC_FLEET_COL_ALL_RATING", RatingWidth)
                                    )
                                    .Bind(out TitleList),
                                UIFleetListTitleItem
                                    .Spread(
                                        UIFleetMemberItem.RowGap,
                                        RowLead,
                                        ContributionRowEnd,
                                        (FLEET_TITLE_TYPE.MEMBER, "LOC_FLEET_COL_MEMBER", PlayerWidth),
                                        (
                                            FLEET_TITLE_TYPE.DAY_LIVE_VALUE,
                                            "LOC_FLEET_COL_DAY_CONTRIBUTION",
                                            FigureWidth
                                        ),
                                        (
                                            FLEET_TITLE_TYPE.WEEK_LIVE_VALUE,
                                            "LOC_FLEET_COL_WEEK_CONTRIBUTION",
                                            FigureWidth
                                        ),
                                        (FLEET_TITLE_TYPE.LIVE_VALUE, "LOC_FLEET_COL_CONTRIBUTION", FigureWidth)
                                    )
                                    .With<UIFleetListTitle>(titles => titles.FirstChosen = 3)
                                    .Bind(out ContributionTitles)
                                    .Hidden(),
                                ListOf<UIFleetMemberListView>(
                                        Prototype<UIFleetMemberItem>(),
                                        Axis.Vertical,
                                        EmptyState("LOC_FLEET_MEMBER_EMPTY", Glyph.AccountGroupOutline)
                                    )
                                    .Grow()
                                    .Bind(out MemberListView)
                            )
                            .Gap(12)
                            .Fill()
                    )
                    .Fill()
                    .Bind(out FleetMemberTrans),
                Button(
                        Row(Icon("Fleet/Applications", 40), Label("LOC_FLEET_APPLICATIONS"), RedDot().Bind(out Remind))
                            .Gap(8),
                        OnJoinApply
                    )
                    .Named("ApplicationsButton")
                    .Dock(Edge.Bottom, 16)
                    .Bind(out AgreeButton),
                Embed<UIFleetMemberJob>().Bind(out MemberJobPopup)
            )
            .Fill();
}
