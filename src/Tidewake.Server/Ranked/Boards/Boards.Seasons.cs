/*
 * Works out ladder and league standings for the current season and the one before, and adds up
 * fleets from their members. Players' figures come from their stored records; captains' are
 * computed by CaptainPlay from the season's number and the days of it that have passed. A null
 * result means no row, which differs from a score of 0. The event boards share the fleet sums
 * here, with an EventBoard in place of the league.
 */
using Tidewake.Server.Fleets;
using Tidewake.Server.Players;
using static Client.RANK_TYPE;

namespace Tidewake.Server.Ranked;

// The seasonal boards: the ladder's and the league's, of players and of fleets.
public sealed partial class Boards
{
    /// <summary>
    /// The ladder goes by the Ladders feature's LocalNow and the league by UtcSeconds, so each
    /// season and its day count must stay on the same clock.
    /// </summary>
    private uint LadderSeason => LadderSeasons.SeasonAt(Use<Ladders>().LocalNow);

    /// <summary>
    /// Days count from 1: 90,000 seconds into a season is 90,000 / 86,400 + 1 = day 2. Season 0 is
    /// measured from the beginning of season 1.
    /// </summary>
    private int LadderDays =>
        (int)((Use<Ladders>().LocalNow - LadderSeasons.BeginOf(Math.Max(1, LadderSeason))) / 86_400) + 1;

    private uint LeagueSeason => LeagueSeasons.SeasonAt(Server.UtcSeconds);

    private int LeagueDays =>
        (int)((Server.UtcSeconds - LeagueSeasons.BeginOf(Math.Max(1, LeagueSeason))) / 86_400) + 1;

    private (long, long)? LadderOf(Account account, RANK_TYPE type)
    {
        if (account.Read<LadderRecord>() is not { } record)
            return null;
        var season = LadderSeason;
        var hasPlayed = record.Wins + record.Losses + record.Draws > 0;
        // Last season's score is in one of two places. With season 12 running, a record still
        // marked 11 holds it in Score, if a battle was fought; a record already moved on to 12
        // holds it in LastScore, with LastSeasonId 11.
        uint? score =
            type == RankRankBattleScoreLast
                ? (
                    record.SeasonId == season - 1 && hasPlayed ? record.Score
                    : record.LastSeasonId == season - 1 ? record.LastScore
                    : null
                )
                : (record.SeasonId == season && hasPlayed ? record.Score : null);
        // A score whose level is not found fits none of the boards from RankRankBattleScore1 to
        // RankRankBattleScore5.
        return score is { } held && FitsTier(type, held) ? (held, 0) : null;
    }

    private (long, long)? CaptainLadderOf(Captain captain, RANK_TYPE type)
    {
        if (captain.Level < UnlockLevel(LadderUnlock))
            return null;
        var isLast = type == RankRankBattleScoreLast;
        // The last season is over, so the captain is given all its days; in the current one he has
        // played only up to today.
        var score = CaptainPlay.LadderScore(
            captain,
            isLast ? LadderSeason - 1 : LadderSeason,
            isLast ? SeasonDays : LadderDays
        );
        return score is { } held && FitsTier(type, held) ? (held, 0) : null;
    }

    /// <summary>The ladder's own board of a rank type holds only the scores of that rank type.</summary>
    private bool FitsTier(RANK_TYPE type, uint score) =>
        type is < RankRankBattleScore1 or > RankRankBattleScore5
        || Use<Ladders>().LevelOf(score)?.rank_type == type - RankRankBattleScore1 + 1;

    /// <summary>
    /// The score whatever its tier, which is why FitsTier is not asked; null below the unlock
    /// level.
    /// </summary>
    public uint? LadderScoreOf(Captain captain) =>
        captain.Level >= UnlockLevel(LadderUnlock) ? CaptainPlay.LadderScore(captain, LadderSeason, LadderDays) : null;

    /// <summary>
    /// The second value is 0, so equal cups are ordered by the lower id.
    /// </summary>
    private (long, long)? LeagueOf(Account account, RANK_TYPE type) =>
        LeagueStanding(account, type == RankLeagueBattleLast) is var (score, _) ? (score, 0) : null;

    /// <summary>Cups and random battles of the current or the last league season.</summary>
    private (uint Score, uint Battles)? LeagueStanding(Account account, bool isLast)
    {
        if (account.Read<LeagueRecord>() is not { } record)
            return null;
        var season = LeagueSeason;
        if (!isLast)
            return record.SeasonId == season && record.SeasonBattles > 0 ? (record.Score, record.SeasonBattles) : null;
        if (record.SeasonId == season - 1 && record.SeasonBattles > 0)
            return (record.Score, record.SeasonBattles);
        // Only the score is kept once the record has moved on, so the battles are given as 0.
        return record.LastSeasonId == season - 1 ? (record.LastScore, 0) : null;
    }

    public uint? CaptainLeagueOf(Captain captain, bool isLast = false) =>
        captain.Level >= UnlockLevel(LeagueUnlock)
            ? CaptainPlay.LeagueScore(
                captain,
                isLast ? LeagueSeason - 1 : LeagueSeason,
                isLast ? (int)(LeagueSeasons.SeasonSeconds / 86_400) : LeagueDays
            )
            : null;

    /// <summary>
    /// With a null board the fleets are counted for the league; one whose members add up to 0 gets
    /// no row.
    /// </summary>
    private IEnumerable<Standing> Fleets(RANK_TYPE type, EventBoard? board)
    {
        foreach (var fleet in Use<FleetRegistry>().All)
            if (FleetValues(fleet, type, board) is var (score, score2) && score > 0)
                yield return new Standing(fleet.Id, score, score2);
    }

    /// <summary>The members' together: in the league cups and battles, in an event mode wins and their rate.</summary>
    private (long, long)? FleetValues(FleetRecord fleet, RANK_TYPE type, EventBoard? board)
    {
        var (first, second) = (0L, 0L);
        var captains = Use<Captains>();
        foreach (var member in fleet.Members)
        {
            // Captains are looked up first, and the store is asked only about the other members. A
            // member found in neither place adds nothing.
            var captain = captains.Find(member.UserId);
            var account = captain == null ? Store.FindAccount(member.UserId) : null;
            // A null board means the league. A captain has no count of league battles, so one is
            // taken for every 25 cups: 60 cups give 2.
            var (score, count) = (board, captain) switch
            {
                (null, { }) => CaptainLeagueOf(captain, type == RankFleetLeagueBattleLast) is { } cups
                    ? (cups, cups / 25)
                    : (0u, 0u),
                (null, _) => account != null && LeagueStanding(account, type == RankFleetLeagueBattleLast) is { } own
                    ? own
                    : (0u, 0u),
                (_, { }) => CaptainEvent(captain, board) ?? (0u, 0u),
                _ => account != null ? TallyOf(account, board) ?? (0u, 0u) : (0u, 0u),
            };
            (first, second) = (first + score, second + count);
        }
        if (board == null)
            return (first, second);
        // The rate comes from the summed wins and battles, not from the members' own rates: 30
        // wins in 80 battles give 3,750.
        return (first, second == 0 ? 0 : first * 10_000 / second);
    }

    /// <summary>
    /// 0 means no fleet, and callers test for it before they look the fleet up.
    /// </summary>
    private uint FleetIdOf(Account account) => Use<FleetRegistry>().FleetOf(account)?.Id ?? 0;

    /// <summary>
    /// Without such a row the level is 0, so the callers' level checks hold nobody back.
    /// </summary>
    private int UnlockLevel(int row) =>
        Design.Rows<systemunlock_raw>().FirstOrDefault(unlock => unlock.id == row)?.level ?? 0;
}
