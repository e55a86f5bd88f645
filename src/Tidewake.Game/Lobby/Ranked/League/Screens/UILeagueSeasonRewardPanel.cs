/*
 * Lists the season's rewards by group of levels and shows the details of one group. The first
 * OnEnable runs SetLeagueInfo, which stores the config and the player's highest level and then
 * calls SetRewardItems to build the list from pooled entries. A click on an entry comes back
 * through OnClickItem, which moves the selection and refills the badge, the rewards and the score
 * ranges. The methods that fill lists rely on mConfigData, so SetLeagueInfo must have found a
 * season first.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The season rewards: one entry for each group of levels, its rewards and score ranges, and the legends' places.</summary>
public partial class UILeagueSeasonRewardPanel : UIPage
{
    /// <summary>
    /// Levels are taken in runs of this length from LevelRewards, so the list must be ordered by
    /// group, with full groups before the last.
    /// </summary>
    private const int GroupSize = 3;

    public LeagueSeasonRewardItem RewardItem = null!;
    public UIGameItemBox GameItemPrefab = null!;
    public LeagueScoreGroupItem ScoreGroupItemPrefab = null!;
    public Text LevelText = null!;
    public RawImage LevelBadge = null!;
    public Text BattleRequiredText = null!;
    public Transform RewardGridTrans = null!;
    public Transform ItemGridTrans = null!;
    public Transform ScoreGroupGridTrans = null!;
    public LeagueRankRewardPanel RankRewardPanel = null!;

    private ObjectPool<LeagueSeasonRewardItem>? mRewardItemPool;
    private ObjectPool<UIGameItemBox>? mGameItemPool;
    private ObjectPool<LeagueScoreGroupItem>? mScoreGroupPool;
    private readonly List<LeagueSeasonRewardItem> mRewardItemList = [];
    private LeagueConfigData? mConfigData;
    private LeagueLevelReward? mMaxLevel;
    private bool mIsFilled;

    private static LeagueInfoDataManager League => PlayerDataManager.sInstance.LeagueDataManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (mIsFilled)
            return;
        mIsFilled = true;
        SetLeagueInfo();
    }

    public void SetLeagueInfo()
    {
        mConfigData = League.CurretnSeasonConfig;
        if (mConfigData == null)
            return;
        BattleRequiredText.Value = GetBattleNumStr(League.SeasonBattleNum, mConfigData.SeasonNeed);
        mMaxLevel = League.MaxLevel;
        SetRewardItems();
    }

    /// <summary>
    /// Battles beyond the need are capped: 12 played of 10 needed reads 10/10.
    /// </summary>
    public static string GetBattleNumStr(int current, int needed) =>
        Loc.Text("LOC_LEAGUE_BATTLE_NUM") + " " + Math.Min(current, needed) + "/" + needed;

    public void SetRewardItems()
    {
        mRewardItemList.Clear();
        mRewardItemPool ??= new ObjectPool<LeagueSeasonRewardItem>(RewardItem);
        // Entries of an earlier fill go back to the pool before new ones are taken, so a refill
        // does not add to the old list.
        mRewardItemPool.FreeAll();
        var levels = mConfigData!.LevelRewards;
        // The first level of each run stands for its group: indexes 0, 3, 6 and so on. A shorter
        // last run still gets an entry.
        for (var at = 0; at < levels.Count; at += GroupSize)
        {
            var item = mRewardItemPool.Allocate(RewardGridTrans);
            mRewardItemList.Add(item);
            item.SetItemInfo(
                levels[at],
                OnClickItem,
                OnClickRankRewardBox,
                levels[at].MainLevelId == mMaxLevel?.MainLevelId
            );
        }
        // Without a highest level the entries are listed but no group's rewards or scores are
        // filled in.
        if (mMaxLevel == null)
            return;
        SetItems(mMaxLevel.RewardIds);
        SetScoreGroup(mMaxLevel);
    }

    public void OnClickItem(LeagueLevelReward level)
    {
        // Entry i stands for group i + 1, which holds as long as groups are numbered from 1 in
        // list order.
        for (var i = 0; i < mRewardItemList.Count; i++)
            mRewardItemList[i].SelectedObject.SetActive(level.MainLevelId == i + 1);
        LevelText.Value = Loc.Text("LOC_LEAGUE_RANK_" + level.MainLevelId);
        ResourceLoadHelper.LoadTexture(level.NewLevelPath, LevelBadge);
        SetItems(level.RewardIds);
        SetScoreGroup(level);
    }

    public void SetScoreGroup(LeagueLevelReward level)
    {
        mScoreGroupPool ??= new ObjectPool<LeagueScoreGroupItem>(ScoreGroupItemPrefab);
        mScoreGroupPool.FreeAll();
        var levels = mConfigData!.LevelRewards;
        var group = level.MainLevelId;
        // Group 2 covers indexes 3 to 5. For a last group with fewer levels the range runs past
        // the list, and the check below skips the missing places.
        for (var at = GroupSize * group - GroupSize; at < GroupSize * group; at++)
        {
            if (at < 0 || at >= levels.Count)
                continue;
            var row = mScoreGroupPool.Allocate(ScoreGroupGridTrans);
            var shown = levels[at];
            row.Badge.SetLevelInfoByLevelId(shown.LevelId, isCurrentSeason: true);
            row.LevelText.Value =
                (shown.IsLegend ? Loc.Text("LOC_LEAGUE_RANK_10") : UILeagueMainInfo.LongName(shown)) + ":  ";
            // The legend level is shown as open-ended, such as 5000+, and others as a range, such
            // as 100 - 199.
            row.ScoreText.Value = shown.IsLegend ? shown.StartScore + "+" : shown.StartScore + " - " + shown.EndScore;
        }
    }

    public void OnClickRankRewardBox()
    {
        if (mConfigData != null)
            RankRewardPanel.Show(mConfigData);
    }

    public void SetItems(IEnumerable<int> rewardIds) =>
        LeagueRewardCells.Fill(ref mGameItemPool, GameItemPrefab, ItemGridTrans, rewardIds);
}
