/*
 * Builds the row for one friend and binds its controls to the fields that the rest of the class
 * fills in. The parts that depend on the friend's state start hidden, and SetItem and
 * SetPlayerState show them as needed. Those methods use the bound fields without a null check in
 * many places, so the layout has to come first.
 */
namespace Tidewake.Game.Lobby;

public partial class InviteFriendForTeamItem
{
    private Node Layout()
    {
        // The player card and both chat buttons get no handler here because Start binds theirs;
        // the invite button gets its own at once.
        var row = Entry(
            Stack(Picture().Size(56, 56).Bind(out PlayerHeadImage), Picture().Size(64, 64).Bind(out PlayerHeadFrame))
                .Size(64, 64)
                .OnClick(null)
                .Named("PlayerCard")
                .Bind(out IniteOfChatBtn),
            Column(
                    Label().Bold().Bind(out FriendNameText),
                    Row(
                            Caption().Tint(Theme.Quiet).Bind(out PlayerLevel),
                            Embed<UILadderLevel>().Size(32).Bind(out LadderLevel).Hidden(),
                            Embed<UINewLeagueIcon>().Size(32, 32).Bind(out NewLeagueIcon),
                            Caption().Tint(Theme.Quiet).Grow().Bind(out PlayerTitleText)
                        )
                        .Gap(8)
                )
                .Gap(0)
                .Grow(),
            Caption().Bind(out StateText),
            IconButton(Glyph.MessageTextOutline, null).Named("PrivateChat").Bind(out PrivateBtn).Hidden(),
            IconButton(Glyph.MessageTextOutline, null, Emphasis.Quiet)
                .Named("OfflinePrivateChat")
                .Bind(out OfflinePrivateBtn)
                .Hidden(),
            Stack(
                Button("LOC_INVITE", OnClickInviteBtn).Bind(out InviteOfTeamBtn),
                Badge("LOC_TEAM_FULL", Theme.Quiet).Bind(out InviteTeamBtnFake).Hidden(),
                Badge("LOC_INVITED", Theme.Sky).Bind(out InvitedObj).Hidden()
            ),
            Scrim().Bind(out OfflineMask).Hidden()
        );
        // Has to follow the building of the row, since Bind fills both fields only then.
        OfflineGraphics = [FriendNameText, PlayerHeadImage];
        return row;
    }
}
