/*
 * Turns one pull of the player's trigger into a salvo and into the message that announces it.
 * Trigger calls BeginSalvo to renew the seed, aim point and target and to empty mLastTriggerMount.
 * TryChoose then stamps ready mounts, fires them if asked, and adds them to that list, from which
 * NotifyServerOnTriggerd builds the message. The order matters, since the message describes what
 * the earlier steps left in the fields. RefreshPriorityFirstMount must have picked a tube
 * beforehand, or a torpedo trigger launches nothing.
 */
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

public partial class ShipMountGroup
{
    /// <summary>
    /// A RelativeTargetDir this close to zero counts as lying on neither side, so rounding noise
    /// cannot decide the side.
    /// </summary>
    private const float AbeamTolerance = 0.000001f;

    /// <summary>
    /// Static, so it counts on across groups; the mounts of one salvo share its value.
    /// </summary>
    private static int sTriggerIndex;

    [Copied]
    private readonly List<ShipMount> mLastTriggerMount = [];
    private Vector3 mLastTargetPos;
    private ShipController? mLastTargetShip;
    /// <summary>
    /// One value seeds SharedRandom, goes out as RandSeed and is the base of each chosen mount's
    /// Seed, so the three must not drift apart.
    /// </summary>
    private int mLastSeed;
    private ShipMount? mCurrentPriorityFirstMount;

    /// <summary>The tube that the next torpedo trigger fires.</summary>
    public ShipMount? CurrentPriorityFirstMount => mCurrentPriorityFirstMount;

    /// <summary>The deck that the next plane trigger launches from.</summary>
    public ShipMount? CurrentSelectPlaneMount { get; set; }

    // Where there is no gun sight, the weapons aim at whatever they were last given.
    private Vector3 OwnAim => (FirstMount as ShipWeapon)?.TargetPos ?? mLastTargetPos;

    private bool IsHostManual => Host.AIController.ControlType == ShipAIType.MANNUAL_CONTROL;

    private bool IsAlternateFire => MountGroupType == NAVAL_GUN && Host.IsOpenAlternateFire;

    /// <summary>Fires the player's shot and announces it.</summary>
    /// <param name="triggerAll">Every ready mount fires, not only the first.</param>
    public void Trigger(bool triggerAll)
    {
        BeginSalvo();
        switch (MountGroupType)
        {
            case NAVAL_GUN or SUB_NAVAL_GUN or MISSILE:
                // Replaces the sight point set by BeginSalvo; it has to happen before the message
                // is built, which sends mLastTargetPos.
                mLastTargetPos = PlayerAim.ShellPoint ?? OwnAim;
                ChooseReadyMounts(triggerAll, fires: true);
                NotifyServerOnTriggerd();
                ShakeCamera();
                break;
            case TORPEDO:
                LaunchFrom(mCurrentPriorityFirstMount, fires: true);
                break;
            case DEPTHCHARGE:
                ChooseReadyMounts(all: true, fires: true);
                NotifyServerOnTriggerd();
                break;
            case PLANE_BOMBER or PLANE_FIGHTER or PLANE_DIVE or PLANE_TAS_BOMBER or PLANE_TAS_DIVE:
                // Online, planes take off only when the server echoes the message.
                if (CurrentSelectPlaneMount?.MountListener is ShipPlaneListener)
                    LaunchFrom(CurrentSelectPlaneMount, fires: CurrentBattle.IsLocal);
                break;
            case PLANE_SEA_FINGHTER or PLANE_SEA_SCOUT:
                // The mounts are stamped and listed but not triggered here. LaunchFrom is
                // bypassed, so the cool-down is recorded in the loop below.
                ChooseReadyMounts(triggerAll, fires: false);
                foreach (var mount in mLastTriggerMount)
                    RecordTriggerTime(mount.InGroupId);
                NotifyServerOnTriggerd();
                break;
            case AIR_STRIKE:
                TryChoose(FirstMount, fires: false);
                NotifyServerOnTriggerd();
                break;
        }
        if (FireLog.IsOn && IsHostManual && mLastTriggerMount.Count > 0)
            FireLog.Fired(this, sTriggerIndex, mLastTriggerMount.Count, mLastTargetPos, mLastTargetShip);
    }

    public void NotifyServerOnTriggerd()
    {
        if (!IsHostManual)
            return;
        // A local battle sends nothing, yet OnTrigger is still raised for its listeners.
        if (!CurrentBattle.IsLocal)
            NetworkManager.sInstance.Send(DescribeSalvo());
        OnTrigger?.Invoke(this);
    }

    /// <summary>Picks the mount on the sight's side that is best placed to fire: ready, then bearing, then nearest.</summary>
    public void RefreshPriorityFirstMount()
    {
        if (MountGroupType is not (NAVAL_GUN or TORPEDO or SUB_NAVAL_GUN))
            return;
        var (side, sight) = (PlayerAim.Side, PlayerAim.SightPoint ?? OwnAim);
        (ShipMount? Mount, float Distance, bool IsInArc) best = (null, float.PositiveInfinity, false);
        foreach (var mount in Mounts)
        {
            var weapon = (ShipAutoRotWeapon)mount;
            var (direction, isInArc) = (weapon.RelativeTargetDir, weapon.IsInAttackAngleRange());
            // A mount that bears is kept whichever side it is on. Otherwise the signs must not
            // oppose: side 1 and direction -0.5 give -0.5, and the mount is passed over.
            if (!isInArc && (side * direction < 0 || MathF.Abs(direction) <= AbeamTolerance))
                continue;
            var distance = Vector3.DistanceSquared(weapon.Trans.Position, sight);
            var isNearer = distance < best.Distance;
            // A ready mount wins if it is nearer or if the best so far is reloading: ready at
            // squared distance 400 beats reloading at 100. A reloading mount can displace just a
            // best that is out of arc, by bearing itself or by being nearer.
            var isBetter =
                best.Mount == null
                || (
                    weapon.MountListener.CanTrigger()
                        ? isNearer || !best.Mount.MountListener.CanTrigger()
                        : !best.IsInArc && (isInArc || isNearer)
                );
            if (isBetter)
                best = (weapon, distance, isInArc);
        }
        // When no mount qualifies, the earlier choice stands, so the torpedo trigger keeps its
        // tube.
        mCurrentPriorityFirstMount = best.Mount ?? mCurrentPriorityFirstMount;
    }

    public void PlayCameraShakeAnim(InGameTimer timer)
    {
        PlayFireShake();
        timer.Stop().Clear();
    }

    /// <summary>
    /// Runs before any mount is chosen. The seed is 0 when there is no network manager or player
    /// data. Without a sight, OwnAim may read the previous mLastTargetPos, which is why that field
    /// is not cleared between salvos.
    /// </summary>
    private void BeginSalvo()
    {
        sTriggerIndex++;
        SharedRandom.Seed(mLastSeed = Salvo.NewSeed());
        mLastTriggerMount.Clear();
        (mLastTargetPos, mLastTargetShip) = (PlayerAim.SightPoint ?? OwnAim, PlayerAim.Target);
    }

    private void ChooseReadyMounts(bool all, bool fires)
    {
        foreach (var mount in Mounts)
        {
            if (TryChoose(mount, fires) && !all)
                break;
        }
    }

    private void LaunchFrom(ShipMount? mount, bool fires)
    {
        if (!TryChoose(mount, fires))
            return;
        NotifyServerOnTriggerd();
        RecordTriggerTime(mount!.InGroupId);
    }

    /// <summary>
    /// Returns false, leaving the mount untouched, if it is null or not ready. The stamps come
    /// before Trigger so that the shot can use them: with seed 5000, the first mount of a group
    /// numbered 2 has MountId 201 and gets 5201. BindingSkill is cleared because ReleaseSkillAt may
    /// have set it.
    /// </summary>
    private bool TryChoose(ShipMount? mount, bool fires)
    {
        if (mount == null || !mount.MountListener.CanTrigger())
            return false;
        (mount.TriggerIndex, mount.Seed, mount.BindingSkill) = (
            sTriggerIndex,
            unchecked(mLastSeed + mount.MountId),
            null
        );
        if (fires)
            mount.Trigger();
        mLastTriggerMount.Add(mount);
        return true;
    }

    private attack_begin DescribeSalvo()
    {
        var message = new attack_begin
        {
            SrcShipId = (uint)Host.InstanceId,
            RandSeed = (uint)mLastSeed,
            Alternate = IsAlternateFire,
            AlternateIndex = 0,
        };
        // For these two kinds DescribeShot fills in DstPos from the mount itself.
        if (MountGroupType is not (DEPTHCHARGE or MISSILE))
            message.DstPos = DataConverter.Vector3ToMapPos(mLastTargetPos);
        foreach (var mount in mLastTriggerMount)
            DescribeShot(mount, message);
        // The first turret keeps a reference to this same message object, not a copy, so later
        // changes to it would show in both.
        if (message.Alternate && mLastTriggerMount is [ShipNavalTurret leader, ..])
            leader.AlternateAttackBeginMsg = message;
        return message;
    }

    /// <summary>
    /// Adds to lists that run in parallel with WeaponIndex, so the order of mLastTriggerMount must
    /// be kept. Cases that return have written their own ammo; those that break, and mounts without
    /// a case, share the last line.
    /// </summary>
    private void DescribeShot(ShipMount mount, attack_begin message)
    {
        message.WeaponIndex.Add((uint)mount.MountId);
        switch (mount)
        {
            case ShipPlane deck when IsPlaneMountTASGroup:
                message.TasPlaneAmmo = (uint)deck.CurrentAvaPlaneCellAmount;
                return;
            case ShipSubmarineBomb rack:
                message.WeaponAmmo.Add((uint)rack.GetAttackAmmoAmount());
                message.DstPos = DataConverter.Vector3ToMapPos(rack.LastEndPosOffset);
                return;
            case ShipTorpedoTurret tube:
                message.DstPos = DataConverter.Vector3ToMapPos(tube.TurretObj.Position);
                message.WeaponAngle.Add((uint)(tube.TurretObj.EulerAngles.Y * ShipTorpedoTurret.WireUnitsPerDegree));
                message.WeaponAmmo.Add((uint)tube.LastAttackAmmoAmount);
                message.TorpedoAngleType = tube.IsMinFace ? 1u : 0;
                message.ServerTime = Salvo.Ping;
                return;
            case ShipNavalTurret turret:
                message.BulletType.Add(turret.NavalBulletType);
                break;
            case ShipMissile launcher:
                message.BulletType.Add(launcher.MissileBulletType);
                var isHoming = mLastTargetShip != null;
                message.DstRd = isHoming ? new role_data { InstId = mLastTargetShip!.InstanceId } : null;
                // With a target the point is an offset to be read together with DstRd; without one
                // it is absolute: offset (0, 0, 5) and aim (100, 0, 200) give (100, 0, 205) before
                // conversion.
                message.DstPos = DataConverter.Vector3ToMapPos(
                    launcher.LastEndPosOffset + (isHoming ? Vector3.Zero : mLastTargetPos)
                );
                break;
        }
        message.WeaponAmmo.Add(Host.IsOpenAlternateFire ? 0 : AmmoAmount);
    }

    private void ShakeCamera()
    {
        if (!CurrentBattle.IsAvatar(Host))
            return;
        if (!IsAlternateFire || Host.ShipProperty.ShipInfo is not { IsAlternateFireGun1: true } info)
        {
            PlayFireShake();
            return;
        }
        // Spreads the shakes over the volleys: 3 rounds at an interval of 0.5 start timers of 0,
        // 0.5 and 1.
        for (var volley = 0; volley < info.AfmGun1FireRound; volley++)
            TimeManager
                .sInstance.CreateTimer(info.AfmGun1ShellInterval * volley, isRealTime: true)
                .RegisterCompleteCallback(PlayCameraShakeAnim)
                .Start();
    }

    private void PlayFireShake()
    {
        if (FirstMount is ShipWeapon weapon && BattleCameraController.sInstance != null)
            BattleCameraController.sInstance.PlayCameraShakeAnim(CAMERA_SHAKE_TYPE.FIRE, weapon.CaliberSize);
    }
}
