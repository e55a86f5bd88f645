using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Shops;

/// <summary>
/// The activity offers that are paid in the store: a limited bundle names its product by its gold value, and so
/// does each daily offer. A store payment for such a product buys the offer, while purchases are left.
/// </summary>
public sealed class StoreOffers(GameServer server) : Feature(server)
{
    private const uint ReadyToClaim = 1;

    private active_config_data Calendar => Use<ActivityCalendar>().Visible;

    /// <summary>The offer's answer, or null when no running offer sells that product.</summary>
    public active_reward_rsp? Deliver(Account account, recharge_reward_raw row)
    {
        var now = Server.UtcSeconds;
        if (DeliverCoffer(account, row, now) is { } coffer)
            return coffer;
        var progress = Use<Activities.Activities>().ProgressOf(account);
        foreach (var bundle in Calendar.LimitPurchase)
        {
            var header = bundle.BaseInfo;
            if (bundle.RechargeNeedValue != row.gold || !Activities.Activities.IsRunning(header, now))
                continue;
            var record = progress.Get(header.ActiveType, header.ActiveId);
            if (bundle.Times > 0 && record.Amount >= bundle.Times)
                continue;
            record.Amount++;
            return Answer(account, header, 0, bundle.Rewards);
        }
        foreach (var daily in Calendar.IapEveryday)
        {
            var header = daily.BaseInfo;
            if (!Activities.Activities.IsRunning(header, now))
                continue;
            var index = daily.IapEverydayItems.ToList().FindIndex(item => item.RechargeId == row.gold);
            if (index < 0)
                continue;
            var record = progress.Get(header.ActiveType, header.ActiveId);
            // The counts are today's: a new day starts them again.
            ShopOfferClaims.BeginDay(record, Server.Today);
            while (record.IapEverydayTimes.Count <= index)
                record.IapEverydayTimes.Add(0);
            var item = daily.IapEverydayItems[index];
            if (item.TimesEveryday > 0 && record.IapEverydayTimes[index] >= item.TimesEveryday)
                continue;
            record.IapEverydayTimes[index]++;
            return Answer(account, header, (uint)index, item.Reward);
        }
        return null;
    }

    /// <summary>
    /// A running coffer sold for this product, filled to its first level and not yet bought, pays out its score in
    /// its money; it is then bought for this activity, and its score starts again.
    /// </summary>
    private active_reward_rsp? DeliverCoffer(Account account, recharge_reward_raw row, uint now)
    {
        var counters = Use<Counters>();
        foreach (var coffer in Calendar.Coffers)
        {
            var header = coffer.BaseInfo;
            var score = counters.Get(account, ROLE_FUNCD_ID.RoleCofferScore);
            if (
                coffer.IapId != row.gold
                || !Activities.Activities.IsRunning(header, now)
                || counters.Get(account, ROLE_FUNCD_ID.RoleCofferActiveId) == header.ActiveId
                || score < coffer.Level1Score
            )
                continue;
            var reward = new active_config_reward();
            switch ((MONEY_TYPE)coffer.MoneyType)
            {
                case MONEY_TYPE.Gold:
                    reward.RewardMoneyGold = score;
                    break;
                case MONEY_TYPE.Silver:
                    reward.RewardMoneySilver = score;
                    break;
                default:
                    reward.RewardMoneyHonor = score;
                    break;
            }
            counters.Set(account, ROLE_FUNCD_ID.RoleCofferActiveId, header.ActiveId);
            counters.Set(account, ROLE_FUNCD_ID.RoleCofferScore, 0);
            return Answer(account, header, 0, reward);
        }
        return null;
    }

    /// <summary>The first payment readies the first-purchase reward of a running activity.</summary>
    public void ReadyFirstRecharge(Account account)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities.Activities>().ProgressOf(account);
        foreach (var first in Calendar.FirstRecharge)
            if (Activities.Activities.IsRunning(first.BaseInfo, now))
            {
                var record = progress.Get(first.BaseInfo.ActiveType, first.BaseInfo.ActiveId);
                if (record.FirstRechargeStat == 0)
                    record.FirstRechargeStat = ReadyToClaim;
            }
    }

    private active_reward_rsp Answer(
        Account account,
        active_config_base header,
        uint index,
        active_config_reward? reward
    ) =>
        new()
        {
            Result = ERROR_CODE.Ok,
            ActiveId = header.ActiveId,
            ActiveType = header.ActiveType,
            Index = index,
            RewardRecord = Use<ActivityRewards>().Grant(account, reward),
        };
}
