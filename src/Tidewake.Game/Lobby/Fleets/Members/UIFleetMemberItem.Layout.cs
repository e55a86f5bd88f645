/*
 * Builds a member's row as two alternative sets of columns over a highlight: battle figures, or
 * contributions, which start hidden. SetData in the other half of the class switches between them.
 * The widths come from UIFleetMembers, and both sets use the same ones for the player and the
 * plain figures.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetMemberItem
{
    /// <summary>
    /// Sizes both the dots and the area around them; the area is what keeps the room when the dots
    /// are hidden.
    /// </summary>
    internal const float MenuSize = 32;
    /// <summary>
    /// With the dots' area, the gaps are room the columns cannot share: the figures row has seven
    /// gaps, 56, plus 32 for the dots, 88 in all; the contributions row has three gaps, 24.
    /// </summary>
    internal const float RowGap = 8;

    private Node Layout() =>
        Entry(
                Highlight().Tint(Theme.Amber).Bind(out SelfBG).Hidden(),
                Row(
                        Embed<FleetPlayerInfo>().Spread(UIFleetMembers.PlayerWidth).Bind(out MemberPlayerInfo),
                        Label().Spread(UIFleetMembers.LoginWidth).Bind(out LastLogin),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out TotalBattleAmount),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out WinRate),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out AverageDamage),
                        Label().Spread(UIFleetMembers.RatingWidth).Bind(out CurrRatingContribution),
                        Label().Spread(UIFleetMembers.RatingWidth).Bind(out AllTimeRatingContribution),
                        // Hidden on the captain's own row, the dots keep their room, so that its columns stand
                        // under the others'.
                        Area(Icon(Glyph.DotsHorizontal, MenuSize).Tint(Theme.Quiet).Bind(out OperateGroup))
                            .Size(MenuSize)
                    )
                    .Gap(RowGap)
                    .Grow()
                    .Bind(out MemberTextsObj),
                Row(
                        Embed<FleetPlayerInfo>().Spread(UIFleetMembers.PlayerWidth).Bind(out ContributionPlayerInfo),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out DayContributionText),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out WeekContributionText),
                        Label().Spread(UIFleetMembers.FigureWidth).Bind(out TotalContributionText)
                    )
                    .Gap(RowGap)
                    .Grow()
                    .Bind(out ContributionTextsObj)
                    .Hidden()
            )
            .Height(96);
}
