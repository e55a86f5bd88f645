/*
 * Gives patrols a guard range, a time limit and ways to circle. OnStart has the subclass start the
 * watch through InitData, and FixedStep sends the squadron home once IsWatchOver says so.
 * Distances and ranges are compared as squares.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

/// <summary>A squadron that circles what it guards until its flying time is over.</summary>
public abstract class PlanePatrolBase : PlaneActionBase
{
    /// <summary>The share of a squared range at which circling starts.</summary>
    protected const float CRUISE_FACTOR = 0.66f;

    protected float mGuardRangeSqr;

    private double mLeaveTime;

    protected bool FlyTimeOver => CurrentTime > mLeaveTime;
    protected bool IsOnStation =>
        mCurrentState is not (ToLeave or ToGoBack or ToLandFall) && mHost != null && mHost.CanBeAttacked;

    public override void OnStart()
    {
        base.OnStart();
        // InitData reads mPlaneProperty, so this has to be set before it.
        mPlaneProperty = mHost.ShipPlaneMount.CellProperty!;
        InitData();
        mCurrentState = ToSearchTarget;
    }

    protected abstract void InitData();

    protected void StartWatch(float guardRange, float seconds) =>
        (mGuardRangeSqr, mLeaveTime) = (guardRange * guardRange, CurrentTime + seconds);

    protected override void FixedStep()
    {
        // IsOnStation is tested first because an override of IsWatchOver may use up an order,
        // which must not happen on the way home.
        if (IsOnStation && IsWatchOver())
        {
            mAIController.IsAttacked = true;
            FlyStraightOn();
            NotifyGoBack();
        }
        base.FixedStep();
    }

    protected virtual bool IsWatchOver() => FlyTimeOver;

    /// <summary>Goes round a point in whichever sense is nearer to its heading.</summary>
    protected void CircleAround(Vector3 wayToCentre)
    {
        var tangent = GetHorizontal(Vector3.Cross(wayToCentre, Vector3.Up));
        // Both tangents are at right angles to the way; the one within 90 degrees of the present
        // heading avoids a sharp reversal.
        mEngine.DesiredForward = Vector3.Dot(tangent, Squadron.Forward) > 0 ? tangent : -tangent;
    }

    protected void OrbitCarrier()
    {
        if (mHost.HostShip == null)
            return;
        var way = WayTo(mHost.HostShip.Trans.Position);
        var distance = way.LengthSquared();
        // With a guard range of 10, the squadron turns inwards beyond 10, flies straight on below
        // about 8.1 (the root of 66) and circles in between.
        if (distance > mGuardRangeSqr)
            mEngine.DesiredForward = way;
        else if (distance < mGuardRangeSqr * CRUISE_FACTOR)
            FlyStraightOn();
        else
            CircleAround(way);
    }
}
