using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

public partial class PvpBattleResultPanel
{
    private const int OilSystem = 5;
    private const int RandomOilKey = 100;
    private const int CoopOilKey = 114;
    private const float MatchPressInterval = 0.6f;
    private const int AchievementTitles = 1;

    public SceneObject OnceAgainBtn;
    public Text BattleAgainOilText;

    private bool mIsCanMatch = true;

    /// <summary>A title and the coffer wait for the harbour's home page: the result was left for another page.</summary>
    private static bool sAreOffersWaiting;

    private static UIQuickMatchCancelButton MatchingPanel => UIQuickMatchCancelButton.sInstance;

    public static bool IsAvailableUnbalancedBattle() =>
        Live.GameMode == GmUnbalanced
        && AnnounceDataManager.sInstance.GetAsymmetricBattleActivity() is { IsInBattleTime: true };

    public static bool TryShowOilNotEnough(GAME_MODE mode) =>
        mode is GmTeamMachine or GmTeamRandom && Account.CurrentPlayerData.DurableLeftCount < OilCost(mode);

    public bool IsOnceAgainGame()
    {
        var mode = Live.GameMode;
        var isOffered =
            mode == GmUnbalanced
                ? IsAvailableUnbalancedBattle()
                : Account.TeamDataMangaer.MyTeam == null
                    && (
                        GameMatchManager.IsCaptureMode(mode)
                        || mode is GmTeamKill or GmTeamKillEx or GmTeamMachine or GmReborn or GmChiji
                    );
        if (isOffered)
            BattleAgainOilText.Value = "x" + Util.ToThousand(OilCost(GmTeamRandom));
        return isOffered;
    }

    public void OnClickOnceAgain()
    {
        if (!Change(ref mIsCanMatch, false))
            return;
        Invoke(SetMatchAvailable, MatchPressInterval);
        Report("battle_again");
        var queue = Live.GameMode switch
        {
            GmTeamMachine or GmChiji => Live.GameMode,
            var mode when HudMatch.IsRespawnMode(mode) => GmReborn,
            _ when IsAvailableUnbalancedBattle() => GmUnbalanced,
            var mode when GameMatchManager.IsGrandMode(mode) => GmPvpGrandBattle,
            _ => GmTeamRandom,
        };
        if (TryShowOilNotEnough(queue))
            return;
        if (queue == GmUnbalanced)
            UILoading.sInstance.Show(0.5f, -1);
        Account.MatchManager.QuickMatch(queue, false);
    }

    public void OnClickCancelMatchBtn()
    {
        Account.MatchManager.CancelQuickMatch();
        MatchingPanel.SetVisible(false);
    }

    public void OnClickToPort()
    {
        // A stage's result left for the port is done with, as when its own way home is taken: were its stage kept,
        // the harbour's next loading would open this page again, empty.
        Account.PveRuntimeDataManager.LastStage = null;
        UIManager.sInstance.ReturnToFirstPage();
        OnReturnToPort();
    }

    public void OnClickCloseBtn()
    {
        // A record read from another page, such as the profile's last battles, goes back to that page: what the
        // battle earned besides waits for home rather than stand over it.
        var isHomeBelow = UIManager.sInstance?.GetLastLastPage() is null or UIShipWarehouse;
        var team = Account.TeamDataMangaer.MyTeam;
        if (team == null || FormTeamDataManager.ModeOf(team) == GmTeamRandom)
            LeaveAlone(Live.GameMode);
        else
            LeaveForTeam(FormTeamDataManager.ModeOf(team));
        if (isHomeBelow)
            OfferOnArrival();
        else
            sAreOffersWaiting = true;
        Live.BattleClear();
        if (!Account.EmailDataManager.NeedShowGoToEmailGetReward)
            return;
        UITipMessageBox.ShowLocId("LOC_EQUIPMENT_BAG_MAX＿TIPS_2");
        Account.EmailDataManager.NeedShowGoToEmailGetReward = false;
    }

    /// <summary>
    /// The home page, as it shows again, offers what a result left for another page, or for an arrival whose notice
    /// went to a promotion, held back.
    /// </summary>
    public static void OfferWhatWaitsForHome()
    {
        if (Change(ref sAreOffersWaiting, false))
            OfferOnArrival();
    }

    // The title and the coffer are together the harbour's notice of the arrival that they come on: an arrival whose
    // notice has gone, as to the promotion that the result's close told, leaves them for the next.
    private static void OfferOnArrival()
    {
        if (UIAdsManager.sInstance is { IsNoticeDue: false })
            sAreOffersWaiting = true;
        else if (OfferTitleAndCoffer())
            UIAdsManager.sInstance?.NoteNoticeShown();
    }

    // The coffer comes once the titles' boxes are put away, so that one pop-up stands on the screen at a time. Whether
    // either came.
    private static bool OfferTitleAndCoffer()
    {
        if (TitleDataManager.sInstance.ShowAchieveTitleTemplate(AchievementTitles, OfferCoffer))
            return true;
        OfferCoffer();
        return UICofferPanel.Instance.SceneObject.ActiveSelf;
    }

    private static void OfferCoffer() => AnnCofferDataManager.sInstance.ShowCofferAfterBattleResult();

    private static int OilCost(GAME_MODE queue) =>
        SystemConfigDataManager.sInstance.GetValue(OilSystem, queue == GmTeamMachine ? CoopOilKey : RandomOilKey);

    // The milestone, when due, comes as the harbour's notice of an arrival, so that it does not stand with the promotion
    // that the result's close tells.
    private static void OnReturnToPort() => Account.BattlePassRuntimeData.IsCheckBattlePassMilestoneNotice = true;

    private static void OnMatchResult(rsp_match_game answer)
    {
        if (answer.Result != (int)MATCH_RESULT.MrOk)
            MatchingPanel.SetVisible(false);
    }

    private void ReceiveMatchBeginRsp(match_game_begin begin)
    {
        UILoading.sInstance.Hide();
        MatchingPanel.OnStartMatch((GAME_MODE)begin.GameMode, (int)begin.PredictMatchTime, OnClickCancelMatchBtn);
        MatchingPanel.SetCancelBtnVisible(true);
    }

    private void SetMatchAvailable() => mIsCanMatch = true;

    private void LeaveAlone(GAME_MODE mode)
    {
        if (mode == GmRankBattle)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.LADDER);
        else if (mode == GmUnbalanced)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.ASYMMETRIC_BATTLE_PAGE);
        else if (mode == GmPveRaid)
            PveStageResultPanel.OnClosePanel();
        else if (mode is not (GmActiveMelee or GmPveCoop or GmPveSinglePlayer))
            Close();
    }

    private void LeaveForTeam(GAME_MODE mode)
    {
        if (mode == GmGameRoom)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.CUSTOM_ROOM_PANEL);
        else if (mode == GmRankBattle)
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.LADDERTEAM);
        else if (mode is GmBefall or GmPvpThireTeam or GmRealisticMode || GameMatchManager.IsPveExistenceMode(mode))
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.TEAM_PANEL);
        else if (mode == GmTeamMachine || HudMatch.IsRespawnMode(mode) || GameMatchManager.IsGrandMode(mode))
            UIManager.sInstance.ReturnToFirstPage();
        else
            Close();
    }
}
