namespace Tidewake.Server.Battles;

/// <summary>Finds ways round a map's islands, on a grid of open water.</summary>
internal sealed class Seaways
{
    private const float Cell = 6;

    /// <summary>The room that a way keeps from shore and border.</summary>
    private const float Berth = 7;

    private readonly BattleMap mMap;
    private readonly int mSide;
    private readonly bool[] mIsOpen;

    public Seaways(BattleMap map)
    {
        (mMap, mSide) = (map, (int)(map.Size / Cell));
        mIsOpen = [.. Enumerable.Range(0, mSide * mSide).Select(cell => Room(Centre(cell)) >= Berth)];
    }

    /// <summary>The distance to the nearest shore or border.</summary>
    public float Room(Vector3 point) =>
        MathF.Min(mMap.Clearance(point.X, point.Z), mMap.Size / 2 - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)));

    /// <summary>Whether a ship may lie at a point with the room that a way keeps from shore and border.</summary>
    public bool IsOpen(Vector3 point) => Room(point) >= Berth;

    /// <summary>The farthest point on the way to a goal that can be reached in a straight line.</summary>
    public Vector3 NextMark(Vector3 from, Vector3 goal)
    {
        var margin = MathF.Min(Berth, Room(from)) * 0.7f;
        if (Room(goal) >= Berth && mMap.IsClear(from, goal, margin))
            return goal;
        var way = Search(NearestOpen(from), NearestOpen(goal));
        return way.FirstOrDefault(mark => mMap.IsClear(from, mark, margin), way[^1]);
    }

    private Vector3 Centre(int cell) =>
        new((cell % mSide + 0.5f - mSide / 2f) * Cell, 0, (cell / mSide + 0.5f - mSide / 2f) * Cell);

    private int NearestOpen(Vector3 point)
    {
        var (best, bestDistance) = (0, float.MaxValue);
        for (var cell = 0; cell < mIsOpen.Length; cell++)
        {
            if (
                mIsOpen[cell]
                && Vector3.DistanceSquared(Centre(cell), point) is var distance
                && distance < bestDistance
            )
                (best, bestDistance) = (cell, distance);
        }
        return best;
    }

    /// <returns>The way backwards, from the goal or, if that is cut off, from the start alone.</returns>
    private List<Vector3> Search(int start, int goal)
    {
        Dictionary<int, (int From, float Cost)> reached = new() { [start] = (start, 0) };
        PriorityQueue<int, float> frontier = new([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            foreach (var next in Neighbours(cell))
            {
                var cost = reached[cell].Cost + Vector3.Distance(Centre(cell), Centre(next));
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost)
                    continue;
                reached[next] = (cell, cost);
                frontier.Enqueue(next, cost + Vector3.Distance(Centre(next), Centre(goal)));
            }
        }

        List<Vector3> way = [];
        for (var cell = goal; reached.ContainsKey(cell) && cell != start; cell = reached[cell].From)
            way.Add(Centre(cell));
        return [.. way, Centre(start)];
    }

    // The outermost cells are too near the border to be open, so no step leaves the grid.
    private IEnumerable<int> Neighbours(int cell) =>
        from row in new[] { -mSide, 0, mSide }
        from column in new[] { -1, 0, 1 }
        let next = cell + row + column
        where next != cell && mIsOpen[next]
        select next;
}
