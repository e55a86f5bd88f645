using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>Moves a ship. Speeds are in world units a second, negative astern; turn rates in degrees a second, negative to port.</summary>
public partial class ShipEngine : ShipComponent
{
    /// <summary>Seconds that a sunk ship coasts.</summary>
    public const float MAX_DEAD_INERTIA_TIME = 2;

    // The limits with which the ship went into battle. Buffs and damage change only the working ones below.
    public float MaxSpeed;
    public float MaxAngular;
    public float AngularAcc;
    public float AngularDec;
    public float Acc;
    public float Dec;

    /// <summary>The share of its acceleration with which the rudder alone gets the ship under way.</summary>
    public float RotateForwardAccPercent;

    /// <summary>Above this share of its top speed the ship gains speed at <see cref="FactorAcc"/> of the rate, and loses it in turns.</summary>
    public float FactorMaxSpeed;
    public float FactorAcc;

    /// <summary>In knots; kept for the player's own ship only.</summary>
    public float CurrentSpeedNauticalMile;

    private float mMaxSpeed;
    private float mMaxBackSpeed;
    private float mMaxAngular;
    private float mAngularAcc;
    private float mAngularDec;
    private float mAcc;
    private float mDec;
    private float mRotateForwardAccPercent;
    private float mFactorMaxSpeed;
    private float mFactorAcc;
    private float mMaxSpeedThreshold;
    private float mAccThreshold;

    private float mCurrentSpeed;
    private float mCurrentAngular;
    private float mDeadDec;
    private float mNextCalAddMileageTime;
    private Vector3 mLastAddMileagePosition;
    private float mEngineStatus;
    private float mRudderStatus;

    /// <summary>Reads as the speed through the water, which is less on a submerged submarine.</summary>
    public float CurrentSpeed
    {
        get => mHost?.DiveEngine is { } dive ? mCurrentSpeed * dive.SinkSpeedReduceFactor : mCurrentSpeed;
        set => mCurrentSpeed = value;
    }

    public float CurrentAngular
    {
        get => mCurrentAngular;
        set => mCurrentAngular = value;
    }

    public float MaxBackSpeed => mMaxBackSpeed;

    public void InitSpeed()
    {
        (mMaxSpeed, mAcc, mDec) = (MaxSpeed, Acc, Dec);
        (mMaxAngular, mAngularAcc, mAngularDec) = (MaxAngular, AngularAcc, AngularDec);
        (mFactorMaxSpeed, mFactorAcc, mRotateForwardAccPercent) = (FactorMaxSpeed, FactorAcc, RotateForwardAccPercent);
        UpdateThresholds();
    }

    public override void InitProperty()
    {
        base.InitProperty();
        var ship = mHost.ShipProperty;
        MaxSpeed = ship.GetProperty(AttrSpeedMax);
        MaxAngular = ship.GetProperty(AttrRotateMaxAngular);
        AngularAcc = ship.GetProperty(AttrRotateAngularAcc);
        AngularDec = ship.GetProperty(AttrRotateAngularDec);
        Acc = ship.GetProperty(AttrSpeedAcc);
        Dec = ship.GetProperty(AttrSpeedDec);
        FactorAcc = ship.GetProperty(AttrFactorTurningAcc);
        FactorMaxSpeed = ship.GetProperty(AttrFactorTurningSpeedMax);
        InitSpeed();
        mMaxBackSpeed = GlobalDefine.BACK_SPEED_COFF * mMaxSpeed;

        // A design row answers -1 for what it does not hold, which must not jam a tutorial ship's rudder.
        mRudderStatus = MathF.Max(ship.GetProperty(AttrRudderStatus), 0);
        mEngineStatus = ship.GetProperty(AttrEngineStatus);
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        base.SyncProperty(attrType, attrValue);
        var current = mHost.Attribute.Attribute;
        switch (attrType)
        {
            case AttrSpeedMax:
                mMaxSpeed = current.SpeedMax;
                break;
            case AttrSpeedAcc:
                mAcc = current.SpeedAcc;
                break;
            case AttrRotateMaxAngular:
                mMaxAngular = current.RotateMaxAngular;
                break;
            case AttrRotateAngularAcc:
                mAngularAcc = current.RotateAngularAcc;
                break;
            case AttrRotateAngularDec:
                mAngularDec = current.RotateAngularDec;
                break;
            case AttrRudderStatus:
                mRudderStatus = current.RudderStatus;
                break;
            case AttrEngineStatus:
                mEngineStatus = current.EngineStatus;
                UpdateEngineGearSpeed(mLastPlayerSpeedGears);
                UpdateEngineGearFromJoystick(mLastJoystickSpeedGears);
                break;
        }
        UpdateThresholds();
    }

    public override void OnHostDead()
    {
        base.OnHostDead();
        mDeadDec = mCurrentSpeed / MAX_DEAD_INERTIA_TIME;
    }

    public override void OnHostRevive()
    {
        (mCurrentSpeed, mCurrentAngular, IsCollideForward) = (0, 0, false);
        mEdges.Clear();
        (mEdgeTurn, mLastMoveSpeed, mHasMoved) = (0, 0, false);
        (mSettledStep, mSettledWay, mLastWay) = (float.NaN, 0, 0);
        mCurrentRotation = Trans.EulerAngles.Y;

        // The ship has been placed anew, and must not chase a prediction from where it sank.
        (mRemoteStartMove, DesiredPosition, DesiredForward) = (false, Trans.Position, Trans.Forward);
        (mReportedSpeed, mReportedCourse, mLastPathPoint, mHeldSince) = (null, null, null, null);
    }

    public virtual void StopImmediately()
    {
        mCurrentSpeed = mCurrentAcc = mCurrentDec = 0;
        mCurrentAngular = mCurrentAngularAcc = mCurrentAngularDec = 0;
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        InitSpeed();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        mMaxRemoteSpeed = GlobalDefine.MAX_REMOTE_MOVE_COFF * mMaxSpeed;
        mMaxRemoteRotSpeed = mMaxAngular;
        mCurrentRotation = Trans.EulerAngles.Y;
        mLastAddMileagePosition = Trans.Position;
    }

    protected virtual void UpdatePosition()
    {
        (mLastMoveSpeed, mHasMoved) = (CurrentSpeed, true);
        var position = Trans.Position + Trans.Forward * (Time.Delta * CurrentSpeed);
        Trans.Position =
            SceneConfig.sInstance != null ? SceneConfig.sInstance.FixPositionBySceneSize(position) : position;
        if (Time.RealSinceStartup >= mNextCalAddMileageTime)
            AddMileage();
    }

    protected virtual void UpdateDead()
    {
        if (mCurrentSpeed == 0)
            return;
        mCurrentSpeed -= Time.Delta * mDeadDec;
        UpdatePosition();
        // A ship that was a wreck already when it was placed has nothing to slow it.
        if (mCurrentSpeed * mDeadDec <= 0)
            mCurrentSpeed = 0;
    }

    // Extension points for patches.
    protected virtual void UpdateMoveForward(float angleToDesiredForward) { }

    protected virtual void UpdateStop() { }

    protected virtual void UpdateRotate(float angleToDesiredForward) { }

    private void UpdateThresholds() =>
        (mMaxSpeedThreshold, mAccThreshold) = (mFactorMaxSpeed * mMaxSpeed, mFactorAcc * mAcc);

    private void AddMileage()
    {
        if (mCurrentSpeed != 0)
            mHost.ShipProperty.Mileage += Vector3.Distance(Trans.Position, mLastAddMileagePosition);
        mNextCalAddMileageTime = Time.RealSinceStartup + GlobalDefine.SHIP_ADD_MILEAGE_INTERVAL_TIME;
        mLastAddMileagePosition = Trans.Position;
    }
}
