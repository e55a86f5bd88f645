/*
 * Draws the team strip from FormTeamDataManager's state and turns its buttons into requests.
 * SetTeamInf is the centre: changes of the team, the selected mode or the player's data all call
 * it, and it redraws the slots, buttons, warnings and bonus from scratch. A click sends a request
 * and shows the loading screen, which the next redraw or the server's operation result hides
 * again. Awake must run before the first redraw, because it records where the ready button stands.
 * What Start subscribes, OnDestroy takes back.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

/// <summary>The harbour's team strip: forms a team for the chosen mode, shows its members and warns of what the mode refuses.</summary>
public partial class TeamController : UIComponent
{
    /// <summary>
    /// In seconds; a second click on Form Team within this time is ignored.
    /// </summary>
    private const float ClickGap = 0.1f;
    private const int TeamRewardType = 1;
    private const int BonusEntry = 3;
    private const int ScrollingSlots = 3;
    /// <summary>
    /// The tall box starts at 0 and is 60 high, the short one starts 20 lower and is 40 high, so
    /// both end 60 below the holder's top.
    /// </summary>
    private const float TallRewardHeight = 60;
    private const float ShortRewardHeight = 40;
    private const float ShortRewardY = -20;

    public Button FormTeamBtn = null!;
    public Button ReadyBtn = null!;
    public Button QuitTeamBtn = null!;
    public SceneObject TeamInfObj = null!;
    public TeamMember MemberItem = null!;
    public Transform GridTrans = null!;
    public ScrollView ScrRect = null!;
    public SceneObject CancelReadyObj = null!;
    public SceneObject InviteObj = null!;
    public Button CloseInviteBtn = null!;
    public Transform InviteParentTrans = null!;
    public InvitePlayersForTeam InviteBoard = null!;

    /// <summary>Lets the pointer reach the invite board; shut while another page covers the harbour.</summary>
    public CanvasGroup? InvitePanalCaster;
    public SceneObject TeamRemindObj = null!;
    public SceneObject ShipLevelRemindObj = null!;
    public Text ShipLevelRemindText = null!;
    public SceneObject AircraftRemindObj = null!;
    public SceneObject RespawnShipLevelRemindObj = null!;
    public Text RespawnShipLevelRemindText = null!;
    public Text ChijiTeamFullRemindText = null!;
    public SceneObject? FormTeamEffect;
    public Text TeamRewardText = null!;
    public RectTransform TeamRewardRect = null!;

    /// <summary>The bonus and, in a team, the voice switches before it.</summary>
    public RectTransform TeamBonusLine = null!;
    public SceneObject TeamVoiceObj = null!;

    /// <summary>Form Team or Quit Team.</summary>
    public RectTransform TeamButtonLine = null!;

    /// <summary>
    /// The ready button's place under the first slot, from which SetTeamUI measures every move.
    /// </summary>
    private Vector2 mReadyBtnPos;
    private InvitePlayersForTeam? mInviteBoard;
    /// <summary>
    /// Made at the first team shown and reused after that; null until then.
    /// </summary>
    private TeamMember?[]? mMemberArray;
    private team_info? mTeamInfo;
    /// <summary>
    /// Minus infinity lets the first click through, whenever it comes.
    /// </summary>
    private float mLastClickTime = float.NegativeInfinity;
    /// <summary>
    /// Set at each redraw in a team. When false, mReadyRemindLOC holds the text that a click on the
    /// ready button shows instead.
    /// </summary>
    private bool mIsAvailableReady;
    private string mReadyRemindLOC = "";

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;
    private static GAME_MODE SelectedMode => Player.CurrentPlayerData.SelectedMode;

    public static bool IsHarbourTeamMode(GAME_MODE mode) =>
        mode is GmTeamRandom or GmTeamMachine or GmReborn or GmRebornMultiFlag or GmRebornTeamFlag or GmChiji
        || GameMatchManager.IsGrandMode(mode);

    public void OnPageFadeIn()
    {
        InvitePanalCaster?.BlocksRaycasts = true;
        SetEffectEnable(true);
    }

    public void OnPageFadeOut()
    {
        // Only an open board is shut to the pointer; fading in opens it again in either case.
        if (InviteObj.ActiveSelf)
            InvitePanalCaster?.BlocksRaycasts = false;
        SetEffectEnable(false);
    }

    public void SetEffectEnable(bool enable) => FormTeamEffect?.SetActive(enable);

    /// <summary>
    /// Safe to call at any time after Awake, as nothing is carried over from the last redraw except
    /// the slots.
    /// </summary>
    public void SetTeamInf()
    {
        // The checks further down mostly switch warnings on, so old ones have to go first.
        foreach (
            var warning in new[] { TeamRemindObj, AircraftRemindObj, ShipLevelRemindObj, RespawnShipLevelRemindObj }
        )
            warning.SetActive(false);
        ChijiTeamFullRemindText.SceneObject.SetActive(false);
        // A team of another mode, such as a duel or a room, does not belong in this strip and is
        // treated here like no team.
        if (Team.IsInTeam && IsHarbourTeamMode(FormTeamDataManager.ModeOf(Team.MyTeam)))
        {
            FormTeamBtn.SceneObject.SetActive(false);
            QuitTeamBtn.SceneObject.SetActive(true);
            TeamInfObj.SetActive(true);
            // SetTeamUI has to run first, since the place of the lines depends on the own slot
            // that it finds.
            PlaceTeamLines(SetTeamUI());
            CheckShips();
        }
        else
        {
            var isTeamMode = IsHarbourTeamMode(SelectedMode);
            FormTeamBtn.SceneObject.SetActive(isTeamMode);
            QuitTeamBtn.SceneObject.SetActive(!isTeamMode);
            TeamInfObj.SetActive(false);
            PlaceTeamLines(null);
            // With no team to check, only the player's active ship is measured against the event's
            // tiers.
            OnActiveShipChanged();
        }
        // Ends the wait that a click on Form Team, Ready or Quit Team began.
        UILoading.sInstance.Hide();
        UpdateTeamReward();
        // Comes after the strip is shown or hidden, because it reads that state.
        GiveWayToTeam();
    }

    // The harbour's banners stand where the team's seats and its invitation board open.
    private void GiveWayToTeam() =>
        UIManager.sInstance?.TopBar?.SetBannersGiveWay(TeamInfObj.ActiveSelf || InviteObj.ActiveSelf);

    /// <summary>
    /// The name carries a server id as well as a user id, so the current server's id goes into the
    /// match; 0 is used when no server is known.
    /// </summary>
    public void DisplaySpeakingChange(string userName, bool isSpeaking)
    {
        if (mMemberArray == null)
            return;
        var server = (int)(NetworkManager.sInstance.CurrentServerInfo?.Id ?? 0);
        foreach (var slot in mMemberArray)
            if (slot != null && SpeakingMark.Names(userName, server, slot.GetUserID()))
                slot.SetVoiceIcon(isSpeaking);
    }

    public void OnClickFormTeamBtn()
    {
        if (Time.RealSinceStartup - mLastClickTime <= ClickGap)
            return;
        mLastClickTime = Time.RealSinceStartup;
        // A royale for single players takes no teams, so no team is asked for. The server is asked
        // to change the mode to GmTeamRandom instead, and the loading screen waits for the redraw
        // that the change brings.
        if (
            SelectedMode == GmChiji
            && AnnounceDataManager.sInstance.GetChijiBattleActivity() is { MatchType: MATCH_TEAM_TYPE.Single }
        )
        {
            UITipMessageBox.ShowLocId("LOC_BRMODE_WARNING_SWITCH_2");
            Player.SendSelectMode(GmTeamRandom);
            UILoading.sInstance.Show();
            return;
        }
        AnalyticsManager.UiInteraction("battle_mode_selection", "battle_selection_random_team", "", "btn");
        UILoading.sInstance.Show();
        Team.SendForCreateTeamReq(SelectedMode, 0, 0);
    }

    public void OnClickReadyBtn()
    {
        if (!mIsAvailableReady)
        {
            UITipMessageBox.ShowLocId(
                mReadyRemindLOC,
                mReadyRemindLOC == "LOC_SHIP_INUSE_TIPS_1" ? LOC_TYPE.l_error_code : LOC_TYPE.l_common
            );
            return;
        }
        if (
            InviteJoinTeamItem.IsRespawnMode(SelectedMode)
            && AnnounceDataManager.sInstance.GetRebornBattleActivity() is { } respawn
            && ActiveTier() is var tier
            && (tier > respawn.ShipMaxLevel || tier < respawn.ShipMinLevel)
        )
        {
            UITipMessageBox.Show(TierWindowText(respawn.ShipMinLevel, respawn.ShipMaxLevel));
            return;
        }
        UILoading.sInstance.Show();
        // The request toggles, so the same button also cancels being ready.
        Team.SendForReady();
    }

    public void OnClickQuitTeamBtn() => QuitTeam();

    public void OnClickCloseInvite()
    {
        if (InviteObj.ActiveSelf)
            InviteObj.SetActive(false);
        GiveWayToTeam();
    }

    public void OnRewardTextClick() =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_PLATOON_BONUS_TIPS"),
            CommonMessageBox.ConfirmOk,
            title: Loc.Text("LOC_PLATOON_BONUS_TITLE")
        );

    public void ShowInviteBoard()
    {
        // The board is made at the first opening and kept, so InitOfTeam has to run each time to
        // give it the current team.
        mInviteBoard ??= Instantiate(InviteBoard, InviteParentTrans);
        mInviteBoard.SceneObject.SetActive(true);
        mInviteBoard.InitOfTeam(Team.MyTeam, false);
        InviteObj.SetActive(true);
        GiveWayToTeam();
    }

    // The invite box keeps to the middle of the screen, over its veil, wherever the team strip stands.
    protected override void LateUpdate()
    {
        if (InviteObj.ActiveSelf)
            CentreOnScreen((RectTransform)InviteObj.Transform);
    }

    protected override void Awake()
    {
        base.Awake();
        // Recorded before anything moves the button; taking it later would add each move to the
        // last.
        mReadyBtnPos = ((RectTransform)ReadyBtn.Transform).AnchoredPosition;
        FormTeamBtn.OnClick.AddListener(OnClickFormTeamBtn);
        ReadyBtn.OnClick.AddListener(OnClickReadyBtn);
        QuitTeamBtn.OnClick.AddListener(OnClickQuitTeamBtn);
        CloseInviteBtn.OnClick.AddListener(OnClickCloseInvite);
    }

    protected override void Start()
    {
        base.Start();
        SetTeamInf();
        // Loading a level empties UpdateMyTeam, so each new strip has to subscribe for itself.
        Team.UpdateMyTeam += SetTeamInf;
        Player.OnUpdateSelectedMode += SetTeamInf;
        Player.OnUpdatePlayerData += SetTeamInf;
        NetworkManager.sInstance.RegisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.RegisterOnMessageReceived<login_role>(OnRoleLogin);
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnActiveShipChanged;
        OnActiveShipChanged();
        UpdateTeamReward();
        // Each second, so that the time left counts down and the box comes and goes with its
        // activity without any message.
        InvokeRepeating(UpdateTeamReward, 1, 1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Team.UpdateMyTeam -= SetTeamInf;
        Player.OnUpdateSelectedMode -= SetTeamInf;
        Player.OnUpdatePlayerData -= SetTeamInf;
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnActiveShipChanged;
        // The NetworkManager may already be gone when the game shuts down, and then there is
        // nothing to unregister from.
        if (NetworkManager.sInstance == null)
            return;
        NetworkManager.sInstance.UnregisterOnMessageReceived<team_operate_result>(OnTeamOperateResult);
        NetworkManager.sInstance.UnregisterOnMessageReceived<login_role>(OnRoleLogin);
    }

    // Returns the own slot's index.
    private int SetTeamUI()
    {
        mTeamInfo = Team.MyTeam;
        // The number of slots is fixed here, at the first team shown, by the configured size of a
        // random team.
        mMemberArray ??= new TeamMember?[Team.RandomMemberNum];
        ScrRect.Horizontal = Team.RandomMemberNum > ScrollingSlots;
        var ownIndex = 0;
        for (var i = 0; i < mMemberArray.Length; i++)
        {
            var slot = mMemberArray[i] ??= Instantiate(MemberItem, GridTrans);
            // Slot 0 is the leader's and slot i shows Member[i - 1]. With two entries in Member,
            // slots 1 and 2 are taken and slot 3 gets null, an empty seat that can open the invite
            // board.
            var member =
                i == 0 ? mTeamInfo?.Leader
                : mTeamInfo != null && mTeamInfo.Member.Count >= i ? mTeamInfo.Member[i - 1]
                : null;
            slot.SetInf(member, i == 0, ShowInviteBoard);
            // Stays 0 if the player is found in no slot.
            if (member?.User?.UserId == Player.CurrentPlayerData.UserData.UserId)
                ownIndex = i;
        }

        var ready = (RectTransform)ReadyBtn.Transform;
        // Measured from the recorded place and not from the present one: index 2 puts the button
        // two slot widths and two gaps to the right, however often this runs.
        ready.AnchoredPosition = mReadyBtnPos with { X = mReadyBtnPos.X + (SlotWidth + SlotGap) * ownIndex };
        GreyLook.Set(ReadyBtn, false);
        mIsAvailableReady = true;
        // A ship still in battle bars only getting ready; a player who is ready already can always
        // cancel.
        if (Team.SelfInfo is { Ready: false } && Player.ShipPackage.IsCurrentActiveShipInBattle())
        {
            GreyLook.Set(ReadyBtn, true);
            mIsAvailableReady = false;
            mReadyRemindLOC = "LOC_SHIP_INUSE_TIPS_1";
        }
        CancelReadyObj.SetActive(Team.SelfInfo?.Ready == true);
        return ownIndex;
    }

    // In a team, the bonus and the team's button take the two slots' widths of the line under the slots that the ready
    // button leaves free, so that nothing of the team reaches further down over the ship; the button keeps to the
    // line's end where it can. Without a team both stand in the first line, the button at its end and the bonus
    // against it.
    private void PlaceTeamLines(int? ownIndex)
    {
        TeamVoiceObj.SetActive(ownIndex != null);
        if (ownIndex is not { } own)
        {
            // Counted from 0, these are the second and the third column of the first line.
            PlaceInLine(TeamBonusLine, ShownSlots - 2, 0, Alignment.MiddleRight);
            PlaceInLine(TeamButtonLine, ShownSlots - 1, 0, Alignment.MiddleRight);
            return;
        }
        // A player in the fourth slot or beyond has the ready button counted in the last of the
        // three columns, so that exactly two columns remain free.
        var readyColumn = Math.Min(own, ShownSlots - 1);
        // Own slot 0 leaves columns 1 and 2, own slot 1 leaves 0 and 2, own slot 2 leaves 0 and 1.
        // The bonus takes the first and the button the second.
        var free = Enumerable.Range(0, ShownSlots).Where(column => column != readyColumn).ToArray();
        PlaceInLine(TeamBonusLine, free[0], 1, Alignment.MiddleLeft);
        PlaceInLine(
            TeamButtonLine,
            free[1],
            1,
            free[1] == ShownSlots - 1 ? Alignment.MiddleRight : Alignment.MiddleLeft
        );
    }

    private static void PlaceInLine(RectTransform line, int column, int row, Alignment alignment)
    {
        // Y grows upwards, so row 1 lies at minus the card's height and the gap.
        line.AnchoredPosition = new(column * (SlotWidth + SlotGap), -row * (TeamMember.Height + LineGap));
        // The line must have a LayoutGroup, as both lines made in Layout are rows.
        line.SceneObject.GetComponent<LayoutGroup>()!.ChildAlignment = alignment;
    }

    /// <summary>
    /// Three things are settled before the request goes out: the voice chat must allow leaving,
    /// there must be a team, and the player must not be ready. Only a team with other members asks
    /// for confirmation.
    /// </summary>
    private void QuitTeam()
    {
        if (UIChat.sInstance is { CanQuitVoice: false })
        {
            UITipMessageBox.ShowLocId("LOC_VM_QUIT_TEAM_WARNING");
            return;
        }
        // The team shown last may be none, or another mode's: only the current one is left.
        if (Team.MyTeam is not { } team)
            return;
        if (Team.SelfInfo?.Ready == true)
        {
            UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_READY_LEAVE"), CommonMessageBox.ConfirmOk);
            return;
        }
        if (team.Member.Count == 0)
        {
            UILoading.sInstance.Show();
            Team.TeamMicStatus = 0;
            Team.SendForExitTeam();
            return;
        }
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_DETERMINE_LEAVE"),
            CommonMessageBox.ConfirmOkAndCancel,
            onConfirm: Team.SendForExitTeam
        );
    }

    private void OnTeamOperateResult(team_operate_result result)
    {
        // Hidden for every result; a case below that starts another wait has to show it again
        // afterwards.
        UILoading.sInstance.Hide();
        // These three results say that the respawn, royale or grand event no longer exists.
        var hasEnded =
            result.Ret
            is TEAM_OPERATE_RET_E.ToreRebornNoexist
                or TEAM_OPERATE_RET_E.ToreChijiNoexist
                or TEAM_OPERATE_RET_E.ToreGrandNoexist;
        // Results that match no case pass without a message here.
        switch (result.Type)
        {
            case TEAM_OPERATE_TYPE_E.ToreReadyTeamReq when result.Ret == TEAM_OPERATE_RET_E.ToreTeamCarrierAmount:
                UICommonMessageBox.ShowMessageBox(Loc.Text("LOC_TEAM_CV_LIMITE_CONFIRM"), CommonMessageBox.ConfirmOk);
                break;
            case TEAM_OPERATE_TYPE_E.ToreReadyTeamReq when hasEnded:
                UITipMessageBox.ShowLocId("LOC_EVENT_END_SWITCH_DEFAULT");
                break;
            // Matching cannot go on in an event that has ended, so the mode is changed as well;
            // the ready request above only shows the tip.
            case TEAM_OPERATE_TYPE_E.ToteMatchTeamReq when hasEnded:
                UITipMessageBox.ShowLocId("LOC_EVENT_END_SWITCH_DEFAULT");
                Player.SendSelectMode(GmTeamRandom);
                break;
            case TEAM_OPERATE_TYPE_E.ToteLeaveTeamReq
            or TEAM_OPERATE_TYPE_E.ToteCancelTeamReq
                when SelectedMode == GmChiji
                    && AnnounceDataManager.sInstance.GetChijiBattleActivity() is { MatchType: MATCH_TEAM_TYPE.Group }:
                UITipMessageBox.ShowLocId("LOC_BRMODE_WARNING_SWITCH_1");
                Player.SendSelectMode(GmTeamRandom);
                UILoading.sInstance.Show();
                break;
        }
    }

    /// <summary>
    /// A login can find the server without the team that is still held here, so the local one is
    /// cleared, which also redraws the strip through UpdateMyTeam. When the server still has the
    /// player in a team, the local data stays.
    /// </summary>
    private void OnRoleLogin(login_role login)
    {
        NetworkManager.sInstance.CurrentRoleInfo = login;
        if (!login.InTeam)
            Team.ClearTeamData();
    }
}
