namespace Tidewake.Game.Lobby;

public partial class InviteJoinTeamItem
{
    private Node Layout() =>
        Entry(
            Stack(Picture().Size(64, 64).Bind(out HeadIcon), Picture().Size(72, 72).Bind(out HeadIconFrame))
                .Size(72, 72),
            Column(
                    Row(
                            Label().Bold().Bind(out InviterNameText).OnClick(OnClickNameBtn),
                            Caption().Tint(Theme.Quiet).Bind(out PlayerLevel),
                            Embed<UINewLeagueIcon>().Size(32, 32).Bind(out NewLeagueIcon)
                        )
                        .Gap(12),
                    Row(Picture().Size(32, 32).Bind(out InviteModeIcon), Caption().Bind(out InviteMode)).Gap(8)
                )
                .Gap(2)
                .Grow(),
            Button("LOC_REFUSE", OnClickRefuse),
            Button("LOC_TEAM_INVITE_ACCEPT", OnClickAgreeBtn, Emphasis.Primary)
        );
}
