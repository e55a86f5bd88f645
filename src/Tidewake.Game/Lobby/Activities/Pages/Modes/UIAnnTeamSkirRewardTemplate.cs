/*
 * Fills one reward row with its title and item boxes. SetReward creates the list pool on first use
 * and afterwards only assigns its Items, so a row can be filled again with another reward.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>The reward of one rank band of a skirmish, or of taking part.</summary>
public partial class UIAnnTeamSkirRewardTemplate : UIComponent
{
    private const int PodiumRanks = 3;

    public Text Title = null!;
    public UIGameItemBox GameItemBox = null!;
    public Transform RewardParent = null!;

    private GameObjectListPool<UIGameItemBox, GameItemBase>? mRewardItemList;

    public void SetReward(ActivityConfigBefallRankReward rankReward)
    {
        SetTitle(rankReward);
        mRewardItemList ??= new GameObjectListPool<UIGameItemBox, GameItemBase>(
            GameItemBox,
            RewardParent,
            PostSetItemBox
        );
        // A reward of null is treated as an empty list of items.
        mRewardItemList.Items = rankReward.Reward?.ToGameItemArray() ?? [];
    }

    public void SetTitle(ActivityConfigBefallRankReward rankReward) => Title.Value = TitleOf(rankReward);

    /// <summary>
    /// A RewardType other than 0 takes LOC_POSTER_RANK_5 whatever the ranks. Rank 2 alone takes
    /// LOC_POSTER_RANK_2, rank 7 alone formats LOC_POSTER_RANK_4 with 7, and ranks 4 to 10 join two
    /// such texts with a dash.
    /// </summary>
    public static string TitleOf(ActivityConfigBefallRankReward rankReward)
    {
        if (rankReward.RewardType != 0)
            return Loc.Text("LOC_POSTER_RANK_5");
        if (rankReward.RankMin == rankReward.RankMax && rankReward.RankMin is >= 1 and <= PodiumRanks)
            return Loc.Text("LOC_POSTER_RANK_" + rankReward.RankMin.ToString(CultureInfo.InvariantCulture));
        if (rankReward.RankMin == rankReward.RankMax)
            return Loc.Format("LOC_POSTER_RANK_4", rankReward.RankMin);
        return Loc.Format("LOC_POSTER_RANK_4", rankReward.RankMin)
            + " - "
            + Loc.Format("LOC_POSTER_RANK_4", rankReward.RankMax);
    }

    public void PostSetItemBox(UIGameItemBox item, GameItemBase data) => item.HideItemBG();
}
