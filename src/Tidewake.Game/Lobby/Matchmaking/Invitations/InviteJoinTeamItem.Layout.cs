namespace Tidewake.Game.Lobby;

public partial class InviteJoinTeamItem
{
    private Node Layout() =>
        Entry(
            Stack(Picture().Size(64, 64).Bind(out HeadIcon), Picture().Size(72, 72).Bind(out HeadIconFrame))
                .Size(72, 72),
            // The name alone on the upper line, so a long one takes the row's width; the level, short and always
            // read whole, stands under it before the mode.
            Column(
                    Row(
                            Label().Bold().Bind(out InviterNameText).OnClick(OnClickNameBtn),
                            Embed<UINewLeagueIcon>().Size(32, 32).Bind(out NewLeagueIcon)
                        )
                        .Gap(12),
                    Row(
                            Caption().Tint(Theme.Quiet).Bind(out PlayerLevel),
                            Picture().Size(32, 32).Bind(out InviteModeIcon),
                            Caption().Bind(out InviteMode)
                        )
                        .Gap(8)
                )
                .Gap(2)
                .Grow(),
            Button("LOC_REFUSE", OnClickRefuse),
            Button("LOC_TEAM_INVITE_ACCEPT", OnClickAgreeBtn, Emphasis.Primary)
        );
}
