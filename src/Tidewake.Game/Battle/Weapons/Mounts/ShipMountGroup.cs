/*
 * Holds the figures that a ship's mounts of one kind share (ammunition, ranges, speed, plane
 * limit) and fires them when a bot releases a skill. Host, Mounts and MountGroupType must be set
 * before Initialize, which reads the attributes and then subscribes to the first mount's property
 * changes and to the host's skills and revival. A change updates a range or plane limit, while a
 * revival reads the armament afresh. A skill passes from OnReleaseSkill, which checks skill and
 * target, to ReleaseSkillAt, which aims and stamps the mounts.
 */
using static Client.ROLE_ATTR_E;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Game.Battle;

/// <summary>All of a ship's mounts of one kind. They are fired, and their shots announced, together.</summary>
public partial class ShipMountGroup
{
    /// <summary>
    /// Raised by NotifyServerOnTriggerd for a manually controlled host, in local battles too.
    /// </summary>
    public Action<ShipMountGroup>? OnTrigger;
    public Action<int>? OnPlaneLimitAmountListener;
    public string Icon = "";
    public ShipMountGroupType MountGroupType;

    /// <summary>Stays null on a model that is shown without a ship.</summary>
    public ShipController Host = null!;
    /// <summary>
    /// A mount's place here must equal its InGroupId, since RecordTriggerTime uses that as the
    /// index. The first mount also speaks for the group in ranges, camera shake and property
    /// changes.
    /// </summary>
    public ShipMount[] Mounts = [];

    private ShipController? mHighestPriorityTarget;
    private float mIngameMaxRange;
    private float mIngameMaxSqrRange;
    private float mIngameMinRange;
    private float mIngameMinSqrRange;
    private ShipMountSkillType mMountSkillType;
    /// <summary>
    /// Set once by OnReleaseSkill and kept through a revival, as InitProperty leaves it alone.
    /// </summary>
    private SkillData? mSkillData;
    private uint mAmmoAmount;
    private float mBulletSpeed;
    private int mPlaneLimitAmount;

    public bool IsPlaneMountGroup => MountGroupType is PLANE_BOMBER or PLANE_FIGHTER or PLANE_DIVE;

    public bool IsPlaneMountTASGroup => MountGroupType is PLANE_TAS_BOMBER or PLANE_TAS_DIVE;

    public bool IsNavalGun => MountGroupType is NAVAL_GUN or SUB_NAVAL_GUN;

    public bool IsMissile => MountGroupType == MISSILE;

    public bool IsSeaFighter => MountGroupType == PLANE_SEA_FINGHTER;

    public bool IsSeaScout => MountGroupType == PLANE_SEA_SCOUT;

    public bool IsAirStrike => MountGroupType == AIR_STRIKE;

    public ShipController? HighestPriorityTarget
    {
        get => mHighestPriorityTarget;
        set => mHighestPriorityTarget = value;
    }

    public uint AmmoAmount => mAmmoAmount;

    public float IngameMaxRange
    {
        get => mIngameMaxRange;
        // The square is stored alongside so that squared distances can be compared without a root;
        // write through the property, or the two fall out of step.
        set => (mIngameMaxRange, mIngameMaxSqrRange) = (value, value * value);
    }

    public float IngameMinRange
    {
        get => mIngameMinRange;
        set => (mIngameMinRange, mIngameMinSqrRange) = (value, value * value);
    }

    public float IngameMaxSqrRange => mIngameMaxSqrRange;

    public float IngameMinSqrRange => mIngameMinSqrRange;

    public float BulletSpeed
    {
        get => mBulletSpeed;
        set => mBulletSpeed = value;
    }

    /// <summary>How many more planes the group may launch.</summary>
    public int PlaneLimitAmount
    {
        get => mPlaneLimitAmount;
        set
        {
            // Compares the raw value, before the clamp: setting -2 when 0 is stored goes on to
            // store 0 and notify again.
            if (mPlaneLimitAmount == value)
                return;
            mPlaneLimitAmount = Math.Max(value, 0);
            OnPlaneLimitAmountListener?.Invoke(mPlaneLimitAmount);
        }
    }

    private ShipMount? FirstMount => Mounts is [var first, ..] && first != null ? first : null;

    /// <summary>
    /// Call it once per group: a second call would subscribe the handlers again, and each event
    /// would then be handled twice.
    /// </summary>
    public void Initialize()
    {
        InitProperty();
        // Listening to one mount handles an attribute change once for the group rather than once
        // per mount. With no first mount, nothing is subscribed.
        FirstMount?.OnPropertyChangedListener += OnMountPropertyChanged;
        Host.OnReleaseSkillListener += OnReleaseSkill;
        Host.OnObjectReviveListener += OnRevive;
    }

    public void InitProperty()
    {
        // Dropping to 0 first makes the listener hear the new limit even if it equals the old one:
        // 5, 0, 5 notifies twice, whereas 5 to 5 would be silent.
        PlaneLimitAmount = 0;
        (var ammo, var limit, mMountSkillType) = ReadArmament();
        mAmmoAmount = (uint)ammo;
        PlaneLimitAmount = limit;
        foreach (var mount in Mounts)
            mount.MountGroup = this;
    }

    public void OnRevive(GameUnit unit) => InitProperty();

    /// <summary>
    /// Ranges are taken from attrValue, but plane limits are read again through Count, so the
    /// ship's property must already hold the new value when this is called.
    /// </summary>
    public void OnMountPropertyChanged(ROLE_ATTR_E attrType, float attrValue)
    {
        switch (MountGroupType, attrType)
        {
            case (NAVAL_GUN, AttrGun1Range) or (SUB_NAVAL_GUN, AttrGun2Range) or (TORPEDO, AttrTorpedoRange):
                IngameMaxRange = attrValue;
                if (BattleCameraController.sInstance != null)
                    BattleCameraController.sInstance.OnMountPropertyChanged();
                break;
            case (PLANE_BOMBER, AttrBomberLimit) or (PLANE_DIVE, AttrDiverLimit) or (PLANE_FIGHTER, AttrFighterLimit):
                // Planes in the air use up the limit: a limit of 6 with 2 flying leaves 4.
                PlaneLimitAmount = Count(attrType) - GetShipAlivePlaneFlyingAmount();
                break;
            case (PLANE_TAS_BOMBER, AttrTasBomberLimit) or (PLANE_TAS_DIVE, AttrTasDiverLimit):
                PlaneLimitAmount = Count(attrType);
                break;
            case (AIR_STRIKE, AttrAsRangeMax):
                IngameMaxRange = attrValue;
                break;
            case (AIR_STRIKE, AttrAsRangeMin):
                IngameMinRange = attrValue;
                break;
        }
    }

    public int GetShipAlivePlaneFlyingAmount() =>
        Mounts.OfType<ShipPlane>().Sum(deck => deck.GetPlaneCellAliveAmount());

    /// <summary>
    /// Maximum range and speed are zeroed first, so a first mount that is missing or of another
    /// type leaves them at 0. The minimum range is written just for an air strike and otherwise
    /// keeps its value.
    /// </summary>
    public void UpdateRangeFromWeapon()
    {
        (IngameMaxRange, BulletSpeed) = (0, 0);
        switch (FirstMount)
        {
            case ShipWeapon weapon:
                (IngameMaxRange, BulletSpeed) = (weapon.MaxRange, weapon.BulletSpeed);
                break;
            case ShipAirStrikeMount strike:
                (IngameMaxRange, IngameMinRange) = (strike.AirStrikeMaxRange, strike.AirStrikeMinRange);
                break;
            case ShipPlane deck:
                (IngameMaxRange, BulletSpeed) = (deck.MaxRange, deck.PlaneNormalSpeed);
                break;
        }
    }

    /// <summary>Fires a bot's skill. The group keeps to the first skill of its kind that it hears of.</summary>
    public void OnReleaseSkill(int skillId, npc_attack_begin attackInfo)
    {
        if (
            mSkillData is null
            && SkillManager.sInstance.GetActiveSkill(skillId) is { } skill
            && skill.Type == (int)mMountSkillType
        )
            mSkillData = skill;
        // Also returns while no skill has been adopted, because a null Id differs from any number.
        if (mSkillData?.Id != skillId)
            return;
        // Scales the message before the mounts see it: a GunAmount of 3 with 2 rounds of
        // ammunition becomes 6.
        attackInfo.GunAmount *= AmmoAmount;
        var target = attackInfo.HatestRd is [var first, ..]
            ? BattleManager.sInstance.GetShipController(first.InstId)
            : null;
        // A skill with no listed target, or one that is gone or sunk, fires nothing.
        if (target != null && target.IsAlive())
            ReleaseSkillAt(target, mSkillData, attackInfo);
    }

    private void ReleaseSkillAt(ShipController target, SkillData skill, npc_attack_begin attackInfo)
    {
        var lead = Vector3.Zero;
        foreach (var mount in Mounts)
        {
            if (mount is ShipWeapon weapon)
            {
                // The first weapon works out the lead and the others reuse it, so the whole group
                // aims at one point.
                if (weapon == Mounts[0])
                    lead = weapon.CalNpcAISpawnOffset(target);
                weapon.SetTargetPos(target.Trans.Position + lead);
            }
            else if (mount is not ShipPlane)
            {
                continue;
            }
            mount.BindingSkill = skill;
            // RandSeed is unsigned and may not fit an int, hence unchecked: 4294967295 becomes -1,
            // and with MountId 201 the seed is 200. TryChoose adds MountId in the same way.
            mount.Seed = unchecked((int)attackInfo.RandSeed + mount.MountId);
            mount.TriggerIndex = (int)attackInfo.BulletIndex;
            mount.ReleaseSkill(skill, attackInfo);
            // Torpedo and plane skills use a single mount, so the loop ends after the first one
            // released.
            if (mMountSkillType == ShipMountSkillType.TORPEDO || mount is ShipPlane)
                break;
        }
    }

    /// <summary>
    /// Gives ammunition, plane limit and the skill kind that OnReleaseSkill matches. Sea planes get
    /// int.MaxValue, in effect no limit; a kind not listed gets zeros and NONE.
    /// </summary>
    private (int Ammo, int PlaneLimit, ShipMountSkillType Skill) ReadArmament() =>
        MountGroupType switch
        {
            NAVAL_GUN => (Count(AttrGun1AmmoAmount), 0, ShipMountSkillType.NAVAL_GUN1),
            TORPEDO => (Count(AttrTorpedoAmmoAmount), 0, ShipMountSkillType.TORPEDO),
            SUB_NAVAL_GUN => (Count(AttrGun2AmmoAmount), 0, ShipMountSkillType.NAVAL_GUN2),
            MISSILE => (Count(AttrMissileAmount), 0, ShipMountSkillType.Missile),
            PLANE_BOMBER => (
                Count(AttrBomberAmmo, AttrBomberAmmoValue),
                Count(AttrBomberLimit),
                ShipMountSkillType.PLANE_BOMBER
            ),
            PLANE_TAS_BOMBER => (
                Count(AttrTasBomberAmmo, AttrTasBomberAmmoValue),
                Count(AttrTasBomberLimit),
                ShipMountSkillType.PLANE_BOMBER
            ),
            PLANE_DIVE => (
                Count(AttrDiveAmmo, AttrDiveAmmoValue),
                Count(AttrDiverLimit),
                ShipMountSkillType.PLANE_DIVE
            ),
            PLANE_TAS_DIVE => (
                Count(AttrTasDiverAmmo, AttrTasDiverAmmoValue),
                Count(AttrTasDiverLimit),
                ShipMountSkillType.PLANE_DIVE
            ),
            PLANE_FIGHTER => (Count(AttrFighterAmmo), Count(AttrFighterLimit), ShipMountSkillType.NONE),
            PLANE_SEA_FINGHTER or PLANE_SEA_SCOUT => (1, int.MaxValue, ShipMountSkillType.NONE),
            AIR_STRIKE => (Count(AttrAsLimit, AttrAsAmmoValue), Count(AttrAsLimit), ShipMountSkillType.AIR_STRIKE),
            _ => (0, 0, ShipMountSkillType.NONE),
        };

    private int Count(ROLE_ATTR_E attribute) => (int)Host.ShipProperty.GetProperty(attribute);

    /// <summary>
    /// Multiplies before cutting off the fraction: 2.5 and 3 give 7, where truncating each first
    /// would give 6.
    /// </summary>
    private int Count(ROLE_ATTR_E attribute, ROLE_ATTR_E factor) =>
        (int)(Host.ShipProperty.GetProperty(attribute) * Host.ShipProperty.GetProperty(factor));
}
