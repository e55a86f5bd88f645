/*
 * Checks the ranking boards as a client sees them: a test makes a player, asks for a page and
 * compares its rows, the player's own place and the board's version with what the server holds.
 * Results that would take many battles to earn are written straight into a feature's records
 * through Do or Server.Call, and the board is then asked for again over the client. Days, seasons
 * and events pass by moving TestClock; where the event calendar has to follow, Server.RunDueTicks
 * comes after the move. Captains stand on the boards beside the players, so a new player finds
 * rows there before anyone has fought.
 */
using Tidewake.Server.Battles;
using Tidewake.Server.Fleets;
using Tidewake.Server.Ranked;
using static Client.RANK_TYPE;

namespace Tidewake.Server.Tests;

public sealed class BoardTests()
    : PlayerTest(
        typeof(Ladders),
        typeof(FleetRegistry),
        typeof(EventBattles),
        typeof(Tidewake.Server.Ships.OwnedShips),
        typeof(Tidewake.Server.Activities.Activities)
    )
{
    /// <summary>
    /// Only builds the question; the caller sends it. Pages are counted from 1, so leaving the page
    /// out asks for the best rows.
    /// </summary>
    private static rank_info_req_page Ask(RANK_TYPE type, uint page = 1) => new() { Type = type, Page = page };

    [Fact]
    public void A_page_echoes_the_question_and_holds_twenty_rows_best_first_numbered_on_from_the_pages_before()
    {
        var (client, _) = NewPlayer();
        var first = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore));
        var second = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore, 2));

        Assert.Equal((RankRankBattleScore, 1u, 2u), (first.Type, first.CurPage, second.CurPage));
        Assert.Equal(Boards.PageSize, first.Ri.Count);
        Assert.InRange(first.SumPage, 2u, 255u);
        // The second page goes on at 21, so the two pages joined must read 1 to 40 with no gap or
        // repeat.
        Assert.Equal(
            Enumerable.Range(1, 40).Select(n => (uint)n),
            first.Ri.Concat(second.Ri).Select(row => row.Ranking)
        );
        var scores = first.Ri.Concat(second.Ri).Select(row => row.Score).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
        // Nothing has changed between the two questions, so the version must be the same; a
        // version that moved by itself would say nothing about the rows.
        Assert.Equal(first.Version, client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore)).Version);
        // A place of 0 means that the player is not on the board, as here, where he has not fought
        // a ranked battle.
        Assert.Equal(0u, first.SelfRanking);
    }

    [Fact]
    public void A_player_who_fought_a_ranked_battle_stands_on_the_ladder_and_the_board_has_a_new_version()
    {
        var (client, account) = NewPlayer();
        var before = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore));
        // Sets the record by hand instead of fighting. The 5,000 points are enough to pass every
        // captain, which is why the place expected below is exactly 1.
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.Wins) = (5_000, 1);
        });

        var after = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore));

        Assert.NotEqual(before.Version, after.Version);
        Assert.Equal((1u, 5_000L), (after.SelfRanking, after.SelfScore));
        Assert.Equal(account.Id, after.Ri[0].User.UserId);
    }

    [Theory]
    [InlineData(RankRankBattleScore1, 1)]
    [InlineData(RankRankBattleScore3, 3)]
    public void The_board_of_a_rank_type_holds_only_scores_of_that_rank_type(RANK_TYPE type, int rankType)
    {
        var (client, _) = NewPlayer();
        var page = client.Ask<rank_info_rsp_page>(Ask(type));
        Assert.NotEmpty(page.Ri);
        // Looks up the level that each row's score falls in and compares its rank type, so the
        // check follows the ladder's own table and not bounds copied into the test. Assert.All
        // passes on an empty list, hence the check for rows before it.
        Server.Call(() =>
            Assert.All(page.Ri, row =>
                Assert.Equal(rankType, Server.Feature<Ladders>().LevelOf((uint)row.Score)!.rank_type)
            )
        );
    }

    [Fact]
    public void The_last_season_s_board_tells_the_player_s_final_score_even_unranked_after_the_turn()
    {
        var (client, account) = NewPlayer();
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.MaxScore, record.Wins) = (50, 50, 1);
        });
        // Moves the clock by one whole season, so that the score just written belongs to the
        // season before the current one.
        TestClock.Advance(TimeSpan.FromSeconds(LadderSeasons.SeasonSeconds));
        // The returned record is dropped: the call is there so that the record is looked up once
        // in the new season before the last season's board is asked for.
        Do<Ladders>(ladders => ladders.RecordOf(account));

        var last = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScoreLast));

        Assert.Equal(50, last.SelfScore);
        // The second half of the condition does not depend on the row. A player on the first page
        // must be found among its rows; one placed 21st or lower passes by his place alone, since
        // the page shown cannot hold him.
        Assert.Contains(last.Ri, row => row.User.UserId == account.Id || last.SelfRanking > Boards.PageSize);
    }

    [Fact]
    public void A_captain_s_query_answers_agree_with_his_rows_on_the_boards()
    {
        var (client, _) = NewPlayer();
        var ladder = client.Ask<rank_info_rsp_page>(Ask(RankRankBattleScore));
        var league = client.Ask<rank_info_rsp_page>(Ask(RankLeagueBattle));
        var kills = client.Ask<rank_info_rsp_page>(Ask(RankKillEveryday));
        var encounter = client.Ask<rank_info_rsp_page>(Ask(RankBefallUser));
        // The kinds are bit flags, so one question can ask for the summary and several parts
        // together.
        var kinds =
            CLIENT_QUERY_TYPE_E.CqteSmy
            | CLIENT_QUERY_TYPE_E.CqtePvpRankInfo
            | CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo
            | CLIENT_QUERY_TYPE_E.CqteRankBattleInfo;

        // Finds a captain's row by his id. Single also fails the test if the same captain stands
        // on the page twice.
        rank_info Row(rank_info_rsp_page page, rank_info from) =>
            page.Ri.Single(row => row.User.UserId == from.User.UserId);
        // Asks about one captain only, so his entry is at index 0 of each list in the answer.
        query_rsp About(rank_info row) =>
            client.Ask<query_rsp>(new query_req { Type = (uint)kinds, Ids = { row.User } });

        var ranked = About(ladder.Ri[0]);
        Assert.Equal(ladder.Ri[0].Score, ranked.Rsi[0].RankBattleScore);
        Assert.True(ranked.RankBattleInfo[0].WinAmount > 0);
        Assert.False(ranked.Rsi[0].InTeam);
        var cups = About(league.Ri[0]);
        Assert.Equal(league.Ri[0].Score, cups.Rsi[0].RoleLeagueScore);
        Assert.Equal(league.Ri[0].Score, cups.LeagueInfo[0].Score);
        Assert.Equal(kills.Ri[0].Score, About(kills.Ri[0]).PvpRank[0].TodayKill);
        var befall = About(encounter.Ri[0]).PvpRank[0];
        Assert.Equal(encounter.Ri[0].Score, befall.BefallWinAmount);
        // The row's second score is the share of wins in ten-thousandths, rounded down: 2 wins of
        // 3 give 6,666. The long factor keeps the product from overflowing before the division.
        Assert.Equal(
            befall.BefallWinAmount * 10_000L / befall.BefallTotalAmount,
            Row(encounter, encounter.Ri[0]).Score2
        );
    }

    // A question names the parts that it wants; each comes as it does among all of them, and the summary with every one.
    [Theory]
    [InlineData(CLIENT_QUERY_TYPE_E.CqteSmy)]
    [InlineData(CLIENT_QUERY_TYPE_E.CqteRoleShip)]
    [InlineData(CLIENT_QUERY_TYPE_E.CqtePvpBattleInfo)]
    [InlineData(CLIENT_QUERY_TYPE_E.CqtePvpRankInfo)]
    [InlineData(CLIENT_QUERY_TYPE_E.CqteRankBattleInfo)]
    [InlineData(CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo)]
    public void A_question_of_some_parts_answers_them_as_a_question_of_all(CLIENT_QUERY_TYPE_E part)
    {
        var (client, account) = NewPlayer();
        // Gives the player a ranked record of his own, so that the answers compared below hold
        // values known to the test beside the captain's.
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.Wins, record.Losses) = (5_000, 3, 1);
        });
        var own = Server.Call(() => Roles.IdOf(account));
        var captain = client.Ask<rank_info_rsp_page>(Ask(RankLeagueBattle)).Ri[0].User;
        // The player's own id goes first and the captain's second; the check on index 0 at the end
        // rests on that order.
        query_rsp About(uint kinds) => client.Ask<query_rsp>(new query_req { Type = kinds, Ids = { own, captain } });

        // Sets every bit, and so asks for every part; this answer is the measure for the narrower
        // one.
        var all = About(uint.MaxValue);
        var some = About((uint)part);

        // The summary is compared without IfAsked because it comes with each question, whichever
        // part was named.
        Assert.Equal(all.Rsi, some.Rsi);
        Assert.Equal(IfAsked(all.Ships), some.Ships);
        Assert.Equal(IfAsked(all.BattleInfo), some.BattleInfo);
        Assert.Equal(IfAsked(all.PvpRank), some.PvpRank);
        Assert.Equal(IfAsked(all.RankBattleInfo), some.RankBattleInfo);
        Assert.Equal(IfAsked(all.LeagueInfo), some.LeagueInfo);
        // Guards against a comparison of nothing with nothing: the full answer must hold an entry
        // for both ids and the score written above.
        Assert.Equal(2, all.PvpRank.Count);
        Assert.Equal(5_000u, all.Rsi[0].RankBattleScore);

        // Expects the full answer's list when it is the part asked for, and an empty list
        // otherwise. The lists differ in element type, so they are matched by reference and not by
        // content; two empty lists could not be confused that way.
        IEnumerable<T> IfAsked<T>(Google.Protobuf.Collections.RepeatedField<T> parts) =>
            parts.Count > 0 && ReferenceEquals(parts, PartOf(all, part)) ? parts : [];
    }

    /// <summary>
    /// Returns the very list inside the answer, not a copy, because the caller compares references.
    /// The summary flag falls to null, which matches no list, so a question for the summary alone
    /// expects all the other parts empty.
    /// </summary>
    private static object? PartOf(query_rsp answer, CLIENT_QUERY_TYPE_E part) =>
        part switch
        {
            CLIENT_QUERY_TYPE_E.CqteRoleShip => answer.Ships,
            CLIENT_QUERY_TYPE_E.CqtePvpBattleInfo => answer.BattleInfo,
            CLIENT_QUERY_TYPE_E.CqtePvpRankInfo => answer.PvpRank,
            CLIENT_QUERY_TYPE_E.CqteRankBattleInfo => answer.RankBattleInfo,
            CLIENT_QUERY_TYPE_E.CqteRoleLeagueInfo => answer.LeagueInfo,
            _ => null,
        };

    [Fact]
    public void Captains_play_each_day_and_the_daily_boards_turn_with_the_day()
    {
        var (client, _) = NewPlayer();
        var today = client.Ask<rank_info_rsp_page>(Ask(RankDamageEveryday));
        var total = client.Ask<rank_info_rsp_page>(Ask(RankDamageTotal));
        TestClock.Advance(TimeSpan.FromDays(1));
        var tomorrow = client.Ask<rank_info_rsp_page>(Ask(RankDamageEveryday));

        Assert.NotEmpty(today.Ri);
        Assert.NotEqual(today.Version, tomorrow.Version);
        // Both boards were read on the same day, so the best total must exceed the best of that
        // single day: the captains have damage from earlier days too.
        Assert.True(total.Ri[0].Score > today.Ri[0].Score);
    }

    /// <summary>
    /// Compares the scores as well as the version, since a new version alone could come with
    /// unchanged rows. Only one day passes, so the rows must move within a season and not just at
    /// its turn.
    /// </summary>
    [Theory]
    [InlineData(RankLeagueBattle)]
    [InlineData(RankRankBattleScore)]
    public void The_captains_of_a_season_s_board_move_on_with_each_day_of_the_season(RANK_TYPE type)
    {
        var (client, _) = NewPlayer();
        var today = client.Ask<rank_info_rsp_page>(Ask(type));
        TestClock.Advance(TimeSpan.FromDays(1));
        var tomorrow = client.Ask<rank_info_rsp_page>(Ask(type));

        Assert.NotEmpty(today.Ri);
        Assert.NotEqual(today.Version, tomorrow.Version);
        Assert.NotEqual(today.Ri.Select(row => row.Score), tomorrow.Ri.Select(row => row.Score));
    }

    /// <summary>
    /// On these boards the row's user id carries the id of a fleet or a ship instead of a player's.
    /// Each id is therefore looked up in the fleet registry or the ship roster.
    /// </summary>
    [Fact]
    public void Fleet_boards_rank_fleets_by_their_members_and_ship_boards_rank_ships()
    {
        var (client, _) = NewPlayer();
        var fleets = client.Ask<rank_info_rsp_page>(Ask(RankFleetLeagueBattleCurrent));
        var encounterFleets = client.Ask<rank_info_rsp_page>(Ask(RankBefallFleet));
        var ships = client.Ask<rank_info_rsp_page>(Ask(RankThireTeamShip));

        Server.Call(() =>
        {
            var registry = Server.Feature<FleetRegistry>();
            Assert.All(fleets.Ri.Concat(encounterFleets.Ri), row => Assert.NotNull(registry.Find(row.User.UserId)));
            Assert.All(fleets.Ri, row => Assert.True(row.Score2 > 0));
            Assert.All(ships.Ri, row => Assert.Contains(ShipRoster.Shipped.All, ship => ship.Id == row.User.UserId));
        });
        Assert.NotEmpty(fleets.Ri);
        Assert.NotEmpty(ships.Ri);
    }

    [Fact]
    public void A_player_s_battles_of_the_running_event_stand_on_its_boards_of_players_and_ships()
    {
        var (client, account) = NewPlayer();
        Server.Call(() =>
        {
            var header = Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!.BaseInfo;
            var tally = new EventTally
            {
                ActivityId = header.ActiveId,
                Mode = GAME_MODE.GmBefall,
                EndsAt = header.EndTime,
            };
            // Every third battle, starting with the first, is lost: 300 losses and 600 wins of
            // 900. The second score expected below follows as 600 * 10,000 / 900 = 6,666, rounded
            // down.
            for (var i = 0; i < 900; i++)
                tally.Add(12001, hasWon: i % 3 != 0, Server.UtcSeconds);
            account.Get<EventBattleRecord>().Events[header.ActiveId] = tally;
        });

        var players = client.Ask<rank_info_rsp_page>(Ask(RankBefallUser));
        var ships = client.Ask<rank_info_rsp_page>(Ask(RankBefallShip));

        Assert.Equal((1u, 600L, 6_666L), (players.SelfRanking, players.SelfScore, players.SelfScore2));
        // The ship's row adds up the battles of all who sailed it, so the player's 600 wins are a
        // lower bound and not the exact score.
        Assert.Contains(ships.Ri, row => row.User.UserId == 12001 && row.Score >= 600);
        // The event is still running, so its battles must not show on the board of the event
        // before it.
        Assert.Empty(
            client.Ask<rank_info_rsp_page>(Ask(RankBefallUserLast)).Ri.Where(row => row.User.UserId == account.Id)
        );
    }

    /// <summary>
    /// Compares the silver paid for an ended event with the place on the last event's board. The
    /// idle player fights nothing but logs in just the same, so subtracting his gain leaves only
    /// what the place itself paid.
    /// </summary>
    [Fact]
    public void An_ended_event_pays_the_place_that_its_board_of_players_shows_with_the_captains_in()
    {
        var (_, account) = NewPlayer();
        var (_, idle) = NewPlayer();
        var tally = Server.Call(() =>
        {
            var running = Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!;
            // Takes the event's rank rewards into the tally, where RewardOf reads them below to
            // work out the sum expected for a place.
            var tally = new EventTally
            {
                ActivityId = running.BaseInfo.ActiveId,
                Mode = GAME_MODE.GmBefall,
                EndsAt = running.BaseInfo.EndTime,
                Rewards = [.. running.RankRewards],
            };
            for (var i = 0; i < 8; i++)
                tally.Add(12001, hasWon: true, Server.UtcSeconds);
            account.Get<EventBattleRecord>().Events[tally.ActivityId] = tally;
            return tally;
        });
        Account[] both = [account, idle];
        var before = both.Select(each => Balance(each, MONEY_TYPE.Silver)).ToList();

        // Long enough for the running event to end, so that it is found on the last event's board
        // and its reward falls due at the login.
        TestClock.Advance(TimeSpan.FromDays(13));
        var client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        LogInAgain(idle);
        var board = client.Ask<rank_info_rsp_page>(Ask(RankBefallUserLast));

        // The only player with a win would be first among the players alone; captains with more wins stand above.
        Assert.True(board.SelfRanking > 1);
        var gained = both.Select((each, i) => Balance(each, MONEY_TYPE.Silver) - before[i]).ToList();
        // A place without a reward gives null, which counts as 0 silver; the two gains must then
        // be equal.
        Assert.Equal(
            (int)(EventBattles.RewardOf(tally, board.SelfRanking)?.RewardMoneySilver ?? 0),
            gained[0] - gained[1]
        );
        // Makes sure the two places are worth different rewards. If first place paid the same, the
        // test could not tell whether the captains had been counted in.
        Assert.NotEqual(EventBattles.RewardOf(tally, 1), EventBattles.RewardOf(tally, board.SelfRanking));
    }

    [Fact]
    public void The_last_event_s_board_keeps_its_captains_once_the_calendar_has_dropped_an_event_that_no_player_fought()
    {
        var (client, _) = NewPlayer();
        // The calendar's encounter event that ends last: the last event's board until the next calendar's first ends.
        var last = Server.Call(() =>
            Server
                .Feature<EventBattles>()
                .Events.Where(each => each.Mode == GAME_MODE.GmBefall)
                .Select(each => each.Event.BaseInfo)
                .MaxBy(header => header.EndTime)!
        );
        // Stops one minute after the event's end, so the first reading is taken when the event is
        // over but has only just ended.
        TestClock.Advance(TimeSpan.FromSeconds(last.EndTime - Server.UtcSeconds + 60));
        Server.RunDueTicks();
        var ended = client.Ask<rank_info_rsp_page>(Ask(RankBefallUserLast));

        // Long enough for the calendar to drop the event, which is asserted before the rows are
        // compared.
        TestClock.Advance(TimeSpan.FromDays(60));
        Server.RunDueTicks();
        var dropped = client.Ask<rank_info_rsp_page>(Ask(RankBefallUserLast));

        Assert.DoesNotContain(Server.Call(() => Server.Feature<EventBattles>().Events.ToList()), each =>
            each.Event.BaseInfo.ActiveId == last.ActiveId
        );
        Assert.NotEmpty(ended.Ri);
        Assert.Equal(
            ended.Ri.Select(row => (row.User.UserId, row.Score, row.Score2)),
            dropped.Ri.Select(row => (row.User.UserId, row.Score, row.Score2))
        );
    }

    /// <summary>
    /// Differs from the test above in that no tick runs between the event's end and its removal
    /// from the calendar, so nothing can rely on having seen the event end.
    /// </summary>
    [Fact]
    public void The_last_event_s_board_keeps_its_captains_when_the_server_comes_back_after_the_next_calendar_is_due()
    {
        var (client, _) = NewPlayer();
        var running = Server.Call(() => Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!.BaseInfo);

        // Away from the event's last days until long after: the first tick back draws up the next calendar.
        TestClock.Advance(TimeSpan.FromDays(60));
        Server.RunDueTicks();
        var dropped = client.Ask<rank_info_rsp_page>(Ask(RankBefallUserLast));

        Assert.DoesNotContain(Server.Call(() => Server.Feature<EventBattles>().Events.ToList()), each =>
            each.Event.BaseInfo.ActiveId == running.ActiveId
        );
        Assert.NotEmpty(dropped.Ri);
    }

    [Fact]
    public void Boards_of_what_is_not_played_here_answer_an_empty_page()
    {
        var (client, _) = NewPlayer();
        var page = client.Ask<rank_info_rsp_page>(Ask(RankSeasonCurDamage));
        // Folds the page count into the comparison: if SumPage is not 1, RankCount takes the place
        // of the type and the assertion fails. An empty board thus still counts as one page.
        Assert.Equal(
            (RankSeasonCurDamage, 1u, 0),
            (page.SumPage == 1 ? page.Type : RankCount, page.CurPage, page.Ri.Count)
        );
    }

    [Fact]
    public void A_racer_stands_on_the_damage_race_board_among_the_captains_and_is_paid_his_place_once_counting_ends()
    {
        var (client, account) = NewPlayer();
        var (_, idle) = NewPlayer();
        var raced = new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 2_000_000, Kills: 1, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        // Reports the battle through the listener interface, so the race's own counting is tested
        // and not a total written by hand.
        Do<Tidewake.Server.Activities.BattleTallies>(tallies =>
            ((IBattleFeatListener)tallies).OnBattle(account, raced)
        );

        var board = client.Ask<rank_info_rsp_page>(Ask(RankDamageRace));
        Assert.Equal((1u, 2_000_000L), (board.SelfRanking, board.SelfScore));
        Assert.Equal(account.Id, board.Ri[0].User.UserId);
        // Accounts are numbered above 100000, the captains below.
        Assert.Contains(board.Ri, row => row.User.UserId < 100_000 && row.Score > 0);
        Assert.DoesNotContain(board.Ri, row => row.User.UserId == idle.Id);

        // The race counts until its seventh day, and pays its ranks in the two after.
        Account[] both = [account, idle];
        var gold = both.Select(each => Balance(each, MONEY_TYPE.Gold)).ToList();
        TestClock.Advance(TimeSpan.FromDays(8));
        // Logs in twice within the paying days: 300 gold in all, not 600, shows that the place is
        // paid once. The idle player's unchanged gold shows that the logins themselves add none.
        for (var login = 0; login < 2; login++)
        {
            LogInAgain(account);
            LogInAgain(idle);
        }
        Assert.Equal([gold[0] + 300, gold[1]], both.Select(each => Balance(each, MONEY_TYPE.Gold)));
    }

    /// <summary>
    /// The unpaged answer may hold more than one page, so only its first 20 rows are compared with
    /// page one.
    /// </summary>
    [Fact]
    public void A_whole_board_comes_with_the_same_rows_and_version_as_its_pages()
    {
        var (client, _) = NewPlayer();
        var page = client.Ask<rank_info_rsp_page>(Ask(RankLeagueBattle));
        var whole = client.Ask<rank_info_rsp>(new rank_info_req { Type = RankLeagueBattle });
        Assert.Equal(page.Version, whole.Version);
        Assert.Equal(page.Ri, whole.Ri.Take(Boards.PageSize));
    }
}
