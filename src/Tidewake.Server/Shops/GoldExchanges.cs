using Tidewake.Server.Activities;

namespace Tidewake.Server.Shops;

/// <summary>
/// Gold exchanged for silver at the configured rate, or for the day's next honour offer as often a day as the
/// membership allows. An exchange discount that runs gives the better rate.
/// </summary>
public sealed class GoldExchanges(GameServer server) : Feature(server)
{
    public const int DailyHonorPermission = 2;
    public const int Unlimited = 99999;

    private const int ExchangeDiscountType = 2;

    [Handles]
    private void Exchange(Session session, gold_exchange_req request)
    {
        var result = request.HasUseGoldNum
            ? ExchangeGold(session.Account, request)
            : ExchangeOffer(session.Account, request.DestMoney);
        session.Send(new gold_exchange_rsq { Result = result });
    }

    /// <summary>Silver per gold: the configured rate, or a running discount's when it is better, cut toward zero.</summary>
    public int SilverRate()
    {
        var configured = Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSGoldToSilver);
        var discount = Discount(discount => discount.Discount2);
        return discount > configured ? (int)discount : configured;
    }

    /// <summary>Private honour per gold, read the same way; here the discount is cut before it is compared.</summary>
    public int PrivateHonorRate()
    {
        var configured = Setting(SYS_CONFIG_E.SysSys, SYS_S_E.SysSHonorPrice);
        var discount = (int)Discount(discount => discount.Discount1);
        return discount > configured ? discount : configured;
    }

    private GOLD_EXCHANGE_RESULT ExchangeGold(Account account, gold_exchange_req request)
    {
        if (request.DestMoney != MONEY_TYPE.Silver || request.UseGoldNum == 0)
            return GOLD_EXCHANGE_RESULT.Err;
        var silver = (long)request.UseGoldNum * SilverRate();
        if (silver > int.MaxValue || !Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, request.UseGoldNum))
            return GOLD_EXCHANGE_RESULT.Notenough;
        Use<Wallet>().GrantBoughtSilver(account, silver);
        Use<Roles>().PushAttributes(account);
        return GOLD_EXCHANGE_RESULT.Ok;
    }

    // The day's count picks the row; past the table its last row holds.
    private GOLD_EXCHANGE_RESULT ExchangeOffer(Account account, MONEY_TYPE destination)
    {
        if (destination is not (MONEY_TYPE.Honor or MONEY_TYPE.Silver))
            return GOLD_EXCHANGE_RESULT.Err;
        var counters = Use<Counters>();
        var count = counters.GetToday(account, ROLE_FUNCD_ID.GoldHonorNum);
        var limit = DailyLimit(account);
        if (limit is not { } allowed || (allowed < Unlimited && count >= (int)allowed))
            return GOLD_EXCHANGE_RESULT.TimeFull;
        var rows = Design.Rows<gold_exchange_raw>();
        if ((rows.FirstOrDefault(row => row.num == count + 1) ?? rows.LastOrDefault()) is not { } offer)
            return GOLD_EXCHANGE_RESULT.Err;
        if (!Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, offer.gold))
            return GOLD_EXCHANGE_RESULT.Notenough;
        if (destination == MONEY_TYPE.Silver)
            Use<Wallet>().GrantBoughtSilver(account, offer.silver);
        else
            Use<Wallet>().Grant(account, destination, offer.honor);
        counters.Set(account, ROLE_FUNCD_ID.GoldHonorNum, count + 1);
        Use<Roles>().PushAttributes(account);
        return GOLD_EXCHANGE_RESULT.Ok;
    }

    /// <summary>The permission at the role's level, or at the nearest lower level that has it; null for none.</summary>
    private float? DailyLimit(Account account) =>
        Design
            .Rows<vip_permission_raw>()
            .Where(row => row.id == DailyHonorPermission && row.level <= Roles.Of(account).VipLevel)
            .MaxBy(row => row.level)
            ?.value;

    private float Discount(Func<active_config_discount, float> rate) =>
        Use<ActivityCalendar>()
            .Visible.Discounts.Where(discount =>
                discount.DiscountType == ExchangeDiscountType
                && Activities.Activities.IsRunning(discount.BaseInfo, Server.UtcSeconds)
                && rate(discount) > 0
            )
            .Select(rate)
            .FirstOrDefault();
}
