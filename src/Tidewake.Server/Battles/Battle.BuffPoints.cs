namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    private readonly List<BuffPoint> mBuffPoints = [];
    private uint mLastBuffPointId;

    /// <summary>
    /// Puts a point on the sea that the first ship allowed to take it, once inside its range, takes (an observer never
    /// does): the point goes, every client hears who took it, and the ship is given what the point holds.
    /// </summary>
    /// <param name="dormantSeconds">How long the point lies before it may be taken.</param>
    public void DropBuffPoint(
        Vector3 position,
        uint buffId,
        float range,
        Predicate<Warship> mayTake,
        Action<Warship> give,
        float dormantSeconds = 0
    )
    {
        var point = new BuffPoint(++mLastBuffPointId, position, buffId, range, (uint)MathF.Max(Now, 0), mayTake, give)
        {
            ActiveAt = Now + dormantSeconds,
            IsActive = dormantSeconds <= 0,
        };
        mBuffPoints.Add(point);
        Broadcast(new drop_buff_notify { Dropped = { point.ToWire() } });
    }

    private void CollectBuffPoints()
    {
        foreach (var point in mBuffPoints.ToList())
        {
            if (Now < point.ActiveAt)
                continue;
            if (!point.IsActive)
            {
                point.IsActive = true;
                Broadcast(
                    new update_buff_notify
                    {
                        Updated =
                        {
                            new update_buff { Id = point.Id, Status = 1 },
                        },
                    }
                );
            }
            var taker = Ships
                .Where(ship => ship.IsAfloat && !ship.IsObserver && point.MayTake(ship))
                .Where(ship => Vector3.Distance(ship.Position, point.Position) <= point.Range)
                .MinBy(ship => Vector3.Distance(ship.Position, point.Position));
            if (taker == null)
                continue;
            mBuffPoints.Remove(point);
            Broadcast(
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

    private drop_buff_notify? BuffPointsNow() =>
        mBuffPoints.Count == 0
            ? null
            : new drop_buff_notify { Dropped = { mBuffPoints.Select(point => point.ToWire()) } };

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
