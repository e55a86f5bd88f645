/*
 * Brings a squadron home or sends it off the map. An order or the end of a run leads to
 * NotifyGoBack, after which DoGoBack flies any waypoint and then ApproachCarrier, until the
 * squadron is placed for DoLandFall to glide it onto the deck with a tween. If the carrier is
 * lost, or a second wing has finished its run, DoLeave flies straight on until CheckDestroy finds
 * the squadron outside the battle area, and DoDestroy ends it. The engine moves the squadron
 * except in the tweened phases, before which HandOverToTween must stop it.
 */
using static Tidewake.Game.Battle.PlaneActionBase.PathFindingState;

namespace Tidewake.Game.Battle;

public partial class PlaneActionBase
{
    private const float EmptyTurnRate = 360;
    /// <summary>
    /// Squared distances: a landing starts between 10 and 15 units from the carrier.
    /// </summary>
    private const float NearestLandingSquared = 100;
    private const float FarthestLandingSquared = 225;
    private const float WidestLandingAngle = 45;

    private PathTween? mLandFallTweener;

    /// <summary>Follows an order to return, once the squadron is in the air. One given in an attack run is lost.</summary>
    protected virtual void CheckForceGoBack()
    {
        // Taking the order clears its flag before the state is looked at, which is why an order
        // refused here does not come up again later.
        if (!TakeOrderToReturn() || mCurrentState is ToAttack or ToLeave or ToDestroy or ToStartAttack or ToLandFall)
            return;
        // A squadron already on its way back only drops its remaining waypoints and heads straight
        // for the carrier.
        if (mCurrentState == ToGoBack)
        {
            if (mAIController.GoBackDesiredPosList.Count == 0)
                return;
            mAIController.GoBackDesiredPosList.Clear();
        }
        NotifyGoBack();
    }

    protected bool TakeOrderToReturn()
    {
        // While the squadron cannot be attacked the flag stays set, so the order waits instead of
        // being lost.
        if (mAIController == null || !mAIController.ForceGoBack || mHost == null || !mHost.CanBeAttacked)
            return false;
        mAIController.ForceGoBack = false;
        return true;
    }

    /// <summary>
    /// IsAttacked is set when the weapons are released, so a squadron that has dropped them returns
    /// at SpeedBack and turns faster.
    /// </summary>
    protected virtual float GetCurrentBackSpeed() =>
        mAIController.IsAttacked ? mPlaneProperty.SpeedBack : mPlaneProperty.Speed;

    protected virtual float GetCurrentAngularBackSpeed() =>
        mAIController.IsAttacked ? EmptyTurnRate : GlobalDefine.PLANE_ANGULAR_SPEED;

    protected virtual void NotifyGoBack()
    {
        if (IsCarrierLost)
        {
            Enter(PlaneState.LEAVING, ToLeave);
            mHost.NotifyAttackUpdate(PlaneAttackType.LEAVING);
            return;
        }
        Enter(PlaneState.GO_BACK, ToGoBack);
        // A squadron that has dropped its weapons and still has waypoints keeps its present
        // target; otherwise it aims at the carrier.
        if (!mAIController.IsAttacked || mAIController.GoBackDesiredPosList.Count == 0)
            mAIController.DesiredTarget = mHost.HostShip;
        mHost.NotifyAttackUpdate(PlaneAttackType.GO_BACK);
    }

    protected virtual void NotifyToLeaving()
    {
        Enter(PlaneState.LEAVING, ToLeave);
        mHost.NotifyAttackUpdate(PlaneAttackType.LEAVING);
        mHost.TasDoLeave();
    }

    /// <summary>After an attack run, unless something else was ordered meanwhile. A second wing does not come back.</summary>
    protected void EndRun()
    {
        // An order or a remote update may have changed the state during the run, and that newer
        // state must stand.
        if (mCurrentState != ToAttack)
            return;
        if (mAIController.ControlType.IsSecondWing)
            NotifyToLeaving();
        else
            NotifyGoBack();
    }

    protected virtual PathFindingState DoGoBack()
    {
        if (IsCarrierLost)
        {
            mHost.NotifyAttackUpdate(PlaneAttackType.LEAVING);
            return ToLeave;
        }
        mHost.State = PlaneState.GO_BACK;
        mEngine.AngularSpeed = GetCurrentAngularBackSpeed();
        if (mAIController.GoBackDesiredPosList.Count == 0)
            return ApproachCarrier();
        FlyToWaypoint();
        return ToGoBack;
    }

    /// <summary>The carrier moves on, so every step aims the glide at it anew.</summary>
    protected virtual PathFindingState DoLandFall()
    {
        mHost.State = PlaneState.LANDFALL;
        // Without this the engine would move the squadron as well as the tween.
        HandOverToTween();
        if (mHost.HostShip == null)
            return ToLeave;
        ReadOnlySpan<Vector3> path =
        [
            Squadron.Position,
            mHost.HostShip.Trans.Position with
            {
                Y = mPlaneProperty.LandFallPoint.Y,
            },
        ];
        // A live tween is given the new path, so that no second one pulls at the same squadron.
        if (mLandFallTweener is { IsAlive: true })
            mLandFallTweener.Restart(path, mPlaneProperty.SpeedBack);
        else
        {
            mLandFallTweener = Squadron.TweenPath(path, mPlaneProperty.SpeedBack, PathShape.CatmullRom).LookAhead(0.5f);
            mLandFallTweener.BySpeed().WithEase(Ease.Linear).OnComplete(OnTouchDown);
        }
        return ToLandFall;
    }

    protected virtual PathFindingState DoLeave()
    {
        if (CheckDestroy())
            return ToDestroy;
        // A boss's bombers have no deck to take a speed from.
        mEngine.HoldSpeed(mHost.ShipPlaneMount is null ? mEngine.Speed : mPlaneProperty.SpeedBack);
        mEngine.MaxAngularSpeed = GlobalDefine.PLANE_ANGULAR_SPEED;
        FlyStraightOn();
        mHost.State = PlaneState.LEAVING;
        return ToLeave;
    }

    /// <summary>Whether it is outside the battle area.</summary>
    protected virtual bool CheckDestroy()
    {
        var size = SceneConfig.sInstance.SceneSize;
        // SceneSize is measured from the centre to each side: with an X of 500, the squadron is
        // outside beyond 500 or below -500.
        return MathF.Abs(Squadron.Position.X) > size.X || MathF.Abs(Squadron.Position.Z) > size.Z;
    }

    protected virtual void DoDestroy()
    {
        mAIController.AIEnabled = false;
        // FixedStep calls this again on each step until the squadron's state is DEAD, so the check
        // keeps the death from being announced twice.
        if (mHost.IsAlive())
            mHost.NotifyAutoDead();
    }

    protected void HandOverToTween()
    {
        mEngine.HoldSpeed(0);
        mEngine.AngularSpeed = 0;
    }

    /// <summary>Hands the squadron to the tweens for its attack run, once; false while that run is already flying.</summary>
    protected bool BeginTweenedRun(ref bool isFlying)
    {
        // The caller keeps the flag between steps. IsAttacked is cleared along with setting it,
        // because the weapons of this run are not yet released.
        if (isFlying)
            return false;
        (isFlying, mAIController.IsAttacked) = (true, false);
        HandOverToTween();
        return true;
    }

    private bool IsCarrierLost => mHost.HostShipDead || mHost.HostShip == null;

    private void FlyToWaypoint()
    {
        var speed = GetCurrentBackSpeed();
        var way = WayTo(mAIController.DesiredTargetPosition);
        // The square of the seconds left at full speed. At speed 10 and 9 units away it is 0.81,
        // which slows the squadron to 8.575; at 7 units it is 0.49, below 0.625, and the waypoint
        // counts as reached.
        var squaredSecondsLeft = way.LengthSquared() / (speed * speed);
        mEngine.DesiredForward = way;
        mEngine.HoldSpeed(speed * (0.25f + 0.75f * MathF.Min(1, squaredSecondsLeft)));
        if (squaredSecondsLeft >= 0.625f)
            return;
        // Drops the whole list, so NotifyGoBack targets the carrier and the next step goes to
        // ApproachCarrier.
        mAIController.GoBackDesiredPosList.Clear();
        NotifyGoBack();
    }

    // One that is too near or badly lined up flies on until it has room to turn.
    private PathFindingState ApproachCarrier()
    {
        mEngine.HoldSpeed(GetCurrentBackSpeed());
        var way = WayTo(mHost.HostShip.Trans.Position);
        var distance = way.LengthSquared();
        // At 12 units (144) and within 45 degrees of the nose it lands. At 8 units (64) it flies
        // straight on to gain room, and at 20 (400) it turns towards the carrier.
        if (
            distance is >= NearestLandingSquared and < FarthestLandingSquared
            && Vector3.Angle(way, Squadron.Forward) < WidestLandingAngle
        )
        {
            mHost.NotifyAttackUpdate(PlaneAttackType.LAND_FALL);
            return ToLandFall;
        }
        mEngine.DesiredForward = distance < FarthestLandingSquared ? Squadron.Forward : way;
        return ToGoBack;
    }

    private void OnTouchDown()
    {
        mHost.NotifyAttackUpdate(PlaneAttackType.LAND_FALL_COMPLETED);
        Land();
    }

    /// <summary>
    /// Reached from the finished tween, or directly from the owner's message in
    /// OnRemoteAttackUpdate, which must not announce the landing again.
    /// </summary>
    private void Land()
    {
        mHost.LandFall();
        mLandFallTweener = null;
    }
}
