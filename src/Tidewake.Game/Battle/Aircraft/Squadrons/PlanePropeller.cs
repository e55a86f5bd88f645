namespace Tidewake.Game.Battle;

/// <summary>Flies a squadron level, turning it towards a heading. Climbs and dives are its tasks' business.</summary>
public class PlanePropeller : PlaneComponent
{
    private const float Step = GlobalDefine.PLANE_UPDATE_DELTA_TIME;
    private const float PredictedSeconds = 0.2f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed = 15;

    /// <summary>The cruising speed.</summary>
    public float Speed;
    public float AccSpeed;

    private bool mIsRoting;

    public float CurrentAngular { get; private set; }
    public float CurrentSpeed { get; set; }
    public float MaxAngularSpeed { get; set; }

    /// <summary>What <see cref="CurrentSpeed"/> ramps towards.</summary>
    public float CurrentMaxSpeed { get; set; }
    public float DesiredSpeed { get; set; }
    public float DesiredAnglarSpeed { get; set; }
    public Vector3 DesiredForward { get; set; }

    /// <summary>1 in a turn to the right, -1 in one to the left.</summary>
    public int RotationSign { get; set; }

    /// <summary>Takes a speed at once. At 0 the squadron is left to whoever moves its transform.</summary>
    public void HoldSpeed(float speed) => CurrentSpeed = CurrentMaxSpeed = speed;

    /// <summary>One fixed step.</summary>
    public virtual void UpdateLocBehaviour()
    {
        if (!mHost.IsAlive())
            UpdateDead();
        else if (CurrentMaxSpeed != 0 && CurrentSpeed != 0)
        {
            UpdateRotate();
            UpdatePosition();
        }
    }

    public virtual void RemoteSync(Vector3 remotePos, Vector3 remoteDir, float timeStamp) { }

    public virtual void RemoteSync(RemoteMoveInfo move)
    {
        (CurrentSpeed, DesiredAnglarSpeed) = (move.Speed, move.TurnSpeed);
        var axis = move.UserInput.X < 0 ? mTrans.Up : mTrans.Right;
        DesiredForward = Quaternion.AngleAxis(DesiredAnglarSpeed * PredictedSeconds, axis) * move.RemoteDir;
    }

    /// <summary>Forgets the speeds and the heading of its last flight.</summary>
    internal void ForgetFlight()
    {
        (mIsRoting, CurrentAngular, CurrentSpeed, MaxAngularSpeed, CurrentMaxSpeed) = (false, 0, 0, 0, 0);
        (DesiredSpeed, DesiredAnglarSpeed, DesiredForward, RotationSign) = (0, 0, default, 0);
    }

    /// <summary>What a new squadron's engine does when it starts, for one back from its deck's pool.</summary>
    internal void StartFlight()
    {
        CurrentAngular = MaxAngularSpeed = AngularSpeed;
        HoldSpeed(Speed);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        StartFlight();
    }

    protected virtual void UpdateDead() { }

    protected virtual void UpdateRotate()
    {
        Vector3 wanted = DesiredForward,
            forward = mTrans.Forward;
        mIsRoting = false;
        if (wanted == forward)
            return;
        var angle = Vector3.Angle(wanted, forward);
        if (angle < GlobalDefine.MAX_PLANE_FORWARD_ANGLE_ERROR)
        {
            if (wanted != Vector3.Zero)
                mTrans.Forward = wanted;
            (CurrentAngular, RotationSign) = (0, 0);
            return;
        }
        CurrentAngular = MaxAngularSpeed;
        RotationSign = wanted.X * forward.Z - wanted.Z * forward.X < 0 ? -1 : 1;
        mTrans.Forward = Quaternion.Euler(0, MathF.Min(MaxAngularSpeed * Step, angle) * RotationSign, 0) * forward;
        mIsRoting = true;
    }

    protected virtual void UpdatePosition()
    {
        CurrentSpeed = Maths.MoveTowards(CurrentSpeed, CurrentMaxSpeed, AccSpeed * Step);
        mTrans.Position += mTrans.Forward * ((mIsRoting ? CurrentSpeed / 2 : CurrentSpeed) * Step);
    }
}
