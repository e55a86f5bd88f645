namespace Tidewake.Engine.Rendering;

/// <summary>A ribbon that starts at its object and ends where that was a while ago.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // A point is added at most once a frame, so a new trail takes room at once for about this many frames of its
    // duration, rather than growing by doubling: a battle makes hundreds of planes and shells with trails.
    private const float FramesPerSecond = 60;
    private const int MostPointsAtOnce = 1024;

    // The room of trails that went out, by the room that their duration asked for: a ship's wake that comes into
    // view, or a new plane's contrail, takes that of one gone rather than a new one. Its runs' boxes go with it.
    private static readonly Dictionary<int, Stack<(List<(Vector3 Position, float Time)>, Extent[])>> sSpareRoom = [];

    // What a trail holds until its first point: nothing is added to it.
    private static readonly List<(Vector3 Position, float Time)> sNoRoom = [];

    // Those enabled, a few among the many renderers of a battle, which each frame's advance would otherwise pick out.
    private static readonly List<TrailRenderer> sActiveTrails = [];

    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Duration = 1f;

    public float MinimumSpacing = 0.1f;
    public bool IsEmitting = true;

    // Oldest first from mFirst on; those before it have expired, and are let go in one move once they are many.
    // The last one follows the object until it is far enough from the one before.
    private List<(Vector3 Position, float Time)> mPoints = sNoRoom;
    private int mRoom;
    private int mFirst;
    private int mTrailSlot;
    private float mTravelled;

    // The boxes of runs of points, by their place in the list: each cull reads every trail's box, and a battle's
    // trails hold some fifty points a ship. Those after the tail and before the head stay as they were added until
    // they expire (the tail slides along, and only the head is ever taken back), so a run that lies whole among them
    // keeps its box until the list moves up, and the trail's box reads the kept runs and the points at either end.
    private const int PointsARun = 8;
    private Extent[] mRunBoxes = [];
    private int mRunsKept;

    private protected override int PointCount => mPoints.Count - mFirst;
    private protected override float TileStart => -mTravelled;

    /// <summary>Forgets every point, and gives the room that held them back for the next trail that starts.</summary>
    public void Clear()
    {
        if (mPoints != sNoRoom)
        {
            mPoints.Clear();
            if (!sSpareRoom.TryGetValue(mRoom, out var spare))
                sSpareRoom.Add(mRoom, spare = []);
            spare.Push((mPoints, mRunBoxes));
            (mPoints, mRunBoxes) = (sNoRoom, []);
        }
        mFirst = 0;
        mTravelled = 0;
        mRunsKept = 0;
    }

    internal static List<TrailRenderer> ActiveTrails => sActiveTrails;

    /// <summary>Runs just before drawing, when everything has moved.</summary>
    internal void Advance()
    {
        if (IsEmitting)
            Extend(Transform.Position);
        Expire(Time.Now - Duration);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        mTrailSlot = sActiveTrails.Count;
        sActiveTrails.Add(this);
    }

    protected override void OnDisable()
    {
        (sActiveTrails[mTrailSlot] = sActiveTrails[^1]).mTrailSlot = mTrailSlot;
        sActiveTrails.RemoveAt(sActiveTrails.Count - 1);
        base.OnDisable();
        Clear();
    }

    private protected override void Include(ref Extent extent, float radius)
    {
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(mPoints);
        var (firstRun, endRun) = ((mFirst + PointsARun) / PointsARun, (points.Length - 1) / PointsARun);
        var positions = Extent.Empty;
        if (firstRun >= endRun)
            IncludeEach(ref positions, points[mFirst..]);
        else
        {
            KeepRuns(points, firstRun, endRun);
            IncludeEach(ref positions, points[mFirst..(firstRun * PointsARun)]);
            foreach (ref readonly var run in mRunBoxes.AsSpan(firstRun..endRun))
                positions.Include(run);
            IncludeEach(ref positions, points[(endRun * PointsARun)..]);
        }
        extent.Include(positions.Widened(radius));
    }

    private static void IncludeEach(ref Extent extent, ReadOnlySpan<(Vector3 Position, float Time)> points)
    {
        foreach (var (position, _) in points)
            extent.Include(position);
    }

    // The runs before the first asked for lie behind the tail, and no box will ask for them again.
    private void KeepRuns(ReadOnlySpan<(Vector3 Position, float Time)> points, int firstRun, int endRun)
    {
        if (mRunsKept >= endRun)
            return;
        if (mRunBoxes.Length < endRun)
            Array.Resize(ref mRunBoxes, Math.Max(endRun, 2 * mRunBoxes.Length));
        for (var run = Math.Max(mRunsKept, firstRun); run < endRun; run++)
        {
            mRunBoxes[run] = Extent.Empty;
            IncludeEach(ref mRunBoxes[run], points.Slice(run * PointsARun, PointsARun));
        }
        mRunsKept = endRun;
    }

    // Every point after the removed ones takes another place in the list.
    private void LetGoOfExpired()
    {
        mPoints.RemoveRange(0, mFirst);
        mFirst = 0;
        mRunsKept = 0;
    }

    private protected override Vector3 WorldPoint(int index) => mPoints[^(index + 1)].Position;

    private protected override float Progress(int index) =>
        Math.Clamp((Time.Now - mPoints[^(index + 1)].Time) / Math.Max(Duration, 1e-5f), 0f, 1f);

    private void Extend(Vector3 position)
    {
        if (PointCount > 0)
        {
            var moved = Vector3.Distance(mPoints[^1].Position, position);
            if (moved == 0 && PointCount > 1)
                return;
            mTravelled += moved;
            if (
                moved == 0
                || (PointCount > 1 && Vector3.Distance(mPoints[^2].Position, mPoints[^1].Position) < MinimumSpacing)
            )
                mPoints.RemoveAt(mPoints.Count - 1);
        }
        if (mPoints.Count == mPoints.Capacity)
            MakeRoom();
        mPoints.Add((position, Time.Now));
    }

    // The expired points go before the list grows.
    private void MakeRoom()
    {
        if (mFirst > 0)
            LetGoOfExpired();
        else if (mPoints == sNoRoom)
        {
            mRoom = Math.Clamp((int)MathF.Ceiling(Duration * FramesPerSecond) + 2, 2, MostPointsAtOnce);
            (mPoints, mRunBoxes) =
                sSpareRoom.GetValueOrDefault(mRoom)?.TryPop(out var spare) == true
                    ? spare
                    : (new(mRoom), new Extent[mRoom / PointsARun]);
        }
    }

    // The tail slides towards the next point, so that it shortens smoothly.
    private void Expire(float oldest)
    {
        while (PointCount > 1 && mPoints[mFirst + 1].Time <= oldest)
            mFirst++;
        if (mFirst > PointCount)
            LetGoOfExpired();
        if (PointCount == 0 || mPoints[mFirst].Time >= oldest)
            return;
        if (PointCount == 1)
        {
            mPoints.Clear();
            (mFirst, mRunsKept) = (0, 0);
        }
        else
        {
            var (tail, next) = (mPoints[mFirst], mPoints[mFirst + 1]);
            mPoints[mFirst] = (
                Vector3.Lerp(tail.Position, next.Position, (oldest - tail.Time) / (next.Time - tail.Time)),
                oldest
            );
        }
    }
}
