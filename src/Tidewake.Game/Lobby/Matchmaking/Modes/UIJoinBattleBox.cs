/*
 * Turns taps on the mode cards into either a request to change the selected mode or the opening of
 * another page. Modes chosen on this page go through Select, which sends the request and shows the
 * loading veil; OnModeUpdate then lifts the veil, returns to the first page and redraws the marks.
 * Modes with a page of their own mostly go through OpenAlone, which turns away a player who is in
 * a team. InitOnStart must record the cards' resting positions before it first marks a selection,
 * because ChangeSelectedMode works from them.
 */
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

/// <summary>The page on which the player picks how to go into battle.</summary>
public partial class UIJoinBattleBox : UIPage
{
    /// <summary>
    /// Matches no index in ModeElements, so passing it to ChangeSelectedMode leaves all of them
    /// unselected.
    /// </summary>
    private const int NoElement = -1;

    public ScrollView? PrimaryModeScrollRect;
    public Vector2 SelectedMoveValue = new(0, 50);
    public Color UnselectedColor = Color.Black;

    /// <summary>Random battle, respawn battle, grand battle, battle royale.</summary>
    public ModeElement[] ModeElements = [];
    public Button PvpModeBtn;
    public SceneObject PveUnionSelectedObj;

    /// <summary>
    /// Shared by the campaign, team and quick match handlers, so a tap on one also holds back the
    /// others for a moment.
    /// </summary>
    private float mLastClickTime;
    private Vector2[] _moveableInitialPositions = [];

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static FormTeamDataManager Team => Player.TeamDataMangaer;
    private static GAME_MODE SelectedMode => Player.CurrentPlayerData.SelectedMode;

    public static void ShowJionBattlBox() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.JOIN_PVP);

    public void OnClickPvpModeBtn() => Select(GmTeamRandom);

    public void OnClickPveModeBtn() => Select(GmTeamMachine);

    public void OnClickRebornBtn() => Select(GmReborn);

    /// <summary>
    /// Fetches the activity anew on each tap, so the opening check uses current data. Without an
    /// activity the tap does nothing.
    /// </summary>
    public void OnClickGrandBattle()
    {
        mGrandData = AnnounceDataManager.sInstance.GetGrandBattleActivity();
        if (mGrandData is { IsInTime: true })
            Select(GmPvpGrandBattle);
        else if (mGrandData != null)
            TellOpeningTime(mGrandData.Times);
    }

    public void OnClickChijiBtn()
    {
        mChijiData = AnnounceDataManager.sInstance.GetChijiBattleActivity();
        if (mChijiData == null)
            return;
        if (!mChijiData.IsInTime)
        {
            TellOpeningTime(mChijiData.Times);
            return;
        }
        // A player already in GmChiji is treated as Blend, which skips both team warnings and lets
        // Select simply return to the first page. Otherwise Single refuses a player in a team and
        // Group refuses one without.
        switch (SelectedMode == GmChiji ? MATCH_TEAM_TYPE.Blend : mChijiData.MatchType)
        {
            case MATCH_TEAM_TYPE.Single when Team.IsInTeam:
                UITipMessageBox.ShowLocId("LOC_BRMODE_WARNING_2");
                break;
            case MATCH_TEAM_TYPE.Group when !Team.IsInTeam:
                UITipMessageBox.ShowLocId("LOC_BRMODE_WARNING_1");
                break;
            case MATCH_TEAM_TYPE.Single or MATCH_TEAM_TYPE.Group or MATCH_TEAM_TYPE.Blend:
                Select(GmChiji);
                break;
        }
    }

    public void OnJoinPve()
    {
        if (TryClickBtn())
            OpenAlone(UIPAGE_TYPE.PVE_STAGE_SELECT, "battle_selection_campaign");
    }

    public void JoinLadder() => OpenAlone(UIPAGE_TYPE.LADDER, "battle_selection_ranked");

    public void OnClickSkirmishBtn() => OpenAlone(UIPAGE_TYPE.ENCOUNTER_BATTLE_PAGE);

    public void OnClickLastBefallRank() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.ENCOUNTER_BATTLE_LAST_RANK_PAGE);

    public void OnClickAsymmetricBattleBtn() =>
        OpenAlone(UIPAGE_TYPE.ASYMMETRIC_BATTLE_PAGE, "battle_selection_asymmetric");

    public void OnClickSmallTeamBtn() => OpenAlone(UIPAGE_TYPE.SMALL_TEAM_BATTLE_PAGE);

    public void OnClickRealisticModeBtn() => OpenAlone(UIPAGE_TYPE.REALISTIC_MODE_PAGE);

    /// <summary>
    /// The team check comes first, so a team member never reaches the activity lookup. The activity
    /// already held is preferred over asking again, and if neither exists no page opens.
    /// </summary>
    public void OnClickDefendToTheDeathBtn()
    {
        if (
            !CheckIsInTeam()
            && (mDefendToTheDeathBattle ?? AnnounceDataManager.sInstance.GetDefendToTheDeathBattleActivity())
                is { } activity
        )
            UIManager.sInstance.OpenPage<UICommonBattlePage>(UIPAGE_TYPE.COMMON_BATTLE_PAGE, page =>
                page.SetGameMode(activity.GameMode)
            );
    }

    public void OnClickGameRoom()
    {
        if (Team.IsInTeam)
        {
            UITipMessageBox.ShowLocId("LOC_TRAINING_ROOM_ENTER_WARNING");
            return;
        }
        UILoading.sInstance.Show();
        Team.SendForCreateRoomTeamReq();
    }

    public void OnClickMutiplePeopleBattleBtn()
    {
        if (!TryClickBtn())
            return;
        Report("battle_selection_random_team");
        UILoading.sInstance.Show();
        Team.SendForCreateTeamReq(GmTeamRandom);
    }

    public void OnClickTempBtn()
    {
        if (!TryClickBtn())
            return;
        UILoading.sInstance.Show();
        Player.MatchManager.QuickMatch(GmTeamKillEx, false);
    }

    public void OnClickCancelMatchBtn() => Player.MatchManager.CancelQuickMatch();

    /// <summary>
    /// Hides the cancel button and sends nothing; leaving the queue is the work of
    /// OnClickCancelMatchBtn.
    /// </summary>
    public void CancelMatch() => UIQuickMatchCancelButton.sInstance?.SetVisible(false);

    public void OnDebugClickChijiButton() =>
        AnnounceDataManager.sInstance.GetChijiBattleActivity()?.DebugChangeMatchType();

    public void OnDebugChangeChijiTime() => AnnounceDataManager.sInstance.GetChijiBattleActivity()?.DebugChangeTime();

    /// <summary>Only the leader is told why nothing happens.</summary>
    public bool CheckIsInTeam()
    {
        if (Team is { IsInTeam: true, IsLeader: true })
            UITipMessageBox.ShowLocId("LOC_TEAM_CANNOT_SELECT_MODE");
        return Team.IsInTeam;
    }

    /// <summary>
    /// After a tap accepted at 5.00 seconds, one at 5.08 is refused and one at 5.15 accepted; a
    /// refused tap does not extend the wait.
    /// </summary>
    public bool TryClickBtn() => ClickGuard.TryClick(ref mLastClickTime);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        FindUnlockHelpers();
        // Must precede InitMode: the positions array is empty until now, and ChangeSelectedMode
        // indexes it for each element.
        InitMoveables();
        InitMode();
        PvpModeBtn.OnClick.AddListener(OnClickPvpModeBtn);
        // Held until OnDestroy, not OnDisable, so a mode change that arrives while the page is
        // disabled still updates its marks.
        Player.OnUpdateSelectedMode += OnModeUpdate;
        SetModeState();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        NetworkManager.sInstance.RegisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager may already be gone when the page is disabled during shutdown, hence the
        // null check that OnEnable does without.
        NetworkManager.sInstance?.UnregisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Player.OnUpdateSelectedMode -= OnModeUpdate;
    }

    private static void Report(string name) => AnalyticsManager.UiInteraction("battle_mode_selection", name, "", "btn");

    private static void TellOpeningTime(List<ActivityConfigEncounterTime> windows) =>
        UITipMessageBox.Show(
            Loc.Format("LOC_BRMODE_OPENTIME_NOT_REACHED", AnnounceDataManager.sInstance.GetStartTime(windows))
        );

    // The page stays behind the veil until the server confirms the mode.
    private static void Select(GAME_MODE mode)
    {
        // Choosing the current mode needs no request, so the veil, which OnModeUpdate would have
        // to lift, is not shown.
        if (SelectedMode == mode)
        {
            UIManager.sInstance.ReturnToFirstPage();
            return;
        }
        Player.SendSelectMode(mode);
        UILoading.sInstance.Show();
    }

    private void OpenAlone(UIPAGE_TYPE page, string? analyticsName = null)
    {
        if (CheckIsInTeam())
            return;
        if (analyticsName != null)
            Report(analyticsName);
        UIManager.sInstance.OpenPage(page);
    }

    private void OnModeUpdate()
    {
        UILoading.sInstance.Hide();
        UIManager.sInstance.ReturnToFirstPage();
        InitMode();
    }

    private void OnDisconnected(EventObj notice)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_error_code, "LOC_MATCH_FAILED", CommonMessageBox.ConfirmOk)
            ?.SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.MATCHING);
        CancelMatch();
    }

    /// <summary>
    /// Run it once, while no card is shifted; a later run would take a raised card's position as
    /// its resting place. Elements without a root get a zero entry to keep the indexes aligned.
    /// </summary>
    private void InitMoveables() =>
        _moveableInitialPositions = Array.ConvertAll(ModeElements, element =>
            element.MoveableRoot?.AnchoredPosition ?? default
        );

    private void InitMode()
    {
        // Co-op has no entry in ModeElements, so its mark is set here and the switch below yields
        // NoElement for it.
        PveUnionSelectedObj.SetActive(SelectedMode == GmTeamMachine);
        ChangeSelectedMode(
            SelectedMode switch
            {
                GmTeamRandom => 0,
                GmReborn or GmRebornMultiFlag or GmRebornTeamFlag => 1,
                GmChiji => 3,
                var other => GameMatchManager.IsGrandMode(other) ? 2 : NoElement,
            }
        );
    }

    /// <summary>
    /// Positions are computed from the recorded ones, not the current ones, so repeated calls do
    /// not add up: with 2 selected, card 2 rests at its start plus (0, 16) and the others return to
    /// their start.
    /// </summary>
    private void ChangeSelectedMode(int selected)
    {
        foreach (var (index, element) in ModeElements.Index())
        {
            element.SelectedObj?.SetActive(index == selected);
            element
                .MoveableRoot
                ?.AnchoredPosition =
                    _moveableInitialPositions[index] + (index == selected ? SelectedMoveValue : Vector2.Zero);
            element.Background?.Color = index == selected ? Color.White : UnselectedColor;
        }
    }
}
