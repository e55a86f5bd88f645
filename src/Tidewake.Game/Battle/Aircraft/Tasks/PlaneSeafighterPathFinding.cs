/*
 * Flies a fighter squadron that orbits its carrier until an enemy squadron is found, then chases
 * it. Under manual control it looks for the target itself, copies mLastTarget to the AI controller
 * and announces it. A remote update goes the other way, from the AI controller into mLastTarget.
 */
namespace Tidewake.Game.Battle;

/// <summary>A catapult fighter, which guards its own ship.</summary>
public class PlaneSeafighterPathFinding : PlaneInterceptorBase
{
    protected override PlaneAttackType Burst => PlaneAttackType.PLANE_ATTACK;

    protected override void InitData()
    {
        StartWatch(mPlaneProperty.SeafighterGuardrange, mPlaneProperty.SeafighterTime);
        SetRanges(mPlaneProperty.SeafighterChaserange, mPlaneProperty.SeafighterAttackRange);
    }

    protected override PathFindingState DoToSearchTarget()
    {
        if (mIsManualController && mLastTarget == null)
            mAIController.FindCloestPlaneTarget(out mLastTarget);
        if (HasTarget)
        {
            NotifyRemoteUpdateTarget();
            return PathFindingState.ToTarget;
        }
        mLastTarget = null;
        OrbitCarrier();
        return PathFindingState.ToSearchTarget;
    }

    /// <summary>
    /// HasEscaped is given the carrier's position, not the squadron's, so the chase is bound to the
    /// ship.
    /// </summary>
    protected override bool ShouldGiveUp(PlaneController target) => HasEscaped(target, mHost.HostShip.Trans.Position);

    protected override void NotifyRemoteUpdateTarget()
    {
        if (!mIsManualController)
            return;
        mAIController.DesiredTarget = mLastTarget?.HostShip;
        mAIController.DesiredPlaneTarget = mLastTarget;
        mHost.NotifyAttackUpdate(PlaneAttackType.UPDATE);
    }

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        // Without a target ship the plane target is dropped too, even if one is still set.
        mLastTarget = mAIController.DesiredTarget != null ? mAIController.DesiredPlaneTarget : null;
    }
}
