namespace Tidewake.Game.Battle;

// The player's own ship. A gear is a signed share of the top speed.
public partial class ShipEngine
{
    private const float HalfGear = 0.5f;

    /// <summary>The degrees off the battle area's edge, inwards, to which its walls turn a ship pressed against them.</summary>
    public const float EdgeLeavingAngle = 30;

    // The room beyond the farthest that her middle lay from a wall while she touched it.
    private const float EdgeRoom = 1;

    // How long the way she makes takes to show a change, and the way in knots by which the physics' pushes shake a held
    // ship, which reads as none.
    private const float WaySmoothingSeconds = 0.2f;
    private const float HeldShakeKnots = 0.8f;

    // Under this share of the way that her engines keep, she makes it against something that holds her back.
    private const float HeldWayShare = 0.5f;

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

    private readonly List<EdgeTouch> mEdges = [];

    // The way that her rudder was last put over while she lay against the edge: +1 to starboard, -1 to port, 0 none.
    private float mEdgeTurn;

    // The speed of her last move, and whether she has moved since she was placed.
    private float mLastMoveSpeed;
    private bool mHasMoved;

    // Where she lay and when, as the physics' last step left her, and the way made along her heading, smoothed over
    // those steps. Land or a wall takes back her engines' moves only at the physics' own steps, which frames fall
    // between, and not all of a move at each: from frame to frame a ship held still reads her full speed in one frame
    // and none in the next.
    private Vector3 mSettledAt;
    private float mSettledTime;
    private float mSettledStep = float.NaN;
    private float mSettledWay;
    private float mLastWay;

    /// <summary>The gear in force this frame, wherever it came from.</summary>
    public float CurrentSpeedGears { get; set; }

    /// <summary>The speed bar's gear.</summary>
    public float PlayerSpeedGears => mPlayerSpeedGears;

    /// <summary>The bow is pressed against land or another hull.</summary>
    public bool IsCollideForward { get; set; }

    /// <summary>What last pressed on the bow was land rather than a hull; it counts only while the bow is pressed.</summary>
    public bool IsBowOnLand { get; set; }

    /// <summary>The bow is held on land, where only going astern takes her off.</summary>
    public bool IsAground => IsCollideForward && IsBowOnLand;

    /// <summary>Towards the battle area from the walls at its edge that she lies against, or zero.</summary>
    public Vector3 EdgeInward
    {
        get
        {
            var inward = Vector3.Zero;
            foreach (var edge in mEdges)
                inward += edge.Inward;
            return inward.Normalized;
        }
    }

    private bool IsEngineBroken => mEngineStatus > 0;

    // Her bow pressed on land or a hull, or her side or bow against the battle area's edge.
    private bool IsHeld => IsCollideForward || mEdges.Count > 0;

    /// <summary>
    /// A wall at the battle area's edge that the hull has touched: the way in from it, how far in its inner face lies,
    /// and how far in from that face her middle may lie and still count as against it.
    /// </summary>
    private record struct EdgeTouch(Vector3 Inward, float Face, float Reach);

    /// <summary>
    /// The hull touches a wall at the battle area's edge, whose inner face passes through the given point. She counts
    /// as against it, also when she has swung along it and lies just clear, until her middle is farther from it than it
    /// ever was while she touched it, and a little more.
    /// </summary>
    public void TouchEdge(Vector3 inward, Vector3 face)
    {
        inward = inward.Flat.Normalized;
        var (at, distance) = (Vector3.Dot(face, inward), Vector3.Dot(Trans.Position - face, inward));
        var index = mEdges.Count - 1;
        while (index >= 0 && mEdges[index].Inward != inward)
            index--;
        if (index < 0)
            mEdges.Add(new(inward, at, distance + EdgeRoom));
        else if (mEdges[index].Reach < distance + EdgeRoom)
            mEdges[index] = mEdges[index] with { Reach = distance + EdgeRoom };
    }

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
        var madeGood = MadeGood();
        ChooseGear();
        // Held by land or the edge, she has no more way to lose than she makes: rung the other way, her screws take her
        // off at once, where they would first have taken off the way that she keeps against it and does not make.
        var isHeldBack = MathF.Abs(madeGood) < HeldWayShare * MathF.Abs(CurrentSpeed);
        if (CurrentSpeedGears * mCurrentSpeed < 0 && isHeldBack)
            mCurrentSpeed *= madeGood / CurrentSpeed;
        Steer(seconds);

        var isStartedByRudder = mEnginePower.X != 0 && CurrentSpeedGears == 0;
        if (isStartedByRudder)
            CurrentSpeedGears = HalfGear;
        if (IsCollideForward && CurrentSpeedGears > HalfGear)
            (CurrentSpeedGears, mCurrentSpeed) = (HalfGear, MathF.Min(mCurrentSpeed, HalfGear * mMaxSpeed));

        AimForSpeed(isStartedByRudder ? mRotateForwardAccPercent : 1);
        GatherWay(seconds);

        // Held by the land or the edge, or shoved by a hull, she keeps her way for the rudder to bite, but the readout
        // says what she really makes.
        CurrentSpeedNauticalMile = madeGood * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        mCurrentRotation += (mCurrentAngular * seconds) + TurnOffTheEdge(seconds);
        Trans.Rotation = Quaternion.Euler(0, mCurrentRotation, 0);
    }

    /// <summary>
    /// The way made along her heading as the physics' steps leave her, once the hull has been kept out of what she
    /// touched, never more than her engines give nor the other way. Held by what she touches, a way within the shake
    /// of those steps is none.
    /// </summary>
    private float MadeGood()
    {
        var speed = mLastMoveSpeed;
        var isSettled = Time.FixedNow != mSettledStep;
        if (isSettled && !float.IsNaN(mSettledStep) && Time.Now > mSettledTime)
        {
            var seconds = Time.Now - mSettledTime;
            mLastWay = Vector3.Dot(Trans.Position - mSettledAt, Trans.Forward) / seconds;
            mSettledWay += (mLastWay - mSettledWay) * (1 - MathF.Exp(-seconds / WaySmoothingSeconds));
        }
        if (isSettled)
            (mSettledAt, mSettledTime, mSettledStep) = (Trans.Position, Time.Now, Time.FixedNow);
        if (!mHasMoved)
            return speed;
        // Not held, she reads the last step's way: smoothed, it would fall behind her speed as she gathers way. Held,
        // the smoothed way lags a change and the last step's way shakes: the lesser of the two follows a stop at once.
        var way =
            !IsHeld ? mLastWay
            : mLastWay * mSettledWay <= 0 ? 0
            : MathF.CopySign(MathF.Min(MathF.Abs(mLastWay), MathF.Abs(mSettledWay)), mLastWay);
        var madeGood = Maths.Clamp(way, MathF.Min(0, speed), MathF.Max(0, speed));
        var isShake = MathF.Abs(madeGood) * GlobalDefine.HACKED_GAME_SPEED_2_KNOT < HeldShakeKnots;
        return IsHeld && isShake ? 0 : madeGood;
    }

    /// <summary>
    /// The degrees by which the walls at the battle area's edge turn her this frame. Against them with way ahead, she
    /// would lie there, her engines driving her into them, until her rudder alone had brought her round by more than a
    /// right angle, which a newcomer's couple of seconds of rudder never do: once her rudder is put over, the walls
    /// turn her that way, as fast as her rudder at its hardest, also when it is let go, until she heads off the edge
    /// and her way takes her clear of it. Left alone, she lies there, and the warning tells her to turn away.
    /// </summary>
    private float TurnOffTheEdge(float seconds)
    {
        // Going astern, or farther in than she ever lay while she touched it, she has left the edge.
        for (var i = mEdges.Count - 1; i >= 0; i--)
        {
            var edge = mEdges[i];
            if (mCurrentSpeed < 0 || Vector3.Dot(Trans.Position, edge.Inward) - edge.Face > edge.Reach)
                mEdges.RemoveAt(i);
        }
        var inward = EdgeInward.Flat.Normalized;
        var offEdge = MathF.Sin(EdgeLeavingAngle * Maths.DegToRad);
        var forward = Quaternion.Euler(0, mCurrentRotation, 0) * Vector3.Forward;
        if (inward == Vector3.Zero || Vector3.Dot(forward, inward) >= offEdge)
        {
            mEdgeTurn = 0;
            return 0;
        }
        if (mEnginePower.X != 0)
            mEdgeTurn = MathF.Sign(mEnginePower.X);
        if (mEdgeTurn == 0 || mCurrentSpeed <= 0 || mCurrentMaxAngular <= 0)
            return 0;
        var along = new Vector3(inward.Z, 0, -inward.X) * MathF.Cos(EdgeLeavingAngle * Maths.DegToRad);
        var (one, other) = (
            Maths.DeltaAngle(mCurrentRotation, HeadingOf(along + inward * offEdge)),
            Maths.DeltaAngle(mCurrentRotation, HeadingOf(inward * offEdge - along))
        );
        // Either way round lies off the edge; both answers are less than half a turn, one each way.
        var turn = mEdgeTurn > 0 ? MathF.Max(one, other) : MathF.Min(one, other);
        // Her rudder, put over that way, turns her as far on its own as it can; the walls make up what it lacks.
        var byRudder = MathF.Max(0, mCurrentAngular * MathF.Sign(turn));
        var step = MathF.Max(0, mCurrentMaxAngular - byRudder) * seconds;
        return MathF.CopySign(MathF.Min(MathF.Abs(turn), step), turn);
    }

    private static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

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
