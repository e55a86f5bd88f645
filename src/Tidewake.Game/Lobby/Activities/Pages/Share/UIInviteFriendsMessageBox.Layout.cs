/*
 * Builds the invite-code dialog and binds its text field and root to InviteCode and DisplayObject;
 * the root starts hidden, so the box stays unseen until Show activates it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIInviteFriendsMessageBox
{
    [Template("UI/Prefab/UIInviteFriendsMessageBox")]
    private Node Layout() =>
        Stack(
                Dialog(
                    "LOC_FRIENDINVITE_ENTER_CODE",
                    OnCloseClick,
                    TextBox("LOC_FRIENDINVITE_CODE_HINT", null, 16).Bind(out InviteCode),
                    Actions(Button("LOC_FRIENDINVITE_SUBMIT", OnSubmitClick, Emphasis.Primary).Named("SubmitCode"))
                )
            )
            .Bind(out DisplayObject)
            .Hidden();
}
