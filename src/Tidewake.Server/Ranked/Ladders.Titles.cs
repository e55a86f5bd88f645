using Tidewake.Server.Players;
using Tidewake.Server.Tasks;
using static Tidewake.Server.Ranked.LadderSeasons;

namespace Tidewake.Server.Ranked;

// A season's end makes its best captains known by a title, worn through the season after: the first places of the
// season's board, and the highest rank types reached.
public sealed partial class Ladders : ITitleSource
{
    private const int BoardPlaceTarget = 3;
    private const int RankTypeTarget = 4;

    private uint mSeason;

    IEnumerable<role_alias_owner> ITitleSource.TakeOwed(Account account)
    {
        if (account.Find<LadderRecord>() is not { OwedTitles.Count: > 0 } record)
            return [];
        var owed = record.OwedTitles;
        record.OwedTitles = [];
        return owed;
    }

    private void EarnTitles(Account account, LadderRecord record, uint ended, uint bestScore)
    {
        var season = SeasonAt(LocalNow);
        // A season that ended more than one season ago has no board left to stand on.
        if (ended == 0 || ended + 1 != season)
            return;
        var boards = Use<Boards>();
        var board = boards.Standings(RANK_TYPE.RankRankBattleScoreLast);
        var (place, _) = boards.OwnStanding(account, RANK_TYPE.RankRankBattleScoreLast, board);
        var rankType = bestScore > 0 ? LevelOf(bestScore)?.rank_type ?? 0 : 0;
        var titles = Design.Rows<title_raw>().ToList();
        var byPlace = titles
            .Where(row => row.target_type == BoardPlaceTarget && place > 0 && place <= row.target_amount)
            .MinBy(row => row.target_amount);
        var byRank = titles.Where(row => row.target_type == RankTypeTarget && row.target_amount == rankType);
        // Worn until the end of the season that has just begun, in UTC seconds.
        var expire = (uint)(EndOf(season) - (long)Server.UtcOffset.TotalSeconds);
        foreach (var row in byRank.Prepend(byPlace).OfType<title_raw>())
            record.OwedTitles.Add(new role_alias_owner { AliasId = (uint)row.id, Expire = expire });
    }

    /// <summary>At a season's turn every captain in port hears of it at once, rewards and titles included.</summary>
    protected internal override void Tick()
    {
        var season = SeasonAt(LocalNow);
        if (season == mSeason)
            return;
        var isFirst = mSeason == 0;
        mSeason = season;
        if (isFirst || season == 0)
            return;
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            PushSeasons(session);
            Server.FeaturesThatAre<Titles>().FirstOrDefault()?.GrantOwed(session.Account);
        }
    }
}
