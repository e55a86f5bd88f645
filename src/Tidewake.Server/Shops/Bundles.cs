using Tidewake.Server.Activities;

namespace Tidewake.Server.Shops;

/// <summary>
/// The achievement store: each bundle is an activity of its own, bought in its time for one or two prices, as often
/// as its limit allows (0: without limit). The player's record counts the purchases in <c>amount</c>.
/// </summary>
public sealed class Bundles(GameServer server) : Feature(server)
{
    private const uint Success = 2000;
    private const uint Refused = 1;
    private const uint MoneyShort = 2;

    [Handles]
    private void Purchase(Session session, purchase_bundle_req request)
    {
        var answer = new purchase_bundle_rsp { ActiveId = request.ActiveId, Result = Refused };
        if (request.HasCookie)
            answer.Cookie = request.Cookie;
        var now = Server.UtcSeconds;
        var bundle = Use<ActivityCalendar>().Current.Find<active_config_velmora_shop>(request.ActiveId, now);
        var account = session.Account;
        if (
            bundle != null
            && Activities.Activities.IsRunning(bundle.BaseInfo, now)
            && HasPurchasesLeft(account, bundle)
        )
            answer.Result = TryBuy(account, bundle) ? Success : MoneyShort;
        // The answer goes first: the new count may sell the bundle out, and the store shows its reward only while
        // the bundle is still the one chosen.
        session.Send(answer);
        if (answer.Result == Success)
            Use<Activities.Activities>().PushUserData(account);
    }

    private bool HasPurchasesLeft(Account account, active_config_velmora_shop bundle) =>
        bundle.PurchaseLimit == 0
        || (account.Get<ActivityProgress>().Find(bundle.BaseInfo.ActiveType, bundle.BaseInfo.ActiveId)?.Amount ?? 0)
            < bundle.PurchaseLimit;

    private bool TryBuy(Account account, active_config_velmora_shop bundle)
    {
        var wallet = Use<Wallet>();
        var prices = new[]
        {
            ((MONEY_TYPE)bundle.MoneyType1, (long)bundle.MoneyNum1),
            ((MONEY_TYPE)bundle.MoneyType2, (long)bundle.MoneyNum2),
        }
            .Where(price => price.Item2 > 0)
            .GroupBy(price => price.Item1)
            .Select(group => (Money: group.Key, Amount: group.Sum(price => price.Item2)))
            .ToList();
        if (!prices.All(price => wallet.Balance(account, price.Money) >= price.Amount))
            return false;
        foreach (var (money, amount) in prices)
            wallet.Charge(account, money, amount);
        Use<ActivityRewards>().Grant(account, bundle.Rewards);
        account.Get<ActivityProgress>().Get(bundle.BaseInfo.ActiveType, bundle.BaseInfo.ActiveId).Amount++;
        return true;
    }
}
