namespace Tidewake.Game.Lobby;

public partial class InvitedForTeamPanel
{
    [Template(PrefabPath)]
    private Node Layout() =>
        Modal(
            Window(
                    Heading().Bind(out Title),
                    CloseButton(OnClickCloseBtn).Bind(out CloseBtn),
                    Scroll(Column(Prototype<InviteJoinTeamItem>().Bind(out InviterItem)).Gap(8).Bind(out GridTrans))
                        .Height(420),
                    Actions(Button("LOC_REFUSE_ALL", OnClickRefuseAllBtn, Emphasis.Danger).Bind(out RefuseAllBtn))
                )
                .Width(880),
            OnClickCloseBtn
        );
}
