/*
 * Lets the player type or draw a new name and sends it to the server after a confirmation.
 * InitOnAwake works out the price, fills the box and starts listening for the answer. Saving
 * checks the gold, then the name, and opens the matching message; confirming it calls SendRename.
 * The box stays open until OnReceiveModify gets a success, so a refused name can be changed and
 * tried again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The rename box: free while the role has renames left, otherwise for gold.</summary>
public partial class UIModifyUserName : MonoSingleton<UIModifyUserName>
{
    public const int INPUT_MIN_SIZE = 3;
    public const int INPUT_MAX_SIZE = 12;
    private const float SaveLockSeconds = 1;

    public Button CloseBtn = null!;
    public Button RandomBtn = null!;
    public Button SaveBtn = null!;
    public InputField NewName = null!;
    public Text costMoney = null!;
    public Text FreeModifyNameTimes = null!;
    public InputLengthController NameInputController = null!;
    public SceneObject FreeRenameRemindObj = null!;
    public SceneObject RenameCostTextObj = null!;

    /// <summary>
    /// Worked out when the box opens: 0 while free renames remain, otherwise the configured price
    /// in gold.
    /// </summary>
    private int mModifyNameCost;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>The typed name, trimmed, differs from the current one.</summary>
    public bool NameIsModified => NewName.Value.Trim() != Player.CurrentPlayerData.Name;

    /// <summary>
    /// Stricter than NameIsModified: an emptied box counts as modified, but not as valid. Telling
    /// the two apart lets saving give a different message for an unchanged name and for a bad one.
    /// </summary>
    public bool NameIsValidModified =>
        NewName.Value.Trim() is { Length: > 0 } name
        && name != Player.CurrentPlayerData.Name
        && NameInputController.IsValid;

    public void OnInputStringChanged(string text) { }

    public void OnRandomBtnClick() => NewName.Value = NameListDataManager.sInstance.GetRamdomName();

    public void OnCloseBtnClick() => Close();

    public void Close() => Destroy(SceneObject);

    public void OnSaveBtnClick()
    {
        // The gold is checked before the name, so a player who can't pay is sent on and the box
        // closes without judging what he typed.
        if (!Player.IsMoneyEnough(mModifyNameCost, MONEY_TYPE.Gold))
        {
            UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
            Close();
            return;
        }
        // Spaces around the name don't count, so the old name with a space added is reported as
        // unchanged. In the confirmation, a written backslash and n from the text table becomes a
        // real line break.
        if (!NameIsModified)
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_error_code,
                "LOC_MODIFY_ROLE_SAME",
                CommonMessageBox.ConfirmOk,
                "LOC_WARNING"
            );
        else if (NameIsValidModified)
            UICommonMessageBox.ShowMessageBox(
                Loc.Format("LOC_MODIFY_NAME_CONFIRM", Util.WrapColor(mModifyNameCost.ToString(), "#F3E374"))
                    .Replace("\\n", "\n"),
                CommonMessageBox.ConfirmOkAndCancel,
                "",
                SendRename
            );
        else
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_ROLE_NAME_INVALID",
                CommonMessageBox.ConfirmOk,
                "LOC_WARNING"
            );
        // The button rests for a second after any of the three messages, so quick repeated clicks
        // don't stack up boxes.
        SaveBtn.Interactable = false;
        Invoke(EnableSave, SaveLockSeconds);
    }

    protected override void InitOnAwake()
    {
        CloseBtn.OnClick.AddListener(OnCloseBtnClick);
        RandomBtn.OnClick.AddListener(OnRandomBtnClick);
        SaveBtn.OnClick.AddListener(OnSaveBtnClick);
        NewName.OnValueChanged.AddListener(OnInputStringChanged);
        var me = Player.CurrentPlayerData;
        var free = me.RemainModifyNameTimes;
        FreeModifyNameTimes.SceneObject.SetActive(free > 0);
        if (free > 0)
            FreeModifyNameTimes.Value = Loc.Format("LOC_CHANGE_NAME_TIPS", free);
        // With 2 free renames left the price is 0; with none it comes from the system
        // configuration.
        mModifyNameCost = free > 0 ? 0 : SystemConfigDataManager.sInstance.GetValue(SYS_S_E.SysSModifyNameCost);
        // These follow the price, not the free count, so a configured price of 0 also shows the
        // free notice.
        FreeRenameRemindObj.SetActive(mModifyNameCost == 0);
        RenameCostTextObj.SetActive(mModifyNameCost != 0);
        costMoney.Value = Util.WrapHyperQuad(Util.ToThousand(mModifyNameCost), Util.GetMoneyTypeStyle(MONEY_TYPE.Gold));
        NewName.Value = me.Name;
        Player.MessageHandler.onModifyRole.AddListener(OnReceiveModify);
    }

    protected override void ReleaseOnDestroy()
    {
        // The message handler belongs to the player manager and not to this box, so the listener
        // is taken off when the box goes.
        Player.MessageHandler.onModifyRole.RemoveListener(OnReceiveModify);
    }

    private void EnableSave()
    {
        // The delayed call can come after the box was closed within that second.
        if (this != null)
            SaveBtn.Interactable = true;
    }

    private void SendRename()
    {
        var me = Player.CurrentPlayerData;
        // The name is read again at confirmation, and if it no longer passes, the current name is
        // sent. The avatar and country go along with their present values.
        var name = NameIsValidModified ? NewName.Value.Trim() : me.Name;
        Player.MessageHandler.SendModifyRoleInfo(MODIFY_ROLE_TYPE.Name, name, me.AvatarId, me.CountryId);
    }

    private void OnReceiveModify(object message)
    {
        if (message is not modify_role_base_info_rsp answer)
            return;
        switch (answer.Result)
        {
            case MODIFY_ROLE_RESULT_E.ModifyRoleSuccess:
                // A success closes the box; the other results show a message and leave the typed
                // name in place.
                Close();
                break;
            case MODIFY_ROLE_RESULT_E.ModifyRoleRepeat:
                UICommonMessageBox.ShowMessageBoxLocId(
                    LOC_TYPE.l_common,
                    "CREATE_ROLE_REPEAT",
                    CommonMessageBox.ConfirmOk
                );
                break;
            default:
                UICommonMessageBox.ShowMsgErrorCodeBox(answer.Result.ToString());
                break;
        }
    }
}
