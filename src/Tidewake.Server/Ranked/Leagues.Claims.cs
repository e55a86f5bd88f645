using Tidewake.Server.Players;
using static Tidewake.Server.Ranked.LeagueSeasons;

namespace Tidewake.Server.Ranked;

/// <summary>
/// Each claim pays what is owed once. The record with the claim cleared goes before the answer, for only a new
/// record clears the client's flags; a claim with nothing owed is answered with an empty reward.
/// </summary>
public sealed partial class Leagues
{
    [Handles]
    private void ClaimPromotions(Session session, league_level_reward_req request)
    {
        var (account, record) = (session.Account, RecordOf(session.Account));
        // An ended season's promotions go first, as the client lists them.
        var levels = record.HasLeftPromotions ? record.LeftPromotions : record.Promotions;
        var answer = new league_level_reward_rsp { Reward = new reward_detailed() };
        foreach (var level in request.Levels.Distinct())
        {
            if (!levels.TryGetValue(level, out var taken) || taken)
                continue;
            levels[level] = true;
            answer.Levels.Add(level);
            answer.Reward.MergeFrom(Use<Rewards>().Grant(account, PromotionReward((int)level)));
        }
        if (!record.HasLeftPromotions)
            record.LeftPromotions.Clear();
        session.Send(Describe(record));
        session.Send(answer);
    }

    [Handles]
    private void ClaimWeek(Session session, league_cycle_reward_req request)
    {
        var record = RecordOf(session.Account);
        var answer = new league_cycle_reward_rsp
        {
            CycleId = record.LastCycleId,
            Reward = Pay(session, record.CycleReward),
        };
        session.Send(answer);
    }

    [Handles]
    private void ClaimSeason(Session session, league_battle_reward_client_req request)
    {
        var record = RecordOf(session.Account);
        var answer = new league_battle_reward_rsp
        {
            SeasonId = record.LastSeasonId,
            Score = record.LastMaxScore,
            Reward = Pay(session, record.SeasonReward),
        };
        session.Send(answer);
    }

    [Handles]
    private void ClaimLegend(Session session, league_rank_reward_req request)
    {
        var record = RecordOf(session.Account);
        var answer = new league_rank_reward_rsp
        {
            Rank = record.LastRank,
            SeasonId = record.LastSeasonId,
            Reward = Pay(session, record.LegendReward),
        };
        session.Send(answer);
    }

    /// <summary>Empties the list, and pushes the record that says so.</summary>
    private reward_detailed Pay(Session session, List<uint> owed)
    {
        var reward = new reward_detailed();
        foreach (var id in owed)
            reward.MergeFrom(Use<Rewards>().Grant(session.Account, (int)id));
        owed.Clear();
        session.Send(Describe(session.Account.Get<LeagueRecord>()));
        return reward;
    }
}
