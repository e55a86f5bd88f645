using Tidewake.Server.Ships;

namespace Tidewake.Server.Shops;

/// <summary>
/// The private honour of finished ships turned into honour, one for one, for a gold for each rate's worth. A ship is
/// finished when it is owned with every reform at its top, researched, and every ship after it researched too.
/// </summary>
public sealed class HonourExchanges(GameServer server) : Feature(server)
{
    [Handles]
    private void Exchange(Session session, honor_exchange_req request)
    {
        var result = Spend(session.Account, request);
        // The client reads the ships' honour again on the answer, so it must have it first.
        if (result == GOLD_EXCHANGE_RESULT.Ok)
            Use<OwnedShips>().PushResearch(session.Account);
        session.Send(new honor_exchange_rsp { Result = result });
    }

    /// <summary>Whether the ship's private honour may be exchanged.</summary>
    public bool IsExchangeable(Account account, int shipId)
    {
        var yard = account.Get<Shipyard>();
        var tables = Use<ShipTables>();
        if (
            yard.Find(shipId) is not { } ship
            || !yard.Researched.Contains(shipId)
            || tables.Place(shipId) is not { } place
        )
            return false;
        if (place.premium_ship == 0 && !tables.IsElite(ship))
            return false;
        return Design
            .Rows<ship_rnd_raw>()
            .Where(next => next.prerequisite1 == shipId)
            .All(next => yard.Researched.Contains(next.ship_id));
    }

    private GOLD_EXCHANGE_RESULT Spend(Account account, honor_exchange_req request)
    {
        var rate = Use<GoldExchanges>().PrivateHonorRate();
        var amount = (long)request.PrivateHonor;
        if (rate <= 0 || amount == 0 || amount % rate != 0)
            return GOLD_EXCHANGE_RESULT.Err;
        var yard = account.Get<Shipyard>();
        var ships = request.ShipIdList.Select(id => (int)id).Distinct().ToList();
        if (ships.Count == 0 || !ships.All(id => IsExchangeable(account, id)))
            return GOLD_EXCHANGE_RESULT.Ship;
        if (ships.Sum(id => (long)yard.PrivateHonour.GetValueOrDefault(id)) < amount)
            return GOLD_EXCHANGE_RESULT.Notenough;
        if (!Use<Wallet>().TryCharge(account, MONEY_TYPE.Gold, amount / rate))
            return GOLD_EXCHANGE_RESULT.Notenough;
        // The ships give theirs in the order named.
        var left = amount;
        foreach (var id in ships)
        {
            var taken = Math.Min(left, yard.PrivateHonour.GetValueOrDefault(id));
            if (taken > 0)
                yard.PrivateHonour[id] -= (uint)taken;
            left -= taken;
            if (left == 0)
                break;
        }
        Use<Wallet>().Grant(account, MONEY_TYPE.Honor, amount);
        return GOLD_EXCHANGE_RESULT.Ok;
    }
}
