/*
 * Keeps the team page in step with the team manager's data and turns clicks into team requests.
 * InitOnStart subscribes to the events and runs OnUpdateTeam, which then runs again on each
 * UpdateMyTeam: it takes over the team, refreshes rules and slots, picks the button and may ready
 * the leader. GetTeamCode joins these steps, since buttons, click handlers and automatic readying
 * all judge the team by its code. Requests change nothing here by themselves; the page follows
 * when the manager or a server message reports back. OnDestroy undoes the subscriptions.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Where a team gathers for an event battle: a place for each member, the event's rules, the invite list and the
/// ship picker. The leader starts when the rules hold; a member readies.
/// </summary>
public partial class UITeamPage : UIPage
{
    private const float RefreshAfterBattleSeconds = 15;

    public SceneObject BattleBtnGameObject = null!;
    public SceneObject DisBattleBtnGameObject = null!;
    public SceneObject ReadyBtnGameObject = null!;
    public SceneObject CancelBtnGameObject = null!;
    public SceneObject DisReadyBtnGameObject = null!;
    public UITeamMember TeamMember = null!;
    public Transform TeamMemberListParent = null!;
    public UITeamEncounterCondition TeamEncounterCondition = null!;
    public Transform TeamTypeParent = null!;
    public InvitePlayersForTeam InviteMember = null!;
    public Transform InviteMemberParent = null!;
    public UIShipSelect ShipSelect = null!;
    public Transform ShipSelectParent = null!;
    public UIChatWindow ChatWindow = null!;
    public Transform ChatWindowParent = null!;
    public UIChatVoiceWindow? ChatVoiceWindow;

    /// <summary>
    /// Slots are created on demand and reused by index across updates; index 0 is the leader's
    /// place.
    /// </summary>
    private readonly List<UITeamMember> mTeamMemberList = [];
    private UITeamEncounterCondition? mTeamEncounterCondition;
    private InvitePlayersForTeam? mInvitePlayers;
    private UIChatWindow? mChatWindow;
    private UIShipSelect? mShipSelect;
    private team_info? mCurrentTeam;
    /// <summary>
    /// Null until a mode with rules has been seen. GetTeamCode then answers 1, so the absence of
    /// rules doesn't bar a start.
    /// </summary>
    private TeamConditionData? mTeamCondition;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>
    /// The top bar belongs to the UI manager rather than to this page, so the return button is
    /// claimed again each time the page fades in.
    /// </summary>
    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        SetReturnBtnClick();
    }

    public void SetReturnBtnClick() => UIManager.sInstance.TopBar.OnReturnClick = OnExitTeam;

    /// <summary>
    /// Must be matched by one UnRegisterMessage: a second call would subscribe the event handlers
    /// twice, and each update would then run twice.
    /// </summary>
    public void RegisterMessage()
    {
        Team.UpdateMyTeam += OnUpdateTeam;
        Player.ResultPushDataManager.OnReceiveResult += OnBattleResult;
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.RegisterOnMessageReceived<login_role>(OnRoleLogin);
    }

    public void UnRegisterMessage()
    {
        Team.UpdateMyTeam -= OnUpdateTeam;
        Player.ResultPushDataManager.OnReceiveResult -= OnBattleResult;
        // The network manager can be gone by the time the page is destroyed; the two event
        // handlers above are removed in either case.
        if (NetworkManager.sInstance == null)
            return;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.UnregisterOnMessageReceived<login_role>(OnRoleLogin);
    }

    /// <summary>
    /// The order matters: the rules come before the buttons and the leader's readying, because both
    /// read mTeamCondition through GetTeamCode. A null team means there is none any more, so the
    /// page is left before anything is drawn from it.
    /// </summary>
    public void OnUpdateTeam()
    {
        // Closes the loading cover that OnReadyClick and OnCancelReadyClick open, as the update is
        // the visible answer to their request.
        UILoading.sInstance.Hide();
        mCurrentTeam = Team.MyTeam;
        if (mCurrentTeam == null)
        {
            UIManager.sInstance.ReturnToFirstPage();
            return;
        }
        CreateBattleEncounter();
        CreateTeamMemberList();
        UpdateButtonStatus();
        ForLeaderReady();
    }

    public void CreateBattleEncounter()
    {
        TeamConditionData? data = FormTeamDataManager.ModeOf(mCurrentTeam) switch
        {
            GAME_MODE.GmBefall => TeamConditionData.GetTeamEncounterConditionData(),
            GAME_MODE.GmPveTeamExistence or GAME_MODE.GmPveTeamExistenceGuard =>
                TeamConditionData.GetTeamDefendToTheDeathConditionData(),
            GAME_MODE.GmPvpThireTeam => TeamConditionData.GetSmallTeamBattleConditionData(),
            GAME_MODE.GmRealisticMode => TeamConditionData.GetRealisticModeConditionData(),
            _ => null,
        };
        // For a mode without rules no panel is made and mTeamCondition isn't assigned.
        if (data == null)
            return;
        if (mTeamEncounterCondition == null)
        {
            mTeamEncounterCondition = Instantiate(TeamEncounterCondition, TeamTypeParent);
            mTeamEncounterCondition.SceneObject.SetActive(true);
        }
        mTeamCondition = data;
        mTeamEncounterCondition.Init(data);
    }

    /// <summary>
    /// A code of 1 means that nothing stands in the way. Other codes are tested against
    /// TeamConditionErrorCode as bit flags, so one code can carry several faults at once.
    /// </summary>
    public int GetTeamCode() =>
        mTeamCondition == null || mCurrentTeam == null ? 1 : mTeamCondition.GetConditionCode(mCurrentTeam);

    public void UpdateButtonStatus()
    {
        foreach (
            var button in new[]
            {
                BattleBtnGameObject,
                DisBattleBtnGameObject,
                ReadyBtnGameObject,
                CancelBtnGameObject,
                DisReadyBtnGameObject,
            }
        )
            button.SetActive(false);
        // For a member, 1 implies being ready already, so Cancel is offered. Ready appears if
        // UnReadyError is the whole code; the comparison is for equality, so any further fault
        // beside it leads to the grey button instead.
        var code = GetTeamCode();
        if (Team.IsLeader)
            (code == 1 ? BattleBtnGameObject : DisBattleBtnGameObject).SetActive(true);
        else
            (
                code == 1 ? CancelBtnGameObject
                : code == (int)TeamConditionErrorCode.UnReadyError ? ReadyBtnGameObject
                : DisReadyBtnGameObject
            ).SetActive(true);
    }

    /// <summary>
    /// Readies the leader without a click, as the leader gets no ready button. The check for Ready
    /// being false is essential: SendForReady is also what cancels readiness, so without it every
    /// team update could flip the state again.
    /// </summary>
    public void ForLeaderReady()
    {
        // The leader's readying waits for ship level and ship type faults alone. Other bits, such
        // as another member's missing readiness, don't hold it back.
        const int ShipFaults = (int)(
            TeamConditionErrorCode.ShipMinLevelError
            | TeamConditionErrorCode.ShipMaxLevelError
            | TeamConditionErrorCode.ShipTypeNumError
        );
        if (
            Team.IsLeader
            && Team.SelfInfo is { Ready: false }
            && (mTeamCondition == null || (GetTeamCode() & ShipFaults) == 0)
        )
            Team.SendForReady();
    }

    /// <summary>
    /// The code is worked out again at the click, since the button shows the state of the last
    /// update.
    /// </summary>
    public void OnStartBattleClick()
    {
        if (mTeamCondition == null || GetTeamCode() == 1)
            Team.SendForGameMatch(0);
    }

    public void OnDisBattleClick()
    {
        var code = GetTeamCode();
        if (mTeamCondition != null && code != 1)
            UITipMessageBox.ShowLocId(TeamConditionData.GetConditionCodeLocId(code));
    }

    /// <summary>
    /// Sends the same request as OnCancelReadyClick; the server call has no argument for the
    /// direction, so the check here keeps a click from being sent in any state but plain unready.
    /// </summary>
    public void OnReadyClick()
    {
        if (mTeamCondition == null || GetTeamCode() != (int)TeamConditionErrorCode.UnReadyError)
            return;
        UILoading.sInstance.Show(0.5f);
        Team.SendForReady();
    }

    public void OnCancelReadyClick()
    {
        UILoading.sInstance.Show(0.5f);
        Team.SendForReady();
    }

    /// <summary>
    /// Being unready is no reason to show to someone trying to ready, so that bit is removed before
    /// the text is looked up. UnReadyError together with ShipMinLevelError, for instance, is looked
    /// up as ShipMinLevelError alone. A ship in battle gives no message here.
    /// </summary>
    public void OnDisReadyClick()
    {
        var code = GetTeamCode();
        if (mTeamCondition != null && code != 1 && (code & (int)TeamConditionErrorCode.ShipInBattle) == 0)
            UITipMessageBox.ShowLocId(
                TeamConditionData.GetConditionCodeLocId(code & ~(int)TeamConditionErrorCode.UnReadyError)
            );
    }

    /// <summary>
    /// A ready member must cancel first and gets a notice instead. The leader or an unready member
    /// may leave, after a confirmation unless the team has no one besides its leader, who isn't
    /// counted in Member.
    /// </summary>
    public void OnExitTeam()
    {
        if (Team.IsLeader || Team.SelfInfo?.Ready != true)
        {
            if (mCurrentTeam is { Member.Count: 0 })
                Team.SendForExitTeam();
            else
                UICommonMessageBox.ShowMessageBox(
                    Loc.Text("LOC_DETERMINE_LEAVE"),
                    CommonMessageBox.ConfirmOkAndCancel,
                    "",
                    Team.SendForExitTeam
                );
            Team.TeamMicStatus = 0;
            return;
        }
        UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_READY_LEAVE"), CommonMessageBox.ConfirmOk);
    }

    /// <summary>
    /// The picker is built at the first click, with the filter of the rules in force at that
    /// moment. It is hidden at once on creation so that the toggle below turns it visible; the next
    /// click hides it again.
    /// </summary>
    public void OnChangeClickListener(UITeamMember slot)
    {
        if (mShipSelect == null)
        {
            mShipSelect = Instantiate(ShipSelect, ShipSelectParent);
            mShipSelect.Initialize(false, false);
            mShipSelect.ChooseGroup.InitChoosePanel(isTempt: false, mTeamCondition?.GetFilterConfig());
            mShipSelect.SetVisible(false, instant: true);
        }
        mShipSelect.SetVisible(!mShipSelect.IsVisible);
    }

    /// <summary>
    /// The loading cover stays until OnMemberDetail hides it, so a place without a user must return
    /// before it is shown.
    /// </summary>
    public void OnShowMemberDetailListener(UITeamMember slot)
    {
        if (slot.TeamMember?.MemberInfo?.User is not { } user)
            return;
        UILoading.sInstance.Show(0.5f);
        LocalCacheManager.sInstance.GetUserBattleInfo(user, OnMemberDetail);
    }

    /// <summary>
    /// Voice reports name a participant by a string, so each slot's user id is tested together with
    /// the server's number, which is 0 if no server is known. Properties other than "Speaking" are
    /// ignored.
    /// </summary>
    public void OnAfterVoiceValueChange(string userName, string property, bool value)
    {
        if (property != "Speaking")
            return;
        var server = (int)(NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0);
        foreach (var slot in mTeamMemberList)
            if (slot.TeamMember?.MemberInfo?.User is { } user && SpeakingMark.Names(userName, server, user.UserId))
                slot.SetVoiceIcon(value);
    }

    public void RefreshTeam() => Team.RefreshTeamInfo();

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (!Team.IsMatchingBattle)
            UIQuickMatchCancelButton.sInstance?.SetVisible(false);
        UIChat.sInstance?.SetVisible(false);
        RegisterMessage();
        OnUpdateTeam();
        // OnUpdateTeam has already sent the player back to the first page if there is no team, and
        // the invite list below needs one.
        if (mCurrentTeam != null)
        {
            // Either protection setting is enough to leave out the text chat; the invite list is
            // created regardless.
            if (!Player.AgeLimitRuntimeManager.IsAgeLimitChat && !Player.VelmoraYouthProtectData.IsAntiBullyOpen)
                CreateChatWindow();
            CreateInviteMember();
        }
        ChatVoiceWindow?.InitVoiceWindow(OnAfterVoiceValueChange);
    }

    public void CreateChatWindow()
    {
        if (mChatWindow == null)
        {
            mChatWindow = Instantiate(ChatWindow, ChatWindowParent);
            mChatWindow.SceneObject.SetActive(true);
        }
        mChatWindow.OpenMessagePanel(true, false);
    }

    protected override void OnDestroy()
    {
        // The team and result managers live outside the page, so handlers left subscribed would be
        // called on a destroyed page.
        base.OnDestroy();
        UnRegisterMessage();
        if (mChatWindow != null)
            Destroy(mChatWindow.SceneObject);
        if (mShipSelect != null)
            mShipSelect.ChooseGroup.ResetChoosePanel();
    }

    private void CreateInviteMember()
    {
        if (mInvitePlayers == null)
        {
            mInvitePlayers = Instantiate(InviteMember, InviteMemberParent);
            mInvitePlayers.SceneObject.SetActive(true);
        }
        mInvitePlayers.InitOfTeam(mCurrentTeam, false);
    }

    /// <summary>
    /// The number of places comes from the mode's configuration, not from the team's size. Leader
    /// and Member are stored apart, so place i holds Member[i - 1]. With two members and four
    /// places, 0 is the leader, 1 and 2 are Member[0] and Member[1], and 3 fails 3 &lt;= 2 and
    /// stays empty.
    /// </summary>
    private void CreateTeamMemberList()
    {
        var team = mCurrentTeam!;
        var count = SystemConfigDataManager.sInstance.GetBattleTeamMaxNum(FormTeamDataManager.ModeOf(team));
        for (var i = 0; i < count; i++)
        {
            if (i >= mTeamMemberList.Count)
                mTeamMemberList.Add(Instantiate(TeamMember, TeamMemberListParent));
            var slot = mTeamMemberList[i];
            // Moving each slot to the end in turn leaves the row in the order of the list.
            slot.Transform.SetAsLastSibling();
            slot.SceneObject.SetActive(true);
            var data = new TeamMemberData { IsLeader = i == 0 };
            if (i <= team.Member.Count)
                data.MemberInfo = i == 0 ? team.Leader : team.Member[i - 1];
            slot.SetData(data);
            // Assigned rather than added, so that repeated updates leave one handler on a reused
            // slot.
            slot.OnChangeClickListener = OnChangeClickListener;
            slot.OnShowMemberDetailListener = OnShowMemberDetailListener;
        }
    }

    private void OnTeamOperateResult(team_operate_result result)
    {
        if (result.Type == TEAM_OPERATE_TYPE_E.ToteLeaveTeamReq)
        {
            // The record of invited friends is dropped on any reply to a leave request, even a
            // refusal.
            Team.InvitedFriendDic.Clear();
            if (result.Ret == TEAM_OPERATE_RET_E.ToreTeamCarrierAmount && !Team.IsLeader)
                UITipMessageBox.ShowLocId("LOC_TEAM_CV_LIMITE_CONFIRM");
            else if (result.Ret == TEAM_OPERATE_RET_E.ToreSuccess)
                UIManager.sInstance.ReturnToFirstPage();
            // A team that the server let go while the link was down, as in a battle, is left here as well: else the
            // page would hold a team that no request can leave.
            else if (result.Ret == TEAM_OPERATE_RET_E.ToreTeamNotExist)
                ForgetTeam();
            return;
        }
        // Replies to other requests can also reveal that the team is gone, and the page is then
        // left in the same way.
        if (result.Ret == TEAM_OPERATE_RET_E.ToreTeamNotExist)
            ForgetTeam();
        else if (result.Ret == TEAM_OPERATE_RET_E.ToreRankBattleTime)
            UITipMessageBox.ShowError("ToreRankBattleTime");
    }

    /// <summary>
    /// Clears the local team without sending a leave request, as the server has just said that the
    /// team doesn't exist.
    /// </summary>
    private static void ForgetTeam()
    {
        Team.ClearTeamData();
        UIManager.sInstance.ReturnToFirstPage();
    }

    /// <summary>
    /// A new login while the page is open may find the player outside the team. The role is stored
    /// in both cases; the page stays if the server still counts the player as a member.
    /// </summary>
    private void OnRoleLogin(login_role login)
    {
        NetworkManager.sInstance.CurrentRoleInfo = login;
        if (login.InTeam)
            return;
        Team.ClearTeamData();
        UIManager.sInstance.ReturnToFirstPage();
    }

    private void OnMemberDetail(UserInfo? info)
    {
        // Hidden before the checks, so that a failed lookup or a destroyed page doesn't leave the
        // loading cover standing.
        UILoading.sInstance.Hide();
        if (this != null && info != null)
            ShowPlayerInfoBox.ShowInfoBox(info, SHOWPLAYERINFOTYPE.TEAM);
    }

    /// <summary>
    /// The team is asked for again 15 seconds after a battle result arrives, not at once.
    /// </summary>
    private void OnBattleResult() => Invoke(RefreshTeam, RefreshAfterBattleSeconds);
}
