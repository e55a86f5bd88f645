using Tidewake.Server.Players;
using static Tidewake.Server.Ranked.LeagueSeasons;

namespace Tidewake.Server.Ranked;

/// <summary>
/// The league: cups for random battles by the ship's tier and the place among all the battle's ships, the winners'
/// merit weighed up as for the place that the result shows, promotions paid once for each level reached, and at each week's and season's turn the rewards of the level held, kept until claimed.
/// </summary>
public sealed partial class Leagues(GameServer server) : Feature(server), IBattleResultNote
{
    /// <summary>What a ranked or other result says when the league did not count it.</summary>
    public const int NoLeagueResult = -9999;

    private ILookup<(int Tier, int Place), leagues_rating_raw> mRatings = null!;

    /// <summary>The last place that the sheet rates for each tier: a battle may seat more ships than it rates.</summary>
    private Dictionary<int, int> mLastPlaces = [];

    protected internal override void OnStart()
    {
        var rows = Design.Rows<leagues_rating_raw>();
        mRatings = rows.ToLookup(row => (row.ship_tier, row.ranking));
        mLastPlaces = rows.GroupBy(row => row.ship_tier)
            .ToDictionary(tier => tier.Key, tier => tier.Max(row => row.ranking));
    }

    /// <summary>The record, turned to the present week and season.</summary>
    public LeagueRecord RecordOf(Account account)
    {
        var record = account.Get<LeagueRecord>();
        Turn(account, record, Server.UtcSeconds);
        return record;
    }

    [AtRoleLogin]
    private void PushSeasons(Session session)
    {
        // The seasons first: the client reads the record against them.
        session.Send(LeagueSeasons.Describe(Server.UtcSeconds));
        session.Send(Describe(RecordOf(session.Account)));
    }

    [Handles]
    private void PageOpened(Session session, legend_click_req request)
    {
        var record = RecordOf(session.Account);
        record.LastClick = Server.UtcSeconds;
        session.Send(Describe(record));
    }

    void IBattleResultNote.Note(Account account, BattleFeat feat, pvp_battle_result result)
    {
        result.ChangeScoreLeague = NoLeagueResult;
        if (feat.Mode != GAME_MODE.GmTeamRandom || !IsUnlocked(account) || SeasonAt(Server.UtcSeconds) == 0)
            return;
        var record = RecordOf(account);
        if (record.SeasonId == 0)
            (record.SeasonId, record.CycleId) = (SeasonAt(Server.UtcSeconds), CycleAt(Server.UtcSeconds));
        // The sheet rates the places among all the battle's ships, the last of them losing cups: a place on the own
        // side, seven at most, would earn cups even for the last of a beaten side who did the enemy no harm.
        var change = Rating((int)ShipDesign.TierOf(feat.ShipId), (int)result.RankGlobal);
        result.SourceScoreLeague = record.Score;
        record.Score = (uint)Math.Max(0, record.Score + change);
        result.ChangeScoreLeague = (int)record.Score - (int)result.SourceScoreLeague;
        record.MaxScore = Math.Max(record.MaxScore, record.Score);
        record.CycleBattles++;
        record.SeasonBattles++;
        Reach(record, LevelOf(record.Score));
        // Before the result: the score page compares the record with it.
        Push(account, Describe(record));
    }

    public league_battle_data Describe(LeagueRecord record)
    {
        var data = new league_battle_data
        {
            // While an ended season's promotions wait, the record is still that season's.
            DataSeasonId = record.HasLeftPromotions ? record.LeftPromotionsSeason : record.SeasonId,
            Score = record.Score,
            MaxScore = record.MaxScore,
            CycleId = record.CycleId,
            CycleTarget = record.CycleBattles,
            SeasonTarget = record.SeasonBattles,
            SeasonLastId = record.LastSeasonId,
            LastClick = record.LastClick,
            LastMaxScore = record.LastMaxScore,
            LastScore = record.LastScore,
            LastCycleId = record.LastCycleId,
            LastRank = record.LastRank,
            RewardFlag = record.HasSeasonReward,
            RewardFlag1 = record.HasCycleReward,
            RewardFlag2 = record.HasLegendReward,
            RewardFlag3 = record.HasLeftPromotions,
            CycleReward = { record.CycleReward },
            SeasonReward = { record.SeasonReward },
            LegendReward = { record.LegendReward },
        };
        // While an ended season's promotions wait, they are the ones listed.
        var levels = record.HasLeftPromotions ? record.LeftPromotions : record.Promotions;
        data.LevelRewards.AddRange(
            levels.Select(pair => new level_reward_status { Level = pair.Key, RewardFlag = pair.Value })
        );
        return data;
    }

    private bool IsUnlocked(Account account) =>
        Roles.Of(account).Level
        >= (Design.Rows<systemunlock_raw>().FirstOrDefault(row => row.id == LeagueUnlock)?.level ?? 0);

    private const int LeagueUnlock = 44;

    private int Rating(int tier, int place) =>
        mRatings[(tier, Math.Min(place, mLastPlaces.GetValueOrDefault(tier, place)))].FirstOrDefault() is { } row
            ? (row.symbol == 1 ? -row.rating : row.rating)
            : 0;

    /// <summary>Every level up to this one is reached, from 1 without gaps; level 1, where all start, pays nothing.</summary>
    private static void Reach(LeagueRecord record, int level)
    {
        record.Promotions.TryAdd(1u, true);
        for (var reached = 2u; reached <= level; reached++)
            record.Promotions.TryAdd(reached, false);
    }
}
