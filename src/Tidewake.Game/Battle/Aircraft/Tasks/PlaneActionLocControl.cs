/*
 * Keeps a timer for a squadron's movement messages and can send one on request. OnStart binds the
 * squadron through the base class, but OnUpdate replaces the base version, so this task never
 * steps the state machine. SyncControl builds a message from the engine and transform, and sends
 * it only if the speed or position differs from the previous call.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps the beat on which a squadron's moves could be sent. Its attack updates have made them needless.</summary>
public class PlaneActionLocControl : PlaneActionBase
{
    private const float SyncInterval = 0.2f;
    /// <summary>
    /// The square of 0.1 units.
    /// </summary>
    private const float SameSpotSquared = 0.01f;

    private float mNextSyncTime;
    private move_info? mLastMoveInfo;

    public override void OnStart()
    {
        base.OnStart();
        mNextSyncTime = Time.RealSinceStartup + SyncInterval;
    }

    public override TaskStatus OnUpdate()
    {
        // Only moves the deadline on; nothing is sent from here.
        if (Time.RealSinceStartup >= mNextSyncTime)
            mNextSyncTime = Time.RealSinceStartup + SyncInterval;
        return TaskStatus.Running;
    }

    public void SyncControl()
    {
        if (!CurrentBattle.Exists || NetworkManager.sInstance == null || CurrentBattle.IsLocal || !mHost.CanBeAttacked)
            return;
        var speed = mEngine.CurrentSpeed;
        // On the first call there is no earlier record, so the comparison is false and the message
        // goes out.
        var isUnchanged =
            mLastMoveInfo?.Speed == speed
            && Vector3.DistanceSquared(DataConverter.MapPosToVector3(mLastMoveInfo.Pos), Squadron.Position)
                < SameSpotSquared;
        // Replaced even when nothing is sent, so the next call compares with this one. A moving
        // squadron is recorded one forward vector ahead of its position.
        mLastMoveInfo = new()
        {
            Rds = mHost.Attribute?.Data,
            Pos = DataConverter.Vector3ToMapPos(speed != 0 ? Squadron.Position + Squadron.Forward : Squadron.Position),
            Dir = DataConverter.Vector3ToMapPos(Squadron.Forward),
            Timestamp = NetworkManager.sInstance.ServerTime,
            Speed = speed,
            TurnSpeed = mEngine.CurrentAngular,
        };
        if (!isUnchanged)
            NetworkManager.sInstance.Send(new role_move_msg { Mis = { mLastMoveInfo } });
    }
}
