/*
 * Launches a missile from each muzzle, at the player's aim through AttackTarget or on an
 * attack_begin message through RemoteTrigger. Both start LaunchBullet as a routine, which gives
 * each missile its target before calling Spawn and yields between muzzles. InitProperty reads the
 * host's attributes and SyncProperty applies later changes, both only for a mount of type MISSILE.
 * AttackTarget scatters its shots with GetRandomOffsetPos, while RemoteTrigger uses the point it
 * was sent.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>A missile launcher. Its aim gets better the longer the target has been locked.</summary>
public partial class ShipMissile : ShipAutoRotWeapon
{
    /// <summary>How far the player's last launch strayed from its mark.</summary>
    public Vector3 LastEndPosOffset;

    private BULLET_TYPE mBulletType = BULLET_TYPE.He;
    /// <summary>
    /// The furthest stray along X and along Z before a lock narrows it. It stays 1 on mounts of
    /// another type.
    /// </summary>
    private float mMissileDispersion = 1;

    /// <summary>Changing it costs a reload.</summary>
    public BULLET_TYPE MissileBulletType
    {
        get => mBulletType;
        set
        {
            // RemoteTrigger sets this for each attack that carries a type; without the early
            // return, repeating the same type would restart the reload.
            if (mBulletType == value)
                return;
            mBulletType = value;
            mMountListener.Trigger();
        }
    }

    private bool IsMissileMount => ShipMountType == ShipMountGroupType.MISSILE;

    public override bool IsTargetInRange() => base.IsTargetInRange() && mIsRotReady;

    public override bool IsTargetInDisRange() => IsTargetGreaterMinDisRange();

    public override void InitProperty()
    {
        if (IsMissileMount)
        {
            CoolDownTime = HostAttribute(AttrMissileReload);
            (MaxRange, MinRange) = (HostAttribute(AttrMissileRange), HostAttribute(AttrMissileRangeMin));
            (BulletSpeed, mMissileDispersion) = (HostAttribute(AttrMissileSpeed), HostAttribute(AttrMissileDispersion));
        }
        // Must follow the block above, which may have just replaced MaxRange; other mounts pass on
        // the range they already have.
        SetMaxRange(MaxRange);
        base.InitProperty();
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        if (!IsMissileMount)
            return;
        switch (attrType)
        {
            case AttrMissileReload:
                ChangeCoolDownTime(attrValue);
                NotifyPropertyChanged(attrType, attrValue);
                break;
            case AttrMissileRange:
                SetMaxRange(attrValue);
                NotifyPropertyChanged(attrType, attrValue);
                break;
            case AttrMissileSpeed:
                BulletSpeed = attrValue;
                break;
            case AttrMissileDispersion:
                mMissileDispersion = attrValue;
                break;
        }
    }

    public Vector3 GetRandomOffsetPos()
    {
        var spread = mMissileDispersion;
        // With a dispersion of 2 and a full lock time of 4 s, 3 s of lock leave 2 * (1 - 0.75) =
        // 0.5. Without a HUD or a positive full lock time the spread stays whole, and a missing
        // aim frame counts as no lock.
        if (mHost.ShipProperty.ShipInfo.Missile_LOC_Time is > 0 and var fullLock && InGameHudManager.sInstance != null)
            spread *= 1 - Maths.Clamp01((InGameHudManager.sInstance.AimShipFrame?.LockTime ?? 0) / fullLock);
        // The axes are drawn apart, so the points fill a square, not a circle.
        return spread == 0
            ? Vector3.Zero
            : new(SharedRandom.Range(-spread, spread), 0, SharedRandom.Range(-spread, spread));
    }

    public override void AttackTarget()
    {
        if (!IsHostAlive)
            return;
        var target = PlayerAim.Target;
        LastEndPosOffset = GetRandomOffsetPos();
        // With a target only the offset is passed, because the missile adds it to the ship's
        // position on each step. Without one the point must be a place in the world.
        StartRoutine(LaunchBullet(target != null ? LastEndPosOffset : ShotPoint + LastEndPosOffset, target));
    }

    public override void RemoteTrigger(attack_begin attackInfo)
    {
        if (!IsHostAlive)
            return;
        // An attack that carries no bullet type leaves the current one in force.
        if (attackInfo.BulletType is [var type, ..])
            MissileBulletType = type;
        var point = DataConverter.MapPosToVector3(attackInfo.DstPos);
        var target = attackInfo.DstRd is { } role ? BattleManager.sInstance.GetShipController(role.InstId) : null;
        mTargetPos = target != null ? target.Trans.Position : point;
        SnapToTarget();
        // The same point serves as an offset when a ship was found and as a place in the world
        // when none was.
        StartRoutine(LaunchBullet(point, target));
    }

    /// <param name="point">An offset from the target ship when there is one.</param>
    public IEnumerator LaunchBullet(Vector3 point, ShipController? targetShip)
    {
        OnSpawnBullet?.Invoke(this);
        PlayShotSound(mShipBulletPrefab);
        if (ShowMuzzle())
            SpawnMuzzleEffect();
        // The launch shares one point, so its missiles stray alike, but the ship's position is
        // read again for each muzzle, since she may have moved during the interval.
        for (var i = 0; i < MuzzleArray.Length; i++)
        {
            if (SpawnBullet(i) is MissileController missile)
            {
                (missile.TargetPos, missile.TargetPosOffset) =
                    targetShip != null ? (targetShip.Trans.Position, point) : (point, Vector3.Zero);
                (missile.BulletType, missile.TargetShip) = (MissileBulletType, targetShip);
                // Read at each launch, so a change of this attribute needs no case in
                // SyncProperty.
                missile.MissileGuideAngle = HostAttribute(AttrMissileGuideAngle);
                missile.Spawn();
            }
            yield return sShootInterval;
        }
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (IsMissileMount)
            StartTargetSearch();
    }
}
