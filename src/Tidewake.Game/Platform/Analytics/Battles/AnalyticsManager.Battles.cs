/*
 * Defines the start and end records of a multiplayer battle and the two hooks that receive them.
 * BattleDataManager creates the start record and AnalyticsMultiplayerBattleEndedSender the end
 * record; both have BattleAnalytics fill the shared fields. The hook is called last, after the
 * fleet lookups. Text fields of the shared base begin as NONE_STR and numbers as 0, so a lookup
 * that finds nothing leaves a readable default and not a null.
 */
namespace Tidewake.Game.Platform;

// Only patch scripts gather these records, and only a patch of the two hooks makes events of them.
public partial class AnalyticsManager
{
    /// <summary>
    /// Reached through BattleAnalytics.AddFleet, so it may be called well after the battle began,
    /// once the fleet's replies are in.
    /// </summary>
    public static void MultiplayerMatchStarted(AnalyticsMultiplayerBattleStartData data) { }

    /// <summary>
    /// Receives the sender's own record and not a copy, with the fleet fields as far as they were
    /// found.
    /// </summary>
    public static void MultiplayerBattleEnded(AnalyticsMultiplayerBattleEndedData data) { }

    /// <summary>What the records of a battle's start and of its end have in common.</summary>
    public abstract class AnalyticsBattleData
    {
        /// <summary>
        /// Becomes "0" for a player who is found but has no fleet, and stays NONE_STR when the
        /// player's information is not found.
        /// </summary>
        public string? clanId = NONE_STR;
        /// <summary>
        /// Stays 0 unless the fleet itself is returned; clanRank needs one more reply after that.
        /// </summary>
        public int clanLevel;
        public string? clanName = NONE_STR;
        public int clanRank;
        /// <summary>
        /// The start record takes this from the match and the end record from the scene.
        /// </summary>
        public string? mapId = NONE_STR;
        public string? mapName = NONE_STR;
        public string? multiplayerBattleId = NONE_STR;
        /// <summary>
        /// Holds the same text as mapName, since both come from the scene's analytics name.
        /// </summary>
        public string? multiplayerBattleMode = NONE_STR;
        public string? multiplayerBattleTeam = NONE_STR;
        public string? multiplayerBattleType = NONE_STR;
        /// <summary>
        /// The level fields of the ship's parts come from its reforms, while ratings such as
        /// shipAntiAir and shipGuns come from its level row.
        /// </summary>
        public int shipAirDefenseLevel;
        public int shipAntiAir;
        public int shipBomberLevel;
        /// <summary>
        /// An id is written even when no camouflage is found, so "0" may stand beside a name of
        /// NONE_STR.
        /// </summary>
        public string? shipCamouflageId = NONE_STR;
        public string? shipCamouflageName = NONE_STR;
        public int shipCarrierAirGroup;
        public int shipConcealment;
        public string? shipConsumable_1 = NONE_STR;
        public string? shipConsumable_2 = NONE_STR;
        /// <summary>
        /// Set by the creator of the record, not by BattleAnalytics: from the battle data at the
        /// start and from the ship's reforms at the end.
        /// </summary>
        public bool shipElite;
        public string? shipEliteAttributeId = NONE_STR;
        public string? shipEliteAttributeName = NONE_STR;
        public string? shipEquipment_1 = NONE_STR;
        public string? shipEquipment_2 = NONE_STR;
        public string? shipEquipment_3 = NONE_STR;
        public int shipFightersLevel;
        public int shipFireControlLevel;
        public int shipGuns;
        public int shipHullLevel;
        public string? shipId = NONE_STR;
        public int shipMainGunsLevel;
        public int shipMobility;
        public string? shipName = NONE_STR;
        public string? shipNation = NONE_STR;
        public bool shipPremium;
        public int shipSecondaryGunsLevel;
        public string? shipSkillName = NONE_STR;
        public string? shipSupply_1 = NONE_STR;
        public string? shipSupply_2 = NONE_STR;
        public string? shipSupply_3 = NONE_STR;
        public int shipSurvivability;
        public string? shipTier = NONE_STR;
        public int shipTorpedo;
        public int shipTorpedobombersLevel;
        public int shipTorpedoesLevel;
        public string? shipType = NONE_STR;
        public int shipDefenseLevel;
        public int shipsDestroyed;
    }

    public class AnalyticsMultiplayerBattleStartData : AnalyticsBattleData;

    public class AnalyticsMultiplayerBattleEndedData : AnalyticsBattleData
    {
        public int aircraftsDestroyed;
        public int bombDamage;
        public int captured;
        public int causedFlooding;
        public int damageCaused;
        /// <summary>
        /// Receives the text of battleDuration, so the two are equal in a gathered record.
        /// </summary>
        public string? deathTime = NONE_STR;
        public int fireDamage;
        public int floodingDamage;
        public int hitsToCitadel;
        public int mainBatteryApDamage;
        public int mainBatteryApHits;
        /// <summary>
        /// Group damage is what the statistics hold under BULLET_TYPE.Normal; the Ap and He fields
        /// are read separately and not summed into it.
        /// </summary>
        public int mainBatteryGroupDamage;
        public int mainBatteryHeHits;
        public int modulesDestroyed;
        public int multiplayerBattleScoreTeamA;
        public int multiplayerBattleScoreTeamB;
        public bool mvp;
        public int score;
        public int secondaryBatteryApDamage;
        public int secondaryBatteryApHits;
        public int secondaryBatteryGroupDamage;
        public int secondaryBatteryHeDamage;
        public int secondaryBatteryHeHits;
        public int secondaryCaliberHits;
        public int setOnFire;
        public int torpedoDamage;
        public int torpedoHits;
        public bool userIsPremium;
        /// <summary>
        /// True when the recharge total is not 0; userLtv holds that same total cut to an int.
        /// </summary>
        public bool userIsSpender;
        public int userLtv;

        // Left for patches to fill.
        public int damageTakenAmount;
        public bool didSurvive;
        public int fireExtinguishersUsedAmount;
        public int healedAmount;
        public int healthPointsLeft;
        public int mainCaliberHits;
        public int premiumFireExtinguisherUsedAmount;
        public int premiumRepairkitAmount;
        public int repairkitUsedAmount;
        public int shipSkillUsedAmount;
        public int timesDestroyed;

        /// <summary>
        /// Null until SetBattleDuration runs, unlike the text fields above, which begin as
        /// NONE_STR.
        /// </summary>
        public string? battleDuration { get; private set; }
        public string? multiplayerBattleResult { get; private set; }

        public void SetBattleDuration(int seconds) => battleDuration = TimeStamp(seconds);

        /// <summary>
        /// Takes 1 for a win, 0 for a loss and -1 for a draw. Another number, such as 2, keeps the
        /// earlier text, which is null on a fresh record.
        /// </summary>
        public void SetMultiplayerBattleResult(int win) =>
            multiplayerBattleResult = win switch
            {
                0 => "lost",
                1 => "win",
                -1 => "draw",
                _ => multiplayerBattleResult,
            };
    }
}
