/*
 * Keeps each account's paints in its PaintLocker, where an expiry of 0 means for good and any
 * other is the UTC second at which the paint ends. Rewards and purchases both go through Add,
 * which sets the expiry and a timer; the timer calls Expire, which drops what has run out and
 * strips it from the ships. Login clears expired paints first and then sets timers for the rest.
 * Putting a paint on a ship checks the locker against the clock, not only for an entry.
 */
using static Client.BUY_SHIP_PAINT_RSP_CODE;

namespace Tidewake.Server.Ships;

/// <summary>Sells paints, puts them on ships, and takes them off when they run out.</summary>
public sealed class Paints(GameServer server) : Feature(server), IRewardTaker
{
    private const uint ForGood = 0;
    private const uint SecondsPerHour = 3600;
    private const uint SecondsPerDay = 24 * SecondsPerHour;

    private ShipTables Tables => Use<ShipTables>();

    /// <summary>Gives a paint for good, or for that much longer. False when the account has it for good already.</summary>
    public bool Grant(Account account, int paintId, uint seconds = 0)
    {
        // A paint held for good is left alone, since Add would replace its 0 with an end time.
        if (IsOwnedForGood(account, paintId))
            return false;
        Add(account, paintId, seconds);
        Push(account);
        return true;
    }

    void IRewardTaker.Take(Account account, reward_detailed reward)
    {
        foreach (var gift in reward.Paints)
        {
            // Grant runs for each known paint; only a permanent gift of a paint already held for
            // good is compensated. A timed gift of such a paint gives nothing.
            if (
                Tables.Paints.TryGetValue((int)gift.PaintId, out var paint)
                && !Grant(account, paint.id, gift.LimitTime)
                && gift.LimitTime == 0
            )
                Use<Duplicates>().Compensate(account, Duplicates.Kind.Paint, paint.id, paint.compensation_silver);
        }
    }

    [AtRoleLogin]
    private void Send(Session session)
    {
        // Must come before the timers are set: WatchExpiry needs expiries that still lie ahead.
        RemoveExpired(session.Account);
        foreach (var expiry in session.Account.Get<PaintLocker>().Expiries.Values)
            WatchExpiry(session.Account, expiry);
        Push(session.Account);
    }

    [Handles]
    private void Buy(Session session, buy_ship_global_paint_req request)
    {
        // Only 0 or not 0 matters in the requested time; the length of a timed purchase comes from
        // the paint's row.
        var result = TryBuy(session.Account, (int)request.PaintId, isForGood: request.LimitTime == ForGood);
        session.Send(
            new buy_ship_global_paint_rsp
            {
                ReslutCode = result,
                Sp = result == BsprcOk ? Describe(session.Account, (int)request.PaintId) : null,
            }
        );
    }

    // The ship goes out first: on the answer the client reads the paint from it.
    [Handles]
    private void Apply(Session session, use_ship_global_paint_req request) =>
        session.Send(
            new use_ship_global_paint_rsp
            {
                ReslutCode = TryApply(session.Account, (int)request.ShipId, (int)request.PaintId),
            }
        );

    private static bool IsOwnedForGood(Account account, int paintId) =>
        account.Get<PaintLocker>().Expiries.TryGetValue(paintId, out var expiry) && expiry == 0;

    private BUY_SHIP_PAINT_RSP_CODE TryBuy(Account account, int paintId, bool isForGood)
    {
        if (!Tables.Paints.TryGetValue(paintId, out var paint))
            return BsprcPaintNotExist;
        var price = isForGood ? paint.buy_price : paint.buy_price_day;
        // A price of 0 or less means that the paint is not sold this way. The check sees the full
        // price, before any reduction for a paint already held.
        if (price <= 0 || (!isForGood && paint.buy_day <= 0))
            return BsprcError;
        if (IsOwnedForGood(account, paintId))
            return BsprcHasPaint;
        if (Roles.Of(account).Level < paint.lv_limit)
            return BsprcUserLvLow;
        // A paint held for a time is bought for good at the rest of the permanent price.
        if (isForGood && IsHeldForATime(account, paintId))
            price = Math.Max(0, paint.buy_price - paint.buy_price_day);
        // With a permanent price of 300 and a timed one of 50, a player who holds the paint for a
        // time pays 250. The charge comes after every other check, and a failed one leaves the
        // locker as it was.
        if (!Use<Wallet>().TryCharge(account, (MONEY_TYPE)paint.buy_price_kind, price))
            return BsprcMoneyNotEnough;
        Add(account, paintId, isForGood ? 0 : (uint)paint.buy_day * SecondsPerHour);
        return BsprcOk;
    }

    private BUY_SHIP_PAINT_RSP_CODE TryApply(Account account, int shipId, int paintId)
    {
        if (account.Get<Shipyard>().Find(shipId) is not { } ship)
            return BsprcError;
        // Paint 0 takes the paint off, which needs no check.
        if (paintId != 0 && CheckWearable(account, shipId, paintId) is var objection and not BsprcOk)
            return objection;
        ship.PaintId = paintId;
        Use<OwnedShips>().Push(account, [ship]);
        return BsprcOk;
    }

    private BUY_SHIP_PAINT_RSP_CODE CheckWearable(Account account, int shipId, int paintId)
    {
        if (!Tables.Paints.TryGetValue(paintId, out var paint))
            return BsprcPaintNotExist;
        // An empty ship list means that the paint fits any ship, subject to the tier check below.
        if (paint.buy_ship_id != "" && !ShipTables.Numbers(paint.buy_ship_id).Contains(shipId))
            return BsprcShipNotPaint;
        if (Tables.Tier(shipId) < paint.ship_lv_limit)
            return BsprcShipLvLow;
        // The clock is checked as well, because an expired entry stays in the locker until a timer
        // or a login removes it.
        return account.Get<PaintLocker>().Expiries.TryGetValue(paintId, out var expiry) && !HasPassed(expiry)
            ? BsprcOk
            : BsprcGoodsNotEnough;
    }

    private bool IsHeldForATime(Account account, int paintId) =>
        account.Get<PaintLocker>().Expiries.TryGetValue(paintId, out var expiry) && expiry != 0 && !HasPassed(expiry);

    /// <summary>
    /// The test for 0 keeps permanent paints from counting as long expired. The expiry second
    /// itself already counts as passed.
    /// </summary>
    private bool HasPassed(uint expiry) => expiry != 0 && expiry <= Server.UtcSeconds;

    private void Add(Account account, int paintId, uint seconds)
    {
        var expiries = account.Get<PaintLocker>().Expiries;
        // Time is added to what is left, or to now if nothing is. At second 1000, 600 more make an
        // expiry of 1500 into 2100, and a missing or lapsed one into 1600.
        expiries[paintId] =
            seconds == 0 ? 0 : Math.Max(expiries.GetValueOrDefault(paintId), Server.UtcSeconds) + seconds;
        WatchExpiry(account, expiries[paintId]);
    }

    private void WatchExpiry(Account account, uint expiry)
    {
        // The subtraction is unsigned, so an expiry in the past would wrap round to a huge delay.
        if (expiry != 0)
            Server.After(TimeSpan.FromSeconds(expiry - Server.UtcSeconds), () => Expire(account));
    }

    /// <summary>
    /// Checks the whole locker, not one paint. A timer set before its paint was extended therefore
    /// removes nothing that still has time left and only sends the list again.
    /// </summary>
    private void Expire(Account account)
    {
        var stripped = RemoveExpired(account);
        if (stripped.Count > 0)
            Use<OwnedShips>().Push(account, stripped);
        Push(account);
    }

    /// <summary>Returns the ships that lost their paint.</summary>
    private List<OwnedShip> RemoveExpired(Account account)
    {
        var expiries = account.Get<PaintLocker>().Expiries;
        // The ids are fixed in a list before removal; a lazy query would run again for the ships
        // below and find none.
        var expired = expiries.Keys.Where(paintId => HasPassed(expiries[paintId])).ToList();
        expired.ForEach(paintId => expiries.Remove(paintId));
        var stripped = account.Get<Shipyard>().Ships.FindAll(ship => expired.Contains(ship.PaintId));
        stripped.ForEach(ship => ship.PaintId = 0);
        return stripped;
    }

    private void Push(Account account) =>
        Push(
            account,
            new user_ship_global_paint_list
            {
                PaintList = { account.Get<PaintLocker>().Expiries.Keys.Select(paintId => Describe(account, paintId)) },
            }
        );

    /// <summary>
    /// The paint must be in the locker, or the lookup throws; Buy therefore calls this only after a
    /// successful purchase.
    /// </summary>
    private ship_global_paint Describe(Account account, int paintId)
    {
        var expiry = account.Get<PaintLocker>().Expiries[paintId];
        // Raising the expiry to now first keeps the unsigned difference from wrapping, and gives 0
        // for a paint held for good.
        var secondsLeft = Math.Max(expiry, Server.UtcSeconds) - Server.UtcSeconds;
        // Days are rounded up: 1 second left shows as 1 day, 86400 as 1 and 86401 as 2.
        return new()
        {
            PaintId = (uint)paintId,
            LimitTime = expiry,
            LimitDay = (secondsLeft + SecondsPerDay - 1) / SecondsPerDay,
        };
    }
}
