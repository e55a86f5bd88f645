/*
 * Holds the tables that drive how a unit takes over server messages. SyncAttribute walks
 * sDynamicFields for each message and passes the fields that are set to StoreAndTell, which stores
 * them and raises events; it then copies sFixedFields silently, unless only dynamic values were
 * asked for. The order of the first table matters: AttrMaxLife precedes AttrCurLife, so when a
 * first message brings 50000 and 40000, the health listener hears a change of 40000 with the new
 * maximum already stored. An id added there also reaches OnAttributeChangedListener, even with an
 * unchanged value, unless StoreAndTell exempts it. SyncStatus and RepeatObservations walk
 * sObservations.
 */
using static Client.ROLE_ATTR_E;
using static Client.ROLE_STATUS_E;

namespace Tidewake.Game.Battle;

public partial class UnitAttribute
{
    // What may change during a battle, in the order in which its events are raised.
    // csharpier-ignore
    private static readonly AttributeField[] sDynamicFields = Fields([
        AttrModel, AttrMaxLife, AttrCurLife, AttrCurO2,
        AttrSpeedMax, AttrSpeedAcc, AttrRotateMaxAngular,
        AttrGun1Reload, AttrAfmGun1Reload, AttrGun1Range, AttrGun1AimMin, AttrGun1AimMax, AttrGun1Angular,
            AttrGun1Speed, AttrGun2Reload, AttrGun2Range, AttrGun2AimMin, AttrGun2AimMax, AttrGun2Angular,
            AttrGun2Speed, AttrGun3Reload, AttrGun3Range, AttrGun3AimMin, AttrGun3AimMax, AttrGun3Angular,
            AttrGun3Speed,
        AttrMissileSpeed, AttrMissileDispersion, AttrMissileRange, AttrMissileRangeMin, AttrMissileReload,
            AttrTorpedoReload, AttrTorpedoRange, AttrTorpedoAngular, AttrTorpedoSpeed, AttrTorpedoAngle,
        AttrAaRange, AttrAaInnerRange, AttrAaDamage, AttrAaInnerDamage,
        AttrBomberReload, AttrBomberAttackarea, AttrBomberSpeed, AttrBomberSpeedBack, AttrDiverSpeedBack,
            AttrDiveTorpedoRange, AttrDiveSpeed, AttrDiveReload, AttrDiveTorpedoSpeed, AttrDiveTorpedoAngle,
        AttrCriticaldpPower, AttrCriticaldpRudder, AttrCriticaldpReloadSystem, AttrCriticaldpAmmo,
        AttrDetection, AttrConcealment, AttrDetectionAbsolute, AttrTorpedoConcealment,
            AttrAirTorpedoConcealment, AttrTorpedoDetection, AttrRadarRange,
        AttrTargetInstId, AttrFirePunish, AttrTorpedoPunish,
        AttrGun1Status, AttrGun2Status, AttrGun3Status, AttrTorpedoStatus, AttrRudderStatus, AttrEngineStatus,
        AttrBomberLimit, AttrDiverLimit, AttrFighterLimit, AttrFighterSpeedBack, AttrDiverSupplyTime,
            AttrBomberSupplyTime,
        AttrFighterRangeDetection, AttrFighterAngleDetection, AttrFighterAssuredDetection,
            AttrBomberRangeDetection, AttrBomberAngleDetection, AttrBomberAssuredDetection,
            AttrDiverRangeDetection, AttrDiverAngleDetection, AttrDiverAssuredDetection,
        AttrTasBomberAmmo, AttrTasBomberAmmoValue, AttrTasBomberAmount, AttrTasBomberAmountDp,
            AttrTasBomberAttackarea, AttrTasBomberCrit, AttrTasBomberCritdamage, AttrTasBomberIgnite,
            AttrTasBomberLimit, AttrTasBomberMaxHardness, AttrTasBomberMinHardness, AttrTasBomberReload,
            AttrTasBomberSpeed, AttrTasBomberSupplyTime,
        AttrTasDiverAmmo, AttrTasDiverAmmoValue, AttrTasDiverAmount, AttrTasDiverAmountDp, AttrTasDiverCrit,
            AttrTasDiverCritdamage, AttrTasDiverDamage, AttrTasDiverIgnite, AttrTasDiverLimit,
            AttrTasDiverReload, AttrTasDiverSpeed, AttrTasDiverSupplyTime, AttrTasDiverTorpedoAngle,
            AttrTasDiverTorpedoInitialSpace, AttrTasDiverTorpedoRange, AttrTasDiverTorpedoSpeed,
        AttrTasBomberRangeDetection, AttrTasBomberAngleDetection, AttrTasBomberAssuredDetection,
            AttrTasDiverRangeDetection, AttrTasDiverAngleDetection, AttrTasDiverAssuredDetection,
        AttrFighterEfficiency, AttrFighterEfficiencyDogfight, AttrRotateAngularAcc, AttrRotateAngularDec,
        AttrSixthSense, AttrItemCdScale, AttrShipSkillCdScale,
        AttrGun1Ignite, AttrTorpedoIgnite, AttrBomberIgnite, AttrDiveIgnite,
    ]);

    // What only a unit's first message can set. Fields in neither table matter to the server alone.
    // csharpier-ignore
    private static readonly AttributeField[] sFixedFields = Fields([
        AttrShipId, AttrGroup, AttrLevel, AttrArmor, AttrTArmor, AttrSpeedDec,
        AttrGun1Amount, AttrGun1AmmoAmount, AttrGun1Damage, AttrGun1ApDamage, AttrGun1Crit, AttrGun2Amount,
            AttrGun2AmmoAmount, AttrGun2Damage, AttrGun2ApDamage, AttrGun2Crit, AttrGun3Amount,
            AttrGun3AmmoAmount, AttrGun3Damage, AttrGun3ApDamage, AttrGun3Crit,
        AttrTorpedoAmount, AttrTorpedoAmmoAmount, AttrTorpedoDamage, AttrTorpedoCrit, AttrTorpedoAngleMin,
        AttrFighterAmount, AttrFighterAmmo, AttrFighterAmountDp, AttrFighterSpeed, AttrFighterDamage,
            AttrFighterReload, AttrFighterGuardrange, AttrFighterChaseranger, AttrFighterTime,
            AttrFighterAttackrange,
        AttrBomberAmount, AttrBomberAmmo, AttrBomberAmountDp, AttrBomberDamage, AttrBomberDeathPunish,
            AttrDiveAmmo, AttrDiveAmount, AttrDiveAmountDp, AttrDiveDamage, AttrDiveCrit, AttrDiveCritdamage,
            AttrDiverDeathPunish, AttrDiverTorpedoInitialSpace,
        AttrSeafighterHp, AttrSeafighterDamage, AttrSeafighterEfficiency, AttrSeafighterDogfightefficiency,
            AttrSeafighterSpeed, AttrSeafighterCd, AttrSeafighterTime, AttrSeafighterAttackrange,
            AttrSeafighterChaserange, AttrSeafighterGuardrange, AttrFighterSupplyTime, AttrFighterDeathPunish,
        AttrFactorTurningAcc, AttrFactorTurningSpeedMax,
        AttrGun1AimVertical, AttrGun2AimVertical, AttrGun3AimVertical, AttrGun1Dispersion, AttrGun2Dispersion,
            AttrGun3Dispersion, AttrGun1SpeedDec, AttrGun2SpeedDec, AttrGun3SpeedDec,
        AttrTorpedoSinglelaunch, AttrBomberAmmoValue, AttrDiveAmmoValue, AttrBomberSmokePunishment,
            AttrTorpedoDw, AttrDiveDw,
        AttrDcAmmoAmount, AttrDcReload, AttrDcSpeed, AttrDcRange,
        AttrMissileGuideAngle, AttrMissileAmmo, AttrMissileAmount,
        AttrSeascoutHp, AttrSeascoutSpeed, AttrSeascoutTime, AttrSeascoutGuardrange,
        AttrAsMaxuse, AttrAsInterval, AttrAsCd, AttrAsLimit, AttrAsAmmoValue, AttrAsAmountDp, AttrAsDamage,
            AttrAsIgnite, AttrAsRangeMax, AttrAsRangeMin, AttrAsAttackWidth, AttrAsAttackHeight,
            AttrAsDivetime, AttrAsPreattack, AttrAsBomballTime, AttrAsMinHardness, AttrAsMaxHardness,
    ]);

    /// <summary>
    /// Pairs each means of being seen with its list in a role_status. SyncStatus applies the same
    /// ListOf to the incoming message and to the unit's own Status, so one row serves as source and
    /// destination, and Kind is all that tells listeners which list they were handed. If side 1 is
    /// stored and a report names only side 2, side 2 is added and the listeners get both; the same
    /// report again raises nothing. An empty incoming list leaves the stored one alone. Row order
    /// is the order of the events, and a new row is picked up by both loops without further
    /// changes.
    /// </summary>
    private static readonly (
        ROLE_STATUS_E Kind,
        Func<role_status, IList<role_status.Types.observation_side>> ListOf
    )[] sObservations =
    [
        (RseStatusObservation, status => status.ObservationList),
        (RseStatusObservationByHydrophone, status => status.ObservationHydrophoneList),
        (RseStatusObservationByRadar, status => status.ObservationRadarList),
        (RseStatusObservationByWarplane, status => status.ObservationWarplaneList),
    ];

    /// <summary>
    /// Resolves each id once, when the class is initialised, and keeps the order given, so the
    /// first accessor of [AttrMaxLife, AttrCurLife] has the Id AttrMaxLife. Each id must be a field
    /// number of role_attr: FindFieldByNumber returns null for an unknown one, and the failure then
    /// shows as a type initialisation error on first use of the tables, not when a message arrives.
    /// A position in the result says nothing about the id, unlike ShipProperty's array, which is
    /// indexed by id; callers go by AttributeField.Id. The accessors are shared by all units.
    /// </summary>
    private static AttributeField[] Fields(ROLE_ATTR_E[] ids) => Array.ConvertAll(ids, AttributeField.Of);
}
