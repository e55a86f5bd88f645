/*
 * Settles the shop offers that a player claims, and keeps their counts. Claim chooses a handler by
 * the type of the activity's config; the handler checks state and limits, takes any payment,
 * updates the player's activity record and only then grants the reward. StoreOffers writes to the
 * same kind of records when a store payment buys an offer, so both must read the counts alike.
 * Handlers with daily counts restart a stale day themselves, while the login and new-day hooks do
 * so for the free daily offers before any claim.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Shops;

/// <summary>
/// The shop's offers that are taken through a claim: bundles for game money, the token exchange, the gold-limit
/// offers, the free daily offers and the first-purchase reward. Daily counts keep their day in <c>circle_value</c>
/// as yyyymmdd and start again on a new one.
/// </summary>
public sealed class ShopOfferClaims(GameServer server)
    : Feature(server),
        IActivityClaims,
        IProgressAtLogin,
        IDailyReset,
        IItemExchanges,
        IOutfitter
{
    private const uint EveryDay = 0;
    /// <summary>
    /// StoreOffers.ReadyFirstRecharge writes this same value as its ReadyToClaim after an account's
    /// first payment, so the two constants must stay equal.
    /// </summary>
    private const uint FirstRechargeReady = 1;
    private const uint FirstRechargeTaken = 2;
    private const int FreeDailyKind = 8;

    /// <summary>
    /// Keep this list in step with the switch in Claim: a kind named here without a case there is
    /// refused as Notexists.
    /// </summary>
    public bool Settles(ACTIVE_TYPE kind) =>
        kind
            is ACTIVE_TYPE.LimitPurchase
                or ACTIVE_TYPE.ExchangeEveryday
                or ACTIVE_TYPE.GoldBuyLimit
                or ACTIVE_TYPE.IapEveryday
                or ACTIVE_TYPE.FirstRecharge;

    public reward_detailed Claim(ActivityClaim claim) =>
        claim.Activity switch
        {
            active_config_limit_purchase bundle => BuyBundle(claim, bundle),
            active_config_exchange_everyday exchange => Exchange(claim, exchange),
            active_config_gold_buy_limit offer => BuyGoldLimit(claim, offer),
            active_config_iap_everyday daily => TakeFreeDaily(claim, daily),
            active_config_first_recharge first => TakeFirstRecharge(claim, first),
            _ => throw new ClaimRefused(ERROR_CODE.Notexists),
        };

    /// <summary>Starts a daily offer's counts again when its day is past, so that a client reads today's.</summary>
    public static bool BeginDay(active_user_info record, uint today)
    {
        // The days are compared for equality only, so any other day, earlier or later, clears the
        // counts. The result tells the caller whether something changed that a client should hear
        // of.
        if (record.CircleValue == today)
            return false;
        record.IapEverydayTimes.Clear();
        record.CircleValue = today;
        return true;
    }

    IEnumerable<uint> IItemExchanges.ActivitiesTaking(int itemId)
    {
        var now = Server.UtcSeconds;
        // An exchange counts when the item is either of its two tokens, whether or not any row
        // still has exchanges left today.
        return Use<ActivityCalendar>()
            .Visible.ExchangeEverydays.Where(exchange =>
                (exchange.CostGoodsId == itemId || exchange.CostGoodsId2 == itemId)
                && Activities.Activities.IsRunning(exchange.BaseInfo, now)
            )
            .Select(exchange => exchange.BaseInfo.ActiveId);
    }

    // A veteran bought long ago, and took the first purchase's reward.
    void IOutfitter.OutfitVeteran(Account account)
    {
        // The taken state makes TakeFirstRecharge refuse with RewardExists, and a later payment
        // cannot ready the reward again, because ReadyFirstRecharge only changes a state of 0.
        var progress = Use<Activities.Activities>().ProgressOf(account);
        foreach (var first in Use<ActivityCalendar>().Visible.FirstRecharge)
            progress.Get(first.BaseInfo.ActiveType, first.BaseInfo.ActiveId).FirstRechargeStat = FirstRechargeTaken;
    }

    void IProgressAtLogin.BringUpToDate(Account account, uint now) => BeginDailyOffers(account);

    void IDailyReset.OnNewDay(Account account)
    {
        // Pushes only when some count really restarted; the login hook above ignores the same
        // result and pushes nothing itself.
        if (BeginDailyOffers(account))
            Use<Activities.Activities>().PushUserData(account);
    }

    // Only a bundle with a game-money price is bought here; the others are paid in the store.
    private reward_detailed BuyBundle(ActivityClaim claim, active_config_limit_purchase bundle)
    {
        ActivityClaim.RequireThat(bundle.Price > 0, ERROR_CODE.StatusErr);
        // Times of 0 sets no limit. Amount is not restarted by day here, and store purchases of a
        // bundle raise it too: with Times 3, the claim at Amount 2 passes and the next is refused.
        ActivityClaim.RequireThat(bundle.Times == 0 || claim.Record.Amount < bundle.Times, ERROR_CODE.TimesOut);
        // Payment comes before the count, so a claim refused for lack of money uses up no
        // purchase.
        Pay(claim.Account, (MONEY_TYPE)bundle.MoneyType, bundle.Price);
        claim.Record.Amount++;
        return Use<ActivityRewards>().Grant(claim.Account, bundle.Rewards);
    }

    // Row i's exchanges of the day are reward_record[i]; its price is in the activity's one or two tokens.
    private reward_detailed Exchange(ActivityClaim claim, active_config_exchange_everyday exchange)
    {
        var row = (int)claim.Request.Index;
        ActivityClaim.RequireThat(row < exchange.Rewards.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        // The old day's counts must go before the list is padded and the limit read, or
        // yesterday's exchanges would count against today.
        if (record.CircleValue != Server.Today)
        {
            record.RewardRecord.Clear();
            record.CircleValue = Server.Today;
        }
        // Pads with zeros up to the row: a claim for row 2 on an empty list adds three entries, so
        // that the indexing below is valid.
        while (record.RewardRecord.Count <= row)
            record.RewardRecord.Add(0);
        // A row beyond the end of Times reads as 0, which means no limit.
        var limit = At(exchange.Times, row);
        ActivityClaim.RequireThat(limit == 0 || record.RewardRecord[row] < limit, ERROR_CODE.TimesOut);
        // A token with id 0 or a count of 0 for this row is left out, so a row may ask for just
        // one of the two.
        var prices = new[]
        {
            (Item: (int)exchange.CostGoodsId, Count: At(exchange.CostGoodsNum, row)),
            (Item: (int)exchange.CostGoodsId2, Count: At(exchange.CostGoodsNum2, row)),
        }
            .Where(price => price.Item != 0 && price.Count > 0)
            .ToList();
        var inventory = Use<Inventory>();
        // Both tokens are checked before either is taken; otherwise a player short of the second
        // would lose the first and get nothing.
        ActivityClaim.RequireThat(
            prices.All(price => inventory.Count(claim.Account, price.Item) >= price.Count),
            ERROR_CODE.MoneyErr
        );
        foreach (var (item, count) in prices)
            inventory.Take(claim.Account, item, count);
        record.RewardRecord[row]++;
        return Use<ActivityRewards>().Grant(claim.Account, exchange.Rewards[row]);
    }

    // A daily offer counts its purchases of the day in amount; a limit of 0 sells without end.
    private reward_detailed BuyGoldLimit(ActivityClaim claim, active_config_gold_buy_limit offer)
    {
        var record = claim.Record;
        // With any other LimitType Amount is never restarted, so LimitCount then caps the
        // purchases over the record's whole life.
        if (offer.LimitType == EveryDay && record.CircleValue != Server.Today)
        {
            record.Amount = 0;
            record.CircleValue = Server.Today;
        }
        ActivityClaim.RequireThat(offer.LimitCount == 0 || record.Amount < offer.LimitCount, ERROR_CODE.TimesOut);
        Pay(claim.Account, (MONEY_TYPE)offer.MoneyType, offer.CostGold);
        record.Amount++;
        return Use<ActivityRewards>().Grant(claim.Account, offer.Rewards);
    }

    // The claim's index is the row; a row that the store sells cannot be taken for free.
    private reward_detailed TakeFreeDaily(ActivityClaim claim, active_config_iap_everyday daily)
    {
        var index = (int)claim.Request.Index;
        ActivityClaim.RequireThat(index < daily.IapEverydayItems.Count, ERROR_CODE.Notexists);
        var item = daily.IapEverydayItems[index];
        // IsFree must pass before the record is touched, so asking for a paid row changes no
        // count.
        ActivityClaim.RequireThat(IsFree(item), ERROR_CODE.StatusErr);
        var record = claim.Record;
        // Must run before the padding, since it empties the list on a new day. The counts are
        // shared with StoreOffers.Deliver, which uses the same row index.
        BeginDay(record, Server.Today);
        while (record.IapEverydayTimes.Count <= index)
            record.IapEverydayTimes.Add(0);
        ActivityClaim.RequireThat(
            item.TimesEveryday == 0 || record.IapEverydayTimes[index] < item.TimesEveryday,
            ERROR_CODE.TimesOut
        );
        record.IapEverydayTimes[index]++;
        return Use<ActivityRewards>().Grant(claim.Account, item.Reward);
    }

    private reward_detailed TakeFirstRecharge(ActivityClaim claim, active_config_first_recharge first)
    {
        var state = claim.Record.FirstRechargeStat;
        // The order of the checks picks the error: a reward already taken gives RewardExists, and
        // one that no payment has readied gives StatusErr.
        ActivityClaim.RequireThat(state != FirstRechargeTaken, ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(state == FirstRechargeReady, ERROR_CODE.StatusErr);
        claim.Record.FirstRechargeStat = FirstRechargeTaken;
        return Use<ActivityRewards>().Grant(claim.Account, first.Reward);
    }

    /// <summary>
    /// Free means no product at all, or a product whose first recharge row with that gold value is
    /// of the free kind. A product without a row is not free.
    /// </summary>
    private bool IsFree(active_config_iap_everyday_item item) =>
        item.RechargeId == 0
        || Design.Rows<recharge_reward_raw>().FirstOrDefault(row => row.gold == item.RechargeId)
            is { type: FreeDailyKind };

    private bool BeginDailyOffers(Account account)
    {
        var progress = Use<Activities.Activities>().ProgressOf(account);
        var begun = false;
        // Offers without a record have no counts to restart and are skipped. The |= still calls
        // BeginDay after one has begun, where || would leave the remaining records on the old day.
        foreach (var daily in Use<ActivityCalendar>().Visible.IapEveryday)
            if (progress.Find(daily.BaseInfo.ActiveType, daily.BaseInfo.ActiveId) is { } record)
                begun |= BeginDay(record, Server.Today);
        return begun;
    }

    private void Pay(Account account, MONEY_TYPE money, uint amount)
    {
        // A price of 0 returns before the wallet is touched, whatever the money type says.
        if (amount == 0)
            return;
        var wallet = Use<Wallet>();
        // Checked here so that a short balance refuses the claim with MoneyErr before anything is
        // charged.
        ActivityClaim.RequireThat(wallet.Balance(account, money) >= amount, ERROR_CODE.MoneyErr);
        wallet.Charge(account, money, amount);
    }

    private static uint At(IList<uint> values, int index) => index < values.Count ? values[index] : 0;
}
