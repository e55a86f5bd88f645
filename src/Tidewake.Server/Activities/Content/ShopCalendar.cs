using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>Offers, shops, exchanges, discounts and the ships shown in the tech tree while their activity runs.</summary>
public sealed partial class ShopCalendar : ICalendarContent
{
    /// <summary>The limited destroyer of the twenty-fifth navy.</summary>
    public const uint VisitingShip = 251610;
    private const uint TallyToken = 6310;
    private const uint BundleGold = 4990;
    private const uint StandInGold = 2990;
    private const uint TriggeredGold = 1490;
    private const uint LateGold = 3490;

    /// <summary>A bundle that the calendar gains at half past one on its first day, after the player signed in.</summary>
    public const uint LateBundle = 1205;

    // Half a day and an hour and a half.
    private const double LateBundleDay = 0.5625;

    public void AddTo(CalendarBuilder calendar)
    {
        AddBundles(calendar);
        AddGoldLimits(calendar);
        AddDailyOffers(calendar);
        AddTriggeredOffers(calendar);
        AddTokenExchange(calendar);
        AddVisitingShip(calendar);
        AddDiscounts(calendar);
        AddStores(calendar);
    }

    private static active_config_iap_everyday_item Daily(
        active_config_base activity,
        string title,
        uint rechargeGold,
        active_config_reward reward
    ) =>
        new()
        {
            BaseInfo = Titled(activity, title),
            Reward = reward,
            RechargeId = rechargeGold,
            TimesEveryday = 1,
        };

    /// <summary>The header with a picture of the shop's offers.</summary>
    public static active_config_base Pictured(CalendarBuilder calendar, active_config_base header, string picture)
    {
        header.IconUrl = calendar.Picture("Offer/" + picture);
        return header;
    }

    private static active_config_base Titled(active_config_base activity, string title)
    {
        var header = activity.Clone();
        (header.Title, header.Body) = (title, title);
        return header;
    }
}
