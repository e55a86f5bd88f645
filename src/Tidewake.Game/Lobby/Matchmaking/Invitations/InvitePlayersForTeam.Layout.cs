namespace Tidewake.Game.Lobby;

public partial class InvitePlayersForTeam
{
    private Node Layout() =>
        Panel(
                Row(
                    Button("LOC_FRIEND", null)
                        .Add(Highlight().Bind(out FriendSelected))
                        .Bind(out FriendBtn)
                        .Bind(out FriendBtnText),
                    Button("LOC_FLEET", null)
                        .Add(Highlight().Bind(out FleetSelected))
                        .Bind(out FleetBtn)
                        .Bind(out FleetBtnText),
                    Spacer(),
                    Caption().Tint(Theme.Quiet).Bind(out OnlineNumText)
                ),
                ListOf<InviteFrientTeamListView>(
                        Prototype<InviteFriendForTeamItem>(),
                        empty: Caption().Centred().Wrapped().Tint(Theme.Quiet).Bind(out NoFriendText)
                    )
                    .Height(160)
                    .Bind(out InviteFriendList),
                Actions(Button("LOC_INVITE_ALL", null, Emphasis.Primary).Bind(out InviteAllFriendBtn))
            )
            .Width(640);
}
