/*
 * Holds the result fields that the PvP modes share, and fills them from a plain PvP result. The
 * results of other modes derive from it, start from the empty constructor and fill in what their
 * own messages carry. RewardOf serves them all, so a missing reward is null everywhere.
 */
namespace Tidewake.Game.Battle;

public class PvpBattleResult
{
    /// <summary>0 for a loss and -1 for a draw; anything else is a win.</summary>
    public int Win;
    public int KillAmount;
    public int GameMode;
    public int MatchLevel;
    public int Rank;

    /// <summary>1 alone, 2 in a team.</summary>
    public int MatchType;
    public RewardDetailed? Reward;
    public int Mvp;
    public RodazeRiroDataCount? ShipDataCount;
    public battle_score_info? ScoreInfo;
    public string? BattleId;
    public int LeagueChangeScore;
    public int LeagueOriginalScore;
    public int RankGlobal;
    public int PersonalChallengeTaskId;
    public int PersonalChallengeTaskLevel;

    /// <summary>
    /// For the derived results, which set the fields themselves; whatever they leave out stays 0 or
    /// null.
    /// </summary>
    public PvpBattleResult() { }

    public PvpBattleResult(pvp_battle_result result)
    {
        (Win, KillAmount, Rank, Mvp) = (result.Win, (int)result.KillAmount, (int)result.Rank, (int)result.Mvp);
        (GameMode, MatchLevel, MatchType) = ((int)result.GameMode, (int)result.MatchLevel, CurrentMatchType);
        (Reward, ScoreInfo, BattleId) = (RewardOf(result.Reward), result.ScoreDetailed, result.BattleId);
        // Null when the message has no count.
        ShipDataCount = result.BattleCount == null ? null : new(result.BattleCount);
        (LeagueChangeScore, LeagueOriginalScore) = (result.ChangeScoreLeague, (int)result.SourceScoreLeague);
        RankGlobal = (int)result.RankGlobal;
        (PersonalChallengeTaskId, PersonalChallengeTaskLevel) = ((int)result.TaskGridId, (int)result.TaskLevel);
    }

    /// <summary>
    /// Read from the player's team as the result is built, not from the message, so leaving the
    /// team later does not change a stored result.
    /// </summary>
    internal static int CurrentMatchType => PlayerDataManager.sInstance.TeamDataMangaer.IsInTeam ? 2 : 1;

    internal static RewardDetailed? RewardOf(reward_detailed? reward) => reward == null ? null : new(reward);
}
