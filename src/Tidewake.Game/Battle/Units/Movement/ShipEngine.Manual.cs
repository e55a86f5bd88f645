namespace Tidewake.Game.Battle;

// The player's own ship. A gear is a signed share of the top speed.
public partial class ShipEngine
{
    private const float HalfGear = 0.5f;

    private float mPlayerSpeedGears;
    private float mJoystickSpeedGears;
    private float mLastPlayerSpeedGears;
    private float mLastJoystickSpeedGears;
    private Vector2 mEnginePower;

    private float mCurrentMaxSpeed;
    private float mCurrentMaxAngular;
    private float mCurrentAcc;
    private float mCurrentDec;
    private float mCurrentAngularAcc;
    private float mCurrentAngularDec;
    private float mCurrentRotation;
    private Vector3 mLastManualPosition;

    /// <summary>The gear in force this frame, wherever it came from.</summary>
    public float CurrentSpeedGears { get; set; }

    /// <summary>The speed bar's gear.</summary>
    public float PlayerSpeedGears => mPlayerSpeedGears;

    /// <summary>The bow is pressed against land or another hull.</summary>
    public bool IsCollideForward { get; set; }

    private bool IsEngineBroken => mEngineStatus > 0;

    /// <summary>Only the sign of x counts. A jammed rudder stays where it was.</summary>
    public virtual void UpdateEnginePower(Vector2 power)
    {
        if (mRudderStatus == 0)
            mEnginePower = power;
    }

    public virtual void UpdateEngineGearSpeed(float speedPercent)
    {
        mLastPlayerSpeedGears = speedPercent;
        UpdateEngineGearSpeedByStatus(speedPercent);
    }

    public virtual void UpdateEngineGearFromJoystick(float speedPercent)
    {
        mLastJoystickSpeedGears = speedPercent;
        UpdateEngineGearFromJoystickByStatus(speedPercent);
    }

    public void UpdateEngineGearSpeedByStatus(float speedPercent) => mPlayerSpeedGears = Engage(speedPercent);

    public void UpdateEngineGearFromJoystickByStatus(float speedPercent) => mJoystickSpeedGears = Engage(speedPercent);

    public virtual void UpdateManualBehavior()
    {
        if (!mHost.IsAlive())
        {
            UpdateDead();
            return;
        }
        UpdateMannualControl();
        UpdatePosition();
    }

    protected virtual void UpdateMannualControl()
    {
        var seconds = Time.Delta;
        var madeGood = MadeGood(seconds);
        ChooseGear();
        Steer(seconds);

        var isStartedByRudder = mEnginePower.X != 0 && CurrentSpeedGears == 0;
        if (isStartedByRudder)
            CurrentSpeedGears = HalfGear;
        if (IsCollideForward && CurrentSpeedGears > HalfGear)
            (CurrentSpeedGears, mCurrentSpeed) = (HalfGear, MathF.Min(mCurrentSpeed, HalfGear * mMaxSpeed));

        AimForSpeed(isStartedByRudder ? mRotateForwardAccPercent : 1);
        GatherWay(seconds);

        // Held by the land, she keeps her way for the rudder to bite, but the readout says what she really makes.
        CurrentSpeedNauticalMile = (IsCollideForward ? madeGood : CurrentSpeed) * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        mCurrentRotation += mCurrentAngular * seconds;
        Trans.Rotation = Quaternion.Euler(0, mCurrentRotation, 0);
    }

    /// <summary>
    /// The way made along her heading since the last frame, once the hull has been kept out of what she touched, never
    /// more than her engines give nor the other way.
    /// </summary>
    private float MadeGood(float seconds)
    {
        var along = seconds > 0 ? Vector3.Dot(Trans.Position - mLastManualPosition, Trans.Forward) / seconds : 0;
        mLastManualPosition = Trans.Position;
        var speed = CurrentSpeed;
        return Maths.Clamp(along, MathF.Min(0, speed), MathF.Max(0, speed));
    }

    private static float Ratio(float value, float limit) => limit == 0 ? 0 : value / limit;

    // The rudder would move a ship that has no gear, so a broken engine centres it as well.
    private float Engage(float gear)
    {
        if (!IsEngineBroken)
            return gear;
        mEnginePower = Vector2.Zero;
        return 0;
    }

    private void ChooseGear()
    {
        CurrentSpeedGears = mJoystickSpeedGears != 0 ? mJoystickSpeedGears : mPlayerSpeedGears;
        if (mJoystickSpeedGears * mPlayerSpeedGears < 0 && InputManager.sInstance != null)
            InputManager.sInstance.ResetSpeedGear();
    }

    private void Steer(float seconds)
    {
        mCurrentAngularAcc = mEnginePower.X < 0 ? -mAngularAcc : mAngularAcc;
        mCurrentAngularDec = mCurrentAngular > 0 ? mAngularDec : -mAngularDec;

        // The rudder bites fully from half speed ahead, or at full speed astern.
        var way =
            mCurrentSpeed > 0
                ? Ratio(mCurrentSpeed, GlobalDefine.ROTATION_MIN_FORWARD_SPEED_PERCENT * mMaxSpeed)
                : Ratio(-mCurrentSpeed, mMaxBackSpeed);
        mCurrentMaxAngular = Maths.Clamp01(way) * mMaxAngular;

        if (mEnginePower.X == 0)
        {
            mCurrentAngular = Decay(
                mCurrentAngular,
                mCurrentAngularDec,
                seconds,
                -mCurrentMaxAngular,
                mCurrentMaxAngular
            );
            return;
        }
        if (mCurrentSpeed < 0)
            mCurrentAngularAcc = -mCurrentAngularAcc;
        var isCountering = mCurrentAngularAcc * mCurrentAngular < 0;
        var rate = isCountering ? mCurrentAngularAcc - mCurrentAngularDec : mCurrentAngularAcc;
        mCurrentAngular = Maths.Clamp(mCurrentAngular + rate * seconds, -mCurrentMaxAngular, mCurrentMaxAngular);
    }

    private void AimForSpeed(float accelerationShare)
    {
        mCurrentMaxSpeed = CurrentSpeedGears * (CurrentSpeedGears < 0 ? mMaxBackSpeed : mMaxSpeed);
        mCurrentAcc = mAcc;
        if (mCurrentSpeed > mMaxSpeedThreshold && mMaxSpeedThreshold < mCurrentMaxSpeed)
        {
            mCurrentAcc = mAccThreshold;
            if (Ratio(mCurrentAngular, mCurrentMaxAngular) is var turn and not 0)
                mCurrentMaxSpeed = Maths.Lerp(mMaxSpeedThreshold, mCurrentMaxSpeed, 1 - MathF.Abs(turn));
        }
        mCurrentAcc *= accelerationShare * mCurrentMaxSpeed.CompareTo(mCurrentSpeed);
        mCurrentDec = mCurrentSpeed < 0 ? -mDec : mDec;
    }

    private void GatherWay(float seconds)
    {
        if (CurrentSpeedGears == 0)
        {
            mCurrentSpeed = Decay(mCurrentSpeed, mCurrentDec, seconds, -mMaxBackSpeed, mMaxSpeed);
            return;
        }
        var speed = mCurrentSpeed + mCurrentAcc * seconds;
        mCurrentSpeed = speed <= mCurrentMaxSpeed ? MathF.Max(speed, -mMaxBackSpeed) : MathF.Min(speed, mMaxSpeed);
    }

    /// <summary>Takes a signed rate off a value, never past zero.</summary>
    private static float Decay(float value, float rate, float seconds, float min, float max) =>
        rate >= 0 ? Maths.Clamp(value - rate * seconds, 0, max) : Maths.Clamp(value - rate * seconds, min, 0);
}
