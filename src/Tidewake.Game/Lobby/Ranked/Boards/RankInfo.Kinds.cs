/*
 * Sorts a board type into its family with static tests that read nothing but their argument. Some
 * tests name single enum members, others take an inclusive span between two members, so the span
 * tests rest on the order of RANK_TYPE's values: a value placed between two ends joins that family
 * with no change here. The wide tests are joined from the narrower current and last ones, so a
 * change belongs in the narrow test. Families may overlap, as an event's ship boards end the spans
 * of that event.
 */
using static Client.RANK_TYPE;

namespace Tidewake.Game.Lobby;

// The families of boards that every leaderboard screen tells apart; each whole family is its current and last boards.
public partial class RankInfo
{
    public static bool IsSeasonRank(RANK_TYPE type) => IsCurrSeasonRank(type) || IsLastSeasonRank(type);

    /// <summary>
    /// StatOf and IsValidRankBattle in RankItemData spell out this same span, so a board added at
    /// either end has to be added there too.
    /// </summary>
    public static bool IsCurrSeasonRank(RANK_TYPE type) =>
        type is >= RankSeasonCurDestroyerDamage and <= RankSeasonCurDamage;

    public static bool IsLastSeasonRank(RANK_TYPE type) =>
        type is >= RankSeasonLastDestroyerDamage and <= RankSeasonLastDamage;

    /// <summary>
    /// Takes in whatever is numbered from the current board up to the last one, where
    /// IsLadderSeasonRank takes only the two ends.
    /// </summary>
    public static bool IsLadderRank(RANK_TYPE type) => type is >= RankRankBattleScore and <= RankRankBattleScoreLast;

    /// <summary>
    /// RankPageInfo.GetSelfRankInfo fills a zero own score on these boards from the ladder manager,
    /// as it does on the current ladder board.
    /// </summary>
    public static bool IsLadderRankRank(RANK_TYPE type) => type is >= RankRankBattleScore1 and <= RankRankBattleScore5;

    public static bool IsLadderSeasonRank(RANK_TYPE type) =>
        IsCurrLadderSeasonRank(type) || IsLastLadderSeasonRank(type);

    public static bool IsCurrLadderSeasonRank(RANK_TYPE type) => type == RankRankBattleScore;

    public static bool IsLastLadderSeasonRank(RANK_TYPE type) => type == RankRankBattleScoreLast;

    public static bool IsCoopRank(RANK_TYPE type) => type is RankCoopScore or RankCoopMaxScore;

    public static bool IsLeagueSeasonRank(RANK_TYPE type) =>
        IsFleetLeagueSeasonRank(type) || IsPlayerLeagueSeasonRank(type);

    public static bool IsFleetLeagueSeasonRank(RANK_TYPE type) =>
        IsCurrFleetLeagueSeasonRank(type) || IsLastFleetLeagueSeasonRank(type);

    public static bool IsCurrFleetLeagueSeasonRank(RANK_TYPE type) => type == RankFleetLeagueBattleCurrent;

    public static bool IsLastFleetLeagueSeasonRank(RANK_TYPE type) => type == RankFleetLeagueBattleLast;

    public static bool IsPlayerLeagueSeasonRank(RANK_TYPE type) =>
        IsCurrPlayerLeagueSeasonRank(type) || IsLastPlayerLeagueSeasonRank(type);

    public static bool IsCurrPlayerLeagueSeasonRank(RANK_TYPE type) => type == RankLeagueBattle;

    public static bool IsLastPlayerLeagueSeasonRank(RANK_TYPE type) => type == RankLeagueBattleLast;

    public static bool IsBefallRank(RANK_TYPE type) => IsCurrentBefallRank(type) || IsLastBefallRank(type);

    /// <summary>
    /// UIRank steps from a current event board to its last one by adding 3 to the value, so the
    /// current and last spans of an event must stay three apart.
    /// </summary>
    public static bool IsCurrentBefallRank(RANK_TYPE type) => type is >= RankBefallUser and <= RankBefallShip;

    public static bool IsLastBefallRank(RANK_TYPE type) => type is >= RankBefallUserLast and <= RankBefallShipLast;

    public static bool IsBefallFleetRank(RANK_TYPE type) => IsCurrBefallFleetRank(type) || IsLastBefallFleetRank(type);

    public static bool IsCurrBefallFleetRank(RANK_TYPE type) => type == RankBefallFleet;

    public static bool IsLastBefallFleetRank(RANK_TYPE type) => type == RankBefallFleetLast;

    /// <summary>
    /// These boards pass IsBefallRank too, being the upper ends of its two spans; UIRank asks this
    /// narrower test to skip the lookup of player profiles.
    /// </summary>
    public static bool IsBefallShipRank(RANK_TYPE type) => type is RankBefallShip or RankBefallShipLast;

    public static bool IsThireTeamRank(RANK_TYPE type) => IsCurrentThireTeamRank(type) || IsLastThireTeamRank(type);

    public static bool IsCurrentThireTeamRank(RANK_TYPE type) => type is >= RankThireTeamUser and <= RankThireTeamShip;

    public static bool IsLastThireTeamRank(RANK_TYPE type) =>
        type is >= RankThireTeamUserLast and <= RankThireTeamShipLast;

    public static bool IsThireTeamFleetRank(RANK_TYPE type) =>
        IsCurrThireTeamFleetRank(type) || IsLastThireTeamFleetRank(type);

    public static bool IsCurrThireTeamFleetRank(RANK_TYPE type) => type == RankThireTeamFleet;

    public static bool IsLastThireTeamFleetRank(RANK_TYPE type) => type == RankThireTeamFleetLast;

    public static bool IsThireTeamShipRank(RANK_TYPE type) => type is RankThireTeamShip or RankThireTeamShipLast;

    public static bool IsRealisticModeRank(RANK_TYPE type) =>
        IsCurrentRealisticModeRank(type) || IsLastRealisticModeRank(type);

    public static bool IsCurrentRealisticModeRank(RANK_TYPE type) =>
        type is >= RankRealisticModeUser and <= RankRealisticModeShip;

    public static bool IsLastRealisticModeRank(RANK_TYPE type) =>
        type is >= RankRealisticModeUserLast and <= RankRealisticModeShipLast;

    public static bool IsRealisticModeFleetRank(RANK_TYPE type) =>
        IsCurrRealisticModeFleetRank(type) || IsLastRealisticModeFleetRank(type);

    public static bool IsCurrRealisticModeFleetRank(RANK_TYPE type) => type == RankRealisticModeFleet;

    public static bool IsLastRealisticModeFleetRank(RANK_TYPE type) => type == RankRealisticModeFleetLast;

    public static bool IsRealisticModeShipRank(RANK_TYPE type) =>
        type is RankRealisticModeShip or RankRealisticModeShipLast;
}
