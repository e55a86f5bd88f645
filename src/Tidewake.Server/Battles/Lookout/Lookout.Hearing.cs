namespace Tidewake.Server.Battles;

// A client draws only the enemies that its side sees, and is told where an enemy is only while its side sees her, while
// its planes could, or as she fires, since each client flies a salvo from where its shooter is. Its own side, and a
// room's observers, hear of every move.
internal sealed partial class Lookout
{
    /// <summary>Sends a ship's move to the clients that may hear of it, beginning where a side has just come to.</summary>
    public void TellMove(Warship ship, IMessage move)
    {
        LetSidesHear(ship);
        foreach (var seat in mBattle.Seats.Where(seat => seat.Presence == Presence.Present && seat.Ship != ship))
        {
            if (MayHearOf(seat.Ship, ship))
                mBattle.Send(seat, move);
        }
    }

    /// <summary>Whether the client of a ship is told of another's moves.</summary>
    public static bool MayHearOf(Warship listener, Warship ship) =>
        listener.Side == ship.Side || listener.IsObserver || ship.HeardBy.Contains(listener.Side);

    /// <summary>Each client flies a salvo from where its shooter is: a side that hears nothing of her is told that much.</summary>
    public void ShowFiring(Warship shooter)
    {
        foreach (var side in shooter.Watchers.Where(side => !shooter.HeardBy.Contains(side)))
            mBattle.SendToSide(side, new role_move_msg { Mis = { PlaceOf(shooter) } });
    }

    public static move_info PlaceOf(Warship ship) =>
        new()
        {
            Rds = ship.Role,
            Pos = ship.Position.ToWire(),
            Dir = ship.Heading.ToWire(),
            Speed = ship.Speed,
        };

    /// <summary>Whether a side is to hear of the ship's moves: while it sees her, or its planes in the air could.</summary>
    private bool Hears(int side, Warship ship) =>
        ship.Sightings.By(side) || mSorties.Keys.Any(key => key.Owner.Side == side && PlanesCouldSee(key.Owner, ship));

    private void LetSidesHear()
    {
        foreach (var ship in mBattle.Ships)
            LetSidesHear(ship);
    }

    private void LetSidesHear(Warship ship)
    {
        foreach (var side in ship.Watchers)
        {
            if (!Hears(side, ship))
                ship.HeardBy.Remove(side);
            else if (ship.HeardBy.Add(side))
                mBattle.SendToSide(side, WhereIs(ship));
        }
    }

    /// <summary>Tells a side that has just come to see the ship where she is.</summary>
    private void TellWhereShipIs(Warship ship, int side)
    {
        if (side != ship.Side && ship.HeardBy.Add(side))
            mBattle.SendToSide(side, WhereIs(ship));
    }

    /// <summary>
    /// Where a ship is, for a side that has heard nothing of her for a while: a bot with the course that it sails; a
    /// player's ship twice over, since a client leads her by the way between her last two places, and would otherwise
    /// throw her forward by all the way that she made unseen.
    /// </summary>
    private role_move_msg WhereIs(Warship ship)
    {
        var place = PlaceOf(ship);
        if (mBattle.CaptainOf(ship) is { } captain)
            return new role_move_msg
            {
                Mis = { captain.Course is { MovePath.Pos.Count: > 1 } course ? course : place },
            };
        return new role_move_msg { Mis = { place, place.Clone() } };
    }
}
