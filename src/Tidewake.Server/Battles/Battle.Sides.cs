namespace Tidewake.Server.Battles;

internal sealed partial class Battle
{
    /// <summary>The least room that a starting place keeps from every shore.</summary>
    private const float BerthClearance = 14;

    /// <summary>How far apart the ships of a side start where the map has no line for it.</summary>
    private const float BerthSpacing = 18;

    private readonly Dictionary<int, MapPoint> mRingBerths = [];

    /// <summary>The sides that fight, in order from 1: two unless the entrants bring more.</summary>
    public IReadOnlyList<int> AllSides { get; }

    public IEnumerable<int> OthersOf(int side) => AllSides.Where(other => other != side);

    /// <summary>
    /// Where a side's nth ship starts. Two sides start on the map's own lines; more are spread round the middle at
    /// the distance of those lines, each facing the middle.
    /// </summary>
    public MapPoint Berth(int side, int index)
    {
        if (AllSides.Count <= 2 || !AllSides.Contains(side))
            return Map.Berth(side, index);
        var first = RingBerth(side);
        if (index == 0)
            return first;
        var right = Vector3.Cross(Vector3.UnitY, first.Direction);
        var rank = (index + 1) / 2;
        var place =
            first.Position + right * (index % 2 == 1 ? rank : -rank) * BerthSpacing - first.Direction * (rank * 4);
        return Map.Clearance(place.X, place.Z) >= BerthClearance / 2 ? first with { X = place.X, Z = place.Z } : first;
    }

    /// <summary>Where a side's line starts.</summary>
    public Vector3 StartOf(int side) => Berth(side, 0).Position;

    private static List<int> SidesOf(IReadOnlyList<Entrant> entrants)
    {
        var last = entrants
            .Where(entrant => entrant.Side != Sides.Observers)
            .Select(entrant => entrant.Side)
            .DefaultIfEmpty(2)
            .Max();
        return [.. Enumerable.Range(1, Math.Max(2, last))];
    }

    // The first side takes the bearing of the map's first line, the others follow round at equal angles; each
    // looks for open water near its spoke, nearer the middle before farther out.
    private MapPoint RingBerth(int side)
    {
        if (mRingBerths.TryGetValue(side, out var known))
            return known;
        var spawn = Map.Spawns[0].Position;
        var distance = MathF.Max(spawn.Length(), Map.Size * 0.25f);
        var bearing = MathF.Atan2(spawn.X, spawn.Z) + MathF.Tau * (side - 1) / AllSides.Count;
        MapPoint? found = null;
        foreach (var share in (float[])[1, 0.85f, 1.1f, 0.7f, 0.55f, 0.4f])
        {
            foreach (var turn in (float[])[0, 0.08f, -0.08f, 0.16f, -0.16f])
            {
                var (x, z) = (
                    MathF.Sin(bearing + turn) * distance * share,
                    MathF.Cos(bearing + turn) * distance * share
                );
                if (
                    MathF.Max(MathF.Abs(x), MathF.Abs(z)) < Map.Size / 2 - BerthClearance
                    && Map.Clearance(x, z) >= BerthClearance
                )
                {
                    found = new MapPoint(x, z, float.RadiansToDegrees(MathF.Atan2(-x, -z)));
                    break;
                }
            }
            if (found != null)
                break;
        }
        return mRingBerths[side] = found ?? Map.Berth(side % 2 == 1 ? 1 : 2, side / 2);
    }
}
