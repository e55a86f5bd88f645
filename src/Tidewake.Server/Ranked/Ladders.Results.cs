/*
 * Scores a finished ranked battle on the account's ladder record and builds the ranked form of its
 * result. Note stores the change in LastChange and RankResultOf only reads it back, so Note must
 * run first, and before another ranked battle overwrites it.
 */
using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

public sealed partial class Ladders : IBattleResultNote
{
    // The score pop-up compares the record before the result with the one after it, so the record goes first.
    void IBattleResultNote.Note(Account account, BattleFeat feat, pvp_battle_result result)
    {
        if ((GAME_MODE)result.GameMode != GAME_MODE.GmRankBattle)
            return;
        var record = RecordOf(account);
        // The change is what the score really moved, after the floor at 0: with 10 points held and
        // a lose_score of 25 it is -10, not -25.
        record.LastChange = Score(account, result.Win);
        Push(account, Describe(record));
    }

    /// <summary>A ranked battle's own result, from the one that every battle has.</summary>
    public rank_battle_result RankResultOf(Account account, pvp_battle_result result)
    {
        // Nothing is scored here, so building the result twice does not count the battle twice.
        var record = RecordOf(account);
        return new rank_battle_result
        {
            Win = result.Win,
            KillAmount = result.KillAmount,
            TeamKillAmount = result.TeamKillAmount,
            Rank = result.Rank,
            AttackDamage = result.AttackDamage,
            DeadAmount = result.DeadAmount,
            Mvp = result.Mvp,
            Reward = result.Reward,
            ShipId = result.ShipId,
            BattleCount = result.BattleCount,
            ChangeScore = record.LastChange,
            CurrentScore = (int)record.Score,
            FlagOccupyAmount = result.FlagOccupyAmount,
            SkillResult = result.SkillResult,
            ScoreDetailed = result.ScoreDetailed,
            BeginTime = result.BeginTime,
            EndTime = result.EndTime,
            OverType = result.OverType,
            BattleId = result.BattleId,
            RankGlobal = result.RankGlobal,
            ChangeScoreLeague = Leagues.NoLeagueResult,
            Hurts = result.Hurts,
        };
    }
}
