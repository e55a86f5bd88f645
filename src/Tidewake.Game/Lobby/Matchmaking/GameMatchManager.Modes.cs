/*
 * Sorts game modes into families by fixed lists and finds the texts that name them. The broad
 * tests build on the narrow ones: a capture mode is a base, single-flag or multi-flag mode, and
 * both PvP tests add lists of their own to that. Families overlap, so one mode may pass several
 * tests, as GmRingFlag is both a multi-flag and a ring mode. A new mode passes none of the list
 * tests until it is named in each family it belongs to.
 */
using System.Reflection;
using Google.Protobuf.Reflection;
using static Client.GAME_MODE;

namespace Tidewake.Game.Lobby;

public partial class GameMatchManager
{
    public static bool IsBaseMode(GAME_MODE mode) =>
        mode is GmTeamBase or GmBefallBase or GmGameRoomBase or GmUnbalanced or GmArmsRace or GmGameRoomArmsRace;

    public static bool IsSingleFlagMode(GAME_MODE mode) =>
        mode is GmTeamFlag or GmGameRoomFlag or GmRebornTeamFlag or GmTeamFlagRealisticMode;

    /// <summary>
    /// GmTower and the ring modes count here too, so this family is wider than the modes with
    /// MultiFlag in their names.
    /// </summary>
    public static bool IsMultiFlagMode(GAME_MODE mode) =>
        mode
            is GmTeamMultiFlag
                or GmBefallMultiFlag
                or GmRebornMultiFlag
                or GmGameRoomMultiFlag
                or GmRingFlag
                or GmTower
                or GmGameRoomRingFlag
                or GmPvpGrandBattleTeamMultiFlag
                or GmPvpGrandBattleRingFlag
                or GmPvpThireTeam
                or GmTeamMultiFlagRealisticMode
                or GmRingFlagRealisticMode;

    /// <summary>There are bases or points to capture.</summary>
    public static bool IsCaptureMode(GAME_MODE mode) =>
        IsBaseMode(mode) || IsSingleFlagMode(mode) || IsMultiFlagMode(mode);

    /// <summary>
    /// GmPvpGrandBattle is named here, while its two sub modes come in through IsCaptureMode.
    /// Dropping them from the multi-flag list would therefore also end their being PvP.
    /// </summary>
    public static bool sIsPvpMode(GAME_MODE mode) =>
        IsCaptureMode(mode)
        || mode
            is GmTeamKill
                or GmKill
                or GmTeamRandom
                or GmTeamKillEx
                or GmDuel
                or GmFleetBattle
                or GmGameRoom
                or GmGameRoomKill
                or GmRankBattle
                or GmWorldCup
                or GmBefall
                or GmReborn
                or GmChiji
                or GmPvpGrandBattle
                or GmPvpThireTeam
                or GmRealisticMode;

    /// <summary>
    /// Takes the mode as a bare number. One that names no mode matches no pattern and gives false.
    /// </summary>
    public static bool IsRandomPvpMode(uint mode) => IsRandomPvpMode((GAME_MODE)mode);

    /// <summary>
    /// Neither this nor sIsPvpMode contains the other. GmDuel, GmRankBattle, GmFleetBattle, GmKill
    /// and GmTeamKillEx pass only that one; GmTeamMachine, GmPveTutorial and GmPveGuide pass only
    /// this one.
    /// </summary>
    public static bool IsRandomPvpMode(GAME_MODE mode) =>
        IsCaptureMode(mode)
        || mode
            is GmTeamKill
                or GmTeamRandom
                or GmGameRoom
                or GmGameRoomKill
                or GmTeamMachine
                or GmWorldCup
                or GmBefall
                or GmReborn
                or GmChiji
                or GmPvpGrandBattle
                or GmPveTutorial
                or GmPvpThireTeam
                or GmRealisticMode
                or GmPveGuide;

    /// <summary>
    /// Apart from GmGameRoom and GmGameRoomKill, these are capture modes as well: GmGameRoomFlag
    /// also passes IsSingleFlagMode, and GmGameRoomArmsRace passes IsBaseMode.
    /// </summary>
    public static bool IsRoomMode(GAME_MODE mode) =>
        mode
            is GmGameRoom
                or GmGameRoomKill
                or GmGameRoomFlag
                or GmGameRoomMultiFlag
                or GmGameRoomBase
                or GmGameRoomRingFlag
                or GmGameRoomArmsRace;

    /// <summary>Of the running or the last battle.</summary>
    public static bool IsRoomMode() => BattleDataManager.sInstance is { } battle && IsRoomMode(battle.GameMode);

    /// <summary>
    /// All four also pass IsMultiFlagMode, so code that treats rings differently has to test for
    /// them first.
    /// </summary>
    public static bool IsRingMode(GAME_MODE mode) =>
        mode is GmRingFlag or GmGameRoomRingFlag or GmPvpGrandBattleRingFlag or GmRingFlagRealisticMode;

    public static bool IsPveExistenceMode(uint mode) => IsPveExistenceMode((GAME_MODE)mode);

    public static bool IsPveExistenceMode(GAME_MODE mode) => mode is GmPveTeamExistence or GmPveTeamExistenceGuard;

    /// <summary>
    /// Covers the main mode and its sub modes. The tier spread, the team score and the queue name
    /// all hang on this test, so a sub mode added to IsGrandSubMode takes on the grand rules for
    /// each.
    /// </summary>
    public static bool IsGrandMode(GAME_MODE mode) => IsGrandMainMode(mode) || IsGrandSubMode(mode);

    public static bool IsGrandMainMode(GAME_MODE mode) => mode == GmPvpGrandBattle;

    public static bool IsGrandSubMode(GAME_MODE mode) =>
        mode is GmPvpGrandBattleTeamMultiFlag or GmPvpGrandBattleRingFlag;

    /// <summary>The widest spread of tiers within one team.</summary>
    public static int TeamTierAllowDifference(GAME_MODE mode) => IsGrandMode(mode) ? int.MaxValue : 1;

    /// <summary>
    /// The score is read from the system configuration: the grand modes have a key of their own,
    /// and the other modes share one.
    /// </summary>
    public static int GetMaxTeamScore(GAME_MODE mode) =>
        SystemConfigDataManager.sInstance.GetValue(
            IsGrandMode(mode) ? SYS_S_E.SysSGrandTeamplayAmountScore : SYS_S_E.SysSTeamplayAmountScore
        );

    /// <summary>
    /// A ship without deaths survives in any mode; after a death only the three reborn modes still
    /// count it. Three deaths give true in GmReborn, while one death gives false in GmChiji.
    /// </summary>
    public static bool IsShipSurvive(GAME_MODE mode, int deaths) =>
        deaths == 0 || mode is GmReborn or GmRebornMultiFlag or GmRebornTeamFlag;

    /// <summary>
    /// Built from the mode's number, so mode 25 reads LOC_GAME_MODE_25. GetGameModeInfoStr uses the
    /// same prefix with the wire name instead, which keeps the two sets of keys apart.
    /// </summary>
    public static string GetGameModeStr(GAME_MODE mode) => Loc.Text("LOC_GAME_MODE_" + (int)mode);

    /// <summary>What is to be done in that mode.</summary>
    public static string GetGameModeInfoStr(GAME_MODE mode) => Loc.Text("LOC_GAME_MODE_" + WireName(mode));

    /// <summary>The name of a queue; empty for a mode that nobody queues for.</summary>
    public static string GetModeText(GAME_MODE mode)
    {
        // The first fitting arm wins. The guarded arms cover whole families, so both existence
        // modes share one text, as do the three grand modes. A null key marks a mode without a
        // queue name and becomes the empty string below, without a text lookup.
        var key = mode switch
        {
            GmTeamRandom => "LOC_MUTIPLE_PERSON",
            GmDuel => "LOC_DUEL_ROOM_TITLE",
            GmFleetBattle => "LOC_FLEET_BATTLE",
            GmGameRoom => "LOC_ROOM_MODE",
            GmRankBattle => "LOC_LADDER_RANK",
            GmTeamMachine => "LOC_UNION_BATTLE",
            GmBefall => "LOC_TEAM_SKIRMISH",
            GmReborn or GmRebornMultiFlag or GmRebornTeamFlag => "LOC_DOMINATION_RESPAWN",
            GmChiji => "LOC_GAME_MODE_25",
            GmPveCoop => "LOC_PVE_SINGLE_ACTIVITY",
            _ when IsPveExistenceMode(mode) => "LOC_GAME_MODE_46",
            GmRealisticMode => "LOC_GAME_MODE_48",
            GmPvpThireTeam => "LOC_GAME_MODE_47",
            _ when IsGrandMode(mode) => "LOC_GRAND_BATTLE",
            _ => null,
        };
        return key == null ? "" : Loc.Text(key);
    }

    /// <summary>The name that the wire schema gives a value.</summary>
    internal static string WireName<T>(T value)
        where T : struct, Enum =>
        typeof(T).GetField(value.ToString())?.GetCustomAttribute<OriginalNameAttribute>()?.Name ?? value.ToString();
}
