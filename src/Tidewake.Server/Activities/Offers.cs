using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The offers that are bought through a claim: the new-dock offer, bought once for its one or two prices, and the
/// day-by-day packages, each bought once on its day or later, counted from the role's creation for new captains.
/// </summary>
public sealed class Offers(GameServer server) : Feature(server), IActivityClaims
{
    private const uint PurchaseLimit = 1;
    private const uint SecondsADay = 86_400;

    public bool Settles(ACTIVE_TYPE kind) => kind is ACTIVE_TYPE.NewDock or ACTIVE_TYPE.DailyOpen;

    public reward_detailed Claim(ActivityClaim claim) =>
        claim.Activity switch
        {
            active_config_new_dock dock => BuyDock(claim, dock),
            active_config_daily_open packages => BuyPackage(claim, packages),
            _ => throw new ClaimRefused(ERROR_CODE.Notexists),
        };

    // The dock's record counts its purchases in circle_value.
    private reward_detailed BuyDock(ActivityClaim claim, active_config_new_dock dock)
    {
        ActivityClaim.RequireThat(claim.Record.CircleValue < PurchaseLimit, ERROR_CODE.TimesOut);
        Pay(claim.Account, (dock.MoneyType, dock.Cost), (dock.MoneyType2, dock.Cost2));
        claim.Record.CircleValue++;
        return Use<ActivityRewards>().Grant(claim.Account, dock.Rewards);
    }

    // The day is the claim's index and the package its draw_box_type; a day's bought packages are bits of its entry.
    private reward_detailed BuyPackage(ActivityClaim claim, active_config_daily_open packages)
    {
        var (day, package) = ((int)claim.Request.Index, (int)claim.Request.DrawBoxType);
        ActivityClaim.RequireThat(
            day < packages.Items.Count && package < packages.Items[day].Subitems.Count,
            ERROR_CODE.Notexists
        );
        var start = packages.Subtype == 0 ? claim.Account.Get<Role>().CreatedAt : claim.Header.BeginTime;
        ActivityClaim.RequireThat(day <= DaysBetween(start, claim.Now), ERROR_CODE.StatusErr);
        var bought = claim.Record.DailyOpenRecord;
        var mask = 1u << package;
        ActivityClaim.RequireThat(day >= bought.Count || (bought[day] & mask) == 0, ERROR_CODE.RewardExists);
        var offer = packages.Items[day].Subitems[package];
        Pay(claim.Account, (offer.MoneyType, offer.Price));
        while (bought.Count <= day)
            bought.Add(0);
        bought[day] |= mask;
        return Use<ActivityRewards>().Grant(claim.Account, new active_config_reward { RewardId = offer.RewardId });
    }

    /// <summary>Checks every price before charging any.</summary>
    private void Pay(Account account, params (uint Money, uint Amount)[] prices)
    {
        var wallet = Use<Wallet>();
        var due = prices.Where(price => price.Amount > 0).ToList();
        ActivityClaim.RequireThat(
            due.All(price => wallet.Balance(account, (MONEY_TYPE)price.Money) >= price.Amount),
            ERROR_CODE.MoneyErr
        );
        foreach (var (money, amount) in due)
            wallet.Charge(account, (MONEY_TYPE)money, amount);
    }

    private uint DaysBetween(uint from, uint to)
    {
        var offset = (long)Server.UtcOffset.TotalSeconds;
        return (uint)Math.Max(0, ((to + offset) / SecondsADay) - ((from + offset) / SecondsADay));
    }
}
