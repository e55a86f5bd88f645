/*
 * Drives the league page's content from the league data manager and the current season's config.
 * The first OnEnable calls SetLeagueInfo, which stores the config and the player's current and
 * highest levels, then lets SetNextLevelInfo draw the progress bar or legend rank and
 * SetRewardInfo draw the promotion box. Update rewrites just the countdown, so score and level
 * stay as last filled until SetLeagueInfo runs again. A click on the box either opens the
 * promotion rewards panel or sends a claim for mLevelRewardId, and OnReceiveLevelReward marks the
 * paid levels and redraws the box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The league page's content: the season and its time left, the player's level with its progress or legend place,
/// and the promotion box that pays each level reached once.
/// </summary>
public partial class UILeagueMainInfo : UIComponent
{
    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    public SceneObject OffSeasonObj = null!;
    public SceneObject OnSeasonObj = null!;
    public Text CurrentSeasonText = null!;
    public Text ScoreText = null!;
    public Text SeasonLeftTimeText = null!;
    public UINewLeagueIcon CurrentLevelIcon = null!;
    public Text CurrentLevelText = null!;
    public SceneObject LevelUpInfo = null!;
    public Image NextLevelBar = null!;
    public Text NextLevelScoreText = null!;
    public SceneObject LegendInfo = null!;
    public Text LegendRankText = null!;
    public SceneObject RewardBoxObject = null!;
    public SceneObject CommonBoxObject = null!;
    public RawImage RewardBox = null!;
    public SceneObject TickObject = null!;
    public SceneObject[] LightIcons = [];
    public SceneObject RedPointObj = null!;
    public Text RewardLevelText = null!;
    public LeaguePromotionRewardPanel PromotionRewardPanel = null!;
    public LeagueRulePanel RulePanel = null!;

    private LeagueConfigData? mConfigData;
    private LeagueLevelReward? mCurrentLevel;
    private LeagueLevelReward? mMaxLevel;
    /// <summary>
    /// Counts from 1, while LevelRewards is indexed from 0; 0 means that no promotion reward waits.
    /// SetRewardInfo sets it, and OnClickRewardBoxBtn claims that same level.
    /// </summary>
    private int mLevelRewardId;
    private bool mIsFilled;
    /// <summary>
    /// Set when this box sends a claim and cleared by the answer it accepts.
    /// </summary>
    private bool mIsClaiming;
    private readonly MessageSubscriptions mSubscriptions = new();

    private static LeagueInfoDataManager League => PlayerDataManager.sInstance.LeagueDataManager;

    protected override void Awake()
    {
        base.Awake();
        // Listening lasts from Awake to OnDestroy, not from enable to disable, so an answer that
        // arrives while the page is hidden is still handled.
        mSubscriptions.Listen<league_level_reward_rsp>(OnReceiveLevelReward);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsFilled)
            return;
        mIsFilled = true;
        SetLeagueInfo();
    }

    protected override void OnDestroy()
    {
        mSubscriptions.RemoveAll();
        base.OnDestroy();
    }

    protected override void Update()
    {
        base.Update();
        if (mConfigData != null)
            SeasonLeftTimeText.Value = GetSeasonLeftTime();
    }

    /// <summary>The long name of a level: the legend's own, else its group and sub level.</summary>
    public static string LongName(LeagueLevelReward level) =>
        level.IsLegend
            ? Loc.Text("LOC_LEAGUE_RANK_10")
            : Loc.Text("LOC_LEAGUE_CURRENT_DISPLAY") + " " + ShortName(level);

    /// <summary>
    /// Gives group and sub level, such as 3-2, except for the legend, which has just its name.
    /// LongName puts a caption before this.
    /// </summary>
    public static string ShortName(LeagueLevelReward level) =>
        level.IsLegend ? Loc.Text("LOC_LEAGUE_RANK_10") : level.MainLevelId + "-" + level.SubLevelId;

    public void SetLeagueInfo()
    {
        var league = League;
        // Stored before anything is drawn, because GetSeasonLeftTime and SetRewardInfo read the
        // field. Null counts as off season, and then just the two containers are switched.
        mConfigData = league.CurretnSeasonConfig;
        OffSeasonObj.SetActive(mConfigData == null);
        OnSeasonObj.SetActive(mConfigData != null);
        if (mConfigData == null)
            return;
        CurrentSeasonText.Value = Loc.Format("LOC_LADDER_SEASON", mConfigData.SeasonIndex);
        ScoreText.Value = Util.ToThousand(league.Score);
        SeasonLeftTimeText.Value = GetSeasonLeftTime();
        (mCurrentLevel, mMaxLevel) = (league.CurrentLevel, league.MaxLevel);
        if (mCurrentLevel != null)
        {
            CurrentLevelIcon.SetLevelInfoByLevelId(mCurrentLevel.LevelId, true);
            CurrentLevelText.Value = LongName(mCurrentLevel);
        }
        // Both calls read mCurrentLevel, and the second mMaxLevel too, so they must follow the
        // assignment of the two levels.
        SetNextLevelInfo();
        SetRewardInfo();
    }

    /// <summary>
    /// Works in seconds on the server's clock. With 90,000 left it shows 1 day and drops the spare
    /// hour; with 86,399 it shows 23, 59 and 59; from the end on, or with no season, it shows three
    /// zeros.
    /// </summary>
    public string GetSeasonLeftTime()
    {
        var now = NetworkManager.sInstance.ServerUTCTime;
        if (mConfigData == null || now >= mConfigData.EndTime)
            return Loc.Format("LOC_LEAGUE_SEASON_LEFT_WITHIN_ONE_DAY", 0, 0, 0);
        var left = TimeSpan.FromSeconds(mConfigData.EndTime - now);
        return left.Days >= 1
            ? Loc.Format("LOC_LEAGUE_SEASON_LEFT", left.Days)
            : Loc.Format("LOC_LEAGUE_SEASON_LEFT_WITHIN_ONE_DAY", left.Hours, left.Minutes, left.Seconds);
    }

    public void SetNextLevelInfo()
    {
        if (mCurrentLevel == null)
            return;
        LegendInfo.SetActive(mCurrentLevel.IsLegend);
        LevelUpInfo.SetActive(!mCurrentLevel.IsLegend);
        if (mCurrentLevel.IsLegend)
        {
            // The dash stands until OnUpdateGlobalRank brings the rank, and remains if SelfRanking
            // is 0.
            LegendRankText.Value = "-";
            PlayerDataManager.sInstance.RankManager.SendGetRankAsPage(
                RANK_TYPE.RankLeagueBattle,
                1,
                0,
                OnUpdateGlobalRank
            );
            return;
        }
        // Start and end score both belong to the level, hence the + 1: for 100 to 199 the width is
        // 100, and a score of 150 fills half the bar and reads 50/100.
        var width = mCurrentLevel.EndScore - mCurrentLevel.StartScore + 1;
        var done = League.Score - mCurrentLevel.StartScore;
        NextLevelBar.FillAmount = (float)done / width;
        NextLevelScoreText.Value = done + "/" + width;
    }

    public void OnUpdateGlobalRank(RankPageInfo page)
    {
        UILoading.sInstance.Hide();
        // A page of another ranking is dropped, so that its place is not shown as the legend rank.
        if (page.RankType != RANK_TYPE.RankLeagueBattle)
            return;
        LegendRankText.Value = page.SelfRanking == 0 ? "-" : Loc.Format("LOC_LEAGUE_LEGEND_SINGULAR", page.SelfRanking);
    }

    public void SetRewardInfo()
    {
        if (mCurrentLevel == null || mMaxLevel == null || mConfigData == null)
            return;
        // This method runs again after a claim, so the light of the previous level must go out
        // before another is chosen.
        foreach (var light in LightIcons)
            light.SetActive(false);
        mLevelRewardId = League.GetLevelRewardId();
        // With nothing to claim, a player whose highest level is the legend sees that group's box
        // greyed and ticked; others see the common box.
        if (mLevelRewardId == 0)
        {
            RedPointObj.SetActive(false);
            RewardLevelText.SceneObject.SetActive(false);
            var isLegend = mMaxLevel.IsLegend;
            if (isLegend)
            {
                ResourceLoadHelper.LoadTexture(
                    LeagueInfoDataManager.GetLeagueBoxIconPath(mMaxLevel.MainLevelId),
                    RewardBox
                );
                RewardBox.Color = Greyed;
            }
            TickObject.SetActive(isLegend);
            RewardBoxObject.SetActive(isLegend);
            CommonBoxObject.SetActive(!isLegend);
            return;
        }
        // An id beyond the season's list has no entry, so the method stops before indexing with
        // it.
        if (mLevelRewardId > mConfigData.LevelRewards.Count)
            return;
        var level = mConfigData.LevelRewards[mLevelRewardId - 1];
        RewardLevelText.Value = LongName(level);
        RewardLevelText.SceneObject.SetActive(true);
        ResourceLoadHelper.LoadTexture(LeagueInfoDataManager.GetLeagueBoxIconPath(level.MainLevelId), RewardBox);
        RewardBox.Color = Color.White;
        // Groups up to 3 light the first icon, 4 to 6 the second and higher ones the third: group
        // 5 gives index 1. The length check below allows for fewer bound icons.
        var glow = level.MainLevelId switch
        {
            <= 3 => 0,
            <= 6 => 1,
            _ => 2,
        };
        if (glow < LightIcons.Length)
            LightIcons[glow].SetActive(true);
        RedPointObj.SetActive(true);
        RewardBoxObject.SetActive(true);
        TickObject.SetActive(false);
        CommonBoxObject.SetActive(false);
    }

    public void OnClickRewardBoxBtn()
    {
        if (mLevelRewardId == 0)
        {
            if (mConfigData != null)
                PromotionRewardPanel.Show(mConfigData, mMaxLevel);
            return;
        }
        // Raised before sending, because OnReceiveLevelReward ignores answers while it is false.
        // That method also hides the loading screen shown here.
        mIsClaiming = true;
        NetworkManager.sInstance.Send(new league_level_reward_req { Levels = { (uint)mLevelRewardId } });
        UILoading.sInstance.Show();
    }

    public void OnReceiveLevelReward(league_level_reward_rsp answer)
    {
        // The league pop-up claims promotions too; its answers are its own.
        if (!mIsClaiming || League.LeagueReward is not { } reward)
            return;
        mIsClaiming = false;
        // Levels missing from the dictionary are not added to it. The marking comes before
        // SetRewardInfo, which asks League again for the waiting reward.
        foreach (var level in answer.Levels)
            if (reward.LevelRewardStatusDic.ContainsKey((int)level))
                reward.LevelRewardStatusDic[(int)level] = true;
        SetRewardInfo();
        var items = new RewardDetailed(answer.Reward ?? new reward_detailed()).ToItemBaseArray();
        UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        UILoading.sInstance.Hide();
    }

    public void OnClickHelpButton() => RulePanel.Show();

    public void OnClickLegendLeaderboard() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.LEAGUE_LEADERBOARD_PANEL);

    public void OnClickSeasonRewards() => UIManager.sInstance.OpenPage(UIPAGE_TYPE.LEAGUE_SEASON_REWARD_PANEL);
}
