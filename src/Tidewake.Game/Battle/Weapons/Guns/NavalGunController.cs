/*
 * Flies a shell along a quadratic Bezier curve and then beyond it. The turret sets the target,
 * curves and deceleration before it calls Spawn, which fixes the start, the control point and the
 * speed. Update turns the elapsed time into a share of the way and moves the shell to that point.
 * Past the aim point the shell flies by its heading, which tips downwards, until it hits or drops
 * below the water margin.
 */
namespace Tidewake.Game.Battle;

/// <summary>A shell. It follows an arc to its aim point, and past that bends down into the sea.</summary>
public partial class NavalGunController : ShipBullet
{
    private const float ArmingSeconds = 0.04f;
    private const float DropDegreesPerSecond = 15;
    private const float ShortestStepSquared = 0.000001f;

    private static readonly ShaderProperty mTrailStartPosID = "_StartPos";

    public Curve RadiusCurve = BulletCurveConfig.DefaultHeightCurve;
    public Curve HighestCurve = BulletCurveConfig.DefaultHighestCurve;
    public float MarginWaterLevelHit = 0.2f;
    public SceneObject? BulletObject;

    protected Material? mTrailMaterial;

    private Vector3 mTargetPos;
    private float mDecelaratedSpeed;
    private Vector3 mStartPos;
    private float mToTargetDis = 0.1f;
    private Vector3 mCenterPoint;
    private float mStartSpeed;
    private float mMoveElapseTime;
    private bool mIsPastAim;

    public Vector3 TargetPos
    {
        set => mTargetPos = value;
    }

    public float Deceleration
    {
        set => mDecelaratedSpeed = value;
    }

    /// <summary>
    /// A start speed of 100 and a deceleration of 20 give 5 seconds. Without deceleration the shell
    /// does not stop, and infinity keeps the callers' comparisons valid.
    /// </summary>
    private float SecondsToStandstill =>
        mDecelaratedSpeed > 0 ? mStartSpeed / mDecelaratedSpeed : float.PositiveInfinity;

    /// <summary>The turret shows the flash, once for the whole salvo.</summary>
    public override void OnShoot()
    {
        Name = $"navalbullet_{BulletIndex}";
        mSpawnPosition = Trans.Position;
    }

    public virtual void Spawn()
    {
        mStartPos = Trans.Position;
        mToTargetDis = (mTargetPos - mStartPos).XZ.Length();
        // Without a source the range is 0, which ControlPoint treats as a shot at full range.
        mCenterPoint = ControlPoint(mStartPos, mTargetPos, mToTargetDis, mSource?.MaxRange ?? 0);
        (mMoveElapseTime, mStartSpeed, mHit, mHitObject, mIsPastAim) = (0, Speed, false, false, false);
        // The shell still stands at its start, so it is turned towards the point it will reach
        // after one frame.
        Face(CalNextPos(CalDistanceRate(Time.Delta)));
        mTrailMaterial?.SetVector(mTrailStartPosID, new(mStartPos, 0));
        ResetTrail();
        BulletObject?.SetActive(true);
    }

    /// <summary>The control point that a shot's arc would have.</summary>
    public Vector3 GetCenterPoint(Vector3 start, Vector3 target, float maxRange) =>
        ControlPoint(start, target, Vector3.Distance(start, target), maxRange);

    /// <summary>The share of the way that is covered after a time.</summary>
    public float CalDistanceRate(float time)
    {
        // Past standstill the formula would run backwards: speed 100 and deceleration 20 cover 250
        // in 5 seconds but 240 in 6. A target straight above or below has no ground distance and
        // counts as reached.
        time = MathF.Min(time, SecondsToStandstill);
        return mToTargetDis > 0
            ? Maths.Clamp01((mStartSpeed * time - mDecelaratedSpeed * time * time / 2) / mToTargetDis)
            : 1;
    }

    /// <summary>
    /// With the control point halfway along, as by default, a rate of 0.25 lies over a quarter of
    /// the ground distance. Another placement shifts that.
    /// </summary>
    public Vector3 CalNextPos(float rate) => Bezier(mStartPos, mCenterPoint, mTargetPos, rate);

    public override void OnHitObject(GameUnitCollider? collider, Vector3 hitPosition)
    {
        // A hit this soon after the launch is dropped before it reaches the base method.
        if (mMoveElapseTime < ArmingSeconds)
            return;
        // The falling heading keeps the division valid. At a height of -0.5 with a forward Y of
        // -0.5, the point moves back by 1 along the heading and ends at height 0.
        if (collider == null && hitPosition.Y < 0 && Trans.Forward.Y < 0)
        {
            // It ends a little under the sea, and at a shallow fall that is far beyond where it came down: the
            // splash, and what it reports, are at the surface.
            hitPosition -= Trans.Forward * (hitPosition.Y / Trans.Forward.Y);
            Trans.Position = hitPosition;
        }
        base.OnHitObject(collider, hitPosition);
    }

    public override void SpawnMuzzleEffect() => EmitMuzzleFlash();

    public override void DespawnEffect()
    {
        BulletObject?.SetActive(false);
        IngameEffectPool.DespawnEffect(Trans, LingerSeconds);
    }

    public override void OnDespawned(SpawnPool pool) => ClearTrail();

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // Below RichQuality the material stays null, and Spawn then leaves the shader's start
        // position alone.
        mTrailMaterial = QualityManager.sInstance.CurrentQuality >= RichQuality ? mTrail?.Material : null;
    }

    protected override void Update()
    {
        if (mHit)
            return;
        var rate = CalDistanceRate(mMoveElapseTime);
        // Arrival is tested before standstill, so a shell that stops just at its aim point still
        // comes down on it. One that stops short falls straight down.
        if (rate >= 1 && !mIsPastAim)
            ComeDownOnAim();
        else if (rate >= 1)
            FlyOn();
        else if (mMoveElapseTime >= SecondsToStandstill)
            MoveTo(Trans.Position + Vector3.Down * (Speed * Time.Delta));
        else
            MoveTo(CalNextPos(rate));
        if (Trans.Position.Y < -MarginWaterLevelHit)
            OnHitTarget();
        // Time advances after the move, so the first update puts the shell at its start, and Face
        // then keeps the heading from Spawn.
        mMoveElapseTime += Time.Delta;
    }

    private Vector3 ControlPoint(Vector3 start, Vector3 target, float distance, float maxRange)
    {
        // With the default curves, a shot of 1000 at full range has its control point 500 along
        // and 200 up. Over level ground the arc itself peaks at half that height, 100.
        var share = maxRange > 0 ? Maths.Clamp01(distance / maxRange) : 1;
        return Vector3.LerpClamped(start, target, HighestCurve.Evaluate(share))
            + Vector3.Up * (distance * RadiusCurve.Evaluate(share));
    }

    private void Face(Vector3 point)
    {
        // A step shorter than 0.001 gives no usable direction, so the old heading stays.
        if (Vector3.DistanceSquared(point, Trans.Position) >= ShortestStepSquared)
            Trans.Forward = point - Trans.Position;
    }

    private void MoveTo(Vector3 point)
    {
        Face(point);
        StepTo(point);
    }

    // However long the frames, the shell passes through its aim point and leaves it as its arc comes down.
    private void ComeDownOnAim()
    {
        mIsPastAim = true;
        MoveTo(mTargetPos);
        // A Bezier curve ends in the direction from its control point to its end point, so this
        // heading joins the arc without a kink.
        Face(mTargetPos + (mTargetPos - mCenterPoint));
    }

    private void FlyOn()
    {
        // The share turns the shell by roughly 15 degrees a second: at 45 degrees from straight
        // down, a frame of 0.02 seconds covers 0.3 / 45 of the turn. The guard also avoids
        // dividing by zero.
        if (Vector3.Angle(Trans.Forward, Vector3.Down) is > 0.1f and var angle)
            Trans.Forward = Vector3.LerpClamped(Trans.Forward, Vector3.Down, DropDegreesPerSecond * Time.Delta / angle);
        StepTo(Trans.Position + Trans.Forward * (Speed * Time.Delta));
    }
}
