namespace Tidewake.Game.Lobby;

// The player's ID, to copy, or to share with the publisher's friends or elsewhere.
public partial class UIFriendReferPanel
{
    public void CopyBtnClick()
    {
        ICustomSdk.CopyStringToClipboard(Me.EncryptedUserId);
        UITipMessageBox.ShowLocId("LOC_FRIEND_ID_COPIED");
    }

    public void OnClickShare()
    {
        if (uibrsb == null)
            ShareKorvath();
    }

    public void ShareKorvath() => ICustomSdk.StartToShare("", ShareText(Me.Name, Me.EncryptedUserId), "", null, null);

    /// <summary>The share sentence with the install link, whose query tells where the install came from.</summary>
    public static string ShareText(string name, string code) =>
        Loc.Format("LOC_FRIEND_SHARE_INVITATION", name, code)
        + " "
        + InstallLink
        + "?pid=share&c=victory&atb_dp="
        + Uri.EscapeDataString("tidewake://")
        + "&atb_web_dp="
        + Uri.EscapeDataString(WebPage);

    public void SharePress_Velmora()
    {
        var link =
            WebSharePage
            + "/m/share?name="
            + Uri.EscapeDataString(Me.Name)
            + "&code="
            + Invites.GetInviteCode()
            + "&channel=";
        ICustomSdk.StartToShare(Loc.Text("LOC_FRIENDINVITE_1"), Loc.Text("LOC_FRIENDINVITE_DES_1"), link, null, null);
    }
}
