namespace Tidewake.Server.Activities;

/// <summary>Grants what one step of an activity names: money, items, and rows of the reward table.</summary>
public sealed class ActivityRewards(GameServer server) : Feature(server)
{
    public reward_detailed Grant(Account account, active_config_reward? reward)
    {
        var granted = Describe(reward ?? new active_config_reward());
        Use<Rewards>().Grant(account, granted);
        return granted;
    }

    /// <summary>Grants the rewards chosen from a step's boxes, as one reward.</summary>
    public reward_detailed GrantChosen(Account account, IEnumerable<multiple_select_box_reward> choices)
    {
        var granted = new reward_detailed();
        foreach (var choice in choices)
            granted.MergeFrom(Grant(account, BoxRewards.AsReward(choice)));
        return granted;
    }

    /// <summary>What the reward is worth, drawn once, without granting it.</summary>
    public reward_detailed Describe(active_config_reward reward)
    {
        var detailed = new reward_detailed();
        AddMoney(detailed, MONEY_TYPE.Gold, reward.RewardMoneyGold);
        AddMoney(detailed, MONEY_TYPE.Silver, reward.RewardMoneySilver);
        AddMoney(detailed, MONEY_TYPE.Honor, reward.RewardMoneyHonor);
        AddMoney(detailed, MONEY_TYPE.Coupons, reward.RewardMoneyCoupons);
        AddMoney(detailed, MONEY_TYPE.ArmAssets, reward.RewardMoneyArmAssets);
        detailed.Item.AddRange(reward.Items);
        foreach (var id in reward.RewardIdList.Prepend(reward.RewardId).Where(id => id != 0))
            detailed.MergeFrom(Use<Rewards>().Draw((int)id));
        return detailed;
    }

    private static void AddMoney(reward_detailed detailed, MONEY_TYPE money, uint amount)
    {
        if (amount > 0)
            detailed.Money.Add(new reward_money_info { MoneyType = (uint)money, MoneyValue = (int)amount });
    }
}
