namespace Tidewake.Game.Lobby;

public partial class UIFleetMemberItem
{
    private Node Layout() =>
        Entry(
                Highlight().Tint(Theme.Amber).Bind(out SelfBG).Hidden(),
                Row(
                        Embed<FleetPlayerInfo>().Width(UIFleetMembers.PlayerWidth).Bind(out MemberPlayerInfo),
                        Label().Width(UIFleetMembers.LoginWidth).Bind(out LastLogin),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out TotalBattleAmount),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out WinRate),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out AverageDamage),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out CurrRatingContribution),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out AllTimeRatingContribution),
                        Icon(Glyph.DotsHorizontal, 32).Tint(Theme.Quiet).Bind(out OperateGroup)
                    )
                    .Gap(8)
                    .Grow()
                    .Bind(out MemberTextsObj),
                Row(
                        Embed<FleetPlayerInfo>().Width(UIFleetMembers.PlayerWidth).Bind(out ContributionPlayerInfo),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out DayContributionText),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out WeekContributionText),
                        Label().Width(UIFleetMembers.FigureWidth).Bind(out TotalContributionText)
                    )
                    .Gap(8)
                    .Grow()
                    .Bind(out ContributionTextsObj)
                    .Hidden()
            )
            .Height(96);
}
