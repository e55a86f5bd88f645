namespace Tidewake.Server.Battles;

/// <summary>
/// Steers a bot. Clients run a path at top speed and avoid nothing, so the helm lays a short course that the hull can
/// really sail, sends it, and follows it to the letter.
/// </summary>
internal sealed class Helm(Warship ship, Seaways seaways)
{
    private const float LegSeconds = 0.5f;
    private const int LegsSent = 6;
    private const int LegsTried = 22;
    private const int LegsBetweenOrders = 2;
    private const float HullRoom = 1.5f;
    private const float ShoreRoom = 5;
    private const float Grounding = 20_000;
    private const float ShipRoom = 9;
    private const float LameEngineShare = 0.5f;

    /// <summary>The headings tried, in degrees off the wanted one.</summary>
    private static readonly int[] sDeviations = [0, 20, -20, 45, -45, 75, -75, 110, -110];

    /// <summary>Turns to either side that are tried wherever the goal lies, in degrees off the present heading.</summary>
    private static readonly int[] sEscapes = [30, -30, 70, -70, 180, -180];

    private Vector3[] mCourse = [];
    private float mLaidAt;

    /// <summary>The course for clients, which want it from its end back to the ship.</summary>
    public move_info Order =>
        new()
        {
            Rds = ship.Role,
            Pos = ship.Position.ToWire(),
            Dir = ship.Heading.ToWire(),
            MovePath = new role_move_path { Pos = { Enumerable.Reverse(mCourse).Select(point => point.ToWire()) } },
        };

    public static Vector3 Turned(Vector3 direction, float degrees) =>
        Vector3.Transform(direction, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees)));

    /// <summary>Degrees from one direction to another, positive to starboard.</summary>
    public static float Bearing(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)));

    /// <summary>A player's own client slows a ship whose engine is broken; for a bot that is done here.</summary>
    public static IEnumerable<AttributeChange> Handicaps(ShipPart part) =>
        part.Kind == PART_DAMAGED_TYPE.PartDamagedEngine
            ? [new AttributeChange(AttrSpeedMax, -LameEngineShare, IsShare: true)]
            : [];

    public void Follow(float now)
    {
        if (mCourse.Length < LegsSent + 1)
            return;
        var legs = MathF.Min((now - mLaidAt) / LegSeconds, LegsSent);
        var leg = Math.Max((int)MathF.Ceiling(legs - 0.01f) - 1, 0);
        ship.Position = Vector3.Lerp(mCourse[leg], mCourse[leg + 1], legs - leg);
        ship.Heading = Vector3.Normalize(mCourse[leg + 1] - mCourse[leg]);
    }

    /// <summary>Brings her to a stop where she lies, facing the heading: clients are told to run her last unit to it.</summary>
    public void Stop(Vector3 heading)
    {
        (ship.Heading, ship.Speed) = (heading, 0);
        mCourse = [ship.Position - heading, ship.Position];
    }

    public void LayCourse(Vector3 goal, IReadOnlyList<Warship> traffic, float now)
    {
        ship.Speed = MathF.Max(ship[AttrSpeedMax], 0.1f);
        var wanted = Bearing(ship.Heading, seaways.NextMark(ship.Position, goal) - ship.Position);
        var near = traffic
            .Where(other => other != ship && other.IsAfloat && other.DistanceTo(ship) < 6 * ShipRoom)
            .ToList();

        // The ways round to port and to starboard differ, so no turn is folded back into half a circle.
        var best = sDeviations
            .Select(off => wanted + off)
            .Concat(sEscapes.Select(turn => (float)turn))
            .Select(turn => (Off: MathF.Abs(turn - wanted), Course: Sail(turn)))
            .MinBy(trial => trial.Off + Danger(trial.Course, near));
        (mCourse, mLaidAt) = (best.Course[..(LegsSent + 1)], now);
    }

    private Vector3[] Sail(float turn)
    {
        var sharpest = ship[AttrRotateMaxAngular] * LegSeconds;
        var course = new Vector3[LegsTried + 1];
        course[0] = ship.Position;
        for (var leg = 1; leg <= LegsTried; leg++)
            course[leg] =
                course[leg - 1]
                + Turned(ship.Heading, Math.Clamp(turn, -sharpest * leg, sharpest * leg)) * (ship.Speed * LegSeconds);
        return course;
    }

    // In degrees of deviation: running aground is worse than any detour, and the sooner the worse.
    private float Danger(Vector3[] course, List<Warship> near)
    {
        float danger = 0;
        for (var leg = 1; leg < course.Length; leg++)
        {
            var room = seaways.Room(course[leg]);
            if (room < HullRoom)
                return danger + Grounding * (course.Length - leg);
            danger += 40 * MathF.Max(0, ShoreRoom - room);
            foreach (var other in near)
                danger +=
                    8
                    * MathF.Max(
                        0,
                        ShipRoom
                            - Vector3.Distance(
                                course[leg],
                                other.Position + other.Heading * (other.Speed * leg * LegSeconds)
                            )
                    );
        }
        return danger + (CanTurnAway(course[LegsBetweenOrders], course[LegsBetweenOrders - 1]) ? 0 : Grounding);
    }

    /// <summary>Whether a full circle to one side or the other stays in open water: a ship that has one is never trapped.</summary>
    private bool CanTurnAway(Vector3 place, Vector3 before)
    {
        const int Spokes = 16;

        var radius = ship.Speed / float.DegreesToRadians(MathF.Max(ship[AttrRotateMaxAngular], 1));
        var starboard = Turned(Vector3.Normalize(place - before), 90) * radius;
        return IsOpen(place + starboard) || IsOpen(place - starboard);

        bool IsOpen(Vector3 centre) =>
            Enumerable
                .Range(0, Spokes)
                .All(spoke => seaways.Room(centre + Turned(starboard, spoke * 360f / Spokes)) >= HullRoom);
    }
}
