/*
 * Keeps the ship's weapons in two views, a flat array of mounts and the groups that hold them by
 * type, and runs queries, orders and hit events over them. BindMountGroups has to run once the
 * groups are filled, since it gives the mounts the group and index that identify them;
 * InitWeaponCompentProperty then sets up their properties. GetMountGroup answers null for a group
 * the ship lacks, and orders to such a group do nothing.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

public partial class ShipController
{
    private static readonly ROLE_ATTR_E[] sPlaneAttributes =
    [
        AttrFighterAmount,
        AttrBomberAmount,
        AttrDiveAmount,
        AttrSeascoutHp,
        AttrSeafighterHp,
        AttrAsMaxuse,
    ];

    public Action<ShipBullet, ShipController>? OnHitTargetListener;
    public Action<PlaneBullet, GameUnit>? OnPlaneHitTargetListener;
    public Action<BossSkillBullet, GameUnit>? OnBossSkillHitTargetListener;
    public Action<int, npc_attack_begin>? OnReleaseSkillListener;
    public Action<ShipController>? OnKillPlaneListerner;
    public Action? OnSeaFighterDeathListener;
    public Action? OnSeaScoutDeathListener;

    /// <summary>Empty until the model's weapons are bound.</summary>
    public ShipMountGroup[] MountGroups = [];

    /// <summary>
    /// Filled from the children when the ship wakes, and replaceable through Mounts. It is not
    /// derived from MountGroups, so whoever changes one has to keep the other in step.
    /// </summary>
    private ShipMount[] mMounts = [];
    private ShipRemoteBulletPool mShipRemoteBulletPool = null!;
    private bool mIsOpenAlternateFire;

    public ShipMount[] Mounts
    {
        get => mMounts;
        set => mMounts = value;
    }

    public ShipRemoteBulletPool RemoteBulletPool => mShipRemoteBulletPool;
    public WeaponTriggerTime? WeaponTriggerTime { get; set; }

    public bool IsOpenAlternateFire
    {
        get => mIsOpenAlternateFire;
        set
        {
            mIsOpenAlternateFire = value;
            // Reaches only the guns now in mMounts, and of those the ones whose listener is a
            // ShipCDListener.
            foreach (var mount in mMounts)
            {
                if (mount.MountGroupId == ShipMountGroupType.NAVAL_GUN)
                    (mount.MountListener as ShipCDListener)?.SetAlternateStatus(value);
            }
        }
    }

    public bool HasPlaneAttributes
    {
        get
        {
            foreach (var attribute in sPlaneAttributes)
            {
                // One value above zero is enough; a test for anything but zero would also count
                // the -1 that a design row gives for what it lacks.
                if (ShipProperty.GetProperty(attribute) > 0)
                    return true;
            }
            return false;
        }
    }

    public T[] GetShipMounts<T>()
        where T : ShipMount => [.. mMounts.OfType<T>()];

    public ShipMountGroup? GetMountGroup(ShipMountGroupType mountGroupType)
    {
        foreach (var group in MountGroups)
        {
            if (group.MountGroupType == mountGroupType)
                return group;
        }
        return null;
    }

    /// <summary>The mounts of a group; none when the ship lacks it.</summary>
    public ShipMount[] MountsOf(ShipMountGroupType mountGroupType) => GetMountGroup(mountGroupType)?.Mounts ?? [];

    public ShipMountGroup? GetDeepBoomMountGroup() => GetMountGroup(ShipMountGroupType.DEPTHCHARGE);

    public ShipMountGroup? GetAirStrikeMountGroup() => Array.Find(MountGroups, static group => group.IsAirStrike);

    public List<ShipMountGroup> GetPlaneMountGroups() => [.. MountGroups.Where(group => group.IsPlaneMountGroup)];

    public List<ShipMountGroup> GetPlaneMountTASGroups() => [.. MountGroups.Where(group => group.IsPlaneMountTASGroup)];

    /// <summary>
    /// Splits the index into a group type and a place in the group, the same place that
    /// BindMountGroups stores as InGroupId. A group of three mounts accepts 0 to 2; 3 is logged as
    /// an error and gives null, while a group the ship lacks gives a warning and null.
    /// </summary>
    public ShipMount? GetShipMount(uint weaponIndex)
    {
        ShipMount.GetGroupId((int)weaponIndex, out var groupId, out var inGroupId);
        var type = (ShipMountGroupType)groupId;
        if (GetMountGroup(type) is not { } group)
            Log.Warning($"Ship = {Name} Cannot found mount group type: {type}");
        else if (inGroupId < 0 || inGroupId >= group.Mounts.Length)
            Log.Error($"weapon id = {inGroupId}Ship = {Name} Out range of mount group's mounts.");
        else
            return group.Mounts[inGroupId];
        return null;
    }

    public void Trigger(ShipMountGroupType mountGroupType, bool triggerAll) =>
        GetMountGroup(mountGroupType)?.Trigger(triggerAll);

    /// <summary>
    /// The type has to be that of a group of gun turrets, as the cast throws on any other mount; a
    /// group the ship lacks yields no mounts and changes nothing.
    /// </summary>
    public void SetNavalGunBulletType(ShipMountGroupType mountType, BULLET_TYPE bulletType)
    {
        foreach (var mount in MountsOf(mountType))
            ((ShipNavalTurret)mount).NavalBulletType = bulletType;
    }

    public void SetTorpedoAngle(bool isFaceMin)
    {
        foreach (var mount in MountsOf(ShipMountGroupType.TORPEDO))
            ((ShipTorpedoTurret)mount).SetFaceAngle(isFaceMin);
    }

    public void InitWeaponMaterial()
    {
        // Searches the children anew and not mMounts, so it also finds weapons of a model that
        // came after that array was filled.
        foreach (var weapon in GetComponentsInChildren<ShipWeapon>())
            weapon.InitWeaponMaterial();
    }

    public void InitWeaponTriggerTime(bool first)
    {
        // While one is set, further calls do nothing, whatever they pass.
        if (WeaponTriggerTime is not null)
            return;
        WeaponTriggerTime = new WeaponTriggerTime();
        WeaponTriggerTime.Init(this, first);
    }

    /// <summary>To be called once the model has loaded and its weapons are bound.</summary>
    public virtual void InitWeaponCompentProperty()
    {
        foreach (var group in MountGroups)
            group.Initialize();
        foreach (var mount in mMounts)
            mount.InitProperty();
        // Ranges are updated again after the mounts have initialised their properties, since
        // BindMountGroups may have done it before that.
        foreach (var group in MountGroups)
            group.UpdateRangeFromWeapon();
        if (ShipAntiCircle != null)
            ShipAntiCircle.InitProperty();
        mRadar.InitOnWeaponLoaded();
        DiveEngine?.InitOnModelLoaded();
    }

    public void ReleaseSkill(int skillId, npc_attack_begin attackInfo) =>
        OnReleaseSkillListener?.Invoke(skillId, attackInfo);

    public virtual void OnKillPlane(ShipController target) => OnKillPlaneListerner?.Invoke(target);

    public virtual void OnHitTarget(ShipBullet bullet, ShipController target) =>
        OnHitTargetListener?.Invoke(bullet, target);

    public virtual void OnHitTarget(PlaneBullet bullet, GameUnit target) =>
        OnPlaneHitTargetListener?.Invoke(bullet, target);

    public virtual void OnHitTarget(BossSkillBullet bullet, GameUnit target) =>
        OnBossSkillHitTargetListener?.Invoke(bullet, target);

    /// <summary>Gives each of <see cref="MountGroups"/> and its mounts their ship, and the mounts their places.</summary>
    public void BindMountGroups()
    {
        foreach (var group in MountGroups)
        {
            group.Host = this;
            group.UpdateRangeFromWeapon();
            for (var i = 0; i < group.Mounts.Length; i++)
            {
                var mount = group.Mounts[i];
                // An empty slot is skipped but still counts: in a group of mount, gap, mount the
                // last gets InGroupId 2, which matches its index in Mounts.
                if (mount != null)
                    (mount.MountGroupId, mount.InGroupId, mount.Host) = (group.MountGroupType, i, this);
            }
        }
    }
}
