/*
 * Trades gold and the EXP of top-level commanders for honour. EliteExchangeRate says how much EXP
 * one gold converts, and Exchange tests the whole request against it before changing any
 * commander, so a refusal leaves their EXP as it was.
 */
using Tidewake.Server.Activities;
using static Client.CAPTAIN_ERROR;

namespace Tidewake.Server.Commanders;

// Elite EXP turns into honour for gold: each gold converts as many points as the rate, or as a running
// exchange discount's better one.
public sealed partial class Commanders
{
    private const uint ExchangeDiscount = 2;

    /// <summary>EXP per gold; 0 when the design gives none.</summary>
    public int EliteExchangeRate()
    {
        var rate = Math.Max(0, Setting(SYS_CONFIG_E.SysCaptain, CaptainSetting.EliteRate));
        var now = Server.UtcSeconds;
        var discounts = Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Where(entry => Activities.Activities.IsRunning(entry.Header, now))
            .Select(entry => entry.Record)
            .OfType<active_config_discount>()
            .Where(discount => discount.DiscountType == ExchangeDiscount && discount.Discount3 > 0);
        // A discount can only raise the rate: against a setting of 100, a discount of 120 gives
        // 120 and one of 80 leaves 100.
        return discounts.FirstOrDefault() is { } discount && discount.Discount3 > rate ? (int)discount.Discount3 : rate;
    }

    private CAPTAIN_ERROR Exchange(Account account, honor_exchange_captain_req request)
    {
        var barracks = account.Get<Barracks>();
        var rate = EliteExchangeRate();
        // The rate is tested before the remainder, which would divide by zero. At a rate of 100,
        // 500 EXP costs 5 gold and 550 is refused.
        if (request.Exptotal == 0 || rate <= 0 || request.Exptotal % rate != 0)
            return Invalid;
        // A commander listed twice would have his EXP counted twice in the sum below.
        if (request.Captainidlist.Distinct().Count() != request.Captainidlist.Count)
            return Invalid;
        var listed = new List<captain_info>();
        foreach (var id in request.Captainidlist)
        {
            if (barracks.Find(id) is not { } commander)
                return NoFind;
            if (!IsTop(commander) || commander.State)
                return Invalid;
            listed.Add(commander);
        }
        if (listed.Sum(commander => (long)commander.Curexp) < request.Exptotal)
            return NoExp;
        // Payment is the last check because it takes the gold.
        if (!TryPay(account, MONEY_TYPE.Gold, request.Exptotal / rate))
            return NoGold;
        var left = request.Exptotal;
        // Commanders are drained in the order of the request: taking 600 from 300 and 500 leaves 0
        // and 200. The sum check above ensures that nothing is left to take.
        foreach (var commander in listed)
        {
            var taken = Math.Min(commander.Curexp, left);
            (commander.Curexp, left) = (commander.Curexp - taken, left - taken);
        }
        Use<Wallet>().Grant(account, MONEY_TYPE.Honor, request.Exptotal);
        return Success;
    }
}
