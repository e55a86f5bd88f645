/*
 * Walks a transform along waypoints by length. Begin puts the present position in front of the
 * points and fills a table of path lengths at sampled places. Apply turns progress into a position
 * through AtShare, which looks the length up in that table, and AtSample, which computes the
 * point. The table fits only the points that Begin measured, so Begin must run before Distance or
 * Apply.
 */
namespace Tidewake.Engine.Motion;

/// <summary>Moves a transform from where it is through a list of points, covering equal lengths in equal progress.</summary>
public sealed class PathTween : Tween
{
    private const float SamePointSquared = 1e-10f;
    private const float ShortestLook = 0.001f;

    private readonly Transform mTransform;
    private readonly PathShape mShape;
    private readonly bool mIsLocal;
    private readonly int mSamplesPerSegment;
    private readonly List<Vector3> mPoints = [];

    // The length of the path up to each sample.
    private readonly List<float> mLengths = [];
    private float? mLookAhead;

    internal PathTween(
        Transform transform,
        ReadOnlySpan<Vector3> waypoints,
        float duration,
        PathShape shape,
        int resolution,
        bool isLocal
    )
        : base(transform, duration)
    {
        mTransform = transform;
        mShape = shape;
        mIsLocal = isLocal;
        // A straight segment is measured exactly by one sample. A curve gets at least one, since
        // AtSample divides by this number.
        mSamplesPerSegment = shape == PathShape.Linear ? 1 : Math.Max(1, resolution);
        mPoints.AddRange(waypoints);
    }

    protected override float Distance => mLengths[^1];

    /// <summary>Keeps the transform facing the point that lies a share (0 to 1) of the path ahead.</summary>
    public PathTween LookAhead(float share)
    {
        mLookAhead = Math.Clamp(share, ShortestLook, 1);
        return this;
    }

    /// <summary>Starts over on new points with the same settings and callbacks, without allocating.</summary>
    public void Restart(ReadOnlySpan<Vector3> waypoints, float? speed = null)
    {
        mPoints.Clear();
        mPoints.AddRange(waypoints);
        if (speed is { } unitsPerSecond)
            SetSpeed(unitsPerSecond);
        BeginAgain();
    }

    protected override void Begin()
    {
        var start = mIsLocal ? mTransform.LocalPosition : mTransform.Position;
        // A first waypoint practically at the start is not doubled, which would add an empty
        // segment.
        if (mPoints.Count == 0 || Vector3.DistanceSquared(mPoints[0], start) > SamePointSquared)
            mPoints.Insert(0, start);
        // AtSample needs two points, so a path that goes nowhere gets its start twice.
        if (mPoints.Count == 1)
            mPoints.Add(start);

        mLengths.Clear();
        mLengths.Add(0);
        var previous = mPoints[0];
        for (var i = 1; i <= (mPoints.Count - 1) * mSamplesPerSegment; i++)
        {
            var point = AtSample(i);
            mLengths.Add(mLengths[^1] + Vector3.Distance(previous, point));
            previous = point;
        }
    }

    protected override void Apply(float progress)
    {
        var position = AtShare(progress);
        if (mIsLocal)
            mTransform.LocalPosition = position;
        else
            mTransform.Position = position;
        // At the end both points would coincide and give no direction, so the near one stops at
        // 0.999 of the path.
        if (mLookAhead is { } share)
            Face(AtShare(progress + share) - AtShare(MathF.Min(progress, 1 - ShortestLook)));
    }

    private void Face(Vector3 direction)
    {
        if (direction.LengthSquared() < SamePointSquared)
            return;
        if (mIsLocal)
            mTransform.LocalRotation = Quaternion.LookRotation(direction);
        else
            mTransform.Rotation = Quaternion.LookRotation(direction);
    }

    private Vector3 AtShare(float share)
    {
        // An ease that overshoots stays at the last point; a greater length would index past the
        // table.
        if (share >= 1)
            return mPoints[^1];
        var length = MathF.Max(share, 0) * Distance;
        var found = mLengths.BinarySearch(length);
        if (found >= 0)
            return AtSample(found);
        // The complement is the first longer entry. With lengths 0, 2, 6 and a length of 3, before
        // is 1 and the sample 1.25.
        var before = ~found - 1;
        return AtSample(before + (length - mLengths[before]) / (mLengths[before + 1] - mLengths[before]));
    }

    private Vector3 AtSample(float sample)
    {
        var place = sample / mSamplesPerSegment;
        // The last sample would open a segment past the end, so it counts as t = 1 of the last
        // one.
        var segment = Math.Min((int)place, mPoints.Count - 2);
        var t = place - segment;
        Vector3 from = mPoints[segment],
            to = mPoints[segment + 1],
            step = to - from;
        if (mShape == PathShape.Linear)
            return from + step * t;

        // Tangents are half the chord between the neighbours, or the segment itself at the path's
        // ends, so curves join without a kink.
        var leaving = segment > 0 ? (to - mPoints[segment - 1]) / 2 : step;
        var arriving = segment + 2 < mPoints.Count ? (mPoints[segment + 2] - from) / 2 : step;
        return from + step * (t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }
}
