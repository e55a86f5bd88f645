namespace Tidewake.Game.Battle;

// Other players' ships and bots: each move gives a prediction, which the ship then chases. Far ships do so coarsely.
public partial class ShipEngine
{
    public const float ROTATE_SYNC_TIME = 0.6f;
    public const float MOVE_SYNC_TIME = 1.4000001f;

    private const float ReportSeconds = GlobalDefine.MOVE_SYNC_TIME;
    private const int ReportsOfLead = 5;
    private const int ReportsOfTurnLead = 3;
    private const float CatchUpFactor = 1.5f;
    private const float ArrivedDistance = 0.0001f;
    private const float SmoothTurnDistance = 250;
    private const float SmoothMoveDistance = 100;
    private const float ZoomedDistanceFactor = 0.333f;

    /// <summary>
    /// The share of the way from a bot's catch-up speed to the one that her lag asks that each move takes. Her lag
    /// jumps with each course that the server sends, by the way made in a frame, and on slow frames the square of it
    /// surged her to 1.6 times her speed and back within each second; eased by the move, and so by the frame, she
    /// keeps her pace on slow frames and closes on her place at once on smooth ones.
    /// </summary>
    private const float CatchUpEasing = 0.5f;

    /// <summary>Seconds that a bot is fed one point at speed 0 before she is taken to lie still.</summary>
    private const float StillSeconds = 1;

    private float mMaxRemoteSpeed;
    private float mMaxRemoteRotSpeed;
    private bool mNPCIsMove;
    private float mRemoteMoveSyncTime;
    private float mRemoteRotateSyncTime;
    private bool mRemoteStartMove;
    private RemoteMoveInfo mLastMoveInfo;
    private float? mReportedSpeed;
    private Vector3? mReportedCourse;
    private Vector3? mLastPathPoint;
    private float? mHeldSince;

    public float DesiredSpeed { get; set; }
    public float DesiredAnglarSpeed { get; set; }
    public float DesiredAnglarSpeedWithDir { get; set; }
    public Vector3 DesiredForward { get; set; } = Vector3.Right;
    public Vector3 DesiredPosition { get; set; }
    public bool IsNPCMoving => mNPCIsMove;

    /// <summary>
    /// Her speed by her last move, in world units a second, negative astern. A ship that this client does not steer is
    /// drawn catching up with the server, and her <see cref="CurrentSpeed"/> is the pace of that catch-up, which may be
    /// twice what she makes: a lead is laid by this. A ship that no move has reached sails as her engine runs.
    /// </summary>
    public float SailingSpeed => mReportedSpeed ?? CurrentSpeed;

    /// <summary>Her <see cref="SailingSpeed"/> along the course of her last move, or along her bow.</summary>
    public Vector3 SailingVelocity => (mReportedCourse ?? Trans.Forward.Flat.Normalized) * SailingSpeed;

    private PhysicsBody Body => mHost.ShipRigidbody;

    /// <summary>How far away the ship looks, which is nearer through the telescope.</summary>
    private float ApparentDistance
    {
        get
        {
            var camera =
                BattleCameraController.sInstance != null ? BattleCameraController.sInstance.TargetCamera : null;
            var isZoomed = camera != null && camera.FieldOfView < GlobalDefine.MIN_NORMAL_FOV;
            return mHost.ShipProperty.DistanceToCamera * (isZoomed ? ZoomedDistanceFactor : 1);
        }
    }

    /// <summary>Puts the ship where a move says, at the move's speed.</summary>
    public void SnapTo(in RemoteMoveInfo moveInfo)
    {
        Trans.Position = moveInfo.RemotePos;
        Face(moveInfo.RemoteDir);
        mCurrentSpeed = moveInfo.Speed;
        Hear(moveInfo);
    }

    public virtual void RemoteSync(RemoteMoveInfo moveInfo) => RemoteSyncLod(moveInfo, 0);

    public void RemoteSyncNpc(RemoteMoveInfo moveInfo) => RemoteSyncNPCLod(moveInfo, 0);

    public void RemoteSyncLod(RemoteMoveInfo moveInfo, int lodLevel)
    {
        if (lodLevel != 0)
            return;
        if (SquaredLag(moveInfo) >= GlobalDefine.MAX_FORCE_SYNC_SQR_DIST)
        {
            SnapTo(moveInfo);
            mCurrentAngular = moveInfo.TurnSpeed;
        }
        Hear(moveInfo);
        (mRemoteMoveSyncTime, mRemoteRotateSyncTime) = (MOVE_SYNC_TIME, ROTATE_SYNC_TIME);
        DesiredSpeed = moveInfo.Speed;
        (DesiredAnglarSpeedWithDir, DesiredAnglarSpeed) = (moveInfo.TurnSpeed, MathF.Abs(moveInfo.TurnSpeed));
        DesiredForward = Turned(moveInfo.RemoteDir, moveInfo.TurnSpeed * ReportSeconds * ReportsOfTurnLead);
        var runPerReport = mRemoteStartMove
            ? moveInfo.RemotePos - mLastMoveInfo.RemotePos
            : DesiredForward * (moveInfo.Speed * ReportSeconds);
        DesiredPosition = moveInfo.RemotePos + runPerReport * ReportsOfLead;
        (mLastMoveInfo, mRemoteStartMove) = (moveInfo, true);
    }

    /// <summary>
    /// A bot's speed grows with the square of its lag, eased by <see cref="CatchUpEasing"/>; of the reported speed it
    /// takes only the sign.
    /// </summary>
    public void RemoteSyncNPCLod(RemoteMoveInfo moveInfo, int lodLevel)
    {
        if (lodLevel != 0)
            return;
        var lag = SquaredLag(moveInfo) / GlobalDefine.MAX_FORCE_SYNC_SQR_DIST;
        if (lag >= 1)
            SnapTo(moveInfo);
        else
        {
            // A first move, or one after she has lain still, takes the speed at once.
            var wanted = (moveInfo.Speed < 0 ? -lag : lag) * mMaxRemoteSpeed;
            mCurrentSpeed = mCurrentSpeed != 0 ? Maths.Lerp(mCurrentSpeed, wanted, CatchUpEasing) : wanted;
        }
        HearPath(moveInfo);
        (DesiredAnglarSpeedWithDir, DesiredAnglarSpeed) = (moveInfo.TurnSpeed, MathF.Abs(moveInfo.TurnSpeed));
        DesiredPosition = moveInfo.RemotePos + moveInfo.RemoteDir * (ReportSeconds * moveInfo.Speed);
        DesiredForward = Turned(moveInfo.RemoteDir, DesiredAnglarSpeed * ReportSeconds);
    }

    public virtual void UpdateRemoteBehavior()
    {
        if (!mHost.IsAlive())
        {
            UpdateDead();
            return;
        }
        mRemoteMoveSyncTime -= Time.Delta;
        mRemoteRotateSyncTime -= Time.Delta;
        UpdateRemoteRotation();
        UpdateRemotePosition();
    }

    public virtual void UpdateNPCBehavior()
    {
        if (!mHost.IsAlive())
        {
            UpdateDead();
            return;
        }
        UpdateNPCRotate();
        UpdateNPCPosition();
    }

    public virtual void StartMoveNPC() => mNPCIsMove = true;

    public virtual void StopMoveNPC() => (DesiredSpeed, mNPCIsMove) = (0, false);

    protected virtual bool GetShipSyncLod1Dis(float disToCamera) =>
        disToCamera > GlobalDefine.SHIP_SYNC_CALC_LOD1_DISTANCE;

    protected virtual void UpdateRemoteRotation()
    {
        if (!mRemoteStartMove || TurnAtOnceIfFar())
            return;
        var error = HeadingError();
        var hasTime = mRemoteRotateSyncTime > 0;
        var rate = Within(error / (hasTime ? mRemoteRotateSyncTime : ROTATE_SYNC_TIME), CatchUpFactor * MaxAngular);
        if (rate != 0)
            TurnBody(Within(rate * Time.Delta, MathF.Abs(error)));

        // Only what the wake and the heel show: the heading follows the prediction above.
        var change = hasTime
            ? Within((DesiredAnglarSpeedWithDir - mCurrentAngular) / mRemoteRotateSyncTime, MaxAngular)
            : 0;
        if (change != 0)
            mCurrentAngular = Within(mCurrentAngular + change * Time.Delta, MaxAngular);
    }

    protected virtual void UpdateRemotePosition()
    {
        if (!mRemoteStartMove)
            return;
        if (GetShipSyncLod1Dis(mHost.ShipProperty.DistanceToCamera))
        {
            Body.Position = DesiredPosition;
            return;
        }
        var distance = Vector3.Distance(Trans.Position, DesiredPosition);
        if (distance <= ArrivedDistance)
        {
            mCurrentSpeed = 0;
            return;
        }

        var hasTime = mRemoteMoveSyncTime > 0;
        var approach = MathF.Min(distance / (hasTime ? mRemoteMoveSyncTime : MOVE_SYNC_TIME), CatchUpFactor * MaxSpeed);
        Approach(MathF.Min(distance, approach * Time.Delta), ApparentDistance <= SmoothMoveDistance);

        var change = hasTime
            ? Maths.Clamp((DesiredSpeed - mCurrentSpeed) / mRemoteMoveSyncTime, -mMaxBackSpeed, MaxSpeed)
            : 0;
        if (change != 0)
            mCurrentSpeed = Maths.Clamp(mCurrentSpeed + change * Time.Delta, -mMaxBackSpeed, MaxSpeed);
    }

    protected virtual void UpdateNPCRotate()
    {
        if (TurnAtOnceIfFar())
            return;
        var error = HeadingError();
        if (MathF.Abs(error) > GlobalDefine.MAX_REMOTE_ROTATION_ERROR)
            TurnBody(error * mMaxRemoteRotSpeed * Time.Delta * GlobalDefine.MAX_REMOTE_ROTATION_ANGLE_COFF);
    }

    /// <summary>
    /// Runs a bot towards her desired position at her catch-up speed, and no further than it: a step past it would draw
    /// her beyond it and back each frame, by her speed times the frame. There she has arrived, and her speed reads 0
    /// until a move sends her on, as a remote player's ship does.
    /// </summary>
    protected virtual void UpdateNPCPosition()
    {
        if (mCurrentSpeed == 0)
            return;
        var distance = Vector3.Distance(Trans.Position, DesiredPosition);
        if (distance <= ArrivedDistance)
        {
            (mCurrentSpeed, mReportedSpeed) = (0, 0);
            return;
        }
        var isAimedAt = GunSightController.sInstance != null && GunSightController.sInstance.CurrentTarget == mHost;
        Approach(
            MathF.Min(distance, MathF.Abs(mCurrentSpeed) * Time.Delta),
            isAimedAt || ApparentDistance <= SmoothMoveDistance
        );
    }

    private void Hear(in RemoteMoveInfo moveInfo)
    {
        var course = moveInfo.RemoteDir.Flat;
        (mReportedSpeed, mReportedCourse) = (moveInfo.Speed, IsDirection(course) ? course.Normalized : null);
    }

    // A bot's moves come from the path that she runs: their direction is the velocity of its leg, which she makes,
    // while their speed ramps up anew with each path that the server sends, and reads 0 on its first frame. At the end
    // of her path she is fed its last point at speed 0 until her drawing reaches it; so she lies still once that has
    // gone on for longer than the frames that a new path may take to start.
    private void HearPath(in RemoteMoveInfo moveInfo)
    {
        var now = Time.SinceLevelLoad;
        var isHeldAtOnePoint = moveInfo.Speed == 0 && mLastPathPoint == moveInfo.RemotePos;
        mHeldSince = isHeldAtOnePoint ? mHeldSince ?? now : null;
        mLastPathPoint = moveInfo.RemotePos;
        var velocity = moveInfo.RemoteDir.Flat;
        var isUnderWay = IsDirection(velocity) && !(now - mHeldSince >= StillSeconds);
        mReportedSpeed = isUnderWay ? velocity.Length() : 0;
        mReportedCourse = IsDirection(velocity) ? velocity.Normalized : null;
    }

    private static float Within(float value, float limit) => Maths.Clamp(value, -limit, limit);

    private static Vector3 Turned(Vector3 direction, float degrees) =>
        Quaternion.AngleAxis(degrees, Vector3.Up) * direction;

    private static bool IsDirection(Vector3 vector) => vector.LengthSquared() > 1e-6f;

    private float SquaredLag(in RemoteMoveInfo moveInfo) => Vector3.DistanceSquared(moveInfo.RemotePos, Trans.Position);

    private void Face(Vector3 direction)
    {
        if (IsDirection(direction))
            Trans.Forward = direction;
    }

    private bool TurnAtOnceIfFar()
    {
        if (mHost.ShipProperty.DistanceToCamera <= SmoothTurnDistance && IsDirection(DesiredForward))
            return false;
        Face(DesiredForward);
        return true;
    }

    private float HeadingError() =>
        Maths.DeltaAngle(Body.Rotation.EulerAngles.Y, MathF.Atan2(DesiredForward.X, DesiredForward.Z) * Maths.RadToDeg);

    private void TurnBody(float degrees) =>
        Body.Rotation = Quaternion.Euler(Body.Rotation.EulerAngles + Vector3.Up * degrees);

    /// <param name="isWatched">Move every frame, and not just with the physics steps.</param>
    private void Approach(float distance, bool isWatched)
    {
        var step = (DesiredPosition - Trans.Position).Normalized * distance;
        if (isWatched)
            Trans.Position += step;
        else
            Body.Position += step;
    }
}
