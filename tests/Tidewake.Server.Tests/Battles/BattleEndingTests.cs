using System.Numerics;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class BattleEndingTests : BattleTest
{
    private const int Map = 3;

    [Fact]
    public void Sinking_a_whole_side_ends_the_battle_for_the_other()
    {
        var battle = NewBattle();
        battle.Advance(1);
        foreach (var ship in battle.Ships.Where(ship => ship.Side == 2))
            battle.Sink(ship, killer: null);
        battle.Advance(1);

        Assert.Equal((true, BATTLE_OVER_TYPE.KillAll, 1), (battle.IsOver, battle.Ending, battle.Winner));
    }

    [Fact]
    public void Battle_that_runs_out_of_time_goes_to_the_side_with_more_points()
    {
        var battle = NewBattle();
        // Each step is one tick, too few for either side to sink the other.
        for (var tick = 0; !battle.IsOver && tick < 10; tick++)
            battle.Advance(battle.Scene.limit_time);

        Assert.Equal(BATTLE_OVER_TYPE.TimeOut, battle.Ending);
        var scores = battle.Standing().SideScore;
        Assert.Equal(
            scores[1] == scores[2] ? Sides.Nobody
                : scores[1] > scores[2] ? 1
                : 2,
            battle.Winner
        );
    }

    [Fact]
    public void A_side_ahead_on_points_that_loses_its_last_ship_loses_the_single_point_battle()
    {
        var battle = BattleOfBots(GAME_MODE.GmTeamFlag, Map).Battle;
        battle.Advance(1);
        var point = battle.Points.Single();
        var (own, rivals) = (
            battle.Ships.Where(ship => ship.Side == 1).ToList(),
            battle.Ships.Where(ship => ship.Side == 2).ToList()
        );
        foreach (var ship in rivals.Skip(1))
            battle.Sink(ship, killer: null);
        var (last, start) = (rivals[0], rivals[0].Position);
        // The first side holds the point and its rival's last ship lies whole at her start, until the first side is
        // further ahead on points than the sinking of its whole fleet could bring the other.
        for (var second = 0; second < 400 && Lead() <= 60 * own.Count(ship => ship.IsAfloat); second++)
        {
            foreach (var (ship, place) in own.Select((ship, place) => (ship, place)))
                ship.Position = point.Position + new Vector3(40 * place, 0, 0);
            (last.Position, last.Life) = (start, last.MaxLife);
            battle.Advance(1);
        }
        Assert.False(battle.IsOver);

        foreach (var ship in own.Where(ship => ship.IsAfloat))
            battle.Sink(ship, killer: null);
        battle.Advance(1);

        var scores = battle.Standing().SideScore;
        Assert.True(scores[1] > scores[2], $"{scores[1]}:{scores[2]}");
        Assert.Equal((true, BATTLE_OVER_TYPE.KillAll, 2), (battle.IsOver, battle.Ending, battle.Winner));

        int Lead() => (int)battle.Standing().SideScore[1] - (int)battle.Standing().SideScore[2];
    }

    [Fact]
    public void A_battle_ended_between_ticks_on_a_referee_s_word_pays_and_frees_its_ships()
    {
        var (client, account) = NewPlayer();
        Launch(client);
        var room = Room;
        Server.Call(() => room.Finish(BATTLE_OVER_TYPE.KillAll, room.Seats[0].Ship.Side));
        RunFor(TimeSpan.FromSeconds(1));

        Assert.Single(client.Receive().OfType<battle_result>());
        Assert.False(Server.Call(() => Server.Feature<BattleShips>().IsBusy(account, Starter)));
        Assert.Equal(room.RoomId, Server.Call(() => Server.Feature<BattleResults>().LastRoomOf(account)));
    }

    [Fact]
    public void A_battle_that_ends_while_its_captain_sails_another_ship_pays_its_ship_xp_to_the_ship_that_fought_it()
    {
        const int Other = 62001;
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, Other));
        Launch(client);
        var first = Room;
        client.Ask(new exit_game_req());
        client.Ask<match_game_begin>(new req_match_game { ShipId = Other, GameMode = GAME_MODE.GmTeamRandom });
        RunFor(TimeSpan.FromSeconds(9));
        client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        Assert.NotSame(first, Room);

        Server.Call(() => first.Finish(BATTLE_OVER_TYPE.KillAll, first.Seats[0].Ship.Side));
        RunFor(TimeSpan.FromSeconds(1));

        var honour = Server.Call(() => new Dictionary<int, uint>(account.Get<Shipyard>().PrivateHonour));
        Assert.True(honour.GetValueOrDefault(Starter) > 0, "the first ship earned nothing");
        Assert.Equal(0u, honour.GetValueOrDefault(Other));
    }

    // A captain who sails again from the result page, never seen in port, is matched, and met by bots, at the level
    // that the battle before gave him.
    [Fact]
    public void The_level_won_in_a_battle_is_the_level_that_the_next_battle_reads()
    {
        var (client, account) = NewPlayer();
        Server.Call(() =>
        {
            var role = Tidewake.Server.Players.Roles.Of(account);
            role.Exp = Server.Options.Design.Rows<levelup_info_raw>().First(row => row.level == role.Level).exp - 1;
        });
        var level = Server.Call(() => Tidewake.Server.Players.Roles.Of(account).Level);
        Launch(client);
        var first = Room;
        Server.Call(() => first.Finish(BATTLE_OVER_TYPE.KillAll, first.Seats[0].Ship.Side));
        RunFor(TimeSpan.FromSeconds(1));

        Launch(client);
        Assert.NotSame(first, Room);
        Assert.Equal(level + 1, (int)Server.Call(() => Room.Seats[0].Ship.Entrant.Level));
    }

    // Best is whom the result names: the first of both sides, who did harm; first of his own under an enemy who did
    // twice his harm is not.
    [Theory]
    [InlineData(0u, 0u, 0u)]
    [InlineData(30000u, 0u, 1u)]
    [InlineData(30000u, 60000u, 0u)]
    public void Only_the_battle_s_first_who_did_harm_is_its_best(uint damage, uint enemyDamage, uint best)
    {
        var result = Fought(
            (room, own, enemy) =>
            {
                // His team-mates did no more than he did.
                if (damage > 0)
                    room.Hurt(enemy, damage, own);
                if (enemyDamage > 0)
                    room.Hurt(room.Ships.First(ship => ship.Side == own.Side && ship != own), enemyDamage, enemy);
                room.Finish(BATTLE_OVER_TYPE.KillAll, damage > 0 ? own.Side : enemy.Side);
            }
        );
        Assert.Equal((damage, best), (result.AttackDamage, result.Mvp));
    }

    [Fact]
    public void The_guided_first_battle_names_nobody_its_best()
    {
        var (client, _) = NewPlayer();
        var room = SailGuided(client);
        Server.Call(() =>
        {
            var own = room.Seats[0].Ship;
            foreach (var bot in room.Ships.Where(ship => ship.Side != own.Side))
                room.Hurt(bot, 5000, own);
            room.Finish(BATTLE_OVER_TYPE.KillAll, own.Side);
        });
        RunFor(TimeSpan.FromSeconds(1));

        var result = client.Receive().OfType<battle_result_record>().Single().Data[0].PvpResult;
        Assert.Equal((GAME_MODE.GmPveGuide, 1u, 0u), ((GAME_MODE)result.GameMode, result.RankGlobal, result.Mvp));
    }

    // The rating's box reads the place over the battle's whole count of captains: first of his side under an enemy who
    // did twice his harm and won is not first of the battle, whom the defeat's screen names best.
    [Theory]
    [InlineData(true, 1u)]
    [InlineData(false, 2u)]
    public void The_place_among_all_is_counted_over_both_sides(bool hasWon, uint place)
    {
        var result = Fought(
            (room, own, enemy) =>
            {
                room.Hurt(enemy, 30000, own);
                if (!hasWon)
                    room.Hurt(room.Ships.First(ship => ship.Side == own.Side && ship != own), 60000, enemy);
                room.Finish(BATTLE_OVER_TYPE.KillAll, hasWon ? own.Side : enemy.Side);
            }
        );
        Assert.Equal((1u, place), (result.Rank, result.RankGlobal));
    }

    private Battle NewBattle() => BattleOfBots(GAME_MODE.GmTeamMultiFlag, Map).Battle;

    /// <summary>A new captain's battle, fought and finished on the server by the work given his ship and an enemy.</summary>
    private pvp_battle_result Fought(Action<Battle, Warship, Warship> fight)
    {
        var (client, _) = NewPlayer();
        Launch(client);
        var room = Room;
        Server.Call(() =>
        {
            var own = room.Seats[0].Ship;
            fight(room, own, room.Ships.First(ship => ship.Side != own.Side));
        });
        RunFor(TimeSpan.FromSeconds(1));
        return client.Receive().OfType<battle_result_record>().Single().Data[0].PvpResult;
    }
}
