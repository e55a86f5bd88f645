/*
 * Counts what one ship did in a battle and turns it into ribbons. A finished count comes from the
 * server's message, whose constructor copies the numbers and then calls UpdateBattleEventAmount to
 * derive the ribbons. A running count grows through the UpdateDamage and UpdateEvent calls, which
 * raise the listeners. Both ways meet in BattleEventAmount, but the running calls do not touch the
 * weapon lists. The codec at the end names the counts to be stored.
 */
using static Tidewake.Game.Battle.BattleEventType;
using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Battle;

/// <summary>
/// One ship's statistics of one battle, as the server counted them or as they are counted up while it runs.
/// The type and amount lists run in parallel; a type is the weapon group plus 100 times the shell type.
/// </summary>
public class RodazeRiroDataCount
{
    /// <summary>
    /// Code 203, for example, is weapon group 3 with shell type 2, and code 3 is the whole of group
    /// 3.
    /// </summary>
    private const int CodesPerShellType = 100;
    /// <summary>
    /// Weapon indices count from 1, so 1 to 100 belong to group 0 and 101 to 200 to group 1.
    /// </summary>
    private const int WeaponsPerGroup = 100;

    /// <summary>
    /// One hit may carry several of these flags, and earns a ribbon for each.
    /// </summary>
    private static readonly (HitType Flag, BattleEventType Ribbon)[] sHitRibbons =
    [
        (HitType.KernelPenetrated, ribbon_citadel),
        (HitType.Fire, ribbon_burn),
        (HitType.Watering, ribbon_flood),
        (HitType.PartDamaged, ribbon_part_damaged),
    ];

    public uint ShipId;
    public uint Damage;
    public uint KillAmount;
    public uint DeadAmount;
    public List<uint> WeaponKillType = [];
    public List<uint> WeaponKillAmount = [];
    public List<uint> WeaponHitType = [];
    public List<uint> WeaponHitAmount = [];
    public List<uint> CriticaldbType = [];
    public List<uint> CriticaldbAmount = [];
    public uint KillPlaneAmount;
    public List<battle_ship_data_count.Types.kill_ship_detail_info> KillShipAmount = [];

    /// <summary>Citadel hits.</summary>
    public uint HitCriticalAmount;
    public uint FlagOccupyAmount;
    public uint FireAmount;
    public uint WateringAmount;
    public List<uint> WeaponDamageType = [];
    public List<uint> WeaponDamageAmount = [];
    public uint FireDamage;
    public uint WateringDamage;
    public uint PartDamaged;
    public uint DatamgeTakenAmount;
    public uint RaceBuffAmount;
    public uint TeamplayScore;
    public List<uint> TeamRibbonIds = [];
    public List<uint> TeamRibbonCounts = [];

    /// <summary>With the ribbon's new total.</summary>
    public Action<BattleEventType, int>? onUpdateBattleTypeListener;
    /// <summary>
    /// Raised after Damage has grown; it carries no value, so listeners read the field.
    /// </summary>
    public Action? onUpdateBattleDamage;

    public RodazeRiroDataCount() { }

    public RodazeRiroDataCount(battle_ship_data_count? count)
    {
        // Without a message all counts stay 0 and the lists empty, never null.
        if (count == null)
            return;
        (ShipId, Damage, KillAmount, DeadAmount) = (count.ShipId, count.Damage, count.KillAmount, count.DeadAmount);
        (WeaponKillType, WeaponKillAmount) = ([.. count.WeaponKillType], [.. count.WeaponKillAmount]);
        (WeaponHitType, WeaponHitAmount) = ([.. count.WeaponHitType], [.. count.WeaponHitAmount]);
        (CriticaldbType, CriticaldbAmount) = ([.. count.CriticaldbType], [.. count.CriticaldbAmount]);
        (WeaponDamageType, WeaponDamageAmount) = ([.. count.WeaponDamageType], [.. count.WeaponDamageAmount]);
        (KillPlaneAmount, KillShipAmount) = (count.KillPlaneAmount, [.. count.KillShipAmount]);
        (HitCriticalAmount, FlagOccupyAmount) = (count.HitCriticalAmount, count.FlagOccupyAmount);
        (FireAmount, FireDamage) = (count.FireAmount, count.FireDamage);
        (WateringAmount, WateringDamage) = (count.WateringAmount, count.WateringDamage);
        (PartDamaged, DatamgeTakenAmount) = (count.PartDamaged, count.DamageTakenAmount);
        (RaceBuffAmount, TeamplayScore) = (count.ArmsRaceBuffAmount, count.TeamPlayScore);
        // The ids and their counts are split into two lists of the same order and length, which
        // UpdateBattleEventAmount pairs up again.
        TeamRibbonIds = [.. count.TeamRibbonList.Select(ribbon => ribbon.RibbonId)];
        TeamRibbonCounts = [.. count.TeamRibbonList.Select(ribbon => ribbon.Num)];
        // Has to come last, as it works from the fields filled above.
        UpdateBattleEventAmount();
    }

    /// <summary>
    /// Derived from the counts. An entry may be 0, so its presence alone does not mean that the
    /// ribbon was earned.
    /// </summary>
    public Dictionary<BattleEventType, int> BattleEventAmount { get; } = [];
    public uint TotalHitAmount => (uint)WeaponHitAmount.Sum(hits => hits);

    /// <summary>
    /// Null for a deed that has no ribbon, which UpdateBattleEventAmount skips.
    /// </summary>
    public static BattleEventType? RibbonOf(TEAMPLAY_SCORE_TYPE deed) =>
        deed switch
        {
            TEAMPLAY_SCORE_TYPE.TstAssistDestroyed => ribbon_assist_destroyed,
            TEAMPLAY_SCORE_TYPE.TstSpotted => ribbon_spotted,
            TEAMPLAY_SCORE_TYPE.TstCaptureProgress => ribbon_capture_progress,
            TEAMPLAY_SCORE_TYPE.TstCaptureTie => ribbon_capture_tie,
            TEAMPLAY_SCORE_TYPE.TstPotentialDamage => ribbon_potential_damage,
            _ => null,
        };

    /// <summary>Works the ribbons out afresh from the counts.</summary>
    public void UpdateBattleEventAmount()
    {
        // AddEvent adds to what is there, so without this a second call would double every ribbon.
        // It also drops ribbons that came only through UpdateEvent, since those are not in the
        // counts.
        BattleEventAmount.Clear();
        var secondaryHits = 0;
        // Pairs each code with its amount and stops at the end of the shorter list.
        foreach (var (code, hits) in WeaponHitType.Zip(WeaponHitAmount))
        {
            // The codes of the shell types only break a group's total down.
            if (code >= CodesPerShellType || RibbonOf((ShipMountGroupType)code) is not { } ribbon)
                continue;
            // Two weapon groups share this ribbon: 12 hits of one and 5 of the other become a
            // single 17.
            if (ribbon == ribbon_secondary_caliber)
                secondaryHits += (int)hits;
            else
                AddEvent(ribbon, (int)hits);
        }
        // Unlike the ribbons below, this one gets no entry when there were no such hits.
        if (secondaryHits > 0)
            AddEvent(ribbon_secondary_caliber, secondaryHits);
        // From here on the totals come from their own counters and are entered even when they are
        // 0.
        AddEvent(ribbon_citadel, (int)HitCriticalAmount);
        AddEvent(ribbon_plane, (int)KillPlaneAmount);
        AddEvent(ribbon_frag, (int)KillAmount);
        AddEvent(ribbon_burn, (int)FireAmount);
        AddEvent(ribbon_flood, (int)WateringAmount);
        AddEvent(ribbon_base_capture, (int)FlagOccupyAmount);
        AddEvent(ribbon_part_damaged, (int)PartDamaged);
        AddEvent(ribbon_arm_race, (int)RaceBuffAmount);
        foreach (var (id, count) in TeamRibbonIds.Zip(TeamRibbonCounts))
        {
            if (RibbonOf((TEAMPLAY_SCORE_TYPE)id) is { } ribbon)
                AddEvent(ribbon, (int)count);
        }
    }

    /// <summary>
    /// Adds silently, and a ribbon not yet present counts from 0. Use UpdateEvent when the listener
    /// has to know.
    /// </summary>
    public void AddEvent(BattleEventType type, int delta) =>
        BattleEventAmount[type] = GetBattleEventAmount(type) + delta;

    public void UpdateEvent(BattleEventType type, int delta)
    {
        AddEvent(type, delta);
        // Sends the total and not the step: a fifth hit sends 5.
        onUpdateBattleTypeListener?.Invoke(type, BattleEventAmount[type]);
    }

    public int GetBattleEventAmount(BattleEventType type) => BattleEventAmount.GetValueOrDefault(type);

    public void UpdateDamage(int damage)
    {
        // Also keeps a negative amount out of the cast below, which would turn it into a huge
        // number.
        if (damage < 1)
            return;
        Damage += (uint)damage;
        onUpdateBattleDamage?.Invoke();
    }

    public void UpdateDamage(DamageInfo hit)
    {
        // A hit without damage adds nothing here, but still earns the ribbons below.
        UpdateDamage(hit.Damage);
        // Index 250 gives 249 / 100, which is group 2; without the subtraction index 200 would
        // fall into group 2 instead of 1.
        if (RibbonOf((ShipMountGroupType)((hit.WeaponIndex - 1) / WeaponsPerGroup)) is { } weaponRibbon)
            UpdateEvent(weaponRibbon, 1);
        foreach (var (flag, ribbon) in sHitRibbons)
        {
            if (hit.ContainsHintType(flag))
                UpdateEvent(ribbon, 1);
        }
    }

    public uint GetDamage(ShipMountGroupType group, BULLET_TYPE bulletType) =>
        AmountOf(WeaponDamageType, WeaponDamageAmount, group, bulletType);

    public uint GetHitAmount(ShipMountGroupType group, BULLET_TYPE bulletType) =>
        AmountOf(WeaponHitType, WeaponHitAmount, group, bulletType);

    /// <summary>
    /// Group 2 with shell type 3 looks for code 302. A code that is not listed gives index -1, for
    /// which ElementAtOrDefault returns 0. Shell type 0 leaves the bare group code, and so the
    /// group's total.
    /// </summary>
    private static uint AmountOf(
        List<uint> codes,
        List<uint> amounts,
        ShipMountGroupType group,
        BULLET_TYPE bulletType
    ) => amounts.ElementAtOrDefault(codes.IndexOf((uint)group + CodesPerShellType * (uint)bulletType));

    /// <summary>
    /// Several groups may share a ribbon, as torpedoes from ships and planes do. Null means that
    /// hits of the group earn none.
    /// </summary>
    private static BattleEventType? RibbonOf(ShipMountGroupType group) =>
        group switch
        {
            ShipMountGroupType.NAVAL_GUN => ribbon_main_caliber,
            ShipMountGroupType.TORPEDO or ShipMountGroupType.PLANE_DIVE or ShipMountGroupType.PLANE_TAS_DIVE =>
                ribbon_torpedo,
            ShipMountGroupType.SUB_NAVAL_GUN or ShipMountGroupType.MINI_NAVAL_GUN => ribbon_secondary_caliber,
            ShipMountGroupType.PLANE_BOMBER or ShipMountGroupType.AIR_STRIKE or ShipMountGroupType.PLANE_TAS_BOMBER =>
                ribbon_bomb,
            _ => null,
        };
}

/// <summary>
/// Hands the codec the members to be stored. The ribbons in BattleEventAmount are not among them;
/// UpdateBattleEventAmount can derive them from the stored counts.
/// </summary>
public class SaveType_RodazeRiroDataCount() : RecordCodec<RodazeRiroDataCount>("RodazeRiroDataCount", c => new
    {
        c.ShipId,
        c.Damage,
        c.KillAmount,
        c.DeadAmount,
        c.WeaponKillType,
        c.WeaponKillAmount,
        c.WeaponHitType,
        c.WeaponHitAmount,
        c.CriticaldbType,
        c.CriticaldbAmount,
        c.KillPlaneAmount,
        c.HitCriticalAmount,
        c.FlagOccupyAmount,
        c.FireAmount,
        c.WateringAmount,
        c.WeaponDamageType,
        c.WeaponDamageAmount,
        c.FireDamage,
        c.WateringDamage,
        c.PartDamaged,
        c.DatamgeTakenAmount,
        c.RaceBuffAmount,
        c.TeamplayScore,
        c.TeamRibbonIds,
        c.TeamRibbonCounts,
    });
