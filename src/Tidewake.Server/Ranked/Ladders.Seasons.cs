using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

public sealed partial class Ladders
{
    /// <summary>Pays the ended season by the rank type of its best score, and carries the standing on.</summary>
    private void CloseSeason(Account account, LadderRecord record, uint season)
    {
        if (record.MaxScore > 0 && LevelOf(record.MaxScore) is { } best)
        {
            var rankType = best.rank_type;
            var first = mLevels.FirstOrDefault(level => level.rank_type == rankType);
            var reward = first is { reward_id: not 0 }
                ? Use<Rewards>().Grant(account, first.reward_id)
                : new reward_detailed();
            // The best score, whose level and box the pop-up shows: the one that was paid.
            record.SeasonReward = new rank_battle_reward_rsp
            {
                SeasonId = record.SeasonId,
                Score = record.MaxScore,
                Reward = reward,
                RankIndex = (uint)rankType,
            };
        }
        record.LastSeasonId = record.SeasonId;
        record.LastScore = record.Wins + record.Losses + record.Draws > 0 ? record.Score : 0;
        record.SeasonId = season;
        // The new season starts at the first level of the rank type below the one held.
        var held = LevelOf(record.Score)?.rank_type ?? 1;
        record.Score = (uint)(
            mLevels.FirstOrDefault(level => level.rank_type == Math.Max(1, held - 1))?.rank_level_score ?? 0
        );
        var (ended, bestScore) = (record.LastSeasonId, record.MaxScore);
        record.MaxScore = record.Score;
        (record.Wins, record.Losses, record.Draws) = (0, 0, 0);
        record.IsNewSeasonUntold = true;
        EarnTitles(account, record, ended, bestScore);
    }
}
