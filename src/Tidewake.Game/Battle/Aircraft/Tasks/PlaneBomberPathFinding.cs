/*
 * Steers bombers to a ship or point, then sends them along a curved tween that dips over it, drops
 * at the lowest point and levels out for the end of the run. Each state method returns the state
 * to go to next, and during the run the tween's callbacks do the work. A boss is handled apart: a
 * manual squadron keeps flying at it until a collision moves the state to ToAttackBoss, which
 * triggers the attack and ends in ToDestroy. The target's boss flag is cached and refreshed when
 * the target changes.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>Flies bombers to their target, down over it and home. A boss they fly into.</summary>
public class PlaneBomberPathFinding : PlaneActionBase
{
    /// <summary>The dive begins this far before the target, and the climb ends this far beyond it.</summary>
    protected const float AttackRange = 20;

    private Vector3 mAttackPosition;
    private GameUnit? mLastTarget;
    private bool mIsBossTarget;
    private bool mHitBoss;
    private bool mReadyAttack;

    public override void OnStart()
    {
        base.OnStart();
        mCurrentState = ToTarget;
        UpdateTarget(mAIController.DesiredTarget);
        mHost.OnPlaneHitObjectListener += OnHitObject;
    }

    public override void UnbindTask()
    {
        mLastTarget = null;
        // Undoes the subscription made in OnStart, so that a collision can't change the state of
        // an unbound task.
        mHost?.OnPlaneHitObjectListener -= OnHitObject;
        base.UnbindTask();
    }

    protected override PathFindingState DoToTarget()
    {
        UpdateTarget(mAIController.DesiredTarget);
        if (!CloseIn(mLastTarget != null ? mLastTarget.Trans.Position : mAIController.DesiredTargetPosition))
            return ToTarget;
        Sounds.PlayAt("bomber_dropbomb", Squadron);
        return ToSearchTarget;
    }

    /// <summary>Steers for a point; true once it is time to dive.</summary>
    protected bool CloseIn(Vector3 point)
    {
        mEngine.DesiredForward = WayTo(point);
        // Compares squares to spare a root: with a range of 20, the dive is due once the squared
        // way is 400 or less.
        return mEngine.DesiredForward.LengthSquared() <= AttackRange * AttackRange;
    }

    protected override PathFindingState DoToSearchTarget()
    {
        if (!mAIController.IsManual)
            return ToAttack;
        if (mAIController.DesiredTarget == null)
        {
            mAIController.FindCloestTarget(out GameUnit? found);
            mAIController.DesiredTarget = found;
        }
        UpdateTarget(mAIController.DesiredTarget);
        // There is no dive on a boss. The state holds here until OnHitObject sees the collision
        // and changes it.
        if (mIsBossTarget)
            return ToSearchTarget;
        mAIController.DesiredAttackDir = Squadron.Forward;
        mHost.NotifyAttackUpdate(PlaneAttackType.READY_ATTACK);
        return ToAttack;
    }

    protected override PathFindingState DoStartAttack()
    {
        mReadyAttack = false;
        return ToAttack;
    }

    protected override PathFindingState DoAttack()
    {
        if (!BeginTweenedRun(ref mReadyAttack))
            return ToAttack;
        // A live target's present position wins over the stored point. The exit lies 20 units past
        // that point along the line of approach, and the lowest point has half its height: 10
        // becomes 5.
        var above = GetPoint(mAIController.DesiredTarget?.Trans.Position ?? mAIController.DesiredTargetPosition);
        var exit = above + WayTo(above).Normalized * AttackRange;
        mAttackPosition = above with { Y = above.Y / 2 };
        Squadron
            .TweenLocalPath([Squadron.Position, mAttackPosition, exit], mEngine.Speed, PathShape.CatmullRom)
            .LookAhead(0.5f)
            .BySpeed()
            .WithEase(Ease.Linear)
            .OnUpdate(DropAtLowestPoint)
            .OnComplete(LevelOut);
        return ToAttack;
    }

    protected override PathFindingState DoAttackBoss()
    {
        mReadyAttack = true;
        // If the boss has gone since the collision, the flight turns back to the stored point.
        // Clearing mHitBoss lets a later collision count again.
        if (mAIController.DesiredTarget is not { } boss)
        {
            (mAttackPosition, mHitBoss) = (mAIController.DesiredTargetPosition, false);
            return ToTarget;
        }
        mAttackPosition = boss.Trans.Position;
        if (mAIController.IsManual)
        {
            mHost.Trigger();
            mHost.NotifyAttackUpdate(PlaneAttackType.PLANE_ATTACK);
            mHost.PlayCamBomberAttackAnim(mAttackPosition);
        }
        return ToDestroy;
    }

    protected virtual void OnHitObject(GameUnitCollider other)
    {
        // The first boss collision counts and later ones are ignored until mHitBoss is cleared.
        // Both the ship hit and the desired target must be bosses, but they are not compared with
        // each other.
        if (mHitBoss || !IsTargetBoss(other.Host) || !IsTargetBoss(mAIController.DesiredTarget))
            return;
        foreach (var plane in mHost.PlaneCells)
            plane.GetPlaneCellComponent<PlaneCellAnimator>()?.IsDestroySelf = true;
        (mCurrentState, mHitBoss) = (ToAttackBoss, true);
    }

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        switch (type)
        {
            case PlaneAttackType.UPDATE when mCurrentState == ToGoBack:
                Enter(PlaneState.BATTLING, ToTarget);
                break;
            case PlaneAttackType.READY_ATTACK:
                mCurrentState = ToAttack;
                break;
            case PlaneAttackType.PLANE_ATTACK:
                DropOnOwnersWord();
                break;
        }
    }

    protected override void OnDead(GameUnit unit)
    {
        base.OnDead(unit);
        Squadron.KillTweens();
    }

    private static bool IsTargetBoss(GameUnit? target) =>
        target != null && target is ShipController { AIController.IsBoss: true };

    private void UpdateTarget(GameUnit? target)
    {
        if (target != mLastTarget)
            (mIsBossTarget, mLastTarget) = (IsTargetBoss(target), target);
    }

    private void DropAtLowestPoint()
    {
        // Runs on each tween update, and several may fall within DropTolerance of the lowest
        // height. Once IsAttacked is set, the rest do nothing.
        if (mAIController.IsAttacked || MathF.Abs(Squadron.Position.Y - mAttackPosition.Y) > DropTolerance)
            return;
        ReleaseWeapons();
        PresentAttack(mAttackPosition.Flat);
        mHost.DestroyAimingCircle();
    }

    private void LevelOut()
    {
        // The curve turns the squadron along its path, so the climb's pitch has to be taken out
        // before the run ends.
        Squadron.Forward = GetHorizontal(Squadron.Forward);
        Squadron.Position = GetPoint(Squadron.Position);
        EndRun();
    }
}
