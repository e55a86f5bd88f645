/*
 * Fits out accounts with their first ships, either from the starting rows or as a veteran's fleet
 * of up to a hundred. Both ways go through Commission, which launches and berths a ship unless the
 * yard has her already. Only the veteran's way sets the active ship itself and pushes the result
 * to the client.
 */
namespace Tidewake.Server.Ships;

public sealed partial class OwnedShips : IOutfitter
{
    private const int VeteranBerths = 120;
    private const int VeteranFleetSize = 100;
    private const int VeteranFlagshipTier = 8;

    void IOutfitter.OutfitNewRole(Account account)
    {
        // Launch makes the first of these ships active if the yard has no active one, so the order
        // of the rows matters.
        foreach (var row in Design.Rows<role_init_item_raw>().Where(row => row.item_type == (int)GOODS_TYPE.GtShip))
            Commission(account.Get<Shipyard>(), row.item_id);
    }

    /// <summary>A long career's ships, of every nation, class and tier. Those below the flagship's tier are fully reformed.</summary>
    void IOutfitter.OutfitVeteran(Account account)
    {
        var yard = account.Get<Shipyard>();
        var roster = Tables.Roster.All.OrderBy(ship => ship.Id).ToList();
        var flagship = roster.First(ship => ship is { Class: ShipClass.Cruiser, Tier: VeteranFlagshipTier });
        // Picks evenly across the roster sorted by id: with 250 designs, steps 0, 1 and 2 take
        // indexes 0, 2 and 5. A roster below a hundred repeats designs, which Commission absorbs.
        var spread = Enumerable
            .Range(0, VeteranFleetSize)
            .Select(step => roster[step * roster.Count / VeteranFleetSize]);
        // The flagship comes first so that the limit cannot cut her off. The count is taken anew
        // before each design and includes ships already in the yard.
        foreach (var design in spread.Prepend(flagship).TakeWhile(_ => yard.Ships.Count < VeteranFleetSize))
        {
            var ship = Commission(yard, design.Id);
            if (design.Tier < VeteranFlagshipTier)
                ship.Reforms = Tables.FullReforms(design.Id);
            // Walks back to the start of the line, so each design that leads to this one counts as
            // researched though it may not be owned.
            for (
                var earlier = Tables.Roster.Predecessor(design);
                earlier is not null;
                earlier = Tables.Roster.Predecessor(earlier)
            )
                yard.Researched.Add(earlier.Id);
        }
        yard.ActiveShipId = flagship.Id;
        // Raises the berths to 120 but leaves a larger number as it is.
        Roles.Of(account).ShipSlots = Math.Max(Roles.Of(account).ShipSlots, VeteranBerths);
        Use<Roles>().PushAttributes(account);
        Push(account, yard.Ships, withResearch: true, withReforms: true);
    }

    private OwnedShip Commission(Shipyard yard, int shipId)
    {
        if (yard.Find(shipId) is { } known)
            return known;
        var ship = Launch(yard, shipId);
        Berth(yard, ship);
        return ship;
    }
}
