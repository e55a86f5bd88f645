/*
 * Spawn fixes the start, the control point and the flight time, then samples the curve into
 * mBeziorPoints. Each Update picks the point for the elapsed share of that time, steps to it, and
 * ends the flight at sea level or when the time is up. TargetPos must be set before Spawn, which
 * measures height and time from it.
 */
namespace Tidewake.Game.Battle;

/// <summary>A missile. It steps along a curve whose end follows its target.</summary>
public partial class MissileController : ShipBullet
{
    private const float ShortestHeadingSquared = 1e-10f;

    public int SegmentNum = 50;

    /// <summary>How far along the way the curve's control point lies.</summary>
    public float BeziorLerpFactor = 0.15f;
    public float HeightFactor = 0.05f;
    public float DefaultMaxHigh = 6;
    public Vector3 TargetPosOffset;

    private readonly List<Vector3> mBeziorPoints = [];
    private Vector3 mTargetPos;
    private ShipController? mTargetShip;
    private Vector3 mStartPos;
    private Vector3 mCenterPoint;
    /// <summary>
    /// Taken once from the straight distance at launch: 100 units at speed 20 give 5 s. A target
    /// that sails off changes the missile's pace, not how long it flies.
    /// </summary>
    private float mNeedTime;
    private float mMoveElapseTime;
    private int mCurrentPointIndex;
    private Vector3 mMissileNormal;

    public Vector3 TargetPos
    {
        set => mTargetPos = value;
    }

    public ShipController? TargetShip
    {
        set => mTargetShip = value;
    }

    public float MissileGuideAngle { get; set; } = 10;

    public virtual void Spawn()
    {
        mStartPos = Trans.Position;
        // The height grows with the distance over the sea: with the default factors, a target 200
        // units away gives 6 + 0.05 * 200 = 16.
        var height = DefaultMaxHigh + HeightFactor * (mTargetPos - mStartPos).XZ.Length();
        mCenterPoint = Vector3.LerpClamped(mStartPos, mTargetPos, BeziorLerpFactor) with { Y = height };
        (mHit, mHitObject, mCurrentPointIndex, mMissileNormal) = (false, false, 0, mCenterPoint - mStartPos);
        (mNeedTime, mMoveElapseTime) = (Vector3.Distance(mStartPos, mTargetPos) / Speed, Time.Delta);
        CalculatePoint();
        SetMissileForeard();
        ResetTrail();
    }

    public override void OnTriggerCollider(Collider other) => StrikeOrReport(StruckUnit(other));

    public override void SpawnMuzzleEffect() => EmitMuzzleFlash();

    public override void DespawnEffect() => IngameEffectPool.DespawnEffect(Trans, LingerSeconds);

    public override void OnDespawned(SpawnPool pool) => ClearTrail();

    protected override void Update()
    {
        if (mHit)
            return;
        // Only the end of the curve moves; its start and control point stay. With no ship to
        // follow, the missile flies on to the last mTargetPos.
        if (mTargetShip != null)
        {
            mTargetPos = mTargetShip.Trans.Position + TargetPosOffset;
            CalculatePoint();
        }
        StepTo(NextLinePos());
        SetMissileForeard();
        if (Trans.Position.Y <= 0 || mMoveElapseTime >= mNeedTime)
            OnHitTarget();
        mMoveElapseTime += Time.Delta;
    }

    /// <summary>The flight is over, whatever the missile finds there.</summary>
    protected override void OnHitTarget()
    {
        if (mSource != null && IsTriggerCollider(out var hit))
            StrikeAt(hit);
        OnHitObject(null, Trans.Position);
    }

    private void CalculatePoint()
    {
        // Counting from 1 leaves out the launch point and makes the last entry the target itself.
        mBeziorPoints.Clear();
        for (var i = 1; i <= SegmentNum; i++)
            mBeziorPoints.Add(CalculateCubicBezierPoint((float)i / SegmentNum));
    }

    private Vector3 CalculateCubicBezierPoint(float t) => Bezier(mStartPos, mCenterPoint, mTargetPos, t);

    private Vector3 NextLinePos()
    {
        if (mBeziorPoints.Count == 0)
        {
            Log.Error("不存在白塞尔曲线的点");
            return Vector3.Zero;
        }
        // Halfway through the time, 50 segments give index 25. At the full time the quotient is
        // 50, one past the end, hence the cap.
        var index = Math.Min((int)(mMoveElapseTime / mNeedTime * SegmentNum), mBeziorPoints.Count - 1);
        // Several frames can share an index; the heading is then kept, as a point less itself
        // would give no direction.
        if (index != mCurrentPointIndex)
            (mMissileNormal, mCurrentPointIndex) = (mBeziorPoints[index] - mBeziorPoints[mCurrentPointIndex], index);
        return mBeziorPoints[index];
    }

    private void SetMissileForeard()
    {
        // A vector this short has no usable direction, so the missile keeps the way it faces.
        if (mMissileNormal.LengthSquared() >= ShortestHeadingSquared)
            Trans.Forward = mMissileNormal;
    }
}
