using static Client.MONEY_TYPE;

namespace Tidewake.Game.Tests;

public sealed class RewardTests : DataTest
{
    [Fact]
    public void The_service_charge_counts_once_at_its_discounted_price()
    {
        var reward = new RewardDetailed(
            new()
            {
                Money =
                {
                    Money(Silver, 1000),
                    Money(Silver, 200, 1),
                    Money(Silver, 300, 15),
                    Money(Silver, 240, 15),
                    Money(Gold, 500),
                    Money(Gold, 100, 16),
                },
            }
        );
        Assert.Equal(
            (1440, 960, 1000),
            (reward.GetRewardTotalMoney(Silver), reward.GetRealMoney(Silver), reward.GetBaseMoney(Silver))
        );
        Assert.Equal(
            (0.44f, 0.2f),
            (reward.GetRewardAdditivePercent(Silver), reward.GetSaleOffRateServiceMoney(Silver))
        );
        Assert.Equal((400, -9999), (reward.GetRealMoney(Gold), reward.GetRealMoney(League)));
    }

    [Fact]
    public void A_reward_lists_its_items_in_order_also_after_being_saved()
    {
        Loaded(LocalizationManager.sInstance);
        Loaded(ItemInfoDataManager.sInstance);
        var granted = new reward_detailed
        {
            ExaccountTime = { 60 },
            LimitShips =
            {
                new reward_limit_ship { ShipId = 12001, UseableTime = 5 },
            },
            Item =
            {
                new reward_item_info { ItemId = 501, ItemAmount = 4 },
            },
            Exp = 10,
            Money = { Money(Gold, 100), Money(League, 1), Money(Gold, 50) },
        };
        SaveStore.Save(new RewardDetailed(granted), "reward");
        var reward = SaveStore.Load<RewardDetailed>("reward");

        Assert.Equal(
            ["GOLD 150", "EXP 10", "RESOURCE 4", "SHIP 1", "EXACCOUNT 1"],
            reward.ToItemBaseArray(true).Select(item => $"{item.ItemType} {item.Count}")
        );
        Assert.Equal(["Gold", "Gold", "Experience"], reward.ToItemBaseArray(false)[..3].Select(item => item.Name));
    }

    [Fact]
    public void Amounts_past_the_range_of_a_number_wrap_and_stop_nothing()
    {
        var reward = new RewardDetailed(
            new() { Money = { Money(Silver, int.MaxValue), Money(Silver, int.MaxValue, 1), Money(Gold, int.MaxValue) } }
        );
        reward.Moneys.Add(new RewardMoney { MoneyType = (int)Gold, MoneyValue = 2 });

        Assert.Equal((-2, int.MinValue + 1), (reward.GetRewardTotalMoney(Silver), reward.GetRealMoney(Gold)));
        Assert.Equal(1f, reward.GetRewardAdditivePercent(Silver));
        Assert.Equal([-2, int.MinValue + 1], reward.ToItemBaseArray(true).Select(item => item.Count));
    }

    private static reward_money_info Money(MONEY_TYPE type, int value, uint from = 0) =>
        new()
        {
            MoneyType = (uint)type,
            MoneyValue = value,
            RewardFrom = from,
        };
}
