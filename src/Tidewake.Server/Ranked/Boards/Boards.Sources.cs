/*
 * Turns a rank type into unsorted rows of two values, a score and a tie-breaker. Entries picks the
 * source: players, fleets or ships. Players joins AccountRows and CaptainRows, which ask OwnValues
 * and CaptainValues about one account or captain at a time and drop scores of 0. Those two
 * switches run side by side, so a board of players needs an arm in both as well as in Entries. The
 * rows are produced lazily, as they are enumerated, and put in order afterwards.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Fleets;
using Tidewake.Server.Players;
using static Client.RANK_TYPE;

namespace Tidewake.Server.Ranked;

// Where each board's rows come from. Boards of modes that are not played here stay empty. The rows only read the
// players' records, which are therefore not written out again as the answer is committed.
public sealed partial class Boards
{
    /// <summary>
    /// This and LeagueUnlock are ids of systemunlock_raw rows, not levels; UnlockLevel finds the
    /// level.
    /// </summary>
    private const int LadderUnlock = 25;
    private const int LeagueUnlock = 44;
    /// <summary>
    /// The days of a whole ladder season, which also serve as the length of a past event whose
    /// dates are no longer known.
    /// </summary>
    private const int SeasonDays = (int)(LadderSeasons.SeasonSeconds / 86_400);

    /// <summary>
    /// Decides whether a row carries a fleet's id or an account's, as OwnValues does below.
    /// </summary>
    public static bool IsFleetBoard(RANK_TYPE type) =>
        type
            is RankFleetBattleCurrent
                or RankFleetBattleLast
                or RankFleetLeagueBattleCurrent
                or RankFleetLeagueBattleLast
                or RankBefallFleet
                or RankBefallFleetLast
                or RankThireTeamFleet
                or RankThireTeamFleetLast
                or RankRealisticModeFleet
                or RankRealisticModeFleetLast;

    /// <summary>
    /// The event arm takes the boards of players, fleets and ships of each event alike, and
    /// activity 0, no such event, leaves them empty. EventOf gives null for other types, which then
    /// go on to the arms below it.
    /// </summary>
    private IEnumerable<Standing> Entries(RANK_TYPE type) =>
        type switch
        {
            RankUserLevel or (>= RankKillEveryday and <= RankCarrierDamageEveryday) => Players(type),
            >= RankRankBattleScore and <= RankRankBattleScoreLast => Players(type),
            RankLeagueBattle or RankLeagueBattleLast => Players(type),
            RankTeamExistenceScore or RankDamageRace => Players(type),
            _ when EventOf(type) is { } board => board.ActivityId == 0
                ? []
                : board.Kind switch
                {
                    EventKind.User => Players(type),
                    EventKind.Fleet => Fleets(type, board),
                    _ => Ships(board),
                },
            RankFleetLeagueBattleCurrent or RankFleetLeagueBattleLast => Fleets(type, null),
            _ => [],
        };

    private IEnumerable<Standing> Players(RANK_TYPE type) => AccountRows(type).Concat(CaptainRows(type));

    /// <summary>
    /// The role is checked before OwnValues is called, because that throws a Refusal for an account
    /// without one, and a single such account would then fail the whole board.
    /// </summary>
    private IEnumerable<Standing> AccountRows(RANK_TYPE type)
    {
        foreach (var account in Store.Accounts)
            if (account.Read<Role>() is { Exists: true } && OwnValues(account, type) is { Score: > 0 } entry)
                yield return entry;
    }

    /// <summary>
    /// CaptainStandings keeps these rows until CaptainInputs gives something else. Whatever
    /// CaptainValues comes to depend on must therefore be in CaptainInputs too, or old rows go on
    /// being shown.
    /// </summary>
    private IEnumerable<Standing> CaptainRows(RANK_TYPE type)
    {
        foreach (var captain in Use<Captains>().All)
            if (CaptainValues(captain, type) is { Score: > 0 } entry)
                yield return entry;
    }

    /// <summary>The account's row on a board of players, whether it is admitted or not; null where it has none.</summary>
    private Standing? OwnValues(Account account, RANK_TYPE type)
    {
        // An asker without a role is refused rather than told that he has no row.
        var role = account.Read<Role>() is { Exists: true } seen ? seen : throw new Refusal();
        var serverId = role.ServerId;
        // Only an event's board of players stops at the EventOf arm. Its fleet board goes on to
        // the next one, which gives the figures of the account's fleet, and its ship board ends at
        // null, as a ship's row belongs to no account.
        var values = type switch
        {
            RankUserLevel => (role.Level, 0),
            >= RankKillEveryday and <= RankCarrierDamageEveryday => StatOf(
                (account.Read<ServiceRecord>() ?? new()).Rankings,
                type,
                IsToday(account)
            ),
            >= RankRankBattleScore and <= RankRankBattleScoreLast => LadderOf(account, type),
            RankLeagueBattle or RankLeagueBattleLast => LeagueOf(account, type),
            RankTeamExistenceScore => (DefendScoreOf(account), 0),
            RankDamageRace => RaceDamageOf(account),
            _ when EventOf(type) is { Kind: EventKind.User } board => Rate(TallyOf(account, board)),
            _ when IsFleetBoard(type) && FleetIdOf(account) is var fleet and > 0 => FleetValues(
                Use<FleetRegistry>().Find(fleet)!,
                type,
                EventOf(type)
            ),
            _ => ((long, long)?)null,
        };
        // A score of 0 still makes a row here; AccountRows is what keeps it off the board.
        if (values is not var (score, score2))
            return null;
        var id = IsFleetBoard(type) ? FleetIdOf(account) : account.Id;
        return new Standing(id, score, score2, serverId);
    }

    /// <summary>
    /// The captain's counterpart of OwnValues. Fleet and ship boards give null, because FleetValues
    /// and Ships count the captains in by themselves.
    /// </summary>
    private Standing? CaptainValues(Captain captain, RANK_TYPE type)
    {
        // A captain has no attendance to check, so his figures of the day always count as today's.
        var values = type switch
        {
            RankUserLevel => (captain.Level, 0),
            >= RankKillEveryday and <= RankCarrierDamageEveryday => StatOf(
                Use<Captains>().RecordOf(captain).Rankings,
                type,
                isToday: true
            ),
            >= RankRankBattleScore and <= RankRankBattleScoreLast => CaptainLadderOf(captain, type),
            RankLeagueBattle or RankLeagueBattleLast => CaptainLeagueOf(captain, type == RankLeagueBattleLast)
                is { } cups
                ? (cups, 0)
                : null,
            RankTeamExistenceScore => DefendActivity() is var id and > 0
            && CaptainPlay.DefendScore(captain, id) is { } best
                ? (best, 0)
                : null,
            RankDamageRace => CaptainRaceDamage(captain),
            _ when EventOf(type) is { Kind: EventKind.User } board => Rate(CaptainEvent(captain, board)),
            _ => ((long, long)?)null,
        };
        return values is var (score, score2) ? new Standing(captain.Id, score, score2) : null;
    }

    /// <summary>The running defence event, of either variant; 0 for none.</summary>
    private uint DefendActivity() => AtMoment().Defence ??= RunningDefence();

    /// <summary>
    /// Reached through DefendActivity, which keeps the answer in the current Moment. There null
    /// means not asked yet and 0 means asked and none running, so the lack of an event is
    /// remembered too. GmPveTeamExistence goes first if both variants run.
    /// </summary>
    private uint RunningDefence()
    {
        var defence = Server.FeaturesThatAre<DefendBattles>().FirstOrDefault();
        return (defence?.Running(GAME_MODE.GmPveTeamExistence) ?? defence?.Running(GAME_MODE.GmPveTeamExistenceGuard))
            ?.BaseInfo
            ?.ActiveId
            ?? 0;
    }

    /// <summary>
    /// First cannot fail here: an id above 0 was found through a DefendBattles feature.
    /// </summary>
    private uint DefendScoreOf(Account account) =>
        DefendActivity() is var id and > 0
            ? Server
                .FeaturesThatAre<DefendBattles>()
                .First()
                .Standings(id)
                .FirstOrDefault(entry => entry.Account == account)
                .Score
            : 0;

    /// <summary>
    /// The day's counters in a record may be from an earlier day, so they count only if the
    /// account's attendance has reached today. Without attendance the day is taken as 0.
    /// </summary>
    private bool IsToday(Account account) => (account.Read<Attendance>()?.Day ?? 0) >= Server.Today;

    // Rates are wins, or kills, ten-thousand-fold; those of few battles do not count.
    private static (long, long)? StatOf(query_pvp_battle_rank_info record, RANK_TYPE type, bool isToday)
    {
        (long, long)? today = isToday ? (0, 0) : null;
        // Null leaves the player off the board. That is the answer for a day's figures when the
        // day is not today, and for rates under 100 battles in all or 10 today. So 55 wins in 120
        // battles give 550,000 / 120 = 4,583, while 55 in 99 give null.
        return type switch
        {
            RankKillEveryday => isToday ? (record.TodayKill, 0) : today,
            RankKillCount => (record.KillAmount, 0),
            RankPvpWinRate => record.BattleAmount > 99 ? (record.WinAmount * 10_000L / record.BattleAmount, 0) : null,
            RankPvpWinRateEveryday => isToday && record.TodayBattleAmount > 9
                ? (record.TodayWinAmount * 10_000L / record.TodayBattleAmount, 0)
                : null,
            RankDamageTotal => ((long)record.DamageTotal, 0),
            RankDamageEveryday => isToday ? (record.TodayDamage, 0) : today,
            RankLossRation => record.BattleAmount > 99 ? (Ratio(record.KillAmount, record.DeadAmount), 0) : null,
            RankLossRationEveryday => isToday && record.TodayBattleAmount > 9
                ? (Ratio(record.TodayKill, record.TodayDead), 0)
                : null,
            RankDestroyerDamage => ((long)record.DestroyerDamage, 0),
            RankDestroyerDamageEveryday => isToday ? (record.TodayDestroyerDamage, 0) : today,
            RankCruiserDamage => ((long)record.CruiserDamage, 0),
            RankCruiserDamageEveryday => isToday ? (record.TodayCruiserDamage, 0) : today,
            RankRodazeriroDamage => ((long)record.RodazeriroDamage, 0),
            RankRodazeriroDamageEveryday => isToday ? (record.TodayRodazeriroDamage, 0) : today,
            RankCarrierDamage => ((long)record.CarrierDamage, 0),
            RankCarrierDamageEveryday => isToday ? (record.TodayCarrierDamage, 0) : today,
            _ => null,
        };

        // No losses count as one, which avoids dividing by zero: 7 kills give 70,000 with either 0
        // losses or 1. The long factor keeps the product from overflowing a uint.
        static long Ratio(uint kills, uint losses) => losses == 0 ? kills * 10_000L : kills * 10_000L / losses;
    }

    /// <summary>
    /// The wins are the score and the rate only breaks ties: 30 wins in 40 battles (7,500) come
    /// before 30 in 50 (6,000). No record stays null, so it makes no row.
    /// </summary>
    private static (long, long)? Rate((uint Wins, uint Battles)? record) =>
        record is var (wins, battles) ? (wins, battles == 0 ? 0 : wins * 10_000L / battles) : null;
}
