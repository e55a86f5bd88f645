namespace Tidewake.Server.Activities;

/// <summary>A reward picked from a choice box, as the reward of a step.</summary>
public static class BoxRewards
{
    public static active_config_reward AsReward(multiple_select_box_reward choice)
    {
        var reward = new active_config_reward { RewardId = choice.RewardId };
        switch ((MONEY_TYPE)choice.MoneyType)
        {
            case MONEY_TYPE.Silver:
                reward.RewardMoneySilver = choice.MoneyValue;
                break;
            case MONEY_TYPE.Gold:
                reward.RewardMoneyGold = choice.MoneyValue;
                break;
            case MONEY_TYPE.Honor:
                reward.RewardMoneyHonor = choice.MoneyValue;
                break;
            case MONEY_TYPE.Coupons:
                reward.RewardMoneyCoupons = choice.MoneyValue;
                break;
        }
        if (choice.ItemId != 0)
            reward.Items.Add(
                new reward_item_info
                {
                    ItemId = choice.ItemId,
                    ItemType = choice.ItemType,
                    ItemAmount = choice.ItemAmount,
                }
            );
        return reward;
    }
}
