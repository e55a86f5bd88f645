using Tidewake.Server.Players;
using static Client.RANK_TYPE;

namespace Tidewake.Server.Ranked;

// The captains' rows of a board of players are the same for as long as what they are worked out from stays: the
// board's season and its day, the event or race that it counts, the day of the captains' statistics. Each board's are
// kept, best first, with what they came from, and the players' own rows are sorted in among them at each question.
public sealed partial class Boards
{
    private readonly Dictionary<RANK_TYPE, (CaptainInput Input, List<Standing> Rows)> mCaptainBoards = [];

    private readonly record struct CaptainInput(long First, long Second = 0, long Third = 0);

    /// <summary>What the captains' rows of a board of players follow; null for a board of fleets, ships or nobody.</summary>
    private CaptainInput? CaptainInputs(RANK_TYPE type) =>
        type switch
        {
            RankUserLevel => new(0),
            >= RankKillEveryday and <= RankCarrierDamageEveryday => new(Use<Captains>().DaysOfPlay),
            >= RankRankBattleScore and <= RankRankBattleScoreLast => new(
                LadderSeason,
                LadderDays,
                UnlockLevel(LadderUnlock)
            ),
            RankLeagueBattle or RankLeagueBattleLast => new(LeagueSeason, LeagueDays, UnlockLevel(LeagueUnlock)),
            RankTeamExistenceScore => new(DefendActivity()),
            RankDamageRace => ShownRace() is { } race ? new(race.ActivityId, race.Days, 1) : new(0),
            _ when EventOf(type) is { Kind: EventKind.User, ActivityId: > 0 } board => new(
                board.ActivityId,
                board.Days
            ),
            _ => null,
        };

    private List<Standing> CaptainStandings(RANK_TYPE type, CaptainInput input)
    {
        if (mCaptainBoards.TryGetValue(type, out var kept) && kept.Input == input)
            return kept.Rows;
        var rows = Ordered(CaptainRows(type));
        mCaptainBoards[type] = (input, rows);
        return rows;
    }

    // Both are in the board's order, and no id is in both.
    private static List<Standing> Merged(List<Standing> captains, List<Standing> players)
    {
        var board = new List<Standing>(captains.Count + players.Count);
        var (c, p) = (0, 0);
        while (c < captains.Count || p < players.Count)
            board.Add(
                p == players.Count || (c < captains.Count && Precedes(captains[c], players[p]))
                    ? captains[c++]
                    : players[p++]
            );
        return board;
    }

    private static bool Precedes(Standing first, Standing second) =>
        first.Score != second.Score ? first.Score > second.Score
        : first.Score2 != second.Score2 ? first.Score2 > second.Score2
        : first.Id < second.Id;
}
