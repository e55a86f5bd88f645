/*
 * Maps each kind of plane to the ship attributes that feed its values, so that reading them needs
 * no branch for each kind. InitProperty walks the list of the plane's type, asks the ship for each
 * attribute and lets the entry's Set store the number in the plane. SyncProperty walks the same
 * list when a single attribute changes in battle, and applies the entries that match and are not
 * read once. The table is static and shared by all planes; the setters hold no state and get the
 * plane to write to as their first argument.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

public partial class PlaneCellProperty
{
    /// <summary>
    /// Numbers arrive as float, so the int fields drop the fraction: 2.9 is stored as 2. IsDiveDW
    /// is true for anything above 0. The TAS kinds have one speed attribute, which sets both Speed
    /// and SpeedBack; the sea planes list only Speed, and InitProperty then copies it to SpeedBack.
    /// An air strike fills AsDamage and leaves Damage alone. A value with no entry for a type is
    /// not written from here, so a new attribute needs a line under each type that uses it. Writing
    /// the same type twice would not fail: the later list would replace the earlier one.
    /// </summary>
    private static readonly Dictionary<PlaneAIType, Source[]> sSources = new()
    {
        [PlaneAIType.BOMBER] =
        [
            new(AttrBomberAmountDp, (p, v) => p.Hp = v),
            new(AttrBomberDamage, (p, v) => p.Damage = (int)v),
            new(AttrBomberAttackarea, (p, v) => p.BomberAttackArea = v),
            new(AttrBomberSupplyTime, (p, v) => p.SupplyTime = v),
            new(AttrBomberDeathPunish, (p, v) => p.DeathPunish = v),
            new(AttrBomberSpeedBack, (p, v) => p.SpeedBack = v),
            new(AttrBomberSpeed, (p, v) => p.Speed = v),
            new(AttrBomberReload, (p, v) => p.CoolDownTime = v),
            new(AttrBomberLimit, (p, v) => p.LimitAmount = (int)v),
            new(AttrBomberAmmoValue, (p, v) => p.BomberAmmoValue = (int)v, IsReadOnce: true),
            new(AttrBomberSmokePunishment, (p, v) => p.BomberSmokePunishment = v),
        ],
        [PlaneAIType.FIGHTER] =
        [
            new(AttrFighterAmountDp, (p, v) => p.Hp = v),
            new(AttrFighterDamage, (p, v) => p.Damage = (int)v),
            new(AttrFighterEfficiency, (p, v) => p.FighterEfficiency = v),
            new(AttrFighterEfficiencyDogfight, (p, v) => p.FighterEfficiencyDogFight = v),
            new(AttrFighterTime, (p, v) => p.FighterTime = v),
            new(AttrFighterAttackrange, (p, v) => p.FighterAttackRange = v),
            new(AttrFighterChaseranger, (p, v) => p.FighterChaserange = v),
            new(AttrFighterGuardrange, (p, v) => p.FighterGuardRange = v),
            new(AttrFighterSupplyTime, (p, v) => p.SupplyTime = v),
            new(AttrFighterDeathPunish, (p, v) => p.DeathPunish = v),
            new(AttrFighterSpeedBack, (p, v) => p.SpeedBack = v),
            new(AttrFighterSpeed, (p, v) => p.Speed = v),
            new(AttrFighterReload, (p, v) => p.CoolDownTime = v),
            new(AttrFighterLimit, (p, v) => p.LimitAmount = (int)v),
        ],
        [PlaneAIType.DIVE] =
        [
            new(AttrDiveAmountDp, (p, v) => p.Hp = v),
            new(AttrDiveDamage, (p, v) => p.Damage = (int)v),
            new(AttrDiveTorpedoAngle, (p, v) => p.DiveTorpedoAngle = v),
            new(AttrDiveTorpedoSpeed, (p, v) => p.DiveTorpedoSpeed = v),
            new(AttrDiveTorpedoRange, (p, v) => p.DiveTorpedoRange = v),
            new(AttrDiverSupplyTime, (p, v) => p.SupplyTime = v),
            new(AttrDiverDeathPunish, (p, v) => p.DeathPunish = v),
            new(AttrDiverSpeedBack, (p, v) => p.SpeedBack = v),
            new(AttrDiveSpeed, (p, v) => p.Speed = v),
            new(AttrDiveReload, (p, v) => p.CoolDownTime = v),
            new(AttrDiverLimit, (p, v) => p.LimitAmount = (int)v),
            new(AttrDiverTorpedoInitialSpace, (p, v) => p.DiveTorpedoInitialSpace = v, IsReadOnce: true),
            new(AttrDiveAmmoValue, (p, v) => p.DiveAmmoValue = (int)v, IsReadOnce: true),
            new(AttrDiveDw, (p, v) => p.IsDiveDW = v > 0),
        ],
        [PlaneAIType.TAS_BOMBER] =
        [
            new(AttrTasBomberAmountDp, (p, v) => p.Hp = v),
            new(AttrTasBomberDamage, (p, v) => p.Damage = (int)v),
            new(AttrTasBomberAttackarea, (p, v) => p.BomberAttackArea = v),
            new(AttrTasBomberSupplyTime, (p, v) => p.SupplyTime = v),
            new(AttrTasBomberSpeed, (p, v) => p.Speed = p.SpeedBack = v),
            new(AttrTasBomberReload, (p, v) => p.CoolDownTime = v),
            new(AttrTasBomberLimit, (p, v) => p.LimitAmount = (int)v),
            new(AttrTasBomberAmmoValue, (p, v) => p.BomberAmmoValue = (int)v, IsReadOnce: true),
        ],
        [PlaneAIType.TAS_DIVE] =
        [
            new(AttrTasDiverAmountDp, (p, v) => p.Hp = v),
            new(AttrTasDiverDamage, (p, v) => p.Damage = (int)v),
            new(AttrTasDiverTorpedoAngle, (p, v) => p.DiveTorpedoAngle = v),
            new(AttrTasDiverTorpedoSpeed, (p, v) => p.DiveTorpedoSpeed = v),
            new(AttrTasDiverTorpedoRange, (p, v) => p.DiveTorpedoRange = v),
            new(AttrTasDiverSupplyTime, (p, v) => p.SupplyTime = v),
            new(AttrTasDiverSpeed, (p, v) => p.Speed = p.SpeedBack = v),
            new(AttrTasDiverReload, (p, v) => p.CoolDownTime = v),
            new(AttrTasDiverLimit, (p, v) => p.LimitAmount = (int)v),
            new(AttrTasDiverTorpedoInitialSpace, (p, v) => p.DiveTorpedoInitialSpace = v, IsReadOnce: true),
            new(AttrTasDiverAmmoValue, (p, v) => p.DiveAmmoValue = (int)v, IsReadOnce: true),
        ],
        [PlaneAIType.SEA_FIGHTER] =
        [
            new(AttrSeafighterHp, (p, v) => p.Hp = v),
            new(AttrSeafighterDamage, (p, v) => p.Damage = (int)v),
            new(AttrSeafighterEfficiency, (p, v) => p.SeafighterEfficiency = v),
            new(AttrSeafighterDogfightefficiency, (p, v) => p.SeafighterDogFightEfficiency = v),
            new(AttrSeafighterTime, (p, v) => p.SeafighterTime = v),
            new(AttrSeafighterAttackrange, (p, v) => p.SeafighterAttackRange = v),
            new(AttrSeafighterChaserange, (p, v) => p.SeafighterChaserange = v),
            new(AttrSeafighterGuardrange, (p, v) => p.SeafighterGuardrange = v),
            new(AttrSeafighterSpeed, (p, v) => p.Speed = v),
            new(AttrSeafighterCd, (p, v) => p.CoolDownTime = v),
        ],
        [PlaneAIType.SEA_SCOUT] =
        [
            new(AttrSeascoutHp, (p, v) => p.Hp = v),
            new(AttrSeascoutTime, (p, v) => p.SeaScoutTime = v),
            new(AttrSeascoutGuardrange, (p, v) => p.SeaScoutGuardRange = v),
            new(AttrSeascoutSpeed, (p, v) => p.Speed = v),
        ],
        [PlaneAIType.AIR_STRIKE] =
        [
            new(AttrAsAmountDp, (p, v) => p.Hp = v),
            new(AttrAsMaxuse, (p, v) => p.AsMaxuse = (int)v),
            new(AttrAsInterval, (p, v) => p.AsInterval = v),
            new(AttrAsCd, (p, v) => p.AsCd = v),
            new(AttrAsLimit, (p, v) => p.AsLimit = (int)v),
            new(AttrAsAmmoValue, (p, v) => p.AsAmmoValue = (int)v),
            new(AttrAsDamage, (p, v) => p.AsDamage = (int)v),
            new(AttrAsIgnite, (p, v) => p.AsIgnite = v),
            new(AttrAsRangeMax, (p, v) => p.AsRangeMax = v),
            new(AttrAsRangeMin, (p, v) => p.AsRangeMin = v),
            new(AttrAsAttackWidth, (p, v) => p.AsAttackWidth = v),
            new(AttrAsAttackHeight, (p, v) => p.AsAttackHeight = v),
            new(AttrAsDivetime, (p, v) => p.AsDivetime = v),
            new(AttrAsPreattack, (p, v) => p.AsPreattack = v),
            new(AttrAsBomballTime, (p, v) => p.AsBombfallTime = v),
            new(AttrAsMinHardness, (p, v) => p.AsMinHardness = v),
            new(AttrAsMaxHardness, (p, v) => p.AsMaxHardness = v),
        ],
    };

    /// <summary>
    /// A type with no list, such as PlaneAIType.COUNT, gives an empty array and not null, so both
    /// callers loop zero times and leave the plane's values as they were. Matching in SyncProperty
    /// is by attribute within the plane's own type: a change to AttrFighterSpeed does nothing to a
    /// bomber. If a bomber starts with an AttrBomberAmmoValue of 2 and 3 arrives later,
    /// BomberAmmoValue stays 2, while a new AttrBomberSpeed is stored at once. A changed health
    /// attribute moves only the upper limit Hp; CurrentHp is set from it in InitFromShip.
    /// </summary>
    private static Source[] SourcesOf(PlaneAIType type) => sSources.GetValueOrDefault(type, []);

    /// <summary>An attribute and the value that it feeds. One that is read once ignores changes in the battle.</summary>
    private sealed record Source(ROLE_ATTR_E Attribute, Action<PlaneCellProperty, float> Set, bool IsReadOnce = false);
}
