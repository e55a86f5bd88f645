using Tidewake.Server.Players;
using static Tidewake.Server.Ranked.LeagueSeasons;

namespace Tidewake.Server.Ranked;

public sealed partial class Leagues
{
    private uint mCycle;

    /// <summary>At a week's turn every captain at sea or in port hears of what the week left owed.</summary>
    protected internal override void Tick()
    {
        var cycle = CycleAt(Server.UtcSeconds);
        if (cycle == mCycle)
            return;
        var isFirst = mCycle == 0;
        mCycle = cycle;
        if (isFirst)
            return;
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            var before = session.Account.Get<LeagueRecord>().SeasonId;
            var record = RecordOf(session.Account);
            if (record.SeasonId != before)
                session.Send(LeagueSeasons.Describe(Server.UtcSeconds));
            session.Send(Describe(record));
            Server.FeaturesThatAre<Tasks.Titles>().FirstOrDefault()?.GrantOwed(session.Account);
        }
    }

    /// <summary>At a week's and a season's turn, the rewards of the level held become owed.</summary>
    private void Turn(Account account, LeagueRecord record, uint now)
    {
        var (season, cycle) = (SeasonAt(now), CycleAt(now));
        // A captain enters the league with the first battle that it counts.
        if (season == 0 || record.SeasonId == 0)
            return;
        if (record.CycleId != cycle)
            CloseCycle(account, record, cycle);
        if (record.SeasonId != season)
            CloseSeason(account, record, season);
    }

    private void CloseCycle(Account account, LeagueRecord record, uint cycle)
    {
        if (record.CycleBattles > 0)
        {
            PayOwed(account, record.CycleReward);
            record.CycleReward = [(uint)CycleReward(LevelOf(record.Score))];
            (record.LastCycleId, record.LastScore) = (record.CycleId, record.Score);
        }
        (record.CycleId, record.CycleBattles) = (cycle, 0);
    }

    private void CloseSeason(Account account, LeagueRecord record, uint season)
    {
        var ended = record.SeasonId;
        if (record.SeasonBattles >= SeasonNeed)
        {
            PayOwed(account, record.SeasonReward);
            PayOwed(account, record.LegendReward);
            (record.LastSeasonId, record.LastMaxScore, record.LastScore) = (ended, record.MaxScore, record.Score);
            record.SeasonReward = [(uint)SeasonReward(LevelOf(record.MaxScore))];
            record.LegendReward = [];
            record.LastRank = 0;
            if (IsLegend(LevelOf(record.MaxScore)))
            {
                record.LastRank = LegendPlace(record, ended);
                if (LegendReward(record.LastRank) is var reward and > 0)
                    record.LegendReward = [(uint)reward];
                EarnTitle(record, season);
            }
        }
        if (record.Promotions.ContainsValue(false))
        {
            PayOwed(
                account,
                [
                    .. record
                        .LeftPromotions.Where(pair => !pair.Value)
                        .Select(pair => (uint)PromotionReward((int)pair.Key)),
                ]
            );
            record.LeftPromotions = new(record.Promotions.Where(pair => !pair.Value).ToDictionary());
            record.LeftPromotionsSeason = ended;
        }
        // Half of the cups are carried into the new season; one who fought none of the last stays out until the next.
        record.SeasonId = record.SeasonBattles > 0 ? season : 0;
        record.Score /= 2;
        record.MaxScore = record.Score;
        record.SeasonBattles = 0;
        record.Promotions = [];
        Reach(record, LevelOf(record.Score));
    }

    /// <summary>Among every captain whose best of that season was higher.</summary>
    private uint LegendPlace(LeagueRecord record, uint season) =>
        1
        + (uint)
            Store.Accounts.Count(account =>
                account.Find<LeagueRecord>() is { } other
                && other != record
                && (
                    (other.SeasonId == season && other.MaxScore > record.MaxScore)
                    || (other.LastSeasonId == season && other.LastMaxScore > record.MaxScore)
                )
            );

    // A reward left owed when the next of its kind falls due is paid without being asked for, so nothing is lost.
    private void PayOwed(Account account, IEnumerable<uint> rewardIds)
    {
        foreach (var id in rewardIds.ToList())
            Use<Rewards>().Grant(account, (int)id);
    }
}
