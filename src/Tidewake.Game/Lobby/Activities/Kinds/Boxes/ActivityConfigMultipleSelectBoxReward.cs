namespace Tidewake.Game.Lobby;

/// <summary>One reward that the player may pick out of a box: money, else an item, else a reward row.</summary>
public class ActivityConfigMultipleSelectBoxReward
{
    public int MoneyType;
    public int MoneyValue;
    public int ItemId;
    public int ItemType;
    public int ItemAmount;
    public int RewardId;

    /// <summary>Its position within its box.</summary>
    public int Index;

    public void SetData(multiple_select_box_reward message)
    {
        MoneyType = (int)message.MoneyType;
        MoneyValue = (int)message.MoneyValue;
        ItemId = (int)message.ItemId;
        ItemType = (int)message.ItemType;
        ItemAmount = (int)message.ItemAmount;
        RewardId = (int)message.RewardId;
        Index = (int)message.Index;
    }
}
