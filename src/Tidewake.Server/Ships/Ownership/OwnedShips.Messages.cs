/*
 * Turns the state of a shipyard into the messages that tell the client about ships, reforms and
 * research. Push is the usual way out after a change: it adds the limited ships to the changed
 * ones and sends them through the Describe methods. Scrap is the exception, as it reports a lost
 * berth and perhaps a new active ship. The messages are built from the yard as it stands, so
 * callers change it first and push afterwards.
 */
namespace Tidewake.Server.Ships;

public sealed partial class OwnedShips : IShipOwner
{
    role_ship_container IShipOwner.ShipsOf(Account account) =>
        Describe(account.Get<Shipyard>(), account.Get<Shipyard>().Ships);

    /// <summary>
    /// Sends these ships as they now are, so that the client derives their attributes anew. Their reform levels go
    /// too only where those have changed: the client greets each such report with the upgrade effect.
    /// </summary>
    public void Push(
        Account account,
        IEnumerable<OwnedShip> changed,
        bool withResearch = false,
        bool withReforms = false
    )
    {
        var yard = account.Get<Shipyard>();

        // The client takes an active limited ship that a list leaves out for expired.
        var ships = changed.Union(yard.Ships.Where(ship => ship.IsLimited)).ToList();
        // The reform levels go ahead of the ships, since the client derives a ship's attributes
        // from them. The union above has already dropped duplicates, so a changed ship that is
        // also limited is described once.
        if (withReforms)
            Push(account, new ship_reform { Data = { ships.Select(DescribeReforms) } });
        Push(
            account,
            new role_goods_msg
            {
                Ships = Describe(yard, ships),
                ShipsUnlock = withResearch ? DescribeResearch(yard) : null,
            }
        );
    }

    /// <summary>
    /// Carries no ship list at all, so it cannot make the client take a limited ship for expired.
    /// </summary>
    public void PushResearch(Account account) =>
        Push(account, new role_goods_msg { ShipsUnlock = DescribeResearch(account.Get<Shipyard>()) });

    /// <summary>Takes a ship out of its berth for good. The client learns of it from the berth sent empty.</summary>
    public void Scrap(Account account, OwnedShip ship)
    {
        var yard = account.Get<Shipyard>();
        // This must be read before Lose, which moves ActiveShipId on to another ship.
        var wasActive = yard.ActiveShipId == ship.Id;
        Lose(account, ship);
        // The entry carries the berth number and no ship id, which marks the berth as empty. Lose
        // leaves ship.Slot untouched, so it still names the right berth.
        var message = new role_goods_msg
        {
            Ships = new() { Ships = { new ship_data { GridIndex = (uint)ship.Slot } } },
        };
        // If the active ship was scrapped, her successor travels in the same message. When no ship
        // takes over, the empty berth goes alone.
        if (wasActive && yard.Active is { } next)
            message.Ships.Ships.Add(Describe(next, isActive: true));
        Push(account, message);
    }

    /// <summary>
    /// Lists the researched designs and, by ship id, the honour gathered for each ship's own
    /// research.
    /// </summary>
    private static ship_unlock_state DescribeResearch(Shipyard yard) =>
        new()
        {
            Ids = { yard.Researched.Select(id => (uint)id) },
            Honor =
            {
                yard.PrivateHonour.Select(entry => new ship_private_honor
                {
                    Id = (uint)entry.Key,
                    Honor = entry.Value,
                }),
            },
        };

    /// <summary>
    /// The levels come from ShipTables.ReformLevels, not straight from the ship's own dictionary,
    /// as in the ship's description below.
    /// </summary>
    private ship_reform_data DescribeReforms(OwnedShip ship) =>
        new()
        {
            ShipId = (uint)ship.Id,
            Data =
            {
                Tables
                    .ReformLevels(ship)
                    .Select(line => new ship_reform_field
                    {
                        ReformType = (uint)line.Type,
                        ReformLevel = (uint)line.Level,
                    }),
            },
        };

    /// <summary>
    /// The active flag is worked out from ActiveShipId each time, so a change of active ship shows
    /// only for the ships in the list; Activate therefore pushes both the former and the new one.
    /// </summary>
    private role_ship_container Describe(Shipyard yard, List<OwnedShip> ships) =>
        new() { Ships = { ships.Select(ship => Describe(ship, isActive: ship.Id == yard.ActiveShipId)) } };

    /// <summary>
    /// UsableTime is the whole length of a loan and LeftUsableTime what remains of it. A ship
    /// acquired at 1000 that expires at 4600 reports 3600 and, at 2800, 1800 left; a ship owned for
    /// good reports 0 for both.
    /// </summary>
    private ship_data Describe(OwnedShip ship, bool isActive) =>
        new()
        {
            Id = (uint)ship.Id,
            GridIndex = (uint)ship.Slot,
            Activate = isActive,
            BuyTime = ship.AcquiredAt,
            FrequentTime = ship.FrequentSince,
            Signed = ship.IsFavourite,
            PaintId = (uint)ship.PaintId,
            Durable = (uint)Tables.Level(ship).durable_max,
            LastFirstWinExp = ship.LastFirstWin,
            UsableTime = ship.IsLimited ? ship.ExpiresAt - ship.AcquiredAt : 0,
            LeftUsableTime = ship.SecondsLeft(Server.UtcSeconds),
            ReformFull = Tables.IsElite(ship),
            ReformTraitId = (uint)ship.TraitId,
            ReformState = new()
            {
                Id = (uint)ship.Id,
                StarLevel = (uint)Tables.StarLevel(ship),
                ReformData =
                {
                    Tables
                        .ReformLevels(ship)
                        .Select(line => new ship_reform_state.Types.ship_reform_data
                        {
                            ReformType = (uint)line.Type,
                            ReformLevel = (uint)line.Level,
                        }),
                },
            },
            PartInfoList =
            {
                ship.Parts.Select(part => new part_info_data { PartIndex = (uint)part.Key, PartId = (uint)part.Value }),
            },
        };
}
