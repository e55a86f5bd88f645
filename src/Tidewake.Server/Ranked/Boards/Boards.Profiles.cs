/*
 * Fills a profile's summary, ladder, league and event figures from the helpers that also feed the
 * boards' rows. Describe passes an account to DescribeAccount, which reads its stored records, and
 * a simulated captain to DescribeCaptain, whose figures are worked out by CaptainPlay. A change to
 * the season or event helpers of Boards therefore shows in profiles as well as on the boards.
 */
using Tidewake.Server.Players;

namespace Tidewake.Server.Ranked;

// What others are told of a player's standing agrees with the player's rows on the boards.
public sealed partial class Boards : IProfileDetails
{
    /// <summary>
    /// An id that is neither an account's nor a captain's gets the ladder season's number at most.
    /// </summary>
    void IProfileDetails.Describe(Profile profile)
    {
        if (profile.Asks(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo))
            profile.Rankings.SeasonId = LadderSeason;
        if (profile.Account is { } account)
            DescribeAccount(profile, account);
        else if (Use<Captains>().Find(profile.Summary.Id.UserId) is { } captain)
            DescribeCaptain(profile, captain);
    }

    private void DescribeAccount(Profile profile, Account account)
    {
        if (LadderOf(account, RANK_TYPE.RankRankBattleScore) is var (ladder, _))
            profile.Summary.RankBattleScore = (uint)ladder;
        // The record can still be of an earlier season, whose counts must not pass for this one's.
        if (account.Read<LadderRecord>() is { } record && record.SeasonId == LadderSeason)
            (profile.Ladder.WinAmount, profile.Ladder.FailAmount, profile.Ladder.DogfallAmount) = (
                record.Wins,
                record.Losses,
                record.Draws
            );
        // Being of this season is enough here, while a row on the league's board also needs
        // SeasonBattles above 0.
        if (account.Read<LeagueRecord>() is { } league && league.SeasonId == LeagueSeason)
        {
            profile.Summary.RoleLeagueScore = league.Score;
            (profile.League.DataSeasonId, profile.League.Score, profile.League.MaxScore) = (
                league.SeasonId,
                league.Score,
                league.MaxScore
            );
        }
    }

    private void DescribeCaptain(Profile profile, Captain captain)
    {
        // Set first, because the wins and losses below are worked out from this score; 0 stands
        // for no score.
        profile.Summary.RankBattleScore = LadderScoreOf(captain) ?? 0;
        if (
            profile.Asks(CLIENT_QUERY_TYPE_E.CqteRankBattleInfo)
            && CaptainPlay.LadderRecord(captain, profile.Summary.RankBattleScore) is var (wins, losses)
        )
            (profile.Ladder.WinAmount, profile.Ladder.FailAmount) = (wins, losses);
        // A captain has a single figure for the season, so it serves as his highest too.
        if (CaptainLeagueOf(captain) is { } cups)
        {
            profile.Summary.RoleLeagueScore = cups;
            (profile.League.DataSeasonId, profile.League.Score, profile.League.MaxScore) = (LeagueSeason, cups, cups);
        }
        if (!profile.Asks(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo))
            return;
        // Event takes the running event's board of players; without an event, or a record of the
        // captain in it, both amounts are 0.
        var rankings = profile.Rankings;
        (rankings.BefallWinAmount, rankings.BefallTotalAmount) = Event(CaptainPlay.EncounterFamily);
        (rankings.ThireTeamWinAmount, rankings.ThireTeamTotalAmount) = Event(CaptainPlay.ThreeTeamFamily);
        (rankings.RealisticsWinAmount, rankings.RealisticsTotalAmount) = Event(CaptainPlay.RealisticFamily);
        rankings.TeamExistenceHighestScore = DefendActivity() is var id and > 0
            ? CaptainPlay.DefendScore(captain, id) ?? 0
            : 0;

        (uint, uint) Event(int family) =>
            EventOf(
                family switch
                {
                    CaptainPlay.EncounterFamily => RANK_TYPE.RankBefallUser,
                    CaptainPlay.ThreeTeamFamily => RANK_TYPE.RankThireTeamUser,
                    _ => RANK_TYPE.RankRealisticModeUser,
                }
            )
                is { } board
                ? CaptainEvent(captain, board) ?? (0, 0)
                : (0, 0);
    }
}
