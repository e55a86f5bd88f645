using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Shops;

/// <summary>
/// The ship-task shop: each reward is a ship bought for a task currency, with further prices when the reward lists
/// as many currencies as amounts. A ship that the player has for good is not sold again.
/// </summary>
public sealed class TaskShips(GameServer server) : Feature(server), IActivityClaims
{
    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.ShipTaskShop;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var shop = claim.Activity as active_config_ship_task_shop_info ?? throw new ClaimRefused(ERROR_CODE.Notexists);
        var reward = shop.Items.FirstOrDefault(item => item.Index == claim.Request.Index);
        ActivityClaim.RequireThat(reward != null, ERROR_CODE.Notexists);
        var granted = Use<ActivityRewards>().Describe(reward!.Reward ?? new active_config_reward());
        ActivityClaim.RequireThat(!GivesOwnedShip(claim.Account, granted), ERROR_CODE.RewardExists);
        Pay(claim.Account, PricesOf(reward));
        Use<Rewards>().Grant(claim.Account, granted);
        return granted;
    }

    /// <summary>The main price, and the further ones only when each has its currency.</summary>
    public static List<(MONEY_TYPE Money, long Amount)> PricesOf(active_config_ship_task_shop_reward reward)
    {
        var prices = new List<(MONEY_TYPE, long)> { ((MONEY_TYPE)reward.MoneyType, reward.CostGold) };
        if (reward.AttachCostGold.Count > 0 && reward.AttachCostGold.Count == reward.AttachMoneyType.Count)
            prices.AddRange(
                reward.AttachCostGold.Select((amount, i) => ((MONEY_TYPE)reward.AttachMoneyType[i], (long)amount))
            );
        return prices;
    }

    private static bool GivesOwnedShip(Account account, reward_detailed reward) =>
        reward
            .Item.Where(item => item.ItemType == (uint)GOODS_TYPE.GtShip)
            .Any(item => account.Get<Shipyard>().Find((int)item.ItemId) is { IsLimited: false });

    /// <summary>Checks every price, summed by currency, before charging any.</summary>
    private void Pay(Account account, List<(MONEY_TYPE Money, long Amount)> prices)
    {
        var wallet = Use<Wallet>();
        var due = prices.GroupBy(price => price.Money).Select(group => (group.Key, group.Sum(price => price.Amount)));
        ActivityClaim.RequireThat(
            due.All(price => wallet.Balance(account, price.Key) >= price.Item2),
            ERROR_CODE.MoneyErr
        );
        foreach (var (money, amount) in due)
            wallet.Charge(account, money, amount);
    }
}
