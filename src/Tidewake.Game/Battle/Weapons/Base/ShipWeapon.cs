/*
 * Holds what projectile mounts have in common: set-up, the trigger, the spawning of bullets and
 * their muzzles. InitOnAwake derives the squared ranges, the bullet template and the sorted
 * muzzles, and InitOnStart then hides the muzzles, fills the pools and decides whether the mount
 * updates. Trigger checks the reload and calls AttackTarget, which is empty here and left to
 * subclasses. They can use SpawnBullet, which places a pooled bullet at a muzzle and gives it its
 * index, speed and, in a local battle, its damage.
 */
namespace Tidewake.Game.Battle;

/// <summary>A mount that fires projectiles.</summary>
public partial class ShipWeapon : ShipMount
{
    /// <summary>The pause after each projectile of a salvo.</summary>
    public const float SHOOT_INTERVAL_TIME = 0.03f;

    private const int DefaultLocalDamage = 100;

    protected static readonly Wait sShootInterval = Wait.Seconds(SHOOT_INTERVAL_TIME);

    /// <summary>Raised once a salvo, just before its projectiles appear.</summary>
    public Action<ShipWeapon>? OnSpawnBullet;
    public string BulletPrefabName = "";

    /// <summary>The part that turns; the mount itself unless given. Its parent faces the bow.</summary>
    public Transform TurretObj = null!;
    public Transform[] MuzzleArray = [];

    /// <summary>Where the flash appears.</summary>
    public Transform? MuzzlePosition;
    public float CoolDownTime;
    public float AlternateCoolDownTime;
    public float MaxRange;
    public float MinRange;
    public float BulletSpeed = 15;

    protected ShipBullet? mShipBulletPrefab;
    protected npc_attack_begin? mNpcAttackBegin;

    private CaliberSizeType mCaliberSize;
    /// <summary>
    /// MuzzleArray keeps its given order; muzzle indices count through this sorted copy.
    /// </summary>
    private List<Transform> mSortMuzzeArray = [];

    public SceneObject? BulletPrefab { get; set; }

    public bool IsInHighAttackMode { get; set; }

    public CaliberSizeType CaliberSize => mCaliberSize;

    /// <summary>
    /// The cast holds because CreateMountListener makes a ShipWeaponListener; an override that
    /// makes another type would throw here.
    /// </summary>
    protected ShipWeaponListener Reload => (ShipWeaponListener)mMountListener;

    /// <summary>Left to right, missing muzzles last.</summary>
    public static int SortByLocalPosition(Transform? a, Transform? b) =>
        a == null || b == null
            ? (a == null).CompareTo(b == null)
            : SortByLocalPosition(a.LocalPosition, b.LocalPosition);

    /// <summary>
    /// Only X counts, so -1.5 comes before 0 and 0 before 2. List.Sort is not stable: muzzles with
    /// equal X have no guaranteed order.
    /// </summary>
    public static int SortByLocalPosition(Vector3 a, Vector3 b) => a.X.CompareTo(b.X);

    public override void InitProperty()
    {
        base.InitProperty();
        Reload.InitCoolDownTime(CoolDownTime, AlternateCoolDownTime);
    }

    public override void Trigger()
    {
        // The reload starts only after AttackTarget, and a refused trigger changes nothing.
        if (!mMountListener.CanTrigger() || !IsHostAlive)
            return;
        AttackTarget();
        mMountListener.Trigger();
    }

    public override void ReleaseSkill(SkillData skill, npc_attack_begin attackInfo)
    {
        base.ReleaseSkill(skill, attackInfo);
        // The message object itself is kept, because SpawnBullet counts down its GunAmount.
        mNpcAttackBegin = attackInfo;
    }

    public virtual void AttackTarget() { }

    public virtual SceneObject? GetCurrBulletPrefab() => BulletPrefab;

    /// <summary>Null when the weapon has no template.</summary>
    public virtual ShipBullet? SpawnBullet(int muzzleIndex)
    {
        if (SpawnAtMuzzle(GetCurrBulletPrefab(), muzzleIndex) is not { } bullet)
            return null;
        // In a local battle the bullet carries its own damage, taken from the host's attributes.
        if (CurrentBattle.IsLocal)
            bullet.DamageInfo = new() { Damage = LocalDamage() };
        // With GunAmount 3 and TriggerIndex 10, a bot's bullets get 12, 11 and 10. When the count
        // is at zero, or there is no order, the index comes from the muzzle, the mount and Seed.
        bullet.BulletIndex = NextBulletIndex(muzzleIndex);
        bullet.Speed = BulletSpeed;
        // Source, muzzle, index and speed are all set by now, so OnShoot can rely on them.
        bullet.OnShoot();
        if (FireLog.IsOn)
            FireLog.Launched(this, bullet);
        return bullet;
    }

    /// <param name="index">Counted from the left.</param>
    public virtual Transform GetMuzzlePosition(int index, out Vector3 position, out Quaternion rotation)
    {
        // An index out of range or a missing muzzle falls back to the turret, so a shot still has
        // a place to start.
        var muzzle =
            index >= 0 && index < mSortMuzzeArray.Count && mSortMuzzeArray[index] != null
                ? mSortMuzzeArray[index]
                : TurretObj;
        (position, rotation) = (muzzle.Position, muzzle.Rotation);
        return muzzle;
    }

    /// <summary>A ship that the player cannot see shows no flash.</summary>
    public virtual bool ShowMuzzle() => mHost != null && (mHost.Materials == null || mHost.Materials.Visible);

    public virtual void SpawnMuzzleEffect()
    {
        if (MuzzlePosition != null && GetCurrBulletPrefab()?.GetComponent<ShipBullet>() is { } bullet)
            IngameEffectPool.EmitParticleEffect(bullet.MuzzleEffect, MuzzlePosition.Position, MuzzlePosition.Rotation);
    }

    protected static SceneObject? LoadBullet(string name) =>
        name == "" ? null : AssetsManager.LoadLocalResource(GlobalDefine.BULLET_PREFAB_PATH + name) as SceneObject;

    protected static void PreLoad(SceneObject? template)
    {
        // The bullet's own effects are preloaded only when a pool came back for the template.
        if (IngameEffectPool.AddPrefabPool(template, GlobalDefine.PRE_LOAD_BULLET_COUNT) is not null)
            template!.GetComponent<ShipBullet>()?.PreLoadBulletEffect();
    }

    protected static void Hide(Transform[] muzzles)
    {
        foreach (var muzzle in muzzles)
            muzzle?.SceneObject.SetActive(false);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        (mSqrMaxRange, mSqrMinRange) = (MaxRange * MaxRange, MinRange * MinRange);
        // Muzzle lookup and the distance checks of auto fire read TurretObj without a null check,
        // so it must be set here.
        if (TurretObj == null)
            TurretObj = Trans;
        // A template loaded by name wins; when the load gives null, the one already assigned
        // stays.
        BulletPrefab = LoadBullet(BulletPrefabName) ?? BulletPrefab;
        mShipBulletPrefab = BulletPrefab?.GetComponent<ShipBullet>();
        // Without a bullet component the caliber is the enum's default value.
        mCaliberSize = mShipBulletPrefab?.CaliberSize ?? default;
        mSortMuzzeArray = [.. MuzzleArray];
        mSortMuzzeArray.Sort(SortByLocalPosition);
    }

    // Other ships' weapons are driven by messages and need no update; their anti-air guns act on their own.
    protected override void InitOnStart()
    {
        base.InitOnStart();
        DisableMuzzleArray();
        // A model without a host, or a mount of type NONE, neither preloads bullets nor updates.
        var isAboard = mHost != null && ShipMountType != ShipMountGroupType.NONE;
        if (isAboard)
            PreLoadBullet();
        Enabled = isAboard && (IsHostManual || ShipMountType == ShipMountGroupType.ANTI_GUN);
    }

    protected override void Update()
    {
        if (!IsHostAlive)
            return;
        base.Update();
        // The target position is refreshed before the angle, so the angle can follow this frame's
        // target.
        UpdateTargetPos();
        if (mNeedUpdateAttackAngle)
            UpdateAttackAngle();
    }

    protected override void CreateMountListener() => mMountListener = new ShipWeaponListener(this);

    protected virtual void DisableMuzzleArray()
    {
        if (MuzzleArray is not [var first, ..] || first == null)
            return;
        // Hiding the muzzles' common parent covers them in one step. When that parent carries a
        // ShipWeapon, hiding it would switch the weapon off too, so the muzzles are hidden one by
        // one.
        if (first.Parent is { } holder && holder.GetComponent<ShipWeapon>() == null)
            holder.SceneObject.SetActive(false);
        else
            Hide(MuzzleArray);
    }

    protected virtual void PreLoadBullet() => PreLoad(BulletPrefab);

    /// <summary>
    /// The range checks read the square, so a range changed after InitOnAwake must go through here:
    /// 30 also stores 900.
    /// </summary>
    protected void SetMaxRange(float range) => (MaxRange, mSqrMaxRange) = (range, range * range);

    /// <summary>
    /// The public field and the reload listener are changed together so that they agree.
    /// </summary>
    protected void ChangeCoolDownTime(float seconds) => Reload.UpdateCoolDownTime(CoolDownTime = seconds);

    protected ShipBullet? SpawnAtMuzzle(SceneObject? template, int muzzleIndex)
    {
        if (template == null)
            return null;
        // The bullet starts with the muzzle's position and rotation, and keeps the muzzle's
        // transform as well.
        var muzzle = GetMuzzlePosition(muzzleIndex, out var position, out var rotation);
        var bullet = IngameEffectPool.SpawnGlobalEffect(template, position, rotation).GetComponent<ShipBullet>()!;
        (bullet.Source, bullet.MuzzlePosition) = (this, muzzle);
        return bullet;
    }

    protected void PlayShotSound(ShipBullet? bullet)
    {
        // A null bullet, or a ship at or beyond the bullet's own mute distance from the camera,
        // plays nothing.
        if (bullet != null && mHost.ShipProperty.DistanceToCamera < bullet.MuteMuzzleSfxMaxDistance)
            Sounds.PlayAt(bullet.MuzzleEffectSfx, Trans);
    }

    // A bot's message counts down the rounds that it still owes, across all the mounts that fire it.
    private int NextBulletIndex(int muzzleIndex) =>
        mNpcAttackBegin is { GunAmount: > 0 } order
            ? (int)--order.GunAmount + TriggerIndex
            : muzzleIndex + Salvo.IndexOffset(MountId) + Seed;

    /// <summary>
    /// The cast drops any fraction, so 87.9 becomes 87. Mount types not named here deal 100.
    /// </summary>
    private int LocalDamage() =>
        (int)(
            ShipMountType switch
            {
                ShipMountGroupType.NAVAL_GUN => HostAttribute(ROLE_ATTR_E.AttrGun1Damage),
                ShipMountGroupType.TORPEDO => HostAttribute(ROLE_ATTR_E.AttrTorpedoDamage),
                ShipMountGroupType.SUB_NAVAL_GUN => HostAttribute(ROLE_ATTR_E.AttrGun2Damage),
                ShipMountGroupType.DEPTHCHARGE => HostAttribute(ROLE_ATTR_E.AttrDcDamage),
                ShipMountGroupType.MISSILE => HostAttribute(ROLE_ATTR_E.AttrMissileDamage),
                _ => DefaultLocalDamage,
            }
        );
}
