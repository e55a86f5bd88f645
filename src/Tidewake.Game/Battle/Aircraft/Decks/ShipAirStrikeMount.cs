/*
 * Turns a trigger into one straight bombing run through an aimed point. Trigger asks the listener
 * for permission, records the use and calls SpawnPlane, which creates the squadron, sets its
 * target and derives the whole flight path from the line between ship and target. The path goes to
 * the squadron's AI controller as four points, and a manually aimed strike also gets its area
 * marked on the HUD.
 */
namespace Tidewake.Game.Battle;

/// <summary>Calls in planes from afar, which appear short of the aimed point, cross it once and fly off.</summary>
public class ShipAirStrikeMount : ShipPlane
{
    /// <summary>The height at which the planes come and go.</summary>
    public float DownFlyHeight = 50;

    /// <summary>The length of the descent, and of the climb after the attack.</summary>
    public float DownFlyDistance = 60;

    /// <summary>The length of the level approach to the area.</summary>
    public float PreAttackDistance = 24;

    /// <summary>Seconds to cross the area.</summary>
    public float BombTime = 1;

    /// <summary>
    /// This and the three values below read 0 while there is no plane property.
    /// </summary>
    public float AirStrikeMaxRange => mPlaneProperty?.AsRangeMax ?? 0;
    public float AirStrikeMinRange => mPlaneProperty?.AsRangeMin ?? 0;

    /// <summary>Across the run.</summary>
    public float AirStrikeAttackWidth => mPlaneProperty?.AsAttackWidth ?? 0;

    /// <summary>Along the run.</summary>
    public float AirStrikeAttackHeight => mPlaneProperty?.AsAttackHeight ?? 0;

    public override void InitProperty()
    {
        // The cast relies on CreateMountListener having made a ShipAirStrikeListener, so both must
        // change together.
        var strike = ReadPlaneProperty();
        ((ShipAirStrikeListener)mMountListener).InitProperty(strike.AsMaxuse, strike.AsCd, strike.AsInterval);
        mPropertyInited = true;
    }

    /// <summary>
    /// Empty on purpose of the override: attribute changes do not alter the values read in
    /// InitProperty.
    /// </summary>
    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue) { }

    public override void Trigger()
    {
        if (!mMountListener.CanTrigger())
            return;
        // The use is recorded before the planes exist, so it stands even if CreateSquadron returns
        // none.
        mMountListener.Trigger();
        MountGroup.RecordTriggerTime(InGroupId);
        SpawnPlane();
    }

    protected override void CreateMountListener() => mMountListener = new ShipAirStrikeListener(this);

    protected override void SpawnPlane()
    {
        if (CreateSquadron(MountGroup.PlaneLimitAmount, StartRun) is not { } squadron)
            return;
        // Without a parent, the squadron no longer moves along with the ship.
        squadron.Trans.SetParent(null);
        Enlist(squadron);
        // The order matters: TakeAim settles the target, the heading is computed from it, and
        // LayOutRun needs both.
        TakeAim(squadron);
        var target = squadron.AIController.DesiredTargetPosition;
        var heading = (target - mHost.Trans.Position).Flat.Normalized;
        LayOutRun(squadron, target, heading);
        if (squadron.AIController.IsManual)
            MarkArea(heading);
    }

    private void StartRun()
    {
        // Runs as a callback from CreateSquadron, so the host is checked at that time.
        if (mTempPlaneHost != null)
            mTempPlaneHost.StartBattle();
    }

    /// <summary>
    /// A manual strike aims at the gun sight, an NPC's at its skill target, and any other at
    /// mTargetPos.
    /// </summary>
    private void TakeAim(PlaneController squadron)
    {
        var pilot = squadron.AIController;
        if (pilot.IsManual)
        {
            pilot.DesiredTargetPosition = GunSightController.sInstance.CurrentSightPosition;
            squadron.NotifyAttackUpdate(PlaneAttackType.UPDATE);
            squadron.GenerateAimingCircle();
        }
        else if (pilot.ShipControlType == ShipAIType.NPC_CONTROL)
            AimAtSkillTarget(pilot);
        else
            pilot.DesiredTargetPosition = mTargetPos;
    }

    private void LayOutRun(PlaneController squadron, Vector3 target, Vector3 heading)
    {
        // Distances run along the heading, with the target at 0 and negative values before it. The
        // height replaces that of the aimed point.
        Vector3 Along(float distance, float height) => (target + heading * distance) with { Y = height };

        var pilot = squadron.AIController;
        // With an attack height of 40 and the default distances, the squadron appears at -104,
        // ends its descent at -44, crosses the area from -20 to 20 and finishes its climb at 80.
        // The first and last points lie at DownFlyHeight, the three between at NormalFlyHeight.
        var half = AirStrikeAttackHeight / 2;
        pilot.DownFlyTargetPos = Along(-half - PreAttackDistance, NormalFlyHeight);
        pilot.PreAttackTargetPos = Along(-half, NormalFlyHeight);
        pilot.AttackTargetPos = Along(half, NormalFlyHeight);
        pilot.LeaveTargetPos = Along(half + DownFlyDistance, DownFlyHeight);
        squadron.Trans.SetPose(
            Along(-half - PreAttackDistance - DownFlyDistance, DownFlyHeight),
            Quaternion.LookRotation(heading)
        );
    }

    private void MarkArea(Vector3 heading)
    {
        if (InGameHudManager.sInstance == null || mPlaneProperty is not { } strike)
            return;
        // The last argument is the sum of three plane properties, for example 3 + 1 + 0.5 = 4.5.
        // The heading turns the marker so that its height lies along the run.
        InGameHudManager.sInstance.MarkerOfShip?.CreateAirStrikeArea(
            GunSightController.sInstance.CurrentSightPosition,
            Quaternion.LookRotation(heading),
            AirStrikeAttackWidth,
            AirStrikeAttackHeight,
            strike.AsDivetime + strike.AsPreattack + strike.AsBombfallTime
        );
    }
}
