/*
 * Runs the league pop-up as one shared instance. Show loads the prefab on first use, keeps it in
 * sInstance and passes on to ShowPopup, which chooses the score page, the reward pages or nothing
 * at all. Opening a page does not close another, so ResetPopupPanel has to run before the first
 * page of a showing. The end callback runs from PopupEnd, or at once when there is nothing to
 * show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The league's full-screen pop-up: after a battle the cups won or lost on a moving bar; otherwise the rewards that
/// wait, claimed page by page, then the new season and the new level.
/// </summary>
public partial class UILeaguePopup : UIComponent
{
    public const string PrefabPath = "UI/Prefab/UILeaguePopup";

    public static UILeaguePopup? sInstance;

    public SceneObject PopupPanelObj = null!;
    public UIGameItemBox GameItemPrefab = null!;

    private Action? mOnPopupEnd;
    private bool mIsFromBattleResultPage;
    private LeagueRewardRsp? mLeagueReward;
    private LeagueLevelReward? mCurrentLevel;
    private ObjectPool<UIGameItemBox>? mGameItemPool;
    private readonly MessageSubscriptions mSubscriptions = new();

    private static LeagueInfoDataManager League => PlayerDataManager.sInstance.LeagueDataManager;

    /// <summary>
    /// Built anew on each read. A page left out of this list would stay visible through
    /// ResetPopupPanel and show together with the next one.
    /// </summary>
    private SceneObject[] Pages =>
        [
            LevelRewardPanelObj,
            CycleRewardPanelObj,
            PreSeasonRewardPanelObj,
            SeasonRewardPanelObj,
            LegendRewardPanelObj,
            SeasonChangePanelObj,
            LevelChangePanelObj,
            ScoreChangePanelObj,
        ];

    public static UILeaguePopup? Show(Action? onEnd, bool isFromResultPage)
    {
        if (sInstance == null)
        {
            sInstance = UIRoot.Load<UILeaguePopup>(PrefabPath);
            if (sInstance == null)
            {
                // A caller that waits for the pop-up to end still goes on when the prefab can't be
                // loaded.
                onEnd?.Invoke();
                return null;
            }
            // A new instance stays hidden unless ShowPopup finds something to show.
            sInstance.SceneObject.SetActive(false);
        }
        sInstance.ShowPopup(onEnd, isFromResultPage);
        return sInstance;
    }

    protected override void Awake()
    {
        base.Awake();
        mSubscriptions.Listen<league_level_reward_rsp>(OnReceiveLevelReward);
        mSubscriptions.Listen<league_cycle_reward_rsp>(OnReceiveCycleReward);
        mSubscriptions.Listen<league_battle_reward_rsp>(OnReceiveSeasonReward);
        mSubscriptions.Listen<league_rank_reward_rsp>(OnReceiveLegendReward);
    }

    protected override void OnDestroy()
    {
        mSubscriptions.RemoveAll();
        // Only the shared instance clears the field, so destroying another copy leaves it in
        // place.
        if (sInstance == this)
            sInstance = null;
        base.OnDestroy();
    }

    public void ShowPopup(Action? onEnd, bool isFromResultPage)
    {
        (mOnPopupEnd, mIsFromBattleResultPage) = (onEnd, isFromResultPage);
        var league = League;
        // The score page needs a current season that is also the player's own. A battle result
        // that fails this falls through to the next test and can still show waiting rewards.
        if (isFromResultPage && league.CurretnSeasonConfig is { } season && season.SeasonId == league.SelfSeasonId)
        {
            SceneObject.SetActive(true);
            ResetPopupPanel();
            ShowScoreChange();
        }
        else if (league.IsShowLeaguePopup)
        {
            SceneObject.SetActive(true);
            (mLeagueReward, mCurrentLevel) = (league.LeagueReward, league.CurrentLevel);
            ResetPopupPanel();
            ShowLevelReward();
        }
        else
            onEnd?.Invoke();
    }

    public void ResetPopupPanel()
    {
        PopupPanelObj.SetActive(false);
        foreach (var page in Pages)
            if (page.ActiveSelf)
                page.SetActive(false);
    }

    public void PopupEnd()
    {
        // Hidden before the callback runs, so a callback that shows the pop-up again is not undone
        // here.
        SceneObject.SetActive(false);
        mOnPopupEnd?.Invoke();
        if (!mIsFromBattleResultPage)
            UIAdsManager.sInstance?.CheckAndShowAd();
    }

    /// <summary>Shows one page alone on the panel.</summary>
    private void Open(SceneObject page)
    {
        PopupPanelObj.SetActive(true);
        page.SetActive(true);
    }

    /// <summary>The items of the rewards, each in a cell of the grid without its background.</summary>
    public void SetItems(IEnumerable<int> rewardIds, Transform grid)
    {
        mGameItemPool ??= new ObjectPool<UIGameItemBox>(GameItemPrefab);
        // One pool serves every grid passed in, so filling a grid takes back the cells of the grid
        // filled before it.
        mGameItemPool.FreeAll();
        foreach (var item in LeagueInfoDataManager.GetRewardItems(rewardIds))
        {
            var cell = mGameItemPool.Allocate(grid);
            cell.SetGameItem(item);
            cell.Itembackground.SceneObject.SetActive(false);
        }
    }
}
