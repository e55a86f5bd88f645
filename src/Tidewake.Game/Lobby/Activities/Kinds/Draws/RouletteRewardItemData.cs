/*
 * Copies one item row of a reward; RouletteReward.SetReward then keeps it only if its ItemId is
 * above 0.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One item row of a roulette slot.</summary>
public class RouletteRewardItemData
{
    public int ItemType;
    public int ItemId;
    public int ItemNum;

    public void SetItemData(reward_item_info message)
    {
        ItemType = (int)message.ItemType;
        ItemId = (int)message.ItemId;
        ItemNum = (int)message.ItemAmount;
    }
}
