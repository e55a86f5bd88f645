namespace Tidewake.Server.Battles;

/// <summary>
/// The points on the sea that the first ship allowed to take one, once inside its range, takes (an observer never
/// does): the point goes, every client hears who took it, and the ship is given what the point holds.
/// </summary>
/// <param name="broadcast">Tells every client present.</param>
internal sealed class BuffPoints(Action<IMessage> broadcast)
{
    private readonly List<BuffPoint> mPoints = [];
    private uint mLastId;

    /// <param name="dormantSeconds">How long the point lies before it may be taken.</param>
    public void Drop(
        float now,
        Vector3 position,
        uint buffId,
        float range,
        Predicate<Warship> mayTake,
        Action<Warship> give,
        float dormantSeconds
    )
    {
        var point = new BuffPoint(++mLastId, position, buffId, range, (uint)MathF.Max(now, 0), mayTake, give)
        {
            ActiveAt = now + dormantSeconds,
            IsActive = dormantSeconds <= 0,
        };
        mPoints.Add(point);
        broadcast(new drop_buff_notify { Dropped = { point.ToWire() } });
    }

    /// <summary>Wakes the points whose time has come, and lets the nearest ship that may take each take it.</summary>
    public void Collect(float now, List<Warship> ships)
    {
        foreach (var point in mPoints.ToList())
        {
            if (now < point.ActiveAt)
                continue;
            if (!point.IsActive)
            {
                point.IsActive = true;
                broadcast(
                    new update_buff_notify
                    {
                        Updated =
                        {
                            new update_buff { Id = point.Id, Status = 1 },
                        },
                    }
                );
            }
            var taker = ships
                .Where(ship => ship.IsAfloat && !ship.IsObserver && point.MayTake(ship))
                .Where(ship => Vector3.Distance(ship.Position, point.Position) <= point.Range)
                .MinBy(ship => Vector3.Distance(ship.Position, point.Position));
            if (taker == null)
                continue;
            mPoints.Remove(point);
            broadcast(
                new acquire_buff_notify
                {
                    Acquired =
                    {
                        new acquire_buff
                        {
                            Id = point.Id,
                            Rd = taker.Role,
                            BuffId = point.BuffId,
                        },
                    },
                }
            );
            point.Give(taker);
        }
    }

    /// <summary>The points that lie on the sea now, for a client that comes into the battle; none when there are none.</summary>
    public drop_buff_notify? Lying() =>
        mPoints.Count == 0 ? null : new drop_buff_notify { Dropped = { mPoints.Select(point => point.ToWire()) } };

    private sealed record BuffPoint(
        uint Id,
        Vector3 Position,
        uint BuffId,
        float Range,
        uint BornAt,
        Predicate<Warship> MayTake,
        Action<Warship> Give
    )
    {
        public float ActiveAt { get; init; }
        public bool IsActive { get; set; }

        public drop_buff ToWire() =>
            new()
            {
                Id = Id,
                Pos = Position.ToWire(),
                BuffId = BuffId,
                SeizeRange = (uint)Range,
                Status = IsActive ? 1u : 0,
                BornTime = BornAt,
            };
    }
}
