namespace Tidewake.Game.Lobby;

public partial class InviteFriendForTeamItem
{
    private Node Layout() =>
        Entry(
            Stack(Picture().Size(56, 56).Bind(out PlayerHeadImage), Picture().Size(64, 64).Bind(out PlayerHeadFrame))
                .Size(64, 64),
            Column(Label().Bold().Bind(out FriendNameText), Caption().Tint(Theme.Quiet).Bind(out PlayerLevel))
                .Gap(0)
                .Grow(),
            Caption().Bind(out StateText),
            Stack(
                Button("LOC_INVITE", OnClickInviteBtn).Bind(out InviteOfTeamBtn),
                Badge("LOC_TEAM_FULL", Theme.Quiet).Bind(out InviteTeamBtnFake).Hidden(),
                Badge("LOC_INVITED", Theme.Sky).Bind(out InvitedObj).Hidden()
            ),
            Scrim().Bind(out OfflineMask).Hidden()
        );
}
