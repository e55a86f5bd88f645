using Tidewake.Server.Tasks;

namespace Tidewake.Server.Shops;

/// <summary>
/// The store's reports of the orders that it has taken. The store names the account that paid, and only that
/// account may report its order; each order pays once, and a report that comes again is acknowledged unpaid.
/// </summary>
public sealed class StorePayments(GameServer server) : Feature(server), IStoreSubscriptions
{
    public const string OrderPath = FrontDesk.Services + "store_order.php";

    private const int Acknowledged = 0;
    private const int NotTheBuyer = 1;
    private const int UnknownProduct = 2;
    private const int SecondsADay = 86400;

    /// <summary>Which of the store's subscriptions run: non-zero while one does.</summary>
    public role_subscription_status SubscriptionStatus(Account account)
    {
        var orders = account.Get<Orders>();
        var now = Server.UtcSeconds;
        return new role_subscription_status
        {
            GoogleRawMonth = orders.MonthSubscriptionUntil > now ? 1u : 0,
            GoogleRawWeekly = orders.WeekSubscriptionUntil > now ? 1u : 0,
        };
    }

    [Endpoint(OrderPath)]
    private object Report(WebCall call)
    {
        var account = Use<GameAccounts>().Caller(call);
        var credentials = account.Get<Credentials>();
        if (call["buyer"] != $"{credentials.ServerId}_{credentials.Name}")
            return new { code = NotTheBuyer };
        if (Design.Rows<recharge_reward_raw>().FirstOrDefault(row => row.money == call["product_id"]) is not { } row)
            return new { code = UnknownProduct };
        return new { code = Acknowledged, paid = Deliver(account, call["order_id"], row) ? 1 : 0 };
    }

    /// <summary>Pays an order the first time that it is reported.</summary>
    internal bool Deliver(Account account, string orderId, recharge_reward_raw row)
    {
        var orders = account.Get<Orders>();
        if (!orders.Paid.Add(orderId))
            return false;
        Pay(account, row, isFirst: orders.Paid.Count == 1);
        return true;
    }

    // Money, counters and the growth record are pushed first, then the records, then the answer that names the product.
    private void Pay(Account account, recharge_reward_raw row, bool isFirst)
    {
        var offerAnswer = Use<StoreOffers>().Deliver(account, row);
        var reward = new reward_detailed();
        // The pass's products are of the subscriptions' kind, but open the pass instead of a card.
        var isPass = offerAnswer == null && Use<Pass.BattlePass>().OnPaid(account, row.gold);
        if (offerAnswer == null && !isPass)
            switch ((RechargeKind)row.type)
            {
                case RechargeKind.Pack:
                    PayPack(account, row, reward);
                    break;
                case RechargeKind.MonthCard or RechargeKind.MonthSubscription:
                    Extend(account, ROLE_SINGLE_FUNCD_ID.Monthcard, row, reward);
                    break;
                case RechargeKind.WeekCard or RechargeKind.WeekSubscription:
                    Extend(account, ROLE_SINGLE_FUNCD_ID.Weekcard, row, reward);
                    break;
            }
        if (isFirst)
            Use<StoreOffers>().ReadyFirstRecharge(account);
        Use<Activities.Activities>().PushUserData(account);
        Push(
            account,
            offerAnswer ?? (IMessage)new recharge_reward_rsp { RechargeId = (uint)row.gold, Reward = reward }
        );
    }

    // A card's days are its row's active time, and it brings its gold at once; a subscription also runs as long in
    // the store.
    private void Extend(Account account, ROLE_SINGLE_FUNCD_ID card, recharge_reward_raw row, reward_detailed reward)
    {
        if (row.reward_gold > 0)
        {
            Use<Wallet>().Grant(account, MONEY_TYPE.Gold, row.reward_gold);
            reward.Money.Add(new reward_money_info { MoneyType = (uint)MONEY_TYPE.Gold, MoneyValue = row.reward_gold });
        }
        var counters = Use<Counters>();
        counters.Extend(account, card, (uint)(row.active_time * SecondsADay));
        var orders = account.Get<Orders>();
        if ((RechargeKind)row.type == RechargeKind.MonthSubscription)
            orders.MonthSubscriptionUntil = counters.Get(account, card);
        else if ((RechargeKind)row.type == RechargeKind.WeekSubscription)
            orders.WeekSubscriptionUntil = counters.Get(account, card);
        else
            return;
        Push(account, SubscriptionStatus(account));
    }

    // The bonus of a pack comes with its first purchase alone, which its growth record remembers.
    private void PayPack(Account account, recharge_reward_raw row, reward_detailed reward)
    {
        var gold = (long)row.gold;
        var growth = Use<GrowthRewards>();
        var hasBonus =
            row.reward_gold > 0 && row.growth_reward_id != 0 && !growth.HasRecord(account, row.growth_reward_id);
        if (hasBonus)
            gold += row.reward_gold;
        Use<Wallet>().Grant(account, MONEY_TYPE.Gold, gold);
        reward.Money.Add(new reward_money_info { MoneyType = (uint)MONEY_TYPE.Gold, MoneyValue = (int)gold });
        Use<Levels>().AddVipExp(account, row.gold);
        Use<Wallet>().AddRecharge(account, (uint)row.gold);
        if (hasBonus)
            growth.RecordPaid(account, row.growth_reward_id, reward);
    }

    [Stored("store orders")]
    private sealed class Orders
    {
        public HashSet<string> Paid = [];
        public uint MonthSubscriptionUntil;
        public uint WeekSubscriptionUntil;
    }
}
