/*
 * Turns fire commands into salvos. AttackTarget, RemoteTrigger and ReleaseSkill set
 * mAssitTargetPos and start LaunchBullet, or alternate fire, which starts it once per volley.
 * LaunchBullet fixes the shell type, lays out the landing points from Seed and spawns a shell per
 * muzzle with a pause after each. InitProperty must come first, as it sizes the landing array and
 * reads the battery's attributes, which SyncProperty later updates.
 */
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

/// <summary>A gun mount. One salvo routine serves the player, replays, bots and automatic fire.</summary>
public partial class ShipNavalTurret : ShipAutoRotWeapon
{
    private BULLET_TYPE mBulletType = BULLET_TYPE.He;
    /// <summary>
    /// Held apart from the selection so that a change of type during a salvo leaves its remaining
    /// shells alone.
    /// </summary>
    private BULLET_TYPE mBulletTypeWhenLaunched;

    // The aim point of the next salvo.
    private Vector3 mAssitTargetPos;
    private float mDeceleration;

    /// <summary>Changing it costs a reload.</summary>
    public BULLET_TYPE NavalBulletType
    {
        get => mBulletType;
        set
        {
            // RemoteTrigger and ReleaseSkill assign the type with their shots, so an unchanged
            // type must not cost a reload.
            if (mBulletType == value)
                return;
            mBulletType = value;
            Reload.BulletTypeSelectTrigger();
        }
    }

    /// <summary>Guns may be fired at a point beyond their range.</summary>
    public override bool IsTargetInDisRange() => IsTargetGreaterMinDisRange();

    /// <summary>
    /// A turret that is still turning counts as out of range, which also steers the later volleys
    /// of alternate fire.
    /// </summary>
    public override bool IsTargetInRange() => base.IsTargetInRange() && mIsRotReady;

    public override void InitProperty()
    {
        SetBulletPrefab();
        // The prefab must be loaded by now. Its curves are taken before ReadAttributes, whose
        // curve asset may replace them.
        if (BulletPrefab?.GetComponent<NavalGunController>() is { } shell)
            (mNavalBulletHeightCurve, mNavalBulletHighestCurve) = (shell.RadiusCurve, shell.HighestCurve);
        if (GunAttributes.Of(MountGroupId) is { } gun)
            ReadAttributes(gun);
        // LaunchBullet loops over this array, so its length sets the number of shells: three
        // muzzles fire three.
        mBulletTargetPosArray = new Vector3[MuzzleArray.Length];
        mMinToMaxRange = MaxRange - MinRange;
        base.InitProperty();
        FollowAlternateBuff();
    }

    public override void SyncProperty(ROLE_ATTR_E attrType, float attrValue)
    {
        base.SyncProperty(attrType, attrValue);
        if (GunAttributes.Of(MountGroupId) is { } gun && TakeChange(gun, attrType, attrValue))
            NotifyPropertyChanged(attrType, attrValue);
        // Worked out again after both steps that may have changed the range, because the scatter
        // is scaled by it.
        mMinToMaxRange = MaxRange - MinRange;
    }

    public override void AttackTarget()
    {
        if (!IsHostAlive)
            return;
        // Alternate fire belongs to the main battery and sets its own cool-down and aim, hence the
        // early return.
        if (MountGroupId == NAVAL_GUN && mHost.IsOpenAlternateFire)
        {
            StartAlternateFire();
            return;
        }
        Reload.CoolDownTime = CoolDownTime;
        mAssitTargetPos = ShotPoint;
        StartRoutine(LaunchBullet());
    }

    public override void RemoteTrigger(attack_begin attackInfo)
    {
        if (!IsHostAlive)
            return;
        mAssitTargetPos = mTargetPos = DataConverter.MapPosToVector3(attackInfo.DstPos);
        // An empty list keeps the present shell type.
        if (attackInfo.BulletType is [var type, ..])
            NavalBulletType = type;
        // The turret turns at once, so the shells leave muzzles that already point at the target.
        SnapToTarget();
        StartRoutine(LaunchBullet());
    }

    public override void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo)
    {
        base.ReleaseSkill(skill, attackInfo);
        if (!IsHostAlive || attackInfo.HatestRd.Count == 0 || attackInfo.GunAmount == 0 || IsWeaponBad)
            return;
        mAssitTargetPos = mTargetPos;
        NavalBulletType = attackInfo.BulletType;
        // A turret that cannot bear on the target holds its fire, though it has already taken over
        // the aim and the shell type.
        if (!Bears(mTargetPos))
            return;
        SnapToTarget();
        StartRoutine(LaunchBullet());
    }

    public override Vector3 CalNpcAISpawnOffset(ShipController target)
    {
        // The lead is the target's travel during the flight, stretched at random by up to half the
        // circle's radius: a travel of 10 and a radius of 0.4 give 10 to 12.
        var radius = Maths.Lerp(MinAimingCircle, MaxAimingCircle, RangeShare(target.Trans.Position));
        return TravelDuringFlight(target) * (1 + SharedRandom.Range(0, radius / 2));
    }

    public IEnumerator LaunchBullet()
    {
        // Set first, because the sound on the next line and the spawned shells depend on the
        // prefab chosen by this type.
        mBulletTypeWhenLaunched = mIsOnAlternateFire ? mAlternateFireBulletType : NavalBulletType;
        PlayShotSound(GetCurrBulletPrefab()?.GetComponent<ShipBullet>());
        // All landing points are drawn before the first pause, so no other routine can draw from
        // the shared random numbers in between.
        CalBulletTargetPos();
        OpenFire();
        // Every shell of the salvo is numbered from the seed that it was fired and announced with, though automatic
        // fire draws the mount's next seed before the later barrels have fired.
        var seed = Seed;
        for (var i = 0; i < mBulletTargetPosArray.Length; i++)
        {
            // The salvo's seed is put in place for the spawn alone. If the salvo began with 7 and
            // Seed has since become 8, SpawnBullet sees 7 and Seed is 8 again afterwards.
            var next = Seed;
            Seed = seed;
            var spawned = SpawnBullet(i);
            Seed = next;
            if (spawned is NavalGunController shell)
            {
                shell.IsAlternateBullet = mIsOnAlternateFire;
                // The curves are handed over as a pair; if one is missing the shell keeps its own.
                // This must precede SendOff, whose call to Spawn computes the arc from them.
                if (mNavalBulletHeightCurve is not null && mNavalBulletHighestCurve is not null)
                    (shell.RadiusCurve, shell.HighestCurve) = (mNavalBulletHeightCurve, mNavalBulletHighestCurve);
                SendOff(shell, mBulletTargetPosArray[i]);
            }
            yield return sShootInterval;
        }
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        SetBulletPrefab();
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (ShipMountType == NAVAL_GUN && CurrentBattle.Exists)
            TurnWhileDrawn();
        mEnableRotation = ShipMountType is NAVAL_GUN or TORPEDO or SUB_NAVAL_GUN;
        // A mount that does not turn is ready from the start; otherwise IsTargetInRange would wait
        // for a rotation that does not come.
        mIsRotReady |= !mEnableRotation;
        // The flag is only ever raised here, so a mount already set to fire by itself stays so.
        EnableAutoFire |= ShipMountType == MINI_NAVAL_GUN;
        if (ShipMountType is SUB_NAVAL_GUN or MINI_NAVAL_GUN)
            StartTargetSearch();
    }

    private void TurnWhileDrawn()
    {
        foreach (var child in Trans.Children)
        {
            // The test is above 0, so something must stand before the mark: "gun_LOD0" matches at
            // 3, while "_LOD0" alone is at 0 and does not.
            if (child.Name.IndexOf("_LOD0", StringComparison.Ordinal) > 0)
                child.SceneObject.GetOrAddComponent<RenderCallbackListener>().OnBeforeRenderListener +=
                    UpdateByRenderer;
        }
    }

    private void OpenFire()
    {
        // Raised once per salvo, before any shell exists.
        OnSpawnBullet?.Invoke(this);
        if (ShowMuzzle())
            SpawnMuzzleEffect();
    }

    private void SendOff(NavalGunController shell, Vector3 target)
    {
        (shell.BulletType, shell.TargetPos, shell.Deceleration) = (mBulletTypeWhenLaunched, target, mDeceleration);
        // Spawn computes the distance and the control point from the target, so the values above
        // must be set first.
        shell.Spawn();
    }

    private void ReadAttributes(GunAttributes gun)
    {
        CoolDownTime = HostAttribute(gun.Reload);
        // The alternate reload exists for the main battery alone, and TakeChange keeps the same
        // limit.
        if (MountGroupId == NAVAL_GUN)
            AlternateCoolDownTime = HostAttribute(ROLE_ATTR_E.AttrAfmGun1Reload);
        SetMaxRange(HostAttribute(gun.Range));
        (RotateSpeed, BulletSpeed) = (HostAttribute(gun.Angular), HostAttribute(gun.Speed));
        (MinAimingCircle, MaxAimingCircle) = (HostAttribute(gun.AimMin), HostAttribute(gun.AimMax));
        (mAimVerticalFactor, mDispersionSigma) = (HostAttribute(gun.AimVertical), (int)HostAttribute(gun.Dispersion));
        mDeceleration = HostAttribute(gun.Deceleration);
        ApplyStatus(HostAttribute(gun.Status));
        // An empty curve name leaves the prefab's curves in use.
        LoadBulletCurve(gun.Curve(mHost.ShipProperty.ShipInfo));
    }

    /// <returns>Whether the group and the sights are to hear of it.</returns>
    private bool TakeChange(GunAttributes gun, ROLE_ATTR_E attribute, float value)
    {
        // Keys are compared with this battery's own, so a change to the second battery's reload
        // matches nothing on a main turret and returns false.
        if (attribute == gun.Reload)
            ChangeCoolDownTime(value);
        else if (attribute == ROLE_ATTR_E.AttrAfmGun1Reload && MountGroupId == NAVAL_GUN)
            Reload.UpdateAlternateCoolDownTime(AlternateCoolDownTime = value);
        else if (attribute == gun.Range)
            SetMaxRange(value);
        else if (attribute == gun.AimMin)
            MinAimingCircle = HostAttribute(attribute);
        else if (attribute == gun.AimMax)
            MaxAimingCircle = HostAttribute(attribute);
        else
        {
            // Turning speed, shell speed and status are applied here but still return false, so
            // SyncProperty sends no notification for them.
            if (attribute == gun.Angular)
                RotateSpeed = HostAttribute(attribute);
            else if (attribute == gun.Speed)
                BulletSpeed = HostAttribute(attribute);
            else if (attribute == gun.Status)
                ApplyStatus(value);
            return false;
        }
        return true;
    }
}
