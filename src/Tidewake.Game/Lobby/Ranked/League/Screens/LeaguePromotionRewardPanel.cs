/*
 * Fills a pooled list with a row for each level after the first, then sets the scroll position
 * from the level passed in. Show has to come first, because SetItems and the scrolling read the
 * season that it stores, and InitItem needs the pool that SetItems creates.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Every level's promotion reward, the levels reached masked, scrolled to the highest level reached.</summary>
public partial class LeaguePromotionRewardPanel : UIComponent
{
    public Button CloseButton = null!;
    public LeaguePromotionRewardItem ItemPrefab = null!;
    public Transform ItemGridTrans = null!;
    public GridLayoutGroup ItemGrid = null!;
    public ScrollView ItemScrollRect = null!;

    private LeagueConfigData? mConfigData;
    private LeagueLevelReward? mMaxLevel;
    private ObjectPool<LeaguePromotionRewardItem>? mItemPool;

    public void Show(LeagueConfigData season, LeagueLevelReward? maxLevel)
    {
        (mConfigData, mMaxLevel) = (season, maxLevel);
        SceneObject.SetActive(true);
        SetItems();
        // The scroll position depends on the viewport's height, so it is worked out a frame later,
        // when the new rows have had a layout pass.
        this.WaitFrames(1, ScrollToMaxLevel);
    }

    public void SetItems()
    {
        mItemPool ??= new ObjectPool<LeaguePromotionRewardItem>(ItemPrefab);
        mItemPool.FreeAll();
        // Without reward data this is null, and the comparison with true below then leaves every
        // row unmasked.
        var status = PlayerDataManager.sInstance.LeagueDataManager.LeagueReward?.LevelRewardStatusDic;
        // Level 1 is where every captain starts: it has no promotion.
        foreach (var level in mConfigData!.LevelRewards.Skip(1))
            InitItem(level, status?.ContainsKey(level.LevelId) == true);
    }

    public void InitItem(LeagueLevelReward level, bool isReached)
    {
        var item = mItemPool!.Allocate(ItemGridTrans);
        item.NewLeagueIcon.SetLevelInfoByLevelId(level.LevelId, true);
        item.LevelText.Value = UILeagueMainInfo.ShortName(level);
        item.MaskObject.SetActive(isReached);
        item.SetItem(level.LevelId, level.LevelRewardIds, isReached);
    }

    // Brings the highest level reached into view.
    private void ScrollToMaxLevel()
    {
        if (mMaxLevel == null || mItemPool is not { AllocatedObjects: [_, ..] })
            return;
        var count = mConfigData!.LevelRewards.Count;
        var (cell, spacing) = (ItemGrid.CellSize.Y, ItemGrid.Spacing.Y);
        // The list has count - 1 rows. With 10 levels, cells of 165 and gaps of 8, they take 165 +
        // 173 * 8 = 1549, and the room is what exceeds the viewport.
        var room = cell + (cell + spacing) * (count - 2) - ItemScrollRect.Viewport.Rect.Height;
        var position = room <= 0 ? 1 : 1 - (mMaxLevel.LevelId - 1) * (cell + spacing) / room;
        // Here 1 is the top of the list and 0 its bottom.
        ItemScrollRect.VerticalNormalizedPosition = Math.Clamp(position, 0, 1);
    }

    public void OnClickCloseBtn() => SceneObject.SetActive(false);
}
