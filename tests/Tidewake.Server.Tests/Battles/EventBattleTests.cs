/*
 * Checks the battles of timed events, from forming a team to the reward paid after the event
 * closes. Two tests take a lone leader through creating, readying, recruiting and matching, then
 * sink the opposing sides and read the win from the player's rankings. The other two leave out the
 * fighting: one writes finished tallies straight into the accounts and moves the clock past the
 * event's end, the other asks for the reward of a given place directly. The calendar event with
 * the Skirmish id links the tallies, rankings and rewards.
 */
using System.Numerics;
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using static Client.CLIENT_QUERY_TYPE_E;

namespace Tidewake.Server.Tests;

public class EventBattleTests() : BattleTest(typeof(Teams.Teams), typeof(ActivityCalendar))
{
    // The calendar's skirmish runs from two days ago for twelve days, tiers V to VIII, its teams five strong.
    private const int SkirmishShip = 12005;
    private const uint Skirmish = 3001;

    [Fact]
    public void A_skirmish_team_meets_a_team_of_captains_and_its_battle_counts_on_the_event()
    {
        var (leader, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, SkirmishShip));
        Server.Call(() => account.Get<Shipyard>().ActiveShipId = SkirmishShip);
        var team = leader.Ask(new create_team_req { GameMode = GAME_MODE.GmBefall }).OfType<team_info_rsp>().Last().Ti[
            0
        ];
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new team_recruit_req { TeamId = team.Id, Recruit = true });
        // The leader is alone, so recruiting gets ten seconds to find the other four before the
        // match is asked for.
        RunFor(TimeSpan.FromSeconds(10));
        var matched = leader.Ask(new match_team_req { TeamId = team.Id });
        Assert.Equal(TEAM_OPERATE_RET_E.ToreSuccess, Assert.Single(matched.OfType<team_operate_result>()).Ret);
        RunFor(TimeSpan.FromSeconds(6));

        var battle = Room;
        // The queue keeps the mode that the team asked for, while the battle itself may be played
        // in one of three variants, so the mode is checked against a set.
        Assert.Equal(GAME_MODE.GmBefall, battle.Queue);
        Assert.Contains(battle.Mode, new[] { GAME_MODE.GmBefall, GAME_MODE.GmBefallMultiFlag, GAME_MODE.GmBefallBase });
        Assert.Equal([5, 5], Sides.Both.Select(side => battle.Ships.Count(ship => ship.Side == side)));
        var captains = Server.Feature<Players.Captains>().All.Select(captain => captain.Name).ToHashSet();
        Assert.All(battle.Ships.Where(ship => ship.IsBot), ship => Assert.Contains(ship.Entrant.Name, captains));
        // They fight at their best, though a newcomer leads the team: an event's battle is no newcomer's schooling.
        Assert.All(battle.Ships.Where(ship => ship.IsBot), ship => Assert.Equal(BotSkill.Seasoned, ship.Entrant.Skill));
        Assert.Equal((30, 20), battle.Bonuses[1]);

        leader.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        // Sinking all of side 2 ends the battle in the leader's favour. No killer is named, so the
        // win cannot depend on who is credited.
        Server.Call(() =>
        {
            foreach (var ship in battle.Ships.Where(ship => ship.Side == 2))
                battle.Sink(ship, killer: null);
        });
        RunFor(TimeSpan.FromSeconds(2));
        Assert.True(battle.IsOver);

        var rankings = Assert.Single(
            leader.Ask<query_rsp>(new query_req { Type = (uint)CqtePvpRankInfo, Ids = { Roles.IdOf(account) } }).PvpRank
        );
        // The account is new, so one battle won must read as exactly one win in one battle, under
        // this event's id.
        Assert.Equal(
            (Skirmish, 1u, 1u),
            (rankings.ActiveBefallId, rankings.BefallWinAmount, rankings.BefallTotalAmount)
        );
        // The event's own record also counts by ship, so the battle must appear under the ship
        // that was sailed.
        var tally = Server.Call(() => account.Get<EventBattleRecord>().Find(Skirmish)!);
        Assert.Equal((1u, 1u), (tally.Ships[SkirmishShip].Wins, tally.Ships[SkirmishShip].Battles));
    }

    [Fact]
    public void A_three_team_battle_sets_the_team_against_two_teams_of_captains_and_the_last_side_afloat_wins()
    {
        var (leader, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, SkirmishShip));
        Server.Call(() => account.Get<Shipyard>().ActiveShipId = SkirmishShip);
        var team = leader
            .Ask(new create_team_req { GameMode = GAME_MODE.GmPvpThireTeam })
            .OfType<team_info_rsp>()
            .Last()
            .Ti[0];
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new team_recruit_req { TeamId = team.Id, Recruit = true });
        RunFor(TimeSpan.FromSeconds(10));
        leader.Ask(new match_team_req { TeamId = team.Id });
        RunFor(TimeSpan.FromSeconds(6));

        var battle = Room;
        Assert.Equal([1, 2, 3], battle.AllSides);
        Assert.Equal([3, 3, 3], battle.AllSides.Select(side => battle.Ships.Count(ship => ship.Side == side)));
        var captains = Server.Feature<Players.Captains>().All.Select(captain => captain.Name).ToHashSet();
        Assert.All(battle.Ships.Where(ship => ship.IsBot), ship => Assert.Contains(ship.Entrant.Name, captains));
        var starts = battle.AllSides.Select(battle.StartOf).ToList();
        // Each side needs open water round its start, and the other two must start more than 100
        // units from side 1. The distance between sides 2 and 3 is not checked.
        Assert.All(starts, start => Assert.True(battle.Map.Clearance(start.X, start.Z) > 10));
        Assert.All(starts.Skip(1), start => Assert.True(Vector3.Distance(start, starts[0]) > 100));

        leader.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        var player = battle.Seats[0].Ship;
        // Sinks one whole side in the player's name, so that the sides can be removed one at a
        // time.
        void SinkSide(int side) =>
            Server.Call(() =>
            {
                foreach (var ship in battle.Ships.Where(ship => ship.Side == side))
                    battle.Sink(ship, killer: player);
            });
        SinkSide(2);
        RunFor(TimeSpan.FromSeconds(2));
        // With side 2 gone, sides 1 and 3 are still afloat, so the battle must go on. An ending
        // that looked only at two sides would fail here.
        Assert.False(battle.IsOver);
        SinkSide(3);
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Equal((true, 1), (battle.IsOver, battle.Winner));

        var rankings = Assert.Single(
            leader.Ask<query_rsp>(new query_req { Type = (uint)CqtePvpRankInfo, Ids = { Roles.IdOf(account) } }).PvpRank
        );
        Assert.Equal((1u, 1u), (rankings.ThireTeamWinAmount, rankings.ThireTeamTotalAmount));
    }

    [Fact]
    public void Once_the_event_is_over_each_player_is_paid_once_for_the_place_reached_or_for_taking_part()
    {
        var (_, first) = NewPlayer();
        var (_, second) = NewPlayer();
        var (_, few) = NewPlayer();
        // Has no tally at all, and so shows what silver a login brings by itself.
        var (_, idle) = NewPlayer();
        Fought(first, wins: 9, battles: 10);
        Fought(second, wins: 6, battles: 10);
        // Three wins in three is a perfect share, yet it must not take first place from the player
        // with nine in ten.
        Fought(few, wins: 3, battles: 3);
        Account[] all = [first, second, few, idle];
        var before = all.Select(account => Balance(account, MONEY_TYPE.Silver)).ToList();

        // The event began two days ago and lasts twelve, so ten days are left and thirteen carry
        // the clock past its end. The tallies are written before this, because Fought reads the
        // event while it is running.
        TestClock.Advance(TimeSpan.FromDays(13));
        // Payment is looked for after a login, and the first player logs in twice: a second
        // payment would make his gain larger than 80 000.
        foreach (var account in all.Append(first))
            LogInAgain(account);

        // First place pays 80 000 silver, second 50 000; three battles are too few for either reward.
        var gained = all.Select((account, i) => Balance(account, MONEY_TYPE.Silver) - before[i]).ToList();
        // Taking away the idle player's gain leaves only what the event paid, whatever silver the
        // logins gave to all four.
        Assert.Equal([80_000, 50_000, 0], gained.Take(3).Select(amount => amount - gained[3]));
    }

    /// <summary>
    /// Places 1 and 3 fall in different paid ranges, and 11 lies outside them and gets the reward
    /// for taking part. Five battles are enough and four are not: even first place then pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1u, 5u, 80_000u)]
    [InlineData(3u, 5u, 50_000u)]
    [InlineData(11u, 5u, 10_000u)]
    [InlineData(1u, 4u, 0u)]
    public void A_place_pays_its_range_and_any_other_player_with_the_battles_takes_part(
        uint place,
        uint battles,
        uint silver
    )
    {
        var activity = Server.Call(() => Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!);
        // The tally carries its own copy of the rank rewards, so the place and the battle count
        // are all that differ between the cases.
        var reward = EventBattles.RewardOf(
            new EventTally { Battles = battles, Rewards = [.. activity.RankRewards] },
            place
        );
        // A player with too few battles may get no reward object at all, which counts as 0 silver.
        Assert.Equal(silver, reward?.RewardMoneySilver ?? 0);
    }

    /// <summary>
    /// Gives the account a finished tally without a battle. The end time and rewards come from the
    /// running event, so this must be called before the clock passes its end. An earlier tally for
    /// the same event is replaced.
    /// </summary>
    private void Fought(Account account, uint wins, uint battles) =>
        Server.Call(() =>
            account.Get<EventBattleRecord>().Events[Skirmish] = new EventTally
            {
                ActivityId = Skirmish,
                Mode = GAME_MODE.GmBefall,
                Wins = wins,
                Battles = battles,
                EndsAt = Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!.BaseInfo.EndTime,
                Rewards = [.. Server.Feature<EventBattles>().Running(GAME_MODE.GmBefall)!.RankRewards],
            }
        );
}
