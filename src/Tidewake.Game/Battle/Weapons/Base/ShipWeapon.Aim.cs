namespace Tidewake.Game.Battle;

// Bearings are degrees from 0 to 360, clockwise from the bow.
public partial class ShipWeapon
{
    protected const float VECTOR2_EQUAL_ERROR = 0.001f;

    private const float PortTolerance = -0.000001f;

    /// <summary>The firing arcs, each from bearing X to bearing Y. A weapon without any never fires.</summary>
    public Vector2[] AttackAngles = [];

    protected Vector3 mTargetPos;
    protected float mSqrDistanceToTarget;
    protected float mSqrMaxRange;
    protected float mSqrMinRange;
    protected float mCurrentAttackAngle;
    protected Vector2 mHostXZForward;
    protected Vector2 mTurretToTargetXZDir;
    protected bool mTurretToTargetXZDirChanged = true;

    private Vector2 mLastHostXZForward;
    private Vector2 mVerticalHostXZForward;
    private Vector2 mToTargetXZDir;
    private Vector2 mLastTurretToTargetXZDir;
    private bool mNeedUpdateAttackAngle = true;

    public virtual Vector3 TargetPos => mTargetPos;

    /// <summary>The aim point's bearing.</summary>
    public virtual float CurrentAttackAngle => mCurrentAttackAngle;

    /// <summary>How far ahead of its target a bot aims.</summary>
    public virtual Vector3 CalNpcAISpawnOffset(ShipController target) => Vector3.Zero;

    public virtual void SetTargetPos(Vector3 position) => mTargetPos = position;

    public virtual bool IsTargetInRange() => IsTargetInDisRange() && IsInAttackAngleRange();

    public virtual bool IsTargetInDisRange() =>
        mSqrDistanceToTarget >= mSqrMinRange && mSqrDistanceToTarget <= mSqrMaxRange;

    public virtual bool IsTargetGreaterMinDisRange() => mSqrDistanceToTarget >= mSqrMinRange;

    /// <summary>Both the aim point and the turret lie in firing arcs. The smallest guns never turn, so only the point counts.</summary>
    public virtual bool IsInAttackAngleRange() =>
        IsInAttackAngleRange(mCurrentAttackAngle)
        && (ShipMountType == ShipMountGroupType.MINI_NAVAL_GUN || IsInAttackAngleRange(TurretObj.LocalEulerAngles.Y));

    public virtual bool IsInAttackAngleRange(float angle)
    {
        foreach (var arc in AttackAngles)
        {
            if (arc.X <= angle && angle <= arc.Y)
                return true;
        }
        return false;
    }

    /// <summary>Takes a direction over as the last one when it has moved noticeably.</summary>
    protected static bool HasChanged(Vector2 current, ref Vector2 last)
    {
        if (Util.ApproximatelyEquals(current, last, VECTOR2_EQUAL_ERROR))
            return false;
        last = current;
        return true;
    }

    protected static Vector2 RightOf(Vector2 forward) => new(forward.Y, -forward.X);

    protected virtual void UpdateTargetPos()
    {
        if (!IsHostManual)
            AutoSetTarget();
        else if (mAutoFireTarget != null)
            mTargetPos = mAutoFireTarget.Trans.Position;
        else
            mTargetPos = PlayerAim.TrainingPoint ?? mTargetPos;
        UpdateTargetPosInfo();
    }

    public virtual void AutoSetTarget()
    {
        var captain = mHost.AIController;
        mTargetPos = captain.DesiredTarget != null ? captain.DesiredTarget.Trans.Position : captain.DesiredPosition;
    }

    protected virtual void UpdateTargetPosInfo()
    {
        mHostXZForward = mHost.Trans.Forward.XZ;
        mVerticalHostXZForward = RightOf(mHostXZForward);
        mToTargetXZDir = (mTargetPos - mHost.Trans.Position).XZ;
        mTurretToTargetXZDir = (mTargetPos - TurretObj.Position).XZ;
        mSqrDistanceToTarget = mToTargetXZDir.LengthSquared();
        mTurretToTargetXZDirChanged = HasChanged(mTurretToTargetXZDir, ref mLastTurretToTargetXZDir);
        mNeedUpdateAttackAngle = HasChanged(mHostXZForward, ref mLastHostXZForward) || mTurretToTargetXZDirChanged;
    }

    protected virtual void UpdateAttackAngle()
    {
        var angle = Vector2.Angle(mHostXZForward, mTurretToTargetXZDir);
        mCurrentAttackAngle =
            Vector2.Dot(mVerticalHostXZForward, mTurretToTargetXZDir) <= PortTolerance ? 360 - angle : angle;
    }

    /// <summary>Whether a point, as seen from the turret, lies in a firing arc.</summary>
    protected bool Bears(Vector3 point) =>
        IsInAttackAngleRange(
            Maths.Repeat(
                Vector3.SignedAngle(mHost.Trans.Forward.Flat, (point - TurretObj.Position).Flat, Vector3.Up),
                360
            )
        );

    protected float RangeTo(Vector3 point) => (point - mHost.Trans.Position).XZ.Length();

    /// <summary>
    /// The way that a ship makes while a projectile flies to where it is now: by the speed and course that she sails,
    /// not by the pace at which a ship this client does not steer is drawn catching up with her place.
    /// </summary>
    protected Vector3 TravelDuringFlight(ShipController target) =>
        target.Engine.SailingVelocity * (RangeTo(target.Trans.Position) / BulletSpeed);
}
