/*
 * Decides whether the player may start a battle and sends the request when the button is pressed.
 * SetButtonState reads the selected mode, the active ship and the team, sets the grey state and
 * stores the first obstacle found as a reason; it runs on enabling and again when one of those
 * inputs reports a change. A press then shows the reason, asks for a match as a team, or goes
 * through QueueAlone. For a lone player match_game_begin opens the waiting panel, while
 * rsp_match_game reports a refusal. Update watches for a timed event that ends while its mode is
 * selected.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

/// <summary>The harbour's Battle button and the mode button beside it. A greyed Battle button says why when pressed.</summary>
public partial class UIQuickMatchButtons : UIComponent
{
    private const string ShipInUse = "LOC_SHIP_INUSE_TIPS_1";
    private const string EventOver = "LOC_EVENT_END_SWITCH_DEFAULT";
    private const int FirstBattleTutorial = 9;
    private const int SecondBattleTutorial = 15;

    public Button BattleButton;
    public Button ModeButton;
    public Text ModeText;
    public SceneObject ButtonEffectObj;

    /// <summary>
    /// A grey button still runs its click handler, so these flags decide what a press does, not the
    /// colour.
    /// </summary>
    private bool mIsAvailableBattleBtn;
    private bool mIsAvailableModeBtn;

    /// <summary>A key, or for the tier warning a finished text.</summary>
    private string mBattleReminderLOC = "";
    /// <summary>
    /// A copy of the player's chosen mode, refreshed by SetButtonState and Update; SelectedEvent
    /// and the obstacle checks depend on it.
    /// </summary>
    private GAME_MODE mSelectedMode = GmTeamMachine;
    private float mLastClickTime;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;

    /// <summary>The timed event behind the selected mode, while its dates run.</summary>
    private ITieredBattleEvent? SelectedEvent =>
        mSelectedMode switch
        {
            GmReborn or GmRebornMultiFlag or GmRebornTeamFlag =>
                AnnounceDataManager.sInstance.GetRebornBattleActivity(),
            GmChiji => AnnounceDataManager.sInstance.GetChijiBattleActivity(),
            _ => GameMatchManager.IsGrandMode(mSelectedMode)
                ? AnnounceDataManager.sInstance.GetGrandBattleActivity()
                : null,
        };

    /// <summary>
    /// Starts from an enabled button and lets Refuse grey it again. The mode is copied first
    /// because the obstacle checks read it. A missing ship is reported before anything else, and
    /// ShipObstacle is not consulted in a team.
    /// </summary>
    public void SetButtonState()
    {
        mSelectedMode = Player.CurrentPlayerData.SelectedMode;
        mIsAvailableBattleBtn = true;
        mIsAvailableModeBtn = !Team.IsInTeam || Team.IsLeader;
        ButtonEffectObj.SetActive(true);
        SetGrey(BattleButton, false);
        SetGrey(ModeButton, !mIsAvailableModeBtn);

        var ship = Player.ShipPackage.CurrentActive;
        if (
            (
                ship == null ? "LOC_CHOSE_ACTIVE_SHIP"
                : Team.IsInTeam ? TeamObstacle()
                : ShipObstacle(ship)
            ) is
            { } reason
        )
            Refuse(reason);
        // Modes outside this list leave the button's text as it was.
        if (
            mSelectedMode
                is GmTeamRandom
                    or GmTeamMachine
                    or GmReborn
                    or GmRebornMultiFlag
                    or GmRebornTeamFlag
                    or GmChiji
            || GameMatchManager.IsGrandMode(mSelectedMode)
        )
            ModeText.Value = GameMatchManager.GetModeText(mSelectedMode);
    }

    /// <summary>
    /// Leaves mBattleReminderLOC alone; a caller with a new reason goes through Refuse.
    /// </summary>
    public void DisableMatchButton()
    {
        ButtonEffectObj.SetActive(false);
        SetGrey(BattleButton, true);
        mIsAvailableBattleBtn = false;
    }

    /// <summary>A member without a ship is left out of the spread.</summary>
    public bool IsAvailableShipLevel()
    {
        // OfType drops the members whose tier is null, and DefaultIfEmpty supplies a single 0 so
        // that Max and Min don't throw on an empty list. Tiers 5, null and 7 give a spread of 2.
        var tiers = Team.Members.Select(TierOf).OfType<int>().DefaultIfEmpty().ToList();
        return tiers.Max() - tiers.Min()
            <= GameMatchManager.TeamTierAllowDifference(Player.CurrentPlayerData.SelectedMode);
    }

    /// <summary>
    /// Needs a team, because MyTeam is dereferenced; TeamObstacle is called just when there is one.
    /// Tiers are compared as nullable values, so two unknown tiers match, while a known and an
    /// unknown one differ.
    /// </summary>
    public bool IsShipLevelSame()
    {
        foreach (var (index, member) in Team.MyTeam!.Member.Index())
        {
            if (member.ShipInfo.Count == 0)
            {
                Log.Info($"Member {index}: ship_info.Count is 0.");
                return true;
            }
            if (TierOf(member) != TierOf(Team.MyTeam.Leader))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Both buttons pass the same mLastClickTime to the guard, so their presses are timed together.
    /// </summary>
    public bool TryClickBtn() => ClickGuard.TryClick(ref mLastClickTime);

    public void OnClickBattleButton()
    {
        if (!TryClickBtn())
            return;
        if (!mIsAvailableBattleBtn)
        {
            // The ship-in-use key belongs to the error code table, the other reasons to the common
            // one.
            UITipMessageBox.ShowLocId(
                mBattleReminderLOC,
                mBattleReminderLOC == ShipInUse ? LOC_TYPE.l_error_code : LOC_TYPE.l_common
            );
            LeaveEndedEvent();
        }
        else if (Team.IsInTeam)
        {
            Team.SendForGameMatch(0);
        }
        else
        {
            QueueAlone();
        }
    }

    public void OnclickModeButton()
    {
        if (!TryClickBtn())
            return;
        if (!mIsAvailableModeBtn)
        {
            // Membership is read at the press, while the flag dates from the last SetButtonState,
            // so the two can disagree and either message can appear.
            UITipMessageBox.ShowLocId(Team.IsInTeam ? "LOC_TEAMMEMBER_SELECT_MODE" : "LOC_BATTLE_MODE_SELECTED_UNABLE");
            return;
        }
        LeaveEndedEvent();
        UIJoinBattleBox.ShowJionBattlBox();
    }

    public void CancelMatch() => Player.MatchManager.CancelQuickMatch();

    protected override void Start()
    {
        BattleButton.OnClick.AddListener(OnClickBattleButton);
        ModeButton.OnClick.AddListener(OnclickModeButton);
        // These handlers stay registered while the component is disabled; the listeners on player
        // data follow OnEnable and OnDisable instead.
        NetworkManager.sInstance.RegisterOnMessageReceived<rsp_match_game>(OnMatchResult);
        NetworkManager.sInstance.RegisterOnMessageReceived<request_result>(OnCancelQuickMatch);
        NetworkManager.sInstance.RegisterOnMessageReceived<team_info_rsp>(GetRspFormTeam);
    }

    protected override void OnEnable()
    {
        // Catches up with changes made while no listener was attached.
        SetButtonState();
        Player.ShipPackage.OnInRodazeRiroListChangedListener += SetButtonState;
        Player.ShipPackage.OnCurrentAcitveShipChanged += SetButtonState;
        Team.UpdateMyTeam += SetButtonState;
        Player.OnUpdateSelectedMode += OnGameModeChanged;
    }

    protected override void OnDisable()
    {
        Player.ShipPackage.OnInRodazeRiroListChangedListener -= SetButtonState;
        Player.ShipPackage.OnCurrentAcitveShipChanged -= SetButtonState;
        Team.UpdateMyTeam -= SetButtonState;
        Player.OnUpdateSelectedMode -= OnGameModeChanged;
    }

    protected override void OnDestroy()
    {
        // The manager may be gone by now, hence the null checks. The match_game_begin handler is
        // removed too, as the component can be destroyed while QueueAlone still awaits its answer.
        var network = NetworkManager.sInstance;
        network?.UnregisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
        network?.UnregisterOnMessageReceived<rsp_match_game>(OnMatchResult);
        network?.UnregisterOnMessageReceived<request_result>(OnCancelQuickMatch);
        network?.UnregisterOnMessageReceived<team_info_rsp>(GetRspFormTeam);
    }

    protected override void Update()
    {
        mSelectedMode = Player.CurrentPlayerData.SelectedMode;
        // A mode without a timed event gives null, which does not match. For an event outside its
        // time, EventOver replaces the reason that SetButtonState stored.
        if (SelectedEvent is { IsInTime: false })
            Refuse(EventOver);
    }

    private static void SetGrey(Button button, bool isGrey) =>
        button.SceneObject.GetOrAddComponent<UIImageGreyHelper>().SetGrey(isGrey);

    /// <summary>
    /// Uses the member's first ship. The result is null for a missing member, an empty ship list or
    /// a ship without data.
    /// </summary>
    private static int? TierOf(team_member_info? member) =>
        member?.ShipInfo is [var ship, ..]
            ? Player.ShipPackage.GetShipData((int)ship.ShipId)?.CurrentLevelInfo.DescLevel
            : null;

    private void Refuse(string reason)
    {
        DisableMatchButton();
        mBattleReminderLOC = reason;
    }

    /// <summary>
    /// The order decides which message wins when several obstacles apply: a member who isn't the
    /// leader is told so whatever the team's state.
    /// </summary>
    private string? TeamObstacle() =>
        !Team.IsLeader ? "LOC_ONLY_LEADER_CAN_START"
        : mSelectedMode == GmChiji && !Team.IsChijiTeamFull() ? "LOC_BRMODE_TEAM_WARNING"
        : mSelectedMode == GmChiji && !IsShipLevelSame() ? "LOC_BRMODE_WARNING_TEAMLEVEL"
        : !Team.IsTeamReady() ? "LOC_RB_MENBER_NOT_READY"
        : !IsAvailableShipLevel() ? "LOC_TEAM_TIER_DIFFERENCE"
        : null;

    private string? ShipObstacle(ShipData ship)
    {
        if (Player.ShipPackage.IsShipInBattle(ship))
            return ShipInUse;
        var tier = ship.CurrentLevelInfo.DescLevel;
        // Both limits are themselves allowed: with 5 and 8, tiers 4 and 9 are refused and tier 5
        // passes. The range is part of the message, so this reason is finished text and not a key.
        return SelectedEvent is { } limits && (tier < limits.ShipMinLevel || tier > limits.ShipMaxLevel)
            ? $"{Loc.Text("LOC_RESPAWN_SHIP_TIER_WARNING")} {Util.ToRoman(limits.ShipMinLevel)}-{Util.ToRoman(limits.ShipMaxLevel)}"
            : null;
    }

    /// <summary>
    /// Runs after either button's press and acts on EventOver alone, moving the player to
    /// GmTeamRandom. While the ended mode stays selected, Update stores the reason again.
    /// </summary>
    private void LeaveEndedEvent()
    {
        if (mBattleReminderLOC != EventOver)
            return;
        mBattleReminderLOC = "";
        Player.SendSelectMode(GmTeamRandom);
        UILoading.sInstance.Show();
    }

    private void QueueAlone()
    {
        // Removing the handler first keeps a single registration when the player queues again
        // before an answer has removed it.
        NetworkManager.sInstance.UnregisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
        NetworkManager.sInstance.RegisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
        AnalyticsManager.UiInteraction("battle_mode_selection", "battle_selection_random_solo", "", "btn");
        UILoading.sInstance.Show();
        Player.MatchManager.QuickMatch(mSelectedMode, false);
        if (mSelectedMode != GmTeamMachine)
            return;
        // A player at level 3 with neither tutorial fails the level test and is reported under the
        // second event, not the first.
        if (!Player.TutorialDataManger.Contains(FirstBattleTutorial) && Player.CurrentPlayerData.Level < 2)
        {
            AttributionTrackerCallbacks.trackRichEvent("atb_1st_battle_start", null);
            AppEventManager.on_event_first_battle_start();
        }
        else if (!Player.TutorialDataManger.Contains(SecondBattleTutorial))
        {
            AttributionTrackerCallbacks.trackRichEvent("atb_2nd_battle_start", null);
        }
    }

    private void ReceiveMatchBeginRsp(match_game_begin begin)
    {
        UILoading.sInstance.Hide();
        UIQuickMatchCancelButton.sInstance.OnStartMatch(begin.GameMode, (int)begin.PredictMatchTime, CancelMatch);
        UIQuickMatchCancelButton.sInstance.SetCancelBtnVisible(true);
        // Serves one answer; QueueAlone registers it again for the next request.
        NetworkManager.sInstance.UnregisterOnMessageReceived<match_game_begin>(ReceiveMatchBeginRsp);
    }

    private void OnMatchResult(rsp_match_game answer)
    {
        var result = (MATCH_RESULT)answer.Result;
        if (result != MATCH_RESULT.MrOk)
        {
            // Any result but MrOk withdraws the request, and MrCancel does so without a warning in
            // the log.
            if (result != MATCH_RESULT.MrCancel)
                Log.Warning("Match game error : " + GameMatchManager.WireName(result));
            CancelMatch();
            if (mSelectedMode == GmChiji)
                UIQuickMatchCancelButton.sInstance.OnCancelMatch();
        }
        // Must come after OnCancelMatch, which puts up the loading screen itself.
        UILoading.sInstance.Hide();
    }

    private void OnCancelQuickMatch(request_result result) => UILoading.sInstance.Hide();

    private void GetRspFormTeam(team_info_rsp answer)
    {
        // Takes over the team's mode as the player's own, unless that mode has its own page or is
        // selected already.
        var mode = FormTeamDataManager.ModeOf(Team.MyTeam);
        var hasOwnPage =
            mode is GmBefall or GmPvpThireTeam or GmRealisticMode || GameMatchManager.IsPveExistenceMode(mode);
        if (
            answer.Type != TEAM_INFO_RSP_TYPE_E.TirteOwer
            || !Team.IsInTeam
            || hasOwnPage
            || mode == Player.CurrentPlayerData.SelectedMode
        )
            return;
        Player.UpdateSelectedMode(0, mode);
        // GmGameRoom is stored without the button refresh and the tip.
        if (mode != GmGameRoom)
            OnGameModeChanged();
    }

    private void OnGameModeChanged()
    {
        SetButtonState();
        if (Team.IsInTeam)
            UITipMessageBox.ShowLocId("LOC_TEAM_MODE_CHANGED");
    }
}
