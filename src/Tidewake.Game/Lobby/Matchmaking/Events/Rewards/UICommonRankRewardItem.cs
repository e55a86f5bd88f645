/*
 * Shows one rank range and its reward items inside the common reward box. SetData takes the mode
 * from the enclosing box, so the row has to sit under one before it is filled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One rank range of the common rank reward box.</summary>
public partial class UICommonRankRewardItem : UIComponent, IGameObjectListItem<BaseRankReward>
{
    public Text RankText = null!;
    public Text? RankDesc;
    public Transform RewardParent = null!;
    public UIGameItemBox RewardItem = null!;

    private GameObjectListPool<UIGameItemBox, GameItemBase>? mRewardItemList;
    private UICommonRankRewardBox? mParent;

    public virtual void SetData(BaseRankReward entry)
    {
        // The box is searched for once and kept; without one the row stays unfilled.
        if ((mParent ??= GetComponentInParent<UICommonRankRewardBox>()) is not { } box)
            return;
        var mode = (GAME_MODE)box.GameMode;
        if (
            mode is GAME_MODE.GmBefall or GAME_MODE.GmPvpThireTeam or GAME_MODE.GmRealisticMode
            || GameMatchManager.IsPveExistenceMode(mode)
        )
        {
            RankText.Value = entry.GetRankString();
            RankDesc?.Value = entry.GetRankDescString(box.GameMode);
        }
        mRewardItemList ??= new(RewardItem, RewardParent, (itemBox, _) => itemBox.HideItemBG());
        // A missing reward becomes an empty list, so a reused row does not keep its former icons.
        mRewardItemList.SetItems(entry.Reward?.ToGameItemArray().ToList() ?? []);
    }
}
