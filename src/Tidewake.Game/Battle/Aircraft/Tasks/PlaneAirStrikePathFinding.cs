/*
 * Takes an air strike from its approach to its own destruction, without a flight home. The state
 * methods set a heading, announce the attack when the squadron is manual and then stay in
 * ToAttack. From there tweens take over: each leg's completion starts the next, down, pre-attack,
 * attack and leave, and the last one destroys the squadron. Weapons go at the start of the attack
 * leg, unless IsAttacked shows that they have gone already.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>Flies an air strike's one-way run, leg by leg, through the points that its mount laid out.</summary>
public class PlaneAirStrikePathFinding : PlaneActionBase
{
    private bool mReadyAttack;

    private ShipAirStrikeMount Mount => (ShipAirStrikeMount)mHost.ShipPlaneMount;
    private PlaneCellProperty Strike => Mount.CellProperty!;

    public override void OnStart()
    {
        base.OnStart();
        mCurrentState = ToTarget;
    }

    protected override PathFindingState DoToTarget()
    {
        mEngine.DesiredForward = WayTo(mAIController.DesiredTargetPosition);
        return ToSearchTarget;
    }

    protected override PathFindingState DoToSearchTarget()
    {
        if (mAIController.IsManual)
        {
            mAIController.DesiredAttackDir = Squadron.Forward;
            mHost.NotifyAttackUpdate(PlaneAttackType.READY_ATTACK);
        }
        return ToAttack;
    }

    protected override PathFindingState DoStartAttack()
    {
        mReadyAttack = false;
        return ToAttack;
    }

    protected override PathFindingState DoAttack()
    {
        if (BeginTweenedRun(ref mReadyAttack))
            DoAirStrikeDownFly();
        return ToAttack;
    }

    protected override bool CheckDestroy() => true;

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        if (type == PlaneAttackType.READY_ATTACK)
            mCurrentState = ToAttack;
        else if (type == PlaneAttackType.PLANE_ATTACK)
            DropOnOwnersWord();
    }

    protected override void OnDead(GameUnit unit)
    {
        base.OnDead(unit);
        // A leg still running would go on moving the dead squadron, and its completion would start
        // the next one.
        Squadron.KillTweens();
    }

    private void DoAirStrikeDownFly()
    {
        // Matches the engine's speed to the timed leg: 30 units in a dive time of 2 seconds gives
        // 15.
        mEngine.Speed = WayTo(mAIController.DownFlyTargetPos).Length() / Strike.AsDivetime;
        FlyLeg(mAIController.DownFlyTargetPos, Strike.AsDivetime, DoAirStrikePreAttack);
    }

    private void DoAirStrikePreAttack() =>
        FlyLeg(mAIController.PreAttackTargetPos, Strike.AsPreattack, DoAirStrikeAttack);

    private void DoAirStrikeAttack()
    {
        // The leg starts before the IsAttacked test, so that a squadron which has already dropped
        // still flies on and leaves.
        FlyLeg(mAIController.AttackTargetPos, Mount.BombTime, DoAirStrikeLeave);
        if (mAIController.IsAttacked)
            return;
        ReleaseWeapons();
        mHost.DestroyAimingCircle();
    }

    private void DoAirStrikeLeave() => FlyLeg(mAIController.LeaveTargetPos, Strike.AsDivetime, DoDestroy);

    private void FlyLeg(Vector3 end, float seconds, Action next) =>
        Squadron.TweenLocalPath([end], seconds).WithEase(Ease.Linear).OnComplete(next);
}
