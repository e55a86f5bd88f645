using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>A patrol that chases rival squadrons. Only the player's own chooses targets and decides when to fire.</summary>
public abstract class PlaneInterceptorBase : PlanePatrolBase
{
    protected PlaneController? mLastTarget;
    protected bool mIsManualController;

    private float mChaseRangeSqr;
    private float mAttackRangeSqr;
    private float mAttackRangeCruiseSqr;

    protected bool HasTarget => mLastTarget != null && mLastTarget.CanBeAttacked;

    /// <summary>What each burst is reported as.</summary>
    protected abstract PlaneAttackType Burst { get; }

    private bool IsAttackCDCompleted => mHost.CanTrigger();

    protected abstract void NotifyRemoteUpdateTarget();

    /// <summary>Asked by the player's squadron on each step of a chase.</summary>
    protected abstract bool ShouldGiveUp(PlaneController target);

    protected virtual void OnChaseStep() { }

    protected void SetRanges(float chaseRange, float attackRange)
    {
        (mChaseRangeSqr, mAttackRangeSqr) = (chaseRange * chaseRange, attackRange * attackRange);
        mAttackRangeCruiseSqr = mAttackRangeSqr * CRUISE_FACTOR / 2;
        mAIController.TargetPosRadius = chaseRange;
        mIsManualController = mAIController.IsManual;
    }

    /// <summary>Rival fighters are chased at any distance.</summary>
    protected bool HasEscaped(PlaneController target, Vector3 guarded) =>
        target.AIController.ControlType.IsPrey
        && GetDir(guarded, target.Trans.Position).LengthSquared() > mChaseRangeSqr;

    protected override PathFindingState DoToTarget()
    {
        if (!HasTarget)
            return LoseTarget();
        if (mIsManualController && ShouldGiveUp(mLastTarget!))
        {
            // A dropped chase still marks where the guarded point stood.
            OnChaseStep();
            return LoseTarget();
        }
        var way = WayTo(mLastTarget!.Trans.Position);
        var distance = way.LengthSquared();
        if (mIsManualController && distance <= mAttackRangeSqr && IsAttackCDCompleted)
            return ToStartAttack;
        if (distance >= mAttackRangeCruiseSqr)
            mEngine.DesiredForward = way;
        else if (distance > 0)
            CircleAround(way);
        OnChaseStep();
        return ToTarget;
    }

    /// <summary>Reports that the squadron has no plane target, and patrols again.</summary>
    protected virtual PathFindingState LoseTarget()
    {
        mLastTarget = null;
        NotifyRemoteUpdateTarget();
        return ToSearchTarget;
    }

    protected override PathFindingState DoStartAttack()
    {
        NotifyRemoteUpdateTarget();
        return ToAttack;
    }

    protected override PathFindingState DoAttack()
    {
        if (mIsManualController && IsAttackCDCompleted)
        {
            mHost.Trigger();
            mHost.NotifyAttackUpdate(Burst);
        }
        return ToTarget;
    }

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        if (type != Burst)
            return;
        mHost.Trigger();
        mCurrentState = ToTarget;
    }
}
