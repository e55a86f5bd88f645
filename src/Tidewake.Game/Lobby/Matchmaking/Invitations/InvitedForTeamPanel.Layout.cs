namespace Tidewake.Game.Lobby;

public partial class InvitedForTeamPanel
{
    private const float ListMaxHeight = 420;

    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
            Window(
                    Heading().Bind(out Title),
                    CloseButton(OnClickCloseBtn).Bind(out CloseBtn),
                    // As tall as its invitations, which scroll only past a few, so that one leaves no bare panel.
                    Reading(
                        Column(Prototype<InviteJoinTeamItem>().Bind(out InviterItem)).Gap(8).Bind(out GridTrans),
                        ListMaxHeight
                    ),
                    Actions(Button("LOC_REFUSE_ALL", OnClickRefuseAllBtn, Emphasis.Danger).Bind(out RefuseAllBtn))
                )
                .Width(880),
            OnClickCloseBtn
        );
}
