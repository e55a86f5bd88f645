/*
 * Moves a ship by the server's messages in one of two ways. A move without a path goes straight to
 * the ship's SyncMove. One with a path is cut into timed legs, and OnUpdate then walks a point
 * along them and passes its position, heading and speed to SyncNPCMove. mIsFollowingPath tells
 * which way is in force; a plain move ends a path, and a new path with a usable leg replaces the
 * old one. The host's death drops the path.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>Steers a ship that another player or the server controls.</summary>
public class ActionRemoteControl : ShipActionBase
{
    /// <summary>
    /// A squared distance: about 0.17 units.
    /// </summary>
    private const float ArrivalDistanceSquared = 0.03f;

    private readonly Queue<PathPointInfo> mCurrentPath = new(20);
    /// <summary>
    /// Refilled for each step along a path; Pos and Dir are made here because the converter writes
    /// into them.
    /// </summary>
    private readonly move_info mMoveInfo = new() { Pos = new(), Dir = new() };
    private float mLastUpdateTime;
    private PathPointInfo mCurrentPathPoint;
    private float mMaxRotateSpeed;
    private float mAccTime;
    private float mDecTime;
    private float mMaxSpeed;
    private float mCurrentSpeed;
    private bool mIsFollowingPath;

    public override void OnStart()
    {
        base.OnStart();
        mCurrentPathPoint.CurrentTime = mCurrentPathPoint.TotalTime;
        // Registering may deliver a waiting move at once and so start a path, which is why the
        // host is fetched and the old leg marked as finished before this.
        mAIController.RegisterRemoteMoveListener(OnRemoteUserControl);
        mHost.OnObjectDeadListener += OnHostDead;
    }

    public override TaskStatus OnUpdate()
    {
        if (mIsFollowingPath && HasArrived())
            mIsFollowingPath = false;
        if (mIsFollowingPath)
            FollowPath(Time.SinceLevelLoad);
        return TaskStatus.Running;
    }

    public override void OnEnd()
    {
        base.OnEnd();
        StopListening();
        // Death stops the tree before the ship tells its listeners, and the old path must not outlive a revival.
        if (!IsHostAlive)
            OnHostDead(mHost);
    }

    public override void OnDestroy()
    {
        // Must precede the base call, which sets mAIController and mHost to null; after it there
        // would be nothing left to unsubscribe from.
        StopListening();
        base.OnDestroy();
    }

    public void OnRemoteUserControl(move_info moveInfo)
    {
        if (!IsHostAlive)
            return;
        if (moveInfo.MovePath is not null)
        {
            OnUpdateRemotePath(moveInfo);
            return;
        }
        // Old legs may stay in the queue, but they are not run while this is false, and the next
        // usable path clears them.
        mIsFollowingPath = false;
        mHost.SyncMove(moveInfo);
    }

    /// <summary>A path without a leg that the ship can run is ignored.</summary>
    public void OnUpdateRemotePath(move_info moveInfo)
    {
        var ship = mHost.ShipProperty;
        var topSpeed = ship.GetProperty(AttrSpeedMax);
        // Tested before any field changes, so that a useless path leaves the current one running
        // undisturbed.
        if (!QueueSegments(moveInfo.MovePath, topSpeed))
            return;
        mMaxSpeed = topSpeed;
        // Half the time that the rate itself would need: a top speed of 10 and a deceleration of 2
        // give 10 / 2 / 2 = 2.5 seconds.
        mDecTime = topSpeed / ship.GetProperty(AttrSpeedDec) / 2;
        mAccTime = topSpeed / ship.GetProperty(AttrSpeedAcc) / 2;
        mMaxRotateSpeed = ship.GetProperty(AttrRotateMaxAngular);
        mLastUpdateTime = Time.SinceLevelLoad;
        mCurrentPathPoint = mCurrentPath.Dequeue();
        mIsFollowingPath = true;
    }

    public void OnHostDead(GameUnit? host)
    {
        mCurrentPath.Clear();
        mIsFollowingPath = false;
    }

    private void StopListening()
    {
        mAIController?.UnregisterRemoteMoveListener(OnRemoteUserControl);
        mHost?.OnObjectDeadListener -= OnHostDead;
    }

    // The server lists a path from its destination back to the ship.
    private bool QueueSegments(role_move_path path, float speed)
    {
        var hasLeg = false;
        // Points A, B, C, with the ship at C, give the legs C to B and B to A. A list of fewer
        // than two points gives none.
        for (var i = path.Pos.Count - 1; i > 0; i--)
        {
            var start = DataConverter.MapPosToVector3(path.Pos[i]);
            var run = (DataConverter.MapPosToVector3(path.Pos[i - 1]) - start) with { Y = 0 };
            var seconds = run.Length() / speed;
            // Two equal points give 0 seconds, and a top speed of 0 gives infinity or NaN; such
            // legs are skipped.
            if (seconds <= 0 || !float.IsFinite(seconds))
                continue;
            // The old legs go only when the first usable one turns up, and just once, so that the
            // new ones are kept.
            if (!hasLeg)
                mCurrentPath.Clear();
            hasLeg = true;
            // A run of 30 units at a speed of 10 takes 3 seconds, and its NormalizedDir is 10
            // long.
            mCurrentPath.Enqueue(
                new()
                {
                    BasePos = start,
                    Path = run,
                    NormalizedDir = run / seconds,
                    TotalTime = seconds,
                }
            );
        }
        return hasLeg;
    }

    /// <summary>
    /// The time running out is not enough: the ship itself must also have come close to the point.
    /// Until then the path goes on being followed.
    /// </summary>
    private bool HasArrived() =>
        mCurrentPathPoint.CurrentTime >= mCurrentPathPoint.TotalTime
        && Vector3.DistanceSquared(mCurrentPathPoint.GetCurrentPos(), mHost.Trans.Position) < ArrivalDistanceSquared;

    private void FollowPath(float now)
    {
        Advance(now - mLastUpdateTime);
        mLastUpdateTime = now;

        var heading = mCurrentPathPoint.NormalizedDir;
        DataConverter.Vector3ToMapPos(mMoveInfo.Pos, mCurrentPathPoint.GetCurrentPos());
        DataConverter.Vector3ToMapPos(mMoveInfo.Dir, heading);
        mMoveInfo.Speed = mCurrentSpeed = RampedSpeed();
        var turn = Vector3.SignedAngle(mHost.Trans.Forward, heading, Vector3.Up);
        mMoveInfo.TurnSpeed = Maths.Clamp(turn, -mMaxRotateSpeed, mMaxRotateSpeed);
        mHost.SyncNPCMove(mMoveInfo);
    }

    private void Advance(float seconds)
    {
        mCurrentPathPoint.CurrentTime += seconds;
        var overshoot = mCurrentPathPoint.CurrentTime - mCurrentPathPoint.TotalTime;
        if (overshoot <= 0)
            return;
        // The time left over goes to the next leg: 0.3 seconds added at 2.9 of a 3 second leg
        // start the next one at 0.2. After the last leg the point rests at its end.
        if (mCurrentPath.TryDequeue(out var next))
            mCurrentPathPoint = next with { CurrentTime = overshoot };
        else
            mCurrentPathPoint.CurrentTime = mCurrentPathPoint.TotalTime;
    }

    private float RampedSpeed()
    {
        var elapsed = mCurrentPathPoint.CurrentTime;
        var remaining = mCurrentPathPoint.TotalTime - elapsed;
        // Slows down only on the last leg: with a top speed of 10, a mDecTime of 2.5 and 1 second
        // to go, the speed is 4.
        if (remaining < mDecTime && mCurrentPath.Count == 0)
            return mMaxSpeed * remaining / mDecTime;
        // The time starts afresh with each leg, so the test of mCurrentSpeed keeps a ship already
        // at top speed from building it up again.
        return mCurrentSpeed < mMaxSpeed && elapsed < mAccTime ? mMaxSpeed * elapsed / mAccTime : mMaxSpeed;
    }
}
