/*
 * Runs as a behaviour tree task that stays Running until the tree ends it. Stick and gear events
 * act on the engine at once, while the stick's positions gather in mInputList. SyncControl, called
 * at a fixed interval and when the stick is released, takes the newest of them, empties the list
 * and, if the ship has moved, lets Report fill and send one reused message. OnStart subscribes to
 * the input, and both OnEnd and OnDestroy unsubscribe.
 */
namespace Tidewake.Game.Battle;

/// <summary>Hands the player's stick and gears to the own ship's engine, and reports the ship's moves to the server.</summary>
public class ActionLocalControl : ShipActionBase
{
    /// <summary>
    /// Positions and other values travel as whole numbers: 12.5 units is sent as 12500, and a stick
    /// at 0.5, with ValueScale, as 50000. The cast to int drops what is left of the fraction.
    /// </summary>
    private const float PositionScale = 1000;
    private const float ValueScale = 100000;
    /// <summary>
    /// Compared with a squared distance, so the ship counts as still when it has moved less than
    /// 0.01 units.
    /// </summary>
    private const float StillDistanceSquared = 0.0001f;

    private readonly List<UserInput> mInputList = new(30);
    private float mNextSyncTime;
    private role_move_pos_msg mLastMoveInfo = new();
    private Vector3 mLastPos;
    private float mLastSpeed;
    private DirectionMarkController? mDirection;

    public override void OnStart()
    {
        base.OnStart();
        RegisterInput();
        mNextSyncTime = Time.RealSinceStartup + GlobalDefine.MOVE_SYNC_TIME;
        mLastMoveInfo = new();
        // Without a camera controller or a marker the earlier value stays, which may be null, so
        // each use of mDirection checks it.
        if (BattleCameraController.sInstance != null)
            mDirection = BattleCameraController.sInstance.DirectionMarker ?? mDirection;
    }

    public override TaskStatus OnUpdate()
    {
        var now = Time.RealSinceStartup;
        if (now >= mNextSyncTime)
        {
            SyncControl();
            // Counted from now and not from the missed deadline, so a long frame is followed by
            // one report instead of a burst.
            mNextSyncTime = now + GlobalDefine.MOVE_SYNC_TIME;
        }
        return TaskStatus.Running;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        UnregisterInput();
    }

    public override void OnDestroy()
    {
        mDirection = null;
        // OnEnd may have unsubscribed already; removing a handler that is not there does nothing.
        // The base call comes last because it drops the host and the engine.
        UnregisterInput();
        base.OnDestroy();
    }

    public void RegisterInput()
    {
        if (InputManager.sInstance is not { } input)
            return;
        input.OnLeftJoyStickMoveStart += OnJoystickMoveStart;
        input.OnLeftJoyStickMove += OnJoystickMove;
        input.OnLeftJoyStickMoveEnd += OnJoystickMoveEnd;
        input.OnSpeedGearChangedListener += OnSpeedBarChange;
    }

    public void UnregisterInput()
    {
        if (InputManager.sInstance is not { } input)
            return;
        input.OnLeftJoyStickMoveStart -= OnJoystickMoveStart;
        input.OnLeftJoyStickMove -= OnJoystickMove;
        input.OnLeftJoyStickMoveEnd -= OnJoystickMoveEnd;
        input.OnSpeedGearChangedListener -= OnSpeedBarChange;
    }

    public void OnJoystickMoveStart() { }

    public void OnJoystickMove(Vector2 stick)
    {
        if (IsHostAlive)
        {
            mEngine.UpdateEnginePower(stick);
            if (mDirection != null)
                mDirection.UpdateRoker(stick.X, stick.Y);
            // Only the direction picks the gear: a stick at 0.3 gives 1, at -0.3 gives -1, and at
            // rest 0.
            mEngine.UpdateEngineGearFromJoystick(MathF.Sign(stick.Y));
        }
        RecordInput(stick);
    }

    public void OnJoystickMoveEnd()
    {
        // Records a centred stick as the newest input, so the SyncControl that follows picks it up
        // without waiting for the interval.
        OnJoystickMove(Vector2.Zero);
        SyncControl();
    }

    public void OnSpeedBarChange(float speedPercent)
    {
        if (IsHostAlive)
            mEngine.UpdateEngineGearSpeed(speedPercent);
        if (mDirection != null)
            mDirection.UpdateGears(speedPercent);
    }

    public void RecordInput(Vector2 stick) => RecordInput(new UserInput { JoystickInput = stick });

    public void RecordInput(UserInput input)
    {
        if (NetworkManager.sInstance != null)
            input.TimeStamp = NetworkManager.sInstance.ServerTime;
        mInputList.Add(input);
    }

    /// <summary>Reports the ship's move, unless it lies as it did at the last report.</summary>
    public void SyncControl()
    {
        // Only the newest input since the last call counts; if none was recorded, the stick is
        // taken as centred.
        var stick = mInputList is [.., var newest] ? newest.JoystickInput : Vector2.Zero;
        // Emptied before the early return, or the list would grow through a whole local battle,
        // where nothing is reported.
        mInputList.Clear();
        if (!CurrentBattle.Exists || CurrentBattle.IsLocal || NetworkManager.sInstance == null || !IsHostAlive)
            return;

        var (position, speed) = (mHost.Trans.Position, mEngine.CurrentSpeed);
        var isUnchanged = speed == mLastSpeed && Vector3.DistanceSquared(position, mLastPos) < StillDistanceSquared;
        (mLastPos, mLastSpeed) = (position, speed);
        if (!isUnchanged)
            Report(position, stick);
    }

    /// <summary>Reports at once and unasked, with a moving ship placed one unit ahead. For patches.</summary>
    public void NotifyUserInput(Vector2 stick) =>
        Report(mHost.Trans.Position + (mEngine.CurrentSpeed != 0 ? mHost.Trans.Forward : Vector3.Zero), stick);

    /// <summary>
    /// Needs a host with attributes and a NetworkManager. The height is left out of the position,
    /// but the heading is sent on all three axes.
    /// </summary>
    private void Report(Vector3 position, Vector2 stick)
    {
        var (move, forward) = (mLastMoveInfo, mHost.Trans.Forward);
        move.InstId = mHost.InstanceId;
        (move.PosX, move.PosZ) = ((int)(position.X * PositionScale), (int)(position.Z * PositionScale));
        (move.DirX, move.DirY, move.DirZ) = (forward.X, forward.Y, forward.Z);
        move.Timestamp = NetworkManager.sInstance.ServerTime;
        (move.JoystickX, move.JoystickY) = ((int)(stick.X * ValueScale), (int)(stick.Y * ValueScale));
        move.Speed = (int)(mEngine.CurrentSpeed * ValueScale);
        move.TurnSpeed = (int)(mEngine.CurrentAngular * ValueScale);
        NetworkManager.sInstance.Send(move);
    }
}
