namespace Tidewake.Game.Battle;

/// <summary>The menu in battle: the settings and, where the mode allows it, the way back to port.</summary>
public class UIInGameGameSet : UIComponent
{
    public UIGameSettingPanel SettingPageTemplate = null!;
    public SceneObject ReturnPortBtnObj = null!;
    public Transform Panel = null!;

    private UIGameSettingPanel? mPage;

    public void ShowPage()
    {
        DisReturnBtn();
        CreateSettingPage();
        SceneObject.SetActive(true);
        StartRoutine(ConnectControlSettings());
    }

    public void OnClickCloseBtn()
    {
        SceneObject.SetActive(false);
        InGameHudManager.sInstance.SetHudMenuClose();
        ReportChanges();
    }

    public void OnClickReturnBtn()
    {
        SceneObject.SetActive(false);
        if (!IsReturnOffered && LeavesSunk is { } deadScreen)
        {
            InGameHudManager.sInstance.SetHudMenuClose();
            ReportChanges();
            deadScreen.ReturnPort();
            return;
        }
        if (
            UICommonMessageBox.ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_RETURN_PORT_SURE",
                CommonMessageBox.ConfirmOkAndCancel,
                ""
            ) is
            { } box
        )
            (box.OnConfirm, box.OnCancel) = (ReturnPort, ShowPage);
    }

    protected override void Start() => DisReturnBtn();

    // A school is played in the training mode, whatever battle the last match record tells of.
    private static GAME_MODE? Mode =>
        TrainingLevels.IsSchool(LocalGuildLevelManager.sInstance) ? GAME_MODE.GmPveTraining : HudMatch.Mode;

    private bool IsReturnOffered =>
        Mode is { } mode
        && (
            GameMatchManager.IsRoomMode(mode)
            || mode
                is GAME_MODE.GmTestNormal
                    or GAME_MODE.GmPveSinglePlayer
                    or GAME_MODE.GmPveRaid
                    or GAME_MODE.GmPveTraining
        );

    // In the other battles a captain leaves only once his ship is sunk, by the dead screen's own way back to port: the
    // menu that the back key opens offers that way too, so that he need not look for it behind the menu.
    private static UIBattleResultPanel? LeavesSunk =>
        InGameHudManager.sInstance.BattleRankInfo is { } deadScreen
        && deadScreen.DeadShow.ActiveSelf
        && deadScreen.ReturnPortBtn.SceneObject.ActiveSelf
            ? deadScreen
            : null;

    private void DisReturnBtn() => ReturnPortBtnObj.SetActive(IsReturnOffered || LeavesSunk != null);

    private void CreateSettingPage()
    {
        if (mPage != null)
            return;
        mPage = Instantiate(SettingPageTemplate, Panel);
        mPage.Transform.SetAsLastSibling();
    }

    // The tab is made when it is first opened; two of its switches act on the running camera.
    private IEnumerator ConnectControlSettings()
    {
        while (mPage!.ControlSettingInstance == null)
            yield return null;
        var rig = BattleCameraController.sInstance;
        mPage.ControlSettingInstance.OnRemoteCameraClick = rig.OnRemoteCameraClick;
        if (rig.DirectionMarker != null)
            mPage.ControlSettingInstance.OnArrowClick = rig.DirectionMarker.OnSettingArrowClick;
    }

    private void ReturnPort()
    {
        SceneObject.SetActive(false);
        SendLeaveMsg();
        BattleManager.sInstance.ReturnToPort();
        ReportChanges();
    }

    private static void SendLeaveMsg()
    {
        if (GameMatchManager.IsRoomMode(BattleDataManager.sInstance.GameMode) && CurrentBattle.Avatar != null)
            PlayerDataManager.sInstance.ChatDataManger.SendChatMessage(chat_msg.Types.CHANNEL.LeaveRoom, new());
    }

    private void ReportChanges()
    {
        if (mPage != null && mPage.IsSettingChanged)
            UIGameSettingPanel.ReportOptions();
    }

    private Node Layout() =>
        WideDialog(
                "LOC_BATTLE_MENU",
                OnClickCloseBtn,
                Stack(Prototype<UIGameSettingPanel>().Bind(out SettingPageTemplate)).Grow().Bind(out Panel),
                // Inside the foot of the settings' column of sections, clear of its frame and of the dialog's edge.
                Button(Glyph.Anchor, "LOC_BATTLE_MENU_LEAVE", OnClickReturnBtn, Emphasis.Danger)
                    .At(Edge.BottomLeft, Theme.PanelPadding + 20, Theme.PanelPadding + 12)
                    .Bind(out ReturnPortBtnObj)
            )
            .FreesPointer()
            .Hidden();
}
