/*
 * Runs the prize wheel of the current roulette activity. A draw or reset request is checked and
 * paid for in TryDraw or TryReset, then the player's progress goes out, then the answer. Both work
 * on the account's stored RouletteProgress, which Progress clears when the running activity is
 * another one. Slots already won or owned are left out before the price is taken, so a paid draw
 * has a slot to land on.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Server.Roulette;

/// <summary>
/// The roulette: each draw costs the next price of its kind, coupons or money, and lands by weight on a slot that
/// is neither won nor owned. A reset, where the wheel allows one, empties the won slots for its price.
/// </summary>
public sealed class Roulette(GameServer server) : Feature(server)
{
    private const uint ByCoupons = 0;
    private const uint ByMoney = 1;

    /// <summary>The wheel that the client shows: the first roulette running now.</summary>
    public active_config_roulette? Running =>
        Use<ActivityCalendar>()
            .Visible.Roulette.FirstOrDefault(wheel =>
                wheel.BaseInfo is { } header
                && header.BeginTime <= Server.UtcSeconds
                && Server.UtcSeconds < header.EndTime
            );

    [AtRoleLogin]
    private void SendProgress(Session session) => session.Send(Info(session.Account));

    [Handles]
    private void Draw(Session session, lucky_roulette_req request)
    {
        var answer = TryDraw(session.Account, request.Choice);
        // Progress goes out before the answer, after a refusal too, so the client has the new
        // counts and won slots when the answer arrives.
        session.Send(Info(session.Account));
        session.Send(answer);
    }

    [Handles]
    private void Reset(Session session, reset_roulette_req request)
    {
        var code = TryReset(session.Account);
        session.Send(Info(session.Account));
        session.Send(new reset_roulette_rsp { Code = code });
    }

    public roulette_info_message Info(Account account)
    {
        // Read once, so that the counts and the owned slots belong to the same wheel. With no
        // wheel running, Progress leaves the stored counts alone and no slot is listed as owned.
        var wheel = Running;
        var progress = Progress(account, wheel);
        return new roulette_info_message
        {
            Usenumone = progress.CouponDraws,
            Usenumtwo = progress.MoneyDraws,
            Alread = { progress.Won },
            Have = { wheel == null ? [] : Owned(account, wheel) },
        };
    }

    private lucky_roulette_rsp TryDraw(Account account, uint choice)
    {
        if (Running is not { } wheel)
            return Refused(ROULETTE_ERROR.NoActive);
        var progress = Progress(account, wheel);
        var prices = choice switch
        {
            ByCoupons => wheel.CostItem,
            ByMoney => wheel.CostGold,
            _ => null,
        };
        // An unknown choice and a way of paying that this wheel has no prices for are refused
        // alike.
        if (prices is not { Count: > 0 })
            return Refused(ROULETTE_ERROR.Invalid);
        var owned = Owned(account, wheel);
        // Weights match rewards by position. A slot beyond the end of the weight list gets 0, so
        // it can be drawn only when no open slot has a weight.
        var open = wheel
            .Rewards.Select((slot, i) => (Slot: slot, Weight: i < wheel.Weight.Count ? (int)wheel.Weight[i] : 0))
            .Where(entry => !progress.Won.Contains(entry.Slot.RewardIndex) && !owned.Contains(entry.Slot.RewardIndex))
            .ToList();
        if (open.Count == 0)
            return Refused(ROULETTE_ERROR.NoNum);
        var drawn = choice == ByCoupons ? progress.CouponDraws : progress.MoneyDraws;
        // Each way of paying climbs its own price list and then stays at the last price: with
        // prices 10, 20 and 30, the third draw and all later ones cost 30.
        var price = prices[(int)Math.Min(drawn, (uint)prices.Count - 1)];
        // Payment is the last check that can refuse, so nothing is counted, won or granted unless
        // the price was taken.
        if (choice == ByCoupons && !Use<Inventory>().TryTake(account, (int)wheel.CouponId, price))
            return Refused(ROULETTE_ERROR.NoResource);
        if (choice == ByMoney && !Use<Wallet>().TryCharge(account, (MONEY_TYPE)wheel.MoneyType, price))
            return Refused(ROULETTE_ERROR.NoGold);
        var slot = Pick(open);
        if (choice == ByCoupons)
            progress.CouponDraws++;
        else
            progress.MoneyDraws++;
        // This closes the slot to later draws until a reset.
        progress.Won.Add(slot.RewardIndex);
        var reward = Use<ActivityRewards>().Grant(account, slot.Reward);
        return new lucky_roulette_rsp
        {
            Code = ROULETTE_ERROR.Success,
            RewardId = slot.RewardIndex,
            Reward = reward,
        };
    }

    private ROULETTE_ERROR TryReset(Account account)
    {
        if (Running is not { } wheel)
            return ROULETTE_ERROR.NoActive;
        if (!wheel.Reset)
            return ROULETTE_ERROR.Invalid;
        var progress = Progress(account, wheel);
        // A wheel with nothing won is refused before the charge, so no one pays for a reset that
        // changes nothing.
        if (progress.Won.Count == 0)
            return ROULETTE_ERROR.NoNum;
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)wheel.ResetMoneyType, wheel.Price))
            return ROULETTE_ERROR.NoGold;
        // The draw counts stay, so prices do not start over: after three draws by coupons and a
        // reset, the next one costs the fourth price.
        progress.Won.Clear();
        return ROULETTE_ERROR.Success;
    }

    private static lucky_roulette_rsp Refused(ROULETTE_ERROR code) => new() { Code = code };

    // Slots without a weight are drawn evenly among themselves only when no slot has one.
    private roulette_reward Pick(List<(roulette_reward Slot, int Weight)> open)
    {
        var total = open.Sum(entry => Math.Max(0, entry.Weight));
        if (total == 0)
            return open[Chance.Next(open.Count)].Slot;
        // The ticket is lowered by each weight in turn, and the slot that takes it below 0 wins.
        // With weights 5, 0 and 3, tickets 0 to 4 give the first slot and 5 to 7 the third; a
        // weight of 0 cannot take it below 0.
        var ticket = Chance.Next(total);
        return open.First(entry => (ticket -= Math.Max(0, entry.Weight)) < 0).Slot;
    }

    /// <summary>The player's progress in this wheel; another wheel starts it afresh.</summary>
    private static RouletteProgress Progress(Account account, active_config_roulette? wheel)
    {
        var progress = account.Get<RouletteProgress>();
        var id = wheel?.BaseInfo?.ActiveId ?? 0;
        // Runs on any read, so the first login, draw or reset under a new activity drops the old
        // counts and won slots.
        if (wheel != null && progress.ActivityId != id)
            (progress.ActivityId, progress.CouponDraws, progress.MoneyDraws, progress.Won) = (id, 0, 0, []);
        return progress;
    }

    /// <summary>The slots whose ship the player already owns for good.</summary>
    private List<uint> Owned(Account account, active_config_roulette wheel)
    {
        // Without a feature that knows the ships, the set is empty and no slot counts as owned.
        var ships = Server
            .FeaturesThatAre<IShipOwner>()
            .FirstOrDefault()
            ?.ShipsOf(account)
            .Ships.Select(ship => ship.Id)
            .ToHashSet()
            ?? [];
        // Only ships given without a time limit count. The lookup yields nothing for a reward
        // without such a ship, so that slot stays open.
        var shipRows = Design
            .Rows<reward_info_raw>()
            .Where(row => row is { item_type: (int)GOODS_TYPE.GtShip, useable_time: 0 })
            .ToLookup(row => row.reward_id, row => (uint)row.item_id);
        return
        [
            .. wheel
                .Rewards.Where(slot =>
                    slot.Reward is { } reward
                    && reward.RewardId != 0
                    && shipRows[(int)reward.RewardId].Any(ships.Contains)
                )
                .Select(slot => slot.RewardIndex),
        ];
    }
}
