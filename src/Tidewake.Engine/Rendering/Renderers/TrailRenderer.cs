namespace Tidewake.Engine.Rendering;

/// <summary>A ribbon that starts at its object and ends where that was a while ago.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Duration = 1f;

    public float MinimumSpacing = 0.1f;
    public bool IsEmitting = true;

    // Oldest first. The last one follows the object until it is far enough from the one before.
    private readonly List<(Vector3 Position, float Time)> mPoints = [];
    private float mTravelled;

    private protected override int PointCount => mPoints.Count;
    private protected override float TileStart => -mTravelled;

    public void Clear()
    {
        mPoints.Clear();
        mTravelled = 0;
    }

    /// <summary>Runs just before drawing, when everything has moved.</summary>
    internal void Advance()
    {
        if (IsEmitting)
            Extend(Transform.Position);
        Expire(Time.Now - Duration);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private protected override Vector3 WorldPoint(int index) => mPoints[^(index + 1)].Position;

    private protected override float Progress(int index) =>
        Math.Clamp((Time.Now - mPoints[^(index + 1)].Time) / Math.Max(Duration, 1e-5f), 0f, 1f);

    private void Extend(Vector3 position)
    {
        if (mPoints.Count > 0)
        {
            var moved = Vector3.Distance(mPoints[^1].Position, position);
            if (moved == 0 && mPoints.Count > 1)
                return;
            mTravelled += moved;
            if (
                moved == 0
                || (mPoints.Count > 1 && Vector3.Distance(mPoints[^2].Position, mPoints[^1].Position) < MinimumSpacing)
            )
                mPoints.RemoveAt(mPoints.Count - 1);
        }
        mPoints.Add((position, Time.Now));
    }

    // The tail slides towards the next point, so that it shortens smoothly.
    private void Expire(float oldest)
    {
        while (mPoints.Count > 1 && mPoints[1].Time <= oldest)
            mPoints.RemoveAt(0);
        if (mPoints.Count == 0 || mPoints[0].Time >= oldest)
            return;
        if (mPoints.Count == 1)
            mPoints.Clear();
        else
        {
            var (tail, next) = (mPoints[0], mPoints[1]);
            mPoints[0] = (
                Vector3.Lerp(tail.Position, next.Position, (oldest - tail.Time) / (next.Time - tail.Time)),
                oldest
            );
        }
    }
}
