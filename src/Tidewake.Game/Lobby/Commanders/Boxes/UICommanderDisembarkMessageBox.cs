/*
 * Shows the commander and passes the player's consent to the opener, which does the actual
 * disembarking through OnConfirmListener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Asks before a commander leaves his ship for the barracks.</summary>
public partial class UICommanderDisembarkMessageBox : UIPopBoxBase<UICommanderDisembarkMessageBox>
{
    public UICommanderBaseInfo BaseInfo = null!;
    public Action? OnConfirmListener;

    public UICommanderDisembarkMessageBox Init(CommanderRuntimeInfo commander)
    {
        BaseInfo.Init(commander);
        // The retraining group appears only while the commander's State is true; a base info
        // without that group is left as it is.
        BaseInfo.RetrainGroup?.SetActive(commander.State);
        return this;
    }

    public void OnConfirm()
    {
        // Told before the box closes; OnCancel closes without telling the opener.
        OnConfirmListener?.Invoke();
        OnClose();
    }

    public void OnCancel() => OnClose();

    [Template(BOX_BASE_PATH + nameof(UICommanderDisembarkMessageBox))]
    private Node Layout() =>
        Dialog(
            "LOC_COMMANDER_DISEMBARK",
            OnCancel,
            Embed<UICommanderBaseInfo>().Bind(out BaseInfo),
            Paragraph("LOC_COMMANDER_DISEMBARK_ASK").Wrapped(),
            Actions(Button("LOC_CANCEL", OnCancel), Button("LOC_OK", OnConfirm, Emphasis.Primary))
        );
}
