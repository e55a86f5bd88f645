namespace Tidewake.Game.Lobby;

public partial class ActivityConfigMultipleSelectBoxReward
{
    public int MoneyType;

    public int MoneyValue;

    public int ItemType;

    public int ItemId;

    public int ItemAmount;

    public int RewardId;
}
