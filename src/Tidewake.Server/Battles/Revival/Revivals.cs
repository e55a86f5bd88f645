namespace Tidewake.Server.Battles;

/// <summary>
/// The sunk ships that wait to come back, in a scene where they do: each at its side's starting place once the scene's
/// wait is over, or sooner, near that place, where its captain pays for it.
/// </summary>
internal sealed class Revivals(IRevivalBattle battle)
{
    /// <summary>How far from the place that it was offered a captain may bring the ship back.</summary>
    private const float RevivalLeeway = 30;

    /// <summary>The ships that wait, and when the wait of each is over.</summary>
    private readonly Dictionary<Warship, float> mWaiting = [];

    private float Now => battle.Now;

    /// <summary>A sunk ship may come back at its side's starting place, after the scene's wait.</summary>
    public void Offer(Warship ship, notify_kill_event kill)
    {
        if (
            !battle.Revives
            || battle.IsOver
            || battle.Seats.Any(seat => seat.Ship == ship && seat.Presence == Presence.Left)
        )
            return;
        var berth = battle.Berth(
            ship.Side,
            battle.Ships.Where(other => other.Side == ship.Side).ToList().IndexOf(ship)
        );
        ship.RevivalPlace = (berth.Position, berth.Direction);
        kill.RelivePos = berth.Position.ToWire();
        kill.ReliveDir = berth.Direction.ToWire();
        mWaiting[ship] = Now + battle.Scene.relive_wait_time;
    }

    /// <summary>
    /// A captain's choice to come back before the wait is over, paid for: near the place offered, or else at that
    /// place. At the wait's end a ship comes back at that place by itself.
    /// </summary>
    /// <param name="isPaid">Whether its captain has paid to come back before the wait is over.</param>
    public void Choose(Warship ship, select_relive_type_req choice, bool isPaid)
    {
        if (!IsWaiting(ship, out var at) || (Now < at && !isPaid) || ship.RevivalPlace is not { } offered)
            return;
        var wanted = choice.RelivePos is { } pos ? new Vector3(pos.X, 0, pos.Z) : offered.Position;
        Revive(ship, Vector3.Distance(wanted, offered.Position) <= RevivalLeeway ? wanted : offered.Position);
    }

    /// <summary>Whether the ship is sunk and waits to come back; <paramref name="at"/> is when its wait ends.</summary>
    public bool IsWaiting(Warship ship, out float at) => mWaiting.TryGetValue(ship, out at) && !battle.IsOver;

    /// <summary>Brings back the ships whose wait is over.</summary>
    public void ReviveTheWaiting()
    {
        foreach (var (ship, at) in mWaiting.ToList())
        {
            if (Now >= at)
                Revive(ship, ship.RevivalPlace?.Position ?? ship.Position);
        }
    }

    private void Revive(Warship ship, Vector3 place)
    {
        mWaiting.Remove(ship);
        ship.Wear.Clear();
        // A ship comes back with its mounts loaded.
        ship.Reloads.Clear();
        ship.Life = ship.MaxLife;
        (ship.Position, ship.Speed, ship.SunkBy, ship.ReportedAt) = (place, 0, null, Now);
        ship.Velocity = Vector3.Zero;
        ship.Heading = ship.RevivalPlace?.Heading ?? ship.Heading;
        ship.HasNews = true;
        battle.AnnounceChanges();
        battle.Broadcast(
            new role_jump
            {
                Rds = ship.Role,
                Pos = ship.Position.ToWire(),
                Dir = ship.Heading.ToWire(),
            }
        );
    }
}
