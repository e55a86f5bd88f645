/*
 * Sorts game modes into families and answers match queries. Only the survival and grand battle
 * checks look at the mode; the other mode checks return false, and QuickMatch shows the not-open
 * tip.
 */
namespace Tidewake.Game.Lobby;

public partial class GameMatchManager : RuntimeDataManager
{
    public bool IsWorldCupMode => false;

    /// <summary>
    /// A new survival mode must be added here to be recognised.
    /// </summary>
    public static bool IsPveExistenceMode(GAME_MODE gameMode) =>
        gameMode is GAME_MODE.GmPveTeamExistence or GAME_MODE.GmPveTeamExistenceGuard;

    /// <summary>
    /// Null, so callers must handle having no previous match.
    /// </summary>
    public MatchGameInfo? LastMatchInfo => null;

    public static bool IsRandomPvpMode(GAME_MODE gameMode) => false;

    public static bool IsGrandMode(GAME_MODE mode) =>
        mode
            is GAME_MODE.GmPvpGrandBattle
                or GAME_MODE.GmPvpGrandBattleTeamMultiFlag
                or GAME_MODE.GmPvpGrandBattleRingFlag;

    public GameMatchLoadingPanel? LoadMatchInfoPage() => null;

    public static bool sIsPvpMode(GAME_MODE mode) => false;

    public void QuickMatch(uint gameMode, bool isFirstGuide) => NotOpenYet.Tip();

    public static bool IsRoomMode() => false;
}
