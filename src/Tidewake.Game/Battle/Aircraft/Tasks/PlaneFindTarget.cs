/*
 * Replaces a manual squadron's target when it is invalid or out of reach, and sends an UPDATE when
 * the target or the desired position changes. It runs only in battle and always returns Running,
 * so the check goes on.
 */
namespace Tidewake.Game.Battle;

/// <summary>Keeps the player's squadron on a live target, and reports when that changes or moves.</summary>
public class PlaneFindTarget : PlaneActionBase
{
    private Vector3 mLastTargetPos;
    private float mAttackRangeSqr;
    private GameUnit? mLastTarget;

    public override void OnStart()
    {
        base.OnStart();
        mAttackRangeSqr = mAIController.AttackRange * mAIController.AttackRange;
    }

    public override TaskStatus OnUpdate()
    {
        if (mHost.State != PlaneState.BATTLING || !mAIController.IsManual)
            return TaskStatus.Running;
        if (!HasTargetInReach())
        {
            mAIController.FindCloestTarget(out GameUnit? found);
            mAIController.DesiredTarget = found;
        }
        if (mAIController.DesiredTarget != mLastTarget)
        {
            mLastTarget = mAIController.DesiredTarget;
            // A lost target is reported for every control type, a new one only for bombers and
            // only if it has an Attribute.
            if (mLastTarget == null || (mLastTarget.Attribute != null && mAIController.ControlType.IsBomber))
                mHost.NotifyAttackUpdate(PlaneAttackType.UPDATE);
        }
        if (!Vector3.Approximately(mAIController.DesiredTargetPosition, mLastTargetPos))
        {
            mLastTargetPos = mAIController.DesiredTargetPosition;
            mHost.NotifyAttackUpdate(PlaneAttackType.UPDATE);
        }
        return TaskStatus.Running;
    }

    /// <summary>
    /// Reach is measured from the desired position, not from the squadron, so a distant squadron
    /// keeps its target.
    /// </summary>
    private bool HasTargetInReach() =>
        mAIController.IsDesiredTargetValid()
        && GetDir(mAIController.DesiredTarget!.Trans.Position, mAIController.DesiredTargetPosition).LengthSquared()
            <= mAttackRangeSqr;
}
