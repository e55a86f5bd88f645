namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>How far from the place that it was offered a captain may bring the ship back.</summary>
    private const float RevivalLeeway = 30;

    private readonly Dictionary<Warship, float> mRevivals = [];

    /// <summary>Whether sunk ships come back in this battle's scene.</summary>
    public bool Revives => Scene.can_relive != 0 && Scene.relive_wait_time > 0;

    /// <summary>A sunk ship may come back at its side's starting place, after the scene's wait.</summary>
    private void OfferRevival(Warship ship, notify_kill_event kill)
    {
        if (!Revives || IsOver || Seats.Exists(seat => seat.Ship == ship && seat.Presence == Presence.Left))
            return;
        var berth = Berth(ship.Side, Ships.Where(other => other.Side == ship.Side).ToList().IndexOf(ship));
        ship.RevivalPlace = (berth.Position, berth.Direction);
        kill.RelivePos = berth.Position.ToWire();
        kill.ReliveDir = berth.Direction.ToWire();
        mRevivals[ship] = Now + Scene.relive_wait_time;
    }

    /// <summary>
    /// A captain's choice to come back before the wait is over, paid for: near the place offered, or else at that
    /// place. At the wait's end a ship comes back at that place by itself.
    /// </summary>
    /// <param name="isPaid">Whether its captain has paid to come back before the wait is over.</param>
    public void ChooseRevival(Warship ship, select_relive_type_req choice, bool isPaid = false)
    {
        if (!IsWaitingToRevive(ship, out var at) || (Now < at && !isPaid) || ship.RevivalPlace is not { } offered)
            return;
        var wanted = choice.RelivePos is { } pos ? new Vector3(pos.X, 0, pos.Z) : offered.Position;
        Revive(ship, Vector3.Distance(wanted, offered.Position) <= RevivalLeeway ? wanted : offered.Position);
    }

    /// <summary>Whether the ship is sunk and waits to come back; <paramref name="at"/> is when its wait ends.</summary>
    public bool IsWaitingToRevive(Warship ship, out float at) => mRevivals.TryGetValue(ship, out at) && !IsOver;

    private void ReviveTheWaiting()
    {
        foreach (var (ship, at) in mRevivals.ToList())
        {
            if (Now >= at)
                Revive(ship, ship.RevivalPlace?.Position ?? ship.Position);
        }
    }

    private void Revive(Warship ship, Vector3 place)
    {
        mRevivals.Remove(ship);
        ship.Wear.Clear();
        // A ship comes back with its mounts loaded.
        ship.MountFiredAt.Clear();
        ship.Life = ship.MaxLife;
        (ship.Position, ship.Speed, ship.SunkBy, ship.ReportedAt) = (place, 0, null, Now);
        ship.Velocity = Vector3.Zero;
        ship.Heading = ship.RevivalPlace?.Heading ?? ship.Heading;
        ship.HasNews = true;
        AnnounceChanges();
        Broadcast(
            new role_jump
            {
                Rds = ship.Role,
                Pos = ship.Position.ToWire(),
                Dir = ship.Heading.ToWire(),
            }
        );
    }
}
