namespace Tidewake.Game.Lobby;

public partial class UIFleetMemberItem
{
    internal const float MenuSize = 32;
    internal const float RowGap = 8;

    private Node Layout() =>
        Entry(
                Highlight().Tint(Theme.Amber).Bind(out SelfBG).Hidden(),
                Row(
                        Embed<FleetPlayerInfo>()
                            .Width(UIFleetMembers.PlayerWidth)
                            .Grow(UIFleetMembers.PlayerWidth)
                            .Bind(out MemberPlayerInfo),
                        Label().Width(UIFleetMembers.LoginWidth).Grow(UIFleetMembers.LoginWidth).Bind(out LastLogin),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out TotalBattleAmount),
                        Label().Width(UIFleetMembers.FigureWidth).Grow(UIFleetMembers.FigureWidth).Bind(out WinRate),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out AverageDamage),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out CurrRatingContribution),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out AllTimeRatingContribution),
                        // Hidden on the captain's own row, the dots keep their room, so that its columns stand
                        // under the others'.
                        Area(Icon(Glyph.DotsHorizontal, MenuSize).Tint(Theme.Quiet).Bind(out OperateGroup))
                            .Size(MenuSize)
                    )
                    .Gap(RowGap)
                    .Grow()
                    .Bind(out MemberTextsObj),
                Row(
                        Embed<FleetPlayerInfo>()
                            .Width(UIFleetMembers.PlayerWidth)
                            .Grow(UIFleetMembers.PlayerWidth)
                            .Bind(out ContributionPlayerInfo),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out DayContributionText),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out WeekContributionText),
                        Label()
                            .Width(UIFleetMembers.FigureWidth)
                            .Grow(UIFleetMembers.FigureWidth)
                            .Bind(out TotalContributionText)
                    )
                    .Gap(RowGap)
                    .Grow()
                    .Bind(out ContributionTextsObj)
                    .Hidden()
            )
            .Height(96);
}
