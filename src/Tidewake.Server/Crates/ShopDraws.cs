using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Crates;

/// <summary>
/// The shop's crate draws. A single draw is paid by the first that suffices: a free draw left today, the
/// crate's tokens, one key, its price; a multi draw only by its own price. Each crate drawn holds some of its
/// rewards by weight, and every so many crates the guaranteed reward comes and the count starts again.
/// </summary>
public sealed class ShopDraws(GameServer server) : Feature(server), IActivityClaims
{
    private const uint MultiDraw = 1;
    private const uint SecondsADay = 86_400;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.Box;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var box = claim.ActivityAs<active_config_box>();
        var record = claim.Record;
        var isMulti = claim.Request.DrawBoxType == MultiDraw;
        var crates = isMulti ? box.DrawTime2 : 1;
        ActivityClaim.RequireThat(crates > 0, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(box.Times == 0 || record.Amount + crates <= box.Times, ERROR_CODE.TimesOut);
        if (!IsSameDay(record.LastRewardTime, claim.Now))
            record.ShareCount = 0;
        if (isMulti)
            PayInMoney(claim.Account, box.MoneyType2, box.Price2);
        else
            PaySingle(claim.Account, box, record);
        record.Amount += crates;
        record.LastRewardTime = claim.Now;
        var granted = new reward_detailed();
        for (var i = 0; i < crates; i++)
            granted.MergeFrom(OpenOne(claim.Account, box, record));
        return granted;
    }

    private void PaySingle(Account account, active_config_box box, active_user_info record)
    {
        var inventory = Use<Inventory>();
        if (box.FreeDrawTimes > 0 && record.ShareCount < box.FreeDrawTimes)
            record.ShareCount++;
        else if (box.TokenId != 0 && box.TokenNum > 0 && inventory.TryTake(account, (int)box.TokenId, box.TokenNum))
            return;
        else if (box.CouponId != 0 && inventory.TryTake(account, (int)box.CouponId, 1))
            return;
        else if (box.Price > 0)
            PayInMoney(account, box.MoneyType, box.Price);
        else
            ActivityClaim.Refuse(ERROR_CODE.MoneyErr);
    }

    private void PayInMoney(Account account, uint money, uint price) =>
        ActivityClaim.RequireThat(
            price > 0 && Use<Wallet>().TryCharge(account, (MONEY_TYPE)money, price),
            ERROR_CODE.MoneyErr
        );

    // One crate: min_items to max_items of its rewards by weight, and the guarantee when its count comes round.
    private reward_detailed OpenOne(Account account, active_config_box box, active_user_info record)
    {
        var rewards = Use<ActivityRewards>();
        var granted = new reward_detailed();
        var pool = box
            .Rewards.Select((id, i) => (Id: id, Weight: i < box.Weight.Count ? box.Weight[i] : 0u))
            .Where(entry => entry.Weight > 0)
            .ToList();
        var count = Chance.Next((int)box.MinItems, (int)Math.Max(box.MinItems, box.MaxItems) + 1);
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var ticket = Chance.NextInt64(pool.Sum(entry => (long)entry.Weight));
            var (id, _) = pool.First(entry => (ticket -= entry.Weight) < 0);
            granted.MergeFrom(rewards.Grant(account, new active_config_reward { RewardId = id }));
        }
        if (box.MaxTime > 0 && ++record.Boxamount >= box.MaxTime)
        {
            record.Boxamount = 0;
            granted.MergeFrom(
                rewards.Grant(
                    account,
                    new active_config_reward { RewardId = box.RewardId, RewardMoneySilver = box.RewardMoneySilver }
                )
            );
        }
        return granted;
    }

    private bool IsSameDay(uint a, uint b)
    {
        var offset = (long)Server.UtcOffset.TotalSeconds;
        return (a + offset) / SecondsADay == (b + offset) / SecondsADay;
    }
}
