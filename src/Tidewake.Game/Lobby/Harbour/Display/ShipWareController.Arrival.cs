using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

// Each step starts the next when its pop-up closes, so that there is never more than one on the screen.
public partial class ShipWareController
{
    private const int RatingSystem = 7;
    private const int LowestRatingLevel = 5;
    private const int HighestRatingLevel = 6;

    private UILevelUpTemplate? mLevelUpUI;
    private Routine? mWaitingPromotion;

    private static UIShipWarehouse? HomePage =>
        UIManager.sInstance.GetPage<UIShipWarehouse>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE);

    public void CheckFirstGuideTutorial()
    {
        if (!IsBeforeFirstBattle)
            ShowOtherPage();
    }

    public void ShowOtherPage()
    {
        HomePage?.IsFromBattleResultBack = true;
        var (campaign, team) = (Player.PveRuntimeDataManager, Player.TeamDataMangaer);
        var hasResult =
            campaign.LastStage != null || campaign.CurrentPveBattleResult != null || Player.BatteData.IsShowPvpResult;
        if (hasResult)
            OpenOnArrival(UIPAGE_TYPE.BATTLE_RESULT_PANEL);
        else if (team.IsInTeam && FormTeamDataManager.ModeOf(team.MyTeam) is var mode && !WaitsOnHomePage(mode))
            RejoinTeam(mode);
        else
            ArriveOnHomePage();
    }

    public void OnBattleResultClose()
    {
        UIAdsManager.sInstance?.OnHarbourArrival();
        if (!Player.BatteData.IsPlayerLevelUpInBattle && Player.BatteData.UntoldPromotionLevel == 0)
        {
            TellCollegeThenTutorials();
            return;
        }
        Player.BatteData.IsPlayerLevelUpInBattle = false;
        ShowPlayerLevelUp(() => ShowPlayerGetTitle(checkTutorial: true));
    }

    // A promotion that comes while the pass's milestone stands, as a battle left early ends in port, waits for the box
    // to close: over it, the promotion and its college went, and the box stood again as if it came a second time.
    public void OnPlayerLevelUp()
    {
        if (UIBattlePassMilestoneBox.sInstance == null)
            ShowPlayerLevelUp(() => ShowPlayerGetTitle(checkTutorial: false));
        else if (mWaitingPromotion is not { IsDone: false })
            mWaitingPromotion = StartRoutine(PromoteOnceTheMilestoneHasClosed());
    }

    // One promotion tells the level now held, however many came while it waited. A routine that died with the
    // harbour switched off is done, so that the next promotion waits again.
    private IEnumerator PromoteOnceTheMilestoneHasClosed()
    {
        while (UIBattlePassMilestoneBox.sInstance != null)
            yield return Wait.EndOfFrame;
        OnPlayerLevelUp();
    }

    public void ShowPlayerLevelUp(Action onClose)
    {
        var level = Player.CurrentPlayerData.Level;
        // One panel tells the level now held, also after a promotion not yet told, as one earned in a battle that the
        // captain left by Play again: what each level opens waits in the naval college whichever level the panel shows.
        Player.BatteData.UntoldPromotionLevel = 0;
        if (mLevelUpUI == null)
            mLevelUpUI = UIManager.sInstance.InstantiateCommonTemplate<UILevelUpTemplate>(
                UI_TEAMPLATE_TYPE.LEVEL_UP,
                null
            )!;
        mLevelUpUI.Show(level);
        // The promotion is the notice of the arrival that brings it: the pass's milestone, the advertisements and the
        // offers wait for the next.
        UIAdsManager.sInstance?.NoteNoticeShown();
        AppEventManager.on_event_level_up(level.ToString());
        mLevelUpUI.onClose = Player.TaskDataManager.IsExistRewardNavalCollegeLevel(level)
            ? () => StartRoutine(OpenNavalCollegeOnPromotion(level, onClose))
            : onClose;
    }

    // After a promotion the chain goes on within the arrival that told it.
    public void ShowPlayerGetTitle(bool checkTutorial) =>
        ShowTitles(TitleKind.Fleet, checkTutorial ? TellCollegeThenTutorials : () => { });

    /// <summary>The harbour's home page has come up: the chain starts an arrival, which brings one notice.</summary>
    public void OnTriggerTutorial()
    {
        UIAdsManager.sInstance?.OnHarbourArrival();
        TellCollegeThenTutorials();
    }

    private void TellCollegeThenTutorials() => ShowNavalCollege(() => StartRoutine(TriggerTutorial()));

    public void ShowNavalCollege(Action onClose)
    {
        var (tasks, level) = (Player.TaskDataManager, Player.CurrentPlayerData.Level);
        // An arrival whose notice went to the promotion leaves the login's greeting for the next, unmarked.
        if (UIAdsManager.sInstance is { IsNoticeDue: false } && !tasks.IsNavalCollegeLoginShow)
        {
            onClose();
            return;
        }
        var isDue =
            !tasks.IsNavalCollegeLoginShow
            && tasks.GetAvaGetRewardNavalCollegeLevel(level)
            && !tasks.HasGreetedAtLogin(level);
        tasks.IsNavalCollegeLoginShow = true;
        if (!isDue)
        {
            onClose();
            return;
        }
        tasks.NoteGreetedAtLogin(level);
        UIAdsManager.sInstance?.NoteNoticeShown();
        OpenNavalCollege(onClose);
    }

    public IEnumerator TriggerTutorial()
    {
        while (HomePage is { IsPlayFadeAnim: true })
            yield return Wait.EndOfFrame;
        // A tutorial that came up under the press after the one that shut the college would take it; one still due
        // when the captain has gone to another page meanwhile is tried at the home page's next showing.
        while (UIAdsManager.sInstance is { AreHandsStill: false })
            yield return Wait.EndOfFrame;
        if (UIManager.sInstance.CurrentPage is not UIShipWarehouse)
            yield break;
        // A school's offer is one of the arrival's notices: an arrival whose notice went to the college or the promotion
        // leaves it for the next, unmade, while the lessons come as they are due.
        var isNoticeDue = UIAdsManager.sInstance is not { IsNoticeDue: false };
        TutorialPagebase[] tutorials =
        [
            .. HomePage?.GetComponentsInChildren<TutorialPagebase>() ?? [],
            .. UIManager.sInstance.TopBar.GetComponentsInChildren<TutorialPagebase>(),
        ];
        var played = tutorials
            .Where(tutorial => isNoticeDue || !HarbourTutorials.IsTrainingOffer(tutorial))
            .OrderByDescending(tutorial => tutorial.Priority)
            .FirstOrDefault(tutorial => tutorial.TryPlayTutorial());
        if (played == null)
            UIAdsManager.sInstance?.CheckAndShowAd();
        else if (HarbourTutorials.IsTrainingOffer(played))
            UIAdsManager.sInstance?.NoteNoticeShown();
    }

    /// <summary>Asks for a rating in the store, once on each installation.</summary>
    public void ShowAppleRate()
    {
        var config = SystemConfigDataManager.sInstance;
        var level = Player.CurrentPlayerData.Level;
        if (
            SaveStore.Exists(GlobalDefine.SHOW_RATE_BOX)
            || level < config.GetValue(RatingSystem, LowestRatingLevel, int.MaxValue)
            || level > config.GetValue(RatingSystem, HighestRatingLevel, int.MinValue)
        )
            return;
        SaveStore.Save(true, GlobalDefine.SHOW_RATE_BOX);
        UICommonMessageBox
            .ShowMessageBoxLocId(
                LOC_TYPE.l_common,
                "LOC_APPLE_RATE_DES",
                CommonMessageBox.ConfirmOkAndCancel,
                "LOC_APPLE_RATE_TITLE",
                () => WebAddress.Open(GlobalDefine.STORE_PAGE_URL)
            )
            ?.SetConfirmButtonText(Loc.Text("LOC_APPLE_RATE_BUTTON_GO"))
            .SetCancelButtonText(Loc.Text("LOC_APPLE_RATE_BUTTON_NO"));
    }

    private static bool WaitsOnHomePage(GAME_MODE mode) =>
        mode is GmTeamRandom or GmTeamMachine or GmReborn or GmRebornMultiFlag or GmRebornTeamFlag or GmChiji
        || GameMatchManager.IsGrandMode(mode);

    // The college that a promotion opens has greeted the captain for that milestone: the next sign-in leaves it behind
    // its button's red point rather than open it again. It comes once the hands are still after the press that shut
    // the promotion, so that a second click meant for the promotion does not fall on the college; a captain whose
    // press took him to another page meanwhile is not followed there, and is greeted at his next sign-in instead.
    private static IEnumerator OpenNavalCollegeOnPromotion(int level, Action onClose)
    {
        while (UIAdsManager.sInstance is { AreHandsStill: false })
            yield return Wait.EndOfFrame;
        if (UIManager.sInstance.CurrentPage is not UIShipWarehouse)
        {
            onClose();
            yield break;
        }
        Player.TaskDataManager.NoteGreetedAtLogin(level);
        OpenNavalCollege(onClose);
    }

    // Without the college the chain goes straight on.
    private static void OpenNavalCollege(Action onClose)
    {
        if (UINavalCollege.Show() is not { } college)
        {
            onClose();
            return;
        }
        college.Init().OnCloseListener = onClose;
    }

    private static void ShowTitles(TitleKind kind, Action next, Action? whenNone = null)
    {
        if (!TitleDataManager.sInstance.ShowAchieveTitleTemplate((int)kind, next))
            (whenNone ?? next)();
    }

    private void OpenOnArrival(UIPAGE_TYPE pageType) =>
        UIManager.sInstance.OpenPage(
            pageType,
            page =>
            {
                SceneManager.sInstance.OnInitialized();
                page?.OnClosePageListener += OnBattleResultClose;
            },
            forceOpen: true
        );

    private void RejoinTeam(GAME_MODE mode)
    {
        var pageType = mode switch
        {
            GmGameRoom => UIPAGE_TYPE.CUSTOM_ROOM_PANEL,
            GmRankBattle => UIPAGE_TYPE.LADDERTEAM,
            GmBefall or GmPvpThireTeam or GmRealisticMode or GmPveTeamExistence or GmPveTeamExistenceGuard =>
                UIPAGE_TYPE.TEAM_PANEL,
            _ => UIPAGE_TYPE.NONE,
        };
        if (pageType == UIPAGE_TYPE.NONE)
            SceneManager.sInstance.OnInitialized();
        else
        {
            OpenOnArrival(pageType);
            Player.BatteData.BattleClear();
        }
        Player.TeamDataMangaer.OpenMatchBeginBox();
    }

    private void ArriveOnHomePage()
    {
        HomePage?.IsFromBattleResultBack = false;
        SceneManager.sInstance.OnInitialized();
        // A promotion that came at sea with no result to close after it, as in a school left for port, is told here,
        // as the result's close would tell it; clearing the battle's data would lose it for good. A new captain home from
        // his first battle meets the harbour's first lesson first, which a pop-up would stand over.
        var isPromoted =
            (Player.BatteData.IsPlayerLevelUpInBattle || Player.BatteData.UntoldPromotionLevel != 0)
            && !InGameTutorialManager.IsGuideMode;
        if (InGameTutorialManager.IsGuideMode)
            Player.BatteData.UntoldPromotionLevel = 0;
        OutAppPurchase.sInstance.CheckJumpShop(hasJumped =>
        {
            if (hasJumped)
                return;
            UIAdsManager.sInstance?.OnHarbourArrival();
            if (isPromoted)
                ShowPlayerLevelUp(() => ShowPlayerGetTitle(checkTutorial: true));
            else
                OnTriggerTutorial();
        });
        Player.BatteData.BattleClear();
    }

    private enum TitleKind
    {
        Fleet = 2,
        Rank,
        Battle,
    }
}
