/*
 * Lets a mount pick, lead and shoot at enemy ships without the player's aim. StartTargetSearch
 * sets a repeating timer on AutoFindTarget, which keeps or replaces mAutoFireTarget and, once the
 * mount is ready, calls TriggerAutoFire. That computes the aim point, fires, starts the reload,
 * tells the server and draws a new seed, in that order. While a target is held, ShotPoint gives
 * the computed point instead of the player's own aim.
 */
namespace Tidewake.Game.Battle;

// The player's light guns find their own targets.
public partial class ShipWeapon
{
    private const float SearchInterval = 0.5f;
    private const float TargetKeepSeconds = 5;
    private const float AimBeyondTarget = 2;

    protected GameUnit? mAutoFireTarget;
    protected Vector3 mAutoFireTargetPos;

    private float mLastAutoFindTargetTime;
    private bool mEnableAutoFire;

    public bool EnableAutoFire
    {
        get => mEnableAutoFire;
        set => mEnableAutoFire = value;
    }

    /// <summary>Where the player's shot is to land.</summary>
    protected Vector3 ShotPoint => mAutoFireTarget != null ? mAutoFireTargetPos : PlayerAim.ShellPoint ?? mTargetPos;

    public void AutoFindTarget()
    {
        // The timer keeps running while auto fire is off, so the switch takes effect at the next
        // tick.
        if (!mEnableAutoFire || !CurrentBattle.IsAvatar(mHost))
            return;
        // A target is held for up to 5 seconds unless it leaves the range, both in squares. The
        // time is stamped even when the search finds nobody, but a null target still searches at
        // each tick.
        if (
            mAutoFireTarget == null
            || SqrDistanceFromTurret(mAutoFireTarget) > mSqrMaxRange
            || Time.RealSinceStartup - mLastAutoFindTargetTime > TargetKeepSeconds
        )
            (mAutoFireTarget, mLastAutoFindTargetTime) = (FindNearestEnemy(), Time.RealSinceStartup);
        if (mAutoFireTarget != null && mMountListener.CanTrigger() && mHost.IsAlive())
            TriggerAutoFire();
    }

    public bool IsBehandBlocker(Vector3 origin, Vector3 direction, float sqrDistance) =>
        Physics.Raycast(new Ray(origin + Vector3.Up, direction), MathF.Sqrt(sqrDistance), Layer.TERRAIN_MASK);

    public void CalcAutoFireTargetPos()
    {
        // Any other kind of unit leaves the last aim point as it was.
        if (mAutoFireTarget is not ShipController target)
            return;
        var (position, heading) = (target.Trans.Position, target.Trans.Forward);
        var line = (position - Trans.Position).Flat;
        // She is led by the speed that she sails; a drawn ship's engine runs at the pace of her catch-up.
        var crossingSpeed =
            MathF.Abs(target.Engine.SailingSpeed) * MathF.Sin(Vector3.Angle(line, heading) * Maths.DegToRad);
        // No lead catches a ship that crosses faster than the shell flies.
        var lead = crossingSpeed < BulletSpeed ? line.Length() * MathF.Tan(MathF.Asin(crossingSpeed / BulletSpeed)) : 0;
        // With the target 40 away, crossing at 9 against a shell speed of 15, the lead is 40 *
        // tan(asin(0.6)) = 30 along her heading. The point then moves 2 further along the line of
        // fire.
        mAutoFireTargetPos = position + heading * lead + line.Normalized * AimBeyondTarget;
    }

    public void NotifyServerOnAutoFire()
    {
        if (!IsHostManual || CurrentBattle.IsLocal)
            return;
        // Seed 5 on mount 7 gives -2, which wraps to 4294967294; adding 7 wraps back to 5.
        var message = new attack_begin
        {
            SrcShipId = (uint)mHost.InstanceId,
            DstPos = DataConverter.Vector3ToMapPos(mAutoFireTargetPos),
            // Whoever replays the shot adds the mount's number again.
            RandSeed = unchecked((uint)(Seed - MountId)),
            WeaponIndex = { (uint)MountId },
            WeaponAmmo = { MountGroup.AmmoAmount },
        };
        if (this is ShipNavalTurret turret)
            message.BulletType.Add(turret.NavalBulletType);
        NetworkManager.sInstance.Send(message);
    }

    protected virtual void TriggerAutoFire()
    {
        // The aim point must be fresh before the shot, and the message must go out before Seed
        // changes, since it carries the seed of this shot.
        CalcAutoFireTargetPos();
        AttackTarget();
        mMountListener.Trigger();
        NotifyServerOnAutoFire();
        Seed = Salvo.NewSeed();
    }

    /// <summary>
    /// The random first delay spreads the searches of mounts that start together.
    /// </summary>
    protected void StartTargetSearch() => InvokeRepeating(AutoFindTarget, SharedRandom.Range(0f, 1f), SearchInterval);

    protected override void OnDestroy() => CancelInvoke(AutoFindTarget);

    private float SqrDistanceFromTurret(GameUnit unit) =>
        Vector3.DistanceSquared(TurretObj.Position, unit.Trans.Position);

    private ShipController? FindNearestEnemy()
    {
        (ShipController? Ship, float SqrDistance) nearest = (null, float.MaxValue);
        foreach (var ship in BattleManager.sInstance.EnemyShipList)
        {
            if (ship == null || !ship.IsAlive() || ship.Materials is not { Visible: true })
                continue;
            if (SqrDistanceFromTurret(ship) >= mSqrMaxRange || !Bears(ship.Trans.Position))
                continue;
            // Range is judged from the turret, but nearness by the host's AI controller. The
            // terrain ray is cast last, only for a ship nearer than the best so far.
            var sqrDistance = mHost.AIController.GetSqrDistanceToTarget(ship);
            if (
                sqrDistance < nearest.SqrDistance
                && !IsBehandBlocker(TurretObj.Position, (ship.Trans.Position - TurretObj.Position).Flat, sqrDistance)
            )
                nearest = (ship, sqrDistance);
        }
        return nearest.Ship;
    }
}
