/*
 * Flies torpedo bombers along a planned approach of arc, tangent and arc, so that they reach the
 * dive's starting point already on the attack heading. DoToTarget makes the plan, and
 * DoStartAttack flies one step of it at a time, using the plan's AttackPathType as the record of
 * progress. While it does so the engine is held at zero and the code moves the squadron itself.
 * DoAttack then starts one tweened dive and watches the height for the moment to drop. A changed
 * aim throws the plan away at any point before the dive.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>Brings torpedo bombers round onto the chosen heading, then down for the drop and home.</summary>
public partial class PlaneDivePathFinding : PlaneActionBase
{
    private const float DiveDepth = 8;
    private const int DiveResolution = 5;
    private const float SameAimSquared = 0.01f;

    private float mAttackRange;
    private Vector3 mAttackPosition;
    private StartAttackInfo mStartAttackInfo = new();
    private bool mReadyAttack;

    public override void OnStart()
    {
        base.OnStart();
        InitData();
    }

    protected override void CheckForceGoBack()
    {
        // TakeOrderToReturn comes first, so it is called in every state, but its answer has no
        // effect once the dive or the way home has begun.
        if (TakeOrderToReturn() && mCurrentState is not (ToAttack or ToLeave or ToDestroy or ToGoBack or ToLandFall))
            NotifyGoBack();
    }

    protected override PathFindingState DoToTarget()
    {
        mEngine.DesiredForward = WayTo(mAIController.DesiredTargetPosition);
        CalculateStartAttackInfo();
        return ToStartAttack;
    }

    protected virtual void CalculateStartAttackInfo() =>
        mStartAttackInfo.Plan(
            Squadron.Position,
            Squadron.Forward,
            mAIController.DesiredTargetPosition,
            mAIController.DesiredAttackDir,
            mAttackRange
        );

    protected override PathFindingState DoStartAttack()
    {
        var plan = mStartAttackInfo;
        mReadyAttack = false;
        // A new plan starts from the present position and heading, and its leg goes back to
        // StartArc or TooClose.
        if (HasAimChanged())
            CalculateStartAttackInfo();
        else if (plan.AttackPathType == ApproachLeg.TooClose)
            FlyClear();
        else
        {
            // The arcs and the tangent set the position directly, so engine speed on top would
            // carry the squadron off the planned path.
            mEngine.HoldSpeed(0);
            if (plan.AttackPathType == ApproachLeg.EndArc)
                return FlyEndArc();
            if (plan.AttackPathType == ApproachLeg.Tangent)
                FlyTangent();
            else if (Turn(plan.StartCenterCirclePos, plan.StarRotDir, plan.StartToEndTangentDir))
                plan.AttackPathType = ApproachLeg.Tangent;
        }
        return ToStartAttack;
    }

    protected override PathFindingState DoAttack()
    {
        // Starts the dive on the first step only; later steps just test the height. StartDive must
        // come before the test, because it sets both mAttackPosition and IsAttacked.
        if (!mReadyAttack)
            StartDive();
        mReadyAttack = true;
        if (!mAIController.IsAttacked && MathF.Abs(Squadron.Position.Y - mAttackPosition.Y) <= DropTolerance)
        {
            ReleaseWeapons();
            PresentAttack(mAttackPosition);
        }
        return ToAttack;
    }

    protected override void OnRemoteAttackUpdate(PlaneAttackType type)
    {
        base.OnRemoteAttackUpdate(type);
        switch (type)
        {
            case PlaneAttackType.UPDATE when mCurrentState == ToGoBack:
                // Calling DoToTarget here plans at once, so the squadron enters ToStartAttack
                // rather than ToTarget.
                Enter(PlaneState.BATTLING, DoToTarget());
                break;
            case PlaneAttackType.READY_ATTACK:
                (mCurrentState, mReadyAttack) = (ToAttack, false);
                break;
            case PlaneAttackType.PLANE_ATTACK:
                Face(mAIController.DesiredAttackDir);
                DropOnOwnersWord();
                break;
        }
    }

    protected override void OnDead(GameUnit unit)
    {
        base.OnDead(unit);
        Squadron.KillTweens();
    }

    private void InitData() =>
        (mStartAttackInfo, mAttackRange, mCurrentState) = (new(), mAIController.AttackRange, ToTarget);

    /// <summary>
    /// The squared limit of 0.01 means 0.1 units: a target shift of 0.05 keeps the plan, and one of
    /// 0.2 replaces it.
    /// </summary>
    private bool HasAimChanged() =>
        Vector3.Angle(mAIController.DesiredAttackDir, mStartAttackInfo.AttackDir)
            > GlobalDefine.MAX_PLANE_FORWARD_ANGLE_ERROR
        || Vector3.DistanceSquared(mAIController.DesiredTargetPosition, mStartAttackInfo.DesiredTargetPosition)
            > SameAimSquared;

    private void FlyClear()
    {
        // An earlier plan may have stopped the engine.
        if (mEngine.CurrentSpeed == 0)
        {
            mEngine.HoldSpeed(mEngine.Speed);
            FlyStraightOn();
        }
        if (
            Vector3.DistanceSquared(Squadron.Position, mStartAttackInfo.EndCenterCirclePos)
            > 4 * StartAttackInfo.CircleRadius
        )
            CalculateStartAttackInfo();
    }

    private void FlyTangent()
    {
        var way = mStartAttackInfo.EndTangentPos - Squadron.Position;
        var stride = mEngine.Speed * Step;
        Face(way);
        mEngine.RotationSign = 0;
        // Within one stride the squadron is put exactly on the tangent's end. Otherwise it would
        // overshoot, and the last arc would run round the wrong radius.
        if (way.LengthSquared() <= stride * stride)
            (Squadron.Position, mStartAttackInfo.AttackPathType) = (mStartAttackInfo.EndTangentPos, ApproachLeg.EndArc);
        else
            Squadron.Position += Squadron.Forward * stride;
    }

    private PathFindingState FlyEndArc()
    {
        if (!Turn(mStartAttackInfo.EndCenterCirclePos, mStartAttackInfo.EndRotDir, mAIController.DesiredAttackDir))
            return ToStartAttack;
        // HasAimChanged tolerates a small difference in angle, so the heading is set to the one
        // the plan was made for.
        Face(mStartAttackInfo.AttackDir);
        mHost.NotifyAttackUpdate(PlaneAttackType.READY_ATTACK);
        return ToAttack;
    }

    /// <summary>One step round a circle; true when it has brought the squadron onto the heading.</summary>
    private bool Turn(Vector3 centre, float sense, Vector3 heading)
    {
        var fullStep = mEngine.AngularSpeed * Step;
        // This angle is unsigned and at most 180, so in a turn of more than half a circle it grows
        // before it shrinks.
        var left = Vector3.Angle(Squadron.Forward, heading);
        // Never turns past the heading. With a full step of 2 degrees, 1.5 left turns 1.5 and
        // finishes, while exactly 2 left turns 2 and finishes on the next step.
        var degrees = MathF.Min(left, fullStep) * sense;
        Squadron.RotateAround(centre, Vector3.Up, degrees);
        // Faces along the circle, at right angles to the radius: a centre towards +X with sense 1
        // gives a heading of +Z.
        Face(Vector3.Cross(centre - Squadron.Position, sense * Vector3.Up));
        mEngine.RotationSign = degrees > 0 ? 1 : -1;
        return left < fullStep;
    }

    private void Face(Vector3 direction)
    {
        // The way is zero when the squadron already stands on the tangent's end, and a zero vector
        // gives no heading.
        if (direction != Vector3.Zero)
            Squadron.Forward = direction;
    }

    private void StartDive()
    {
        mAIController.IsAttacked = false;
        Squadron.KillTweens();
        mEngine.HoldSpeed(0);
        mEngine.RotationSign = 0;
        var start = Squadron.Position;
        var run = GetHorizontal(Squadron.Forward).Normalized * mAttackRange;
        // With a range of 20, the lowest point is 15 ahead and 8 down. The path is back at its
        // first height 40 ahead and ends at 50.
        mAttackPosition = start + run * 0.75f + Vector3.Down * DiveDepth;
        Squadron
            .TweenPath(
                [start, mAttackPosition, start + run * 2, start + run * 2.5f],
                mEngine.Speed,
                PathShape.CatmullRom,
                DiveResolution
            )
            .LookAhead(0.2f)
            .BySpeed()
            .WithEase(Ease.Linear)
            .OnComplete(LevelOut);
    }

    // The flight home turns about the vertical only, and would keep any pitch that the climb has left.
    private void LevelOut()
    {
        Face(GetHorizontal(Squadron.Forward));
        EndRun();
    }
}
