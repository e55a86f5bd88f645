namespace Tidewake.Server.Activities;

/// <summary>A reward picked from a choice box, as the reward of a step.</summary>
public static class BoxRewards
{
    /// <summary>
    /// The reward that the choice names from each of the boxes, matched by the box's own index: a box that it leaves
    /// without one, or names one that the box does not hold, refuses the whole claim before anything is granted.
    /// </summary>
    public static List<multiple_select_box_reward> ChosenFrom(
        IEnumerable<multiple_select_box> boxes,
        multiple_box_reward_group chosen
    )
    {
        var rewards = new List<multiple_select_box_reward>();
        foreach (var box in boxes)
        {
            var pick = chosen.BoxIdxs.FirstOrDefault(choice => choice.BoxIndex == box.BoxIndex);
            var reward = box.Rewards.FirstOrDefault(entry => entry.Index == pick?.RewardIndex);
            ActivityClaim.RequireThat(reward != null, active_reward_rsp.Types.ERROR_CODE.Notexists);
            rewards.Add(reward!);
        }
        return rewards;
    }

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
