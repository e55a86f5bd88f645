/*
 * Works out what a ship costs for a given kind of money while a discount activity runs. Price
 * takes the first visible ship discount that is running and covers the ship, picks that discount's
 * percentage for the money asked about, and takes it off. Covers decides from the config's own
 * filters and the ship tables. Nothing is stored here, so each call reads the calendar and the
 * clock afresh.
 */
using System.Globalization;
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Shops;

/// <summary>The ship-discount activities: what a ship costs while one that covers her runs.</summary>
public sealed class ShipDiscounts(GameServer server) : Feature(server)
{
    private const int ShipDiscountType = 1;
    private const int PremiumOnly = 1;
    private const int OthersOnly = 2;

    /// <summary>
    /// The price less the first running discount's share for that money, in single precision and cut toward zero,
    /// as the client shows it.
    /// </summary>
    public int Price(int shipId, MONEY_TYPE money, int price)
    {
        // Discounts neither add up nor compete: the first match in calendar order decides, even
        // when its share for this money is 0 and a later one has more.
        var discount = Use<ActivityCalendar>()
            .Visible.Discounts.FirstOrDefault(discount =>
                discount.DiscountType == ShipDiscountType
                && Activities.Activities.IsRunning(discount.BaseInfo, Server.UtcSeconds)
                && Covers(discount, shipId)
            );
        var percent = money switch
        {
            MONEY_TYPE.Silver => discount?.Discount2 ?? 0,
            MONEY_TYPE.Gold => discount?.Discount3 ?? 0,
            MONEY_TYPE.Honor or MONEY_TYPE.PrivateHonor => discount?.Discount1 ?? 0,
            _ => 0,
        };
        float value = price;
        return (int)(value - value * (percent / 100));
    }

    private bool Covers(active_config_discount discount, int shipId)
    {
        // A list of ids decides alone; the level, nation, type and premium filters below count
        // only when it is empty.
        if (!string.IsNullOrEmpty(discount.ShipIdList))
            return Lists(discount.ShipIdList, shipId);
        var tables = Use<ShipTables>();
        if (tables.Levels(shipId).FirstOrDefault() is not { } level)
            return false;
        // Both bounds at 0 mean no level filter; otherwise both ends are included, so 3 to 8
        // admits 8 but not 9.
        if (
            (discount.ShipLevelMin != 0 || discount.ShipLevelMax != 0)
            && !(discount.ShipLevelMin <= level.desc_level && level.desc_level <= discount.ShipLevelMax)
        )
            return false;
        if (!string.IsNullOrEmpty(discount.ShipNation) && !Lists(discount.ShipNation, level.nation))
            return false;
        if (!string.IsNullOrEmpty(discount.ShipType) && !Lists(discount.ShipType, level.type))
            return false;
        // This is null for a ship without a place, and then neither PremiumOnly nor OthersOnly
        // covers her.
        var premium = tables.Place(shipId)?.premium_ship;
        return discount.ShipBuyType switch
        {
            PremiumOnly => premium == 1,
            OthersOnly => premium == 0,
            _ => true,
        };
    }

    /// <summary>
    /// Compares whole pieces, so "12|34" holds 12 but not 1.
    /// </summary>
    private static bool Lists(string pieces, int value) =>
        pieces.Split('|').Contains(value.ToString(CultureInfo.InvariantCulture));
}
