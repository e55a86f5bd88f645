/*
 * Shows one reward entry either as a rank range or as a participation goal. SetData stores the
 * entry, and its RewardType decides which text column shows and how tall the card is. SetDescTest
 * can then reword the description for another mode.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One row of the event reward box: a rank range, or the reward of a number of battles fought.</summary>
public partial class UIEncounterBattleRankRewardItem : UIComponent, IGameObjectListItem<ActivityConfigBefallRankReward>
{
    public RectTransform ItemBG = null!;
    public SceneObject RankRoot = null!;
    public Text RankText = null!;
    public SceneObject ParticipationRoot = null!;
    public Text ParticipationText = null!;
    public Text ParticipationDesc = null!;
    public float RankHeight = 140;
    public float ParticipationHeight = 210;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItem = null!;

    public ActivityConfigBefallRankReward? ItemData;

    private GameObjectListPool<UIGameItemBox, GameItemBase>? mRewardItemList;

    /// <summary>
    /// Type 0 is a rank range. Before SetData the entry is null, which compares unequal to 0 and
    /// gives false.
    /// </summary>
    public bool IsRankMode => ItemData?.RewardType == 0;

    public virtual void SetData(ActivityConfigBefallRankReward entry)
    {
        ItemData = entry;
        var isRank = IsRankMode;
        RankRoot.SetActive(isRank);
        ParticipationRoot.SetActive(!isRank);
        // Only the height changes, as the participation column holds a description under its title
        // and needs more room.
        ItemBG.SizeDelta = ItemBG.SizeDelta with { Y = isRank ? RankHeight : ParticipationHeight };
        if (isRank)
            RankText.Value = entry.GetRankString();
        else
        {
            ParticipationText.Value = entry.GetRankString();
            ParticipationDesc.Value = entry.GetRankDescString((int)GAME_MODE.GmBefall);
        }
        mRewardItemList ??= new(RewardItem, RewardParent, (box, _) => box.HideItemBG());
        mRewardItemList.SetItems(entry.Reward?.ToGameItemArray().ToList() ?? []);
    }

    /// <summary>
    /// SetData words the description for GmBefall, so this must come after it to take effect. Rank
    /// rows have no description and are left alone.
    /// </summary>
    public void SetDescTest(int mode)
    {
        if (ItemData is { } entry && !IsRankMode)
            ParticipationDesc.Value = entry.GetRankDescString(mode);
    }
}
