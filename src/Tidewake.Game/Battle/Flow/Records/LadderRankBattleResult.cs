/*
 * Copies a ranked battle's result into the common PvP fields and its own, with the change of rank
 * score apart from that of the league.
 */
namespace Tidewake.Game.Battle;

public class LadderRankBattleResult : PvpBattleResult
{
    public uint AttackDamage;
    public uint DeadAmount;
    public uint ShipId;
    public int ChangeScore;

    public LadderRankBattleResult(rank_battle_result result)
    {
        (Win, KillAmount, Rank, Mvp) = (result.Win, (int)result.KillAmount, (int)result.Rank, (int)result.Mvp);
        (AttackDamage, DeadAmount, ShipId, ChangeScore) = (
            result.AttackDamage,
            result.DeadAmount,
            result.ShipId,
            result.ChangeScore
        );
        (Reward, ScoreInfo, BattleId) = (RewardOf(result.Reward), result.ScoreDetailed, result.BattleId);
        // A missing count gives an empty RodazeRiroDataCount here, not null as in PvpBattleResult.
        ShipDataCount = new(result.BattleCount);
        (LeagueChangeScore, LeagueOriginalScore) = (result.ChangeScoreLeague, (int)result.SourceScoreLeague);
        (PersonalChallengeTaskId, PersonalChallengeTaskLevel) = ((int)result.TaskGridId, (int)result.TaskLevel);
    }
}
