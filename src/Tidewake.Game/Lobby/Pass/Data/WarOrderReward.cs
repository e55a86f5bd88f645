/*
 * Turns one reward from the season's wire data into something the lobby can draw. Init copies the
 * numbers first and builds GameItem last, because MakeGameItem reads the copied fields, not the
 * message.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One reward of a pass track: money, an item, an experience boost or a reward row.</summary>
public class WarOrderReward
{
    public int MoneyType;
    public int MoneyValue;
    public int ItemId;
    public int ItemType;
    public int ItemAmount;
    public int RewardId;
    public int IsPecial;
    public int ExpIncraseBoost;

    /// <summary>Its place among the alternatives of a choose-one box, sent back when it is chosen.</summary>
    public int BoxIndex;

    /// <summary>
    /// Null when the reward row is unknown or has no entries, so a reader must allow for a reward
    /// without an item.
    /// </summary>
    public GameItemBase? GameItem;

    public void Init(war_order_reward reward, REWARD_BOX_TYPE rewardBoxType)
    {
        MoneyType = (int)reward.MoneyType;
        MoneyValue = (int)reward.MoneyValue;
        ItemId = (int)reward.Itemid;
        ItemType = (int)reward.ItemType;
        ItemAmount = (int)reward.ItemAmount;
        RewardId = (int)reward.Rewardid;
        IsPecial = (int)reward.Ispecial;
        ExpIncraseBoost = (int)reward.IncPercentExp;
        BoxIndex = (int)reward.Index;
        GameItem = MakeGameItem();
    }

    /// <summary>
    /// The first kind that fits wins: money, then item, then boost, then reward row. A reward with
    /// MoneyValue 50 and ItemAmount 2 becomes money alone.
    /// </summary>
    private GameItemBase? MakeGameItem()
    {
        if (MoneyValue != 0)
            return new RewardMoney { MoneyType = MoneyType, MoneyValue = MoneyValue }.ToGameItem();
        if (ItemAmount >= 1)
            return new RewardItem
            {
                ItemType = ItemType,
                ItemId = ItemId,
                ItemCount = ItemAmount,
            }.ToGameItem();
        if (ExpIncraseBoost >= 1)
            return new GameItemBase(0, GameItemType.BATTLE_PASS_BOOST, ExpIncraseBoost);
        // Reached only when the amounts above give nothing, so RewardId has to name a row here.
        var rows = RewardDataManager.sInstance.GetData(RewardId);
        if (rows is null)
        {
            Log.Error("BattlePassError : rewardid invalid id =  " + RewardId);
            return null;
        }
        return rows.FirstOrDefault()?.CovertToResource();
    }
}
