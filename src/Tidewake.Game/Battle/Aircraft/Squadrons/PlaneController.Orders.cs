/*
 * Carries orders between a squadron and the server. NotifyAttackUpdate builds a report from what
 * the AIController holds at that moment, so SetPlaneToCurrTarget writes the player's aim there
 * before reporting. SyncAttackUpdate works the other way and raises OnRemoteAttackUpdate for an
 * order to be followed here.
 */
using static Tidewake.Game.Battle.PlaneAttackType;

namespace Tidewake.Game.Battle;

public partial class PlaneController
{
    /// <summary>
    /// When false, as in a local battle, NotifyAttackUpdate returns before it touches
    /// ShipPlaneAttackType, the radar or the listener.
    /// </summary>
    private bool ReportsToServer => !CurrentBattle.IsLocal && mAIController.IsManual;

    /// <summary>Tells the server what the player's own squadron is about. Others keep silent.</summary>
    public void NotifyAttackUpdate(PlaneAttackType type)
    {
        if (!ReportsToServer)
            return;
        ShipPlaneAttackType = type;
        mRadar.AttackStateUpdate(type);
        var update = NewUpdate(type);
        // Targets go in before the course, because DescribeCourse may clear the DstRd that this
        // sets.
        NameTargets(update, type);
        DescribeCourse(update, type);
        // The field holds the sender's ping here, not a clock time, and only for a torpedo attack.
        if (type == PLANE_ATTACK && Kind.IsTorpedoBomber)
            update.ServerTime = (uint)NetworkManager.sInstance.Ping;
        NetworkManager.sInstance.Send(update);
        OnPlaneAttackTypeListener?.Invoke(type);
    }

    /// <summary>Asks for the squadron's return. It turns when the server has echoed this.</summary>
    public void NotifyPlaneGoBack()
    {
        if (ReportsToServer)
            NetworkManager.sInstance.Send(NewUpdate(MANUAL_GO_BACK));
    }

    /// <summary>Follows an order whose targets are already in the <see cref="AIController"/>.</summary>
    public void SyncAttackUpdate(PlaneAttackType type)
    {
        if (type == LEAVING)
            mShipPlane.PlaneLeave(mShipPlane.PlaneHost);
        OnRemoteAttackUpdate?.Invoke(type);
    }

    /// <summary>Sends the player's squadron to the carrier sight's point, unless it is attacking or landing.</summary>
    public void SetPlaneToCurrTarget()
    {
        // Only strike planes are committed by ToAttack; a fighter in that state still takes a new
        // point.
        var isInAttackRun =
            Kind.IsStrikePlane && mAIController.CurrentPathFindingState == PlaneActionBase.PathFindingState.ToAttack;
        if (!mAIController.IsManual || State == PlaneState.LANDFALL || isInAttackRun)
            return;
        var point = GunSightController.sInstance.CurrentCenterRayPosition;
        mAIController.DesiredTargetPosition = point;
        TakeAimFromSightCircle();
        // With its attack made, the squadron can't be sent to a new target: the point becomes the
        // sole entry of its way home. One that is returning without having attacked falls through
        // and gets a normal UPDATE.
        if (State == PlaneState.GO_BACK && IsAttacked)
        {
            mAIController.DesiredTarget = null;
            mAIController.GoBackDesiredPosList.Clear();
            mAIController.GoBackDesiredPosList.Add(mAIController.DesiredTargetPosition);
            NotifyAttackUpdate(GO_BACK);
            return;
        }
        // NotifyAttackUpdate doesn't raise OnRemoteAttackUpdate, so the squadron's own listeners
        // are told here. They come first because a report made while State is still GO_BACK drops
        // its ship target.
        if (State == PlaneState.GO_BACK)
            SyncAttackUpdate(UPDATE);
        NotifyAttackUpdate(UPDATE);
    }

    /// <summary>Its owner's link has dropped.</summary>
    public void OnRemoteDisconnected()
    {
        if (
            State is PlaneState.LEAVING or PlaneState.DEAD or PlaneState.GO_BACK or PlaneState.LANDFALL
            || Kind == PlaneAIType.AIR_STRIKE
        )
            return;
        // The order of the checks matters: a second wing caught in a dogfight only gets the flag
        // and isn't told to leave.
        if (mAIController.IsDogFight)
            mAIController.DisconnectedGoBack = true;
        else if (Kind.IsSecondWing)
            SyncAttackUpdate(LEAVING);
        else
            OnRemoteAttackUpdate?.Invoke(GO_BACK);
    }

    public override void SyncMove(move_info moveInfo)
    {
        // A move that arrives in another state, such as GO_BACK, is dropped. The sign of JoystickX
        // picks the axis about which the engine predicts the heading.
        if (State == PlaneState.BATTLING)
            mEngine.RemoteSync(new RemoteMoveInfo(moveInfo) { UserInput = new(moveInfo.JoystickX, 0), TimeStamp = 0 });
    }

    private void TakeAimFromSightCircle()
    {
        // Without a sight circle, the earlier target and attack direction stay in force.
        if (
            InGameHudManager.sInstance == null
            || InGameHudManager.sInstance.AcRange?.CurrentSightCircle is not { } circle
        )
            return;
        // Torpedo bombers attack along a direction, so their ship target is cleared. Kinds in
        // neither branch, such as SEA_SCOUT, keep their target but still take the direction.
        if (Kind.IsBomber || Kind == PlaneAIType.FIGHTER)
            mAIController.DesiredTarget = circle.CurrentTarget;
        else if (Kind.IsTorpedoBomber)
            mAIController.DesiredTarget = null;
        mAIController.DesiredAttackDir = circle.DiveAttackDir;
    }

    private attack_update NewUpdate(PlaneAttackType type) =>
        new()
        {
            SrcRd = HostShip.Attribute.Data,
            Type = (uint)type,
            WeaponIndex = (uint)mShipPlane.MountId,
            SrcPlaneIndex = (uint)IntanceSeedId,
        };

    private void NameTargets(attack_update update, PlaneAttackType type)
    {
        var target = type is FIGHTER_UPDATE or FIGHTER_ATTACK
            ? mAIController.DesiredFighterAttackTarget
            : mAIController.DesiredTarget;
        // A dead target is left out, so DstRd stays unset.
        if (target != null && target.IsAlive())
            update.DstRd = target.Attribute?.Data;
        if (mAIController.DesiredPlaneTarget is var rival && rival != null && rival.IsAlive())
            (update.DstPlaneIndex, update.DstWeaponIndex) = (
                (uint)rival.IntanceSeedId,
                (uint)rival.ShipPlaneMount.MountId
            );
    }

    /// <summary>
    /// Later steps overwrite earlier ones. For a BOMBER's LAND_FALL, DstPos is first the desired
    /// position and then null, while PlanePos and AttackDir end as its actual position and forward.
    /// </summary>
    private void DescribeCourse(attack_update update, PlaneAttackType type)
    {
        if (Kind != PlaneAIType.SEA_FIGHTER)
        {
            update.DstPos = DataConverter.Vector3ToMapPos(mAIController.DesiredTargetPosition);
            update.AttackDir = DataConverter.Vector3ToMapPos(mAIController.DesiredAttackDir);
            if (Kind != PlaneAIType.FIGHTER)
                update.PlanePos = DataConverter.Vector3ToMapPos(mTrans.Position);
        }
        // State counts as well as type: an UPDATE sent during GO_BACK is also described as a
        // return.
        var isGoingBack = type == GO_BACK || State == PlaneState.GO_BACK;
        var isEnding = type is LAND_FALL or LEAVING or LAND_FALL_COMPLETED;
        if (isGoingBack)
        {
            update.DstRd = null;
            // SEA_FIGHTER skipped the first block, so this is where its DstPos comes from.
            if (mAIController.GoBackDesiredPosList.Count > 0)
                update.DstPos = DataConverter.Vector3ToMapPos(mAIController.DesiredTargetPosition);
        }
        if (isEnding)
            update.DstPos = null;
        if (isGoingBack || isEnding)
            (update.PlanePos, update.AttackDir) = (
                DataConverter.Vector3ToMapPos(mTrans.Position),
                DataConverter.Vector3ToMapPos(mTrans.Forward)
            );
    }
}
