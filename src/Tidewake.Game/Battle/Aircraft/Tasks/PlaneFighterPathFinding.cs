/*
 * Guards a point or ship, chases rival squadrons that come near and returns to the guard when a
 * chase ends. The manual squadron picks targets and reports them through the AI's desired-target
 * fields and a FIGHTER_UPDATE; other squadrons take their target from those fields when an attack
 * update arrives. The position guarded on the last chase step is remembered, so that a new order
 * can break off a chase.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>A carrier's fighters, which guard a point or a ship.</summary>
public class PlaneFighterPathFinding : PlaneInterceptorBase
{
    private const float InnerCruiseFactor = 0.5f;

    private Vector3 mLastDesiredPos;
    private bool mIsInChaseStatues;

    protected override PlaneAttackType Burst => PlaneAttackType.FIGHTER_ATTACK;

    public override void OnStart()
    {
        // Must run first: it leads through InitData to SetRanges, which sets mIsManualController
        // for the test below.
        base.OnStart();
        if (mIsManualController)
            mHost.OnPlaneBeHurtListener += OnPlaneBeHurtListener;
    }

    public override void UnbindTask()
    {
        mHost?.OnPlaneBeHurtListener -= OnPlaneBeHurtListener;
        base.UnbindTask();
    }

    protected override void InitData()
    {
        StartWatch(mPlaneProperty.FighterGuardRange, mPlaneProperty.FighterTime);
        SetRanges(mPlaneProperty.FighterChaserange, mPlaneProperty.FighterAttackRange);
    }

    protected override bool IsWatchOver()
    {
        // An order to go back after a disconnection waits while a dogfight lasts, and is cleared
        // when obeyed. Until then flying time alone decides.
        if (!mAIController.DisconnectedGoBack || mAIController.IsDogFight)
            return FlyTimeOver;
        mAIController.DisconnectedGoBack = false;
        return true;
    }

    protected override PathFindingState DoToSearchTarget()
    {
        var way = WayTo(mAIController.DesiredTargetPosition);
        var distance = way.LengthSquared();
        mIsInChaseStatues = false;
        if (mIsManualController && distance < mGuardRangeSqr && mLastTarget == null)
            mAIController.FindCloestPlaneTarget(out mLastTarget);
        if (HasTarget)
        {
            NotifyRemoteUpdateTarget();
            return ToTarget;
        }
        // With a guard range of 10, squared distances from 66 head for the point and those below
        // 58 circle it. Between them the heading stays as it is, which prevents flicker at the
        // border.
        if (distance >= mGuardRangeSqr * CRUISE_FACTOR)
            mEngine.DesiredForward = way;
        else if (distance < mGuardRangeSqr * (InnerCruiseFactor + CRUISE_FACTOR) / 2)
            CircleAround(way);
        return ToSearchTarget;
    }

    protected override bool ShouldGiveUp(PlaneController target)
    {
        var guarded = mAIController.DesiredTargetPosition;
        // On a chase's first step the flag is still false, so a position left from an earlier
        // chase can't end this one.
        var wasSentElsewhere = mIsInChaseStatues && mAIController.DesiredTarget == null && mLastDesiredPos != guarded;
        mIsInChaseStatues = true;
        return (wasSentElsewhere && target.AIController.ControlType.IsPrey) || HasEscaped(target, guarded);
    }

    protected override void OnChaseStep() => mLastDesiredPos = mAIController.DesiredTargetPosition;

    // A target taken up by striking back must not be measured against the chase before.
    protected override PathFindingState LoseTarget()
    {
        mIsInChaseStatues = false;
        return base.LoseTarget();
    }

    protected override void NotifyRemoteUpdateTarget()
    {
        if (!mIsManualController)
            return;
        mAIController.DesiredFighterAttackTarget = mLastTarget?.HostShip;
        mAIController.DesiredPlaneTarget = mLastTarget;
        mHost.NotifyAttackUpdate(PlaneAttackType.FIGHTER_UPDATE);
    }

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        // Taken over for every update type, so a null target from the owner also ends the chase
        // here.
        mLastTarget = mAIController.DesiredPlaneTarget;
        if (type == PlaneAttackType.UPDATE && mCurrentState == ToGoBack)
            Enter(PlaneState.BATTLING, ToSearchTarget);
    }

    /// <summary>Fighters that have no target strike back.</summary>
    private void OnPlaneBeHurtListener(DamageInfo damage)
    {
        // A squadron with a target keeps it. Damage from anything but an attackable plane is
        // ignored.
        if (
            mLastTarget != null
            || damage.DamageSource is not PlaneCellController { Plane.CanBeAttacked: true } attacker
        )
            return;
        mLastTarget = attacker.Plane;
        NotifyRemoteUpdateTarget();
        mCurrentState = ToTarget;
    }
}
