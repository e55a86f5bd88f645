/*
 * Puts parts into the empty slots of a ship and takes them out again for money. Install asks
 * CheckInstall whether the part may go in, which ends in Fits for the limits on tier, weapons,
 * nation and ship type; PriceOf then names currency and amount, and the slot is filled once the
 * wallet has paid. Uninstall goes the other way, with the sale price from ShipDealings. Both work
 * on ship.Parts, keyed by slot, push the changed ship before the response, and report a refusal as
 * a code in Ret.
 */
using System.Globalization;
using static Client.ERR_CODE_E;

namespace Tidewake.Server.Ships;

/// <summary>Sells parts into a ship's empty slots and buys them back. Each answer follows the ship and the money.</summary>
public sealed class Parts(GameServer server) : Feature(server)
{
    // With it an exclusive part is paid at its second price; an ordinary part always takes 1.
    private const uint SecondPrice = 1;

    // The kinds of weapon that a part may ask for, in the order of their numbers in the part sheet.
    private static readonly Func<ship_info_raw, int>[] WeaponCounts =
    [
        row => row.gun1_amount,
        row => row.torpedo_amount,
        row => row.gun2_amount,
        row => row.fighter_amount,
        row => row.bomber_amount,
        row => row.dive_amount,
    ];

    private ShipTables Tables => Use<ShipTables>();

    [Handles]
    private void Install(Session session, install_part_ship_req request)
    {
        var account = session.Account;
        var ship = account.Get<Shipyard>().Find((int)request.ShipId);
        var result = CheckInstall(ship, request, out var part);
        if (result == ErrCodeSuccess)
        {
            // Success from CheckInstall means that ship and part were both found, so neither is
            // null here.
            var (money, price) = PriceOf(part!, ship!.Id, request.UserMoney);
            // The slot is written only after the charge succeeds, so an account that cannot pay
            // keeps the slot empty.
            if (Use<Wallet>().TryCharge(account, money, price))
            {
                ship.Parts[part!.slot] = part.id;
                Use<OwnedShips>().Push(account, [ship]);
            }
            else
                result = ErrCodeNoMoney;
        }
        session.Send(
            new install_part_ship_rsp
            {
                PartId = request.PartId,
                PartType = request.PartType,
                ShipId = request.ShipId,
                Ret = (uint)result,
            }
        );
    }

    [Handles]
    private void Uninstall(Session session, uninstall_part_ship_req request)
    {
        var account = session.Account;
        var ship = account.Get<Shipyard>().Find((int)request.ShipId);
        var result = ErrCodeSuccess;
        // A lent ship gets the same answer as one that the account lacks, as in CheckInstall.
        if (ship is null || ship.IsLimited)
            result = ErrCodeNoFind;
        else if (!ship.Parts.TryGetValue((int)request.PartType, out var partId))
            result = ErrCodeNoSlot;
        else
        {
            // The ship's tier goes into the sale price, so it has to be that of the ship the part
            // sits in.
            var (money, value) = Use<ShipDealings>().PartSale(partId, Tables.Tier(ship.Id));
            Use<Wallet>().Grant(account, money, value);
            ship.Parts.Remove((int)request.PartType);
            Use<OwnedShips>().Push(account, [ship]);
        }
        session.Send(
            new uninstall_part_ship_rsp
            {
                PartType = request.PartType,
                ShipId = request.ShipId,
                Ret = (uint)result,
            }
        );
    }

    private ERR_CODE_E CheckInstall(OwnedShip? ship, install_part_ship_req request, out part_info_raw? part)
    {
        part = null;
        if (ship is null || ship.IsLimited)
            return ErrCodeNoFind;
        if (!Tables.Parts.TryGetValue((int)request.PartId, out part))
            return ErrCodeConfigNoFind;
        var level = Tables.Level(ship);
        // The requested type must be the part's own slot, and the row for the ship's present star
        // level must list that slot. Install stores under part.slot, and Uninstall can therefore
        // look the part up by PartType.
        if (part.slot != request.PartType || !ShipTables.Numbers(level.part_slot).Contains(part.slot))
            return ErrCodeNoSlot;
        // A filled slot is refused, not overwritten: the old part must be uninstalled first.
        if (ship.Parts.ContainsKey(part.slot))
            return ErrCodeInvalid;
        return Fits(part, ship.Id, level);
    }

    // A part made for one ship fits her whatever else it asks.
    private ERR_CODE_E Fits(part_info_raw part, int shipId, ship_info_raw level)
    {
        if (part.shipid_limit == shipId)
            return ErrCodeSuccess;
        var tier = Tables.Tier(shipId);
        // Both bounds are inclusive: limits of 3 and 5 admit tiers 3, 4 and 5.
        if (tier < part.level_limit_min || tier > part.level_limit_max)
            return ErrCodeNoLevel;
        // A weapon kind is its index in WeaponCounts, so reordering that array changes what the
        // limits mean. A ship with gun1 and torpedoes alone yields 0 and 1: a limit of "1|4"
        // admits her, "4" does not.
        var weapons = Enumerable.Range(0, WeaponCounts.Length).Where(kind => WeaponCounts[kind](level) > 0);
        if (!Admits(part.weapon_limit, weapons))
            return ErrCodeNoWeapon;
        if (!Admits(part.nation_limit, [level.nation]))
            return ErrCodeNoNation;
        if (!Admits(part.shiptype_limit, [level.type]))
            return ErrCodeNoShipType;
        return ErrCodeSuccess;
    }

    /// <summary>
    /// One match is enough, and a limit without entries admits everything. Numbers are compared as
    /// text, so "1| 3" admits 3 after trimming, but "03" would not.
    /// </summary>
    private static bool Admits(string limit, IEnumerable<int> values)
    {
        var allowed = limit.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return allowed.Length == 0
            || values.Any(value => allowed.Contains(value.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// An exclusive part costs what its row says, whatever the tier. An ordinary part's price is
    /// multiplied by the setting for the ship's tier: 200 at a factor of 3 makes 600. The cast to
    /// long comes before the multiplication, so the product is computed in 64 bits.
    /// </summary>
    private (MONEY_TYPE Money, long Price) PriceOf(part_info_raw part, int shipId, uint userMoney)
    {
        if (part.exclusive_equipment > 0)
            return userMoney == SecondPrice
                ? ((MONEY_TYPE)part.price2_type, part.price2_value)
                : ((MONEY_TYPE)part.price_type, part.price_value);
        var factor = Setting(SYS_CONFIG_E.SysPartShip, (SYS_PART_SHIP_E)Tables.Tier(shipId));
        return ((MONEY_TYPE)part.price_type, (long)part.price_value * factor);
    }
}
