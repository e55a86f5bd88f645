/*
 * Runs a squadron's behaviour as a state machine with a fixed time step. OnStart binds the task to
 * the squadron held in the tree's variable, and OnUpdate turns the real time passed into whole
 * calls of FixedStep. Each of these takes a pending order to return, runs the Do method of the
 * current state and stores the state it returns. Subclasses shape an attack by overriding those
 * methods. Updates from the squadron's owner arrive through OnRemoteAttackUpdate and switch the
 * state from outside the step.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>
/// A task of a squadron's tree: a state machine stepped in real time. Each operation that begins with Do makes one step
/// of its state and returns the next state.
/// </summary>
public partial class PlaneActionBase : BehaviourTask
{
    protected const float Step = GlobalDefine.PLANE_UPDATE_DELTA_TIME;

    /// <summary>How near to the lowest point of a dive the weapons are let go.</summary>
    protected const float DropTolerance = GlobalDefine.PLANE_ATTACK_POS_COFF;

    protected PathFindingState mCurrentState;
    protected PlaneController mHost = null!;
    protected PlaneAI mAIController = null!;
    protected PlanePropeller mEngine = null!;
    protected PlaneCellProperty mPlaneProperty = null!;
    protected BehaviourTree mTree = null!;

    /// <summary>
    /// Time passed but not yet used up by whole steps; it carries over to the next frame.
    /// </summary>
    private float mLastEscapeTime;
    private float mLastTime;

    public enum PathFindingState
    {
        /// <summary>
        /// The explicit -1 makes ToTarget 0, and so the state in which a new task starts.
        /// </summary>
        None = -1,
        ToTarget,
        ToSearchTarget,
        ToAttack,
        ToAttackBoss,
        ToLeave,
        ToDestroy,
        ToStartAttack,
        ToEndAttack,
        ToGoBack,
        ToLandFall,
    }

    /// <summary>The server's seconds, so that a flying time ends on all clients alike.</summary>
    protected virtual double CurrentTime =>
        NetworkManager.sInstance != null ? NetworkManager.sInstance.ServerUTCTime : (double)Time.RealSinceStartup;

    protected Transform Squadron => mHost.Trans;

    public override void OnAwake() => mTree = Owner;

    public override void OnStart()
    {
        // Binds only while there is no host, so that a restarted task does not subscribe to the
        // events twice.
        if (mHost == null && mTree.GetVariable<PlaneController>(ShipTrees.HostVariable) is { } squadron)
        {
            (mHost, mAIController, mEngine) = (squadron, squadron.AIController, squadron.Engine);
            mPlaneProperty = new PlaneCellProperty();
            if (squadron.ShipPlaneMount != null)
                mPlaneProperty.InitFromShip(squadron.ShipPlaneMount);
            squadron.OnObjectDeadListener += OnDead;
            squadron.OnRemoteAttackUpdate += OnRemoteAttackUpdate;
        }
        // Reset at every start, so that time spent stopped is not made up for in a burst of steps.
        mLastTime = Time.RealSinceStartup;
    }

    public override TaskStatus OnUpdate()
    {
        var now = Time.RealSinceStartup;
        // If Step were 0.1, a frame of 0.25 seconds would run two steps and carry 0.05 over, so a
        // squadron covers the same ground at any frame rate.
        for (mLastEscapeTime += now - mLastTime; mLastEscapeTime >= Step; mLastEscapeTime -= Step)
            FixedStep();
        mLastTime = now;
        return TaskStatus.Running;
    }

    /// <summary>For patches that take a task out of service.</summary>
    public virtual void UnbindTask()
    {
        // Undoes the binding of OnStart; with the host cleared afterwards, a later OnStart can
        // bind again.
        if (mHost != null)
        {
            mHost.OnRemoteAttackUpdate -= OnRemoteAttackUpdate;
            mHost.OnObjectDeadListener -= OnDead;
        }
        (mAIController, mEngine, mHost) = (null!, null!, null!);
    }

    protected virtual void OnDead(GameUnit unit) => mLandFallTweener = null;

    protected virtual void FixedStep()
    {
        // Nothing is stepped during take-off, so an order to return given then keeps its flag
        // until the squadron is in the air.
        if (mHost.State is PlaneState.FLYAWAY or PlaneState.DEAD)
            return;
        // Comes before the switch, so that an accepted order already decides which method runs in
        // this step.
        CheckForceGoBack();
        // A final state: DoDestroy returns no next state, so the current one stays.
        if (mCurrentState == ToDestroy)
            DoDestroy();
        else
            mCurrentState = mCurrentState switch
            {
                ToTarget => DoToTarget(),
                ToSearchTarget => DoToSearchTarget(),
                ToAttack => DoAttack(),
                ToAttackBoss => DoAttackBoss(),
                ToLeave => DoLeave(),
                ToStartAttack => DoStartAttack(),
                ToEndAttack => DoEndAttack(),
                ToGoBack => DoGoBack(),
                ToLandFall => DoLandFall(),
                var other => other,
            };
        // Published after the step, so that readers of the AI controller see the state that the
        // next step will start from.
        mAIController.CurrentPathFindingState = mCurrentState;
    }

    /// <summary>
    /// Without overrides a task stays in ToTarget. Once in ToSearchTarget, the defaults pass
    /// through ToStartAttack, ToAttack and ToEndAttack to ToLeave, one step each.
    /// </summary>
    protected virtual PathFindingState DoToTarget() => ToTarget;

    protected virtual PathFindingState DoToSearchTarget() => ToStartAttack;

    protected virtual PathFindingState DoStartAttack() => ToAttack;

    protected virtual PathFindingState DoAttack() => ToEndAttack;

    protected virtual PathFindingState DoAttackBoss() => ToAttackBoss;

    protected virtual PathFindingState DoEndAttack() => ToLeave;

    /// <summary>
    /// Applies what the owner announced. It sets the states directly instead of calling the Notify
    /// methods, which would announce the same change again.
    /// </summary>
    protected virtual void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        switch (type)
        {
            case PlaneAttackType.GO_BACK:
                Enter(PlaneState.GO_BACK, ToGoBack);
                // Waypoints still in the list take precedence over the carrier.
                if (mAIController.GoBackDesiredPosList.Count == 0)
                    mAIController.DesiredTarget = mHost.HostShip;
                break;
            case PlaneAttackType.LEAVING:
                Enter(PlaneState.LEAVING, ToLeave);
                break;
            case PlaneAttackType.LAND_FALL:
                Enter(PlaneState.LANDFALL, ToLandFall);
                break;
            case PlaneAttackType.LAND_FALL_COMPLETED:
                Enter(PlaneState.LANDFALL, ToLandFall);
                // The owner's squadron is already down, so the local glide is cut short, wherever
                // it has got to.
                mLandFallTweener?.Kill();
                Land();
                break;
        }
    }

    protected virtual Vector3 GetPoint(Vector3 position) => position with { Y = GlobalDefine.PLANE_FLY_HEIGHT };

    protected virtual Vector3 GetHorizontal(Vector3 vector) => vector.Flat;

    /// <summary>Level, and not normalised.</summary>
    protected virtual Vector3 GetDir(Vector3 from, Vector3 to) => (to - from).Flat;

    /// <summary>
    /// Squared and level, so compare it with squared limits; a difference in altitude does not
    /// count.
    /// </summary>
    protected virtual float CalDistanceSqr(GameUnit a, GameUnit b) =>
        GetDir(a.Trans.Position, b.Trans.Position).LengthSquared();

    protected Vector3 WayTo(Vector3 point) => GetDir(Squadron.Position, point);

    protected void FlyStraightOn() => mEngine.DesiredForward = GetHorizontal(Squadron.Forward);

    /// <summary>
    /// Sets both states together so that they agree. Inside a Do step the returned state overwrites
    /// this one, so the step has to return the matching value.
    /// </summary>
    protected void Enter(PlaneState squadronState, PathFindingState state) =>
        (mHost.State, mCurrentState) = (squadronState, state);

    /// <summary>The player's and the bots' squadrons fire by themselves; all others on their owner's word.</summary>
    protected void ReleaseWeapons()
    {
        // Set before the check for remote control, so that a remote squadron also counts as having
        // attacked, although it drops only in DropOnOwnersWord.
        mAIController.IsAttacked = true;
        if (mAIController.ShipControlType == ShipAIType.REMOTE_CONTROL)
            return;
        mHost.Trigger();
        mHost.NotifyAttackUpdate(PlaneAttackType.PLANE_ATTACK);
    }

    /// <summary>The owner's squadron has dropped, so this copy of it drops too.</summary>
    protected void DropOnOwnersWord()
    {
        mAIController.IsAttacked = true;
        mHost.Trigger();
    }

    /// <summary>Lets the player watch and hear the drop of an own squadron.</summary>
    protected void PresentAttack(Vector3 focus)
    {
        if (!mAIController.IsManual)
            return;
        mHost.PlayCamBomberAttackAnim(focus);
        // The camera follows the drop of any manual squadron, but the voice line plays only if its
        // mount is the one selected in the HUD.
        if (
            InGameHudManager.sInstance != null
            && InGameHudManager.sInstance.MountGroupController?.CurrentShipPlane == mHost.ShipPlaneMount
        )
            Sounds.Play("dialog_plane_attack");
    }
}
