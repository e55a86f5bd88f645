namespace Tidewake.Game.Lobby;

public partial class InviteJoinTeamItem
{
    private Node Layout() =>
        Entry(
            Stack(Picture().Size(64, 64).Bind(out HeadIcon), Picture().Size(72, 72).Bind(out HeadIconFrame))
                .Size(72, 72),
            Column(
                    Label().Bold().Bind(out InviterNameText).OnClick(OnClickNameBtn),
                    Caption().Tint(Theme.Quiet).Bind(out PlayerLevel)
                )
                .Gap(0)
                .Grow(),
            Row(Picture().Size(40, 40).Bind(out InviteModeIcon), Label().Bind(out InviteMode)).Gap(8).Width(300),
            Button("LOC_REFUSE", OnClickRefuse),
            Button("LOC_ACCEPT", OnClickAgreeBtn, Emphasis.Primary)
        );
}
