/*
 * Turns a weapon's turret towards its aim point and records when it is ready. The avatar's weapons
 * are driven by Update and other ships' by UpdateByRenderer; both lead to Train, which runs the
 * base update and then turns the turret by one frame's step. Turning relies on the directions and
 * remaining angle that UpdateTargetPosInfo caches, so these must be refreshed before a turn or
 * snap. The arc methods decide which way is open and keep the yaw within bounds.
 */
namespace Tidewake.Game.Battle;

/// <summary>A weapon that trains on its aim point at a fixed speed, within an arc of yaw.</summary>
public partial class ShipAutoRotWeapon : ShipWeapon
{
    public const int ROT_LEFT = -1;
    public const int ROT_RIGHT = 1;
    public const int ROT_NONE = 0;

    private const float ReadyAngle = 1;

    public float RotateSpeed = 15;

    protected bool mIsRotReady;
    protected bool mEnableRotation = true;

    private Vector2 mTurretXZForward;
    private Vector2 mLastTurretXZForward;
    private Vector2 mVerTurretXZForward;
    private Vector3 mCurrTurretToForward;
    private float mTurretToFromAngle;
    private float mCurrentRotDir;
    private float mCurrentSightDir;
    private bool mTurretXZForwardChanged = true;
    private float mCurrDeltaAngle;
    /// <summary>
    /// Starts at -1 so that a first call in frame 0 is not taken for a repeat.
    /// </summary>
    private int mLastRenderedFrame = -1;

    /// <summary>The degrees still to turn.</summary>
    public float ToFromAngle => mTurretToFromAngle;

    public float CurrentRotDir => mCurrentRotDir;

    /// <summary>The side of the turret on which the aim point lies.</summary>
    public float CurrentSightDir => mCurrentSightDir;

    /// <summary>Its sign tells on which side of the turret's direction the bow lies.</summary>
    public float RelativeTargetDir => Util.RelativeDir(mTurretXZForward, mHostXZForward);

    private float Yaw => TurretObj.LocalEulerAngles.Y;

    public bool IsRotReady() => mIsRotReady;

    /// <param name="forceSetRot">Snaps the turret onto the aim point.</param>
    public virtual void ForceRotReady(bool forceUpdate, bool forceSetRot)
    {
        if (forceUpdate)
            UpdateTargetPosInfo();
        // The direction is zero when the aim point is straight above or below the turret, which
        // leaves nothing to face.
        if (forceSetRot && mCurrTurretToForward != Vector3.Zero)
            TurretObj.Forward = mCurrTurretToForward;
        (mIsRotReady, mCurrentRotDir, mCurrentSightDir) = (true, ROT_NONE, ROT_NONE);
        // Comes after the snap, so a snap beyond the arc ends at its edge, still marked ready.
        RestrictRotAngle();
    }

    /// <summary>Turns the turrets of other ships, which do so only while they are drawn.</summary>
    public void UpdateByRenderer()
    {
        if (mHost == null || !CurrentBattle.Exists || mLastRenderedFrame == Time.FrameCount)
            return;
        mLastRenderedFrame = Time.FrameCount;
        if (
            !CurrentBattle.IsAvatar(mHost)
            || (InGameHudManager.sInstance != null && InGameHudManager.sInstance.IsObserverMode)
        )
            Train();
    }

    public void UpdateAutoRotate()
    {
        if (mTurretToTargetXZDir == Vector2.Zero)
            return;
        // Degrees for this frame: at speed 15 and a frame of 0.02 s, 0.3.
        mCurrDeltaAngle = Time.Delta * RotateSpeed;
        // Within one step of the aim point the turret snaps instead, so it cannot overshoot and
        // swing back.
        if (mTurretToFromAngle > mCurrDeltaAngle)
        {
            EaseLineRotY();
            return;
        }
        if (CanLeftRot() || CanRightRot())
            ForceRotReady(forceUpdate: false, forceSetRot: true);
        else
            RestrictRotAngle();
        mIsRotReady = true;
    }

    /// <summary>One frame of turning: the short way if the arc allows it, else the long way, else to the arc's nearer end.</summary>
    public void EaseLineRotY()
    {
        var step = MathF.Min(mTurretToFromAngle, mCurrDeltaAngle);
        // The dot product with the turret's right-hand direction is positive for an aim point on
        // the right, so its sign matches ROT_RIGHT and ROT_LEFT.
        var side = MathF.Sign(Vector2.Dot(mTurretToTargetXZDir, mVerTurretXZForward));
        var (canRight, canLeft) = (CanRightRot(), CanLeftRot());
        if (side != ROT_NONE)
        {
            mCurrentSightDir = side;
            if (canRight || canLeft)
            {
                // At least one way is open here, so a closed short way means the long one: aim
                // point right, canRight false, turn left.
                var isRight = side == ROT_RIGHT ? canRight : !canLeft;
                Turn(isRight ? ROT_RIGHT : ROT_LEFT, RestrictDeltaAngle(isRight, step));
            }
            else
            {
                var direction = AttackAngles.Length is 1 or 2 ? CalRotateDirection() : side;
                // From here the step is signed, as Turn expects.
                step *= direction;
                // A step that would cross the arc's edge is dropped whole, not shortened.
                if (RestrictYAngle(Yaw + step) == Yaw + step)
                    Turn(direction, step);
            }
        }
        // The angle was measured before this frame's turn, so readiness can lag it by one refresh.
        if ((canRight || canLeft) && mTurretToFromAngle <= ReadyAngle)
        {
            ForceRotReady(forceUpdate: false, forceSetRot: false);
        }
        else if (mTurretToFromAngle > step)
        {
            mIsRotReady = false;
            RestrictRotAngle();
        }
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // May pass 360: a start of 300 and a width of 120 end at 420, and a yaw of 30 is then
        // tested as 390.
        mEndYRotAngle = StartYRotAngle + YRotAngle;
        mIsRestrictYRot = Maths.Repeat(YRotAngle, 360) != 0;
    }

    protected override void Update()
    {
        if (CurrentBattle.IsAvatar(mHost))
            Train();
    }

    protected override void UpdateTargetPosInfo()
    {
        base.UpdateTargetPosInfo();
        mCurrTurretToForward = mTurretToTargetXZDir.AtHeight(0);
        // Read after the base call, which sets the direction to the target that the angle below is
        // measured against.
        mTurretXZForward = TurretObj.Forward.XZ;
        mVerTurretXZForward = RightOf(mTurretXZForward);
        mTurretXZForwardChanged = HasChanged(mTurretXZForward, ref mLastTurretXZForward);
        if (mTurretToTargetXZDirChanged || mTurretXZForwardChanged)
            mTurretToFromAngle = Vector2.Angle(mTurretXZForward, mTurretToTargetXZDir);
    }

    protected override void TriggerAutoFire()
    {
        // Train never turns such a weapon, so it must be brought onto a fresh aim point before it
        // fires.
        if (!mEnableRotation)
            SnapToTarget();
        base.TriggerAutoFire();
    }

    protected void SnapToTarget() => ForceRotReady(forceUpdate: true, forceSetRot: true);

    private void Train()
    {
        if (!IsHostAlive)
            return;
        base.Update();
        if (!IsWeaponBad && mEnableRotation)
            UpdateAutoRotate();
    }

    private void Turn(int direction, float degrees)
    {
        mCurrentRotDir = direction;
        TurretObj.Rotate(new(0, degrees, 0));
    }
}
