/*
 * Tests the royale mode and battles of more than two sides. The storm, the lineup and the capture
 * point are built directly, with seeded dice where chance comes in, so that a failure repeats; the
 * matches are played through test clients. Such a match needs its steps in order: the clock moved
 * into the royale's hours, the ship granted, the request made, then RunFor long enough for the
 * room to fill. Battle state is changed inside Server.Call, and Ask or Receive then yields the
 * messages that the change caused.
 */
using System.Numerics;
using Tidewake.Server.Activities;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public class RoyaleTests() : BattleTest(typeof(ActivityCalendar), typeof(Teams.Teams))
{
    // The calendar's royale admits tiers IV to X from ten to noon and from eight to ten in the evening.
    private const int RoyaleShip = 12005;

    /// <summary>
    /// Names a ship that the account must already own, so Grant has to come before this request is
    /// sent.
    /// </summary>
    private static req_match_game Royale => new() { ShipId = RoyaleShip, GameMode = GAME_MODE.GmChiji };

    [Fact]
    public void The_storm_holds_still_then_shrinks_step_by_step_into_circles_inside_the_last_until_the_smallest()
    {
        var design = Server.Options.Design;
        var map = BattleMaps.Shipped.Find(1)!;
        var storm = new StormCircle(new Rulebook(design), map, new Random(3), pace: 10);
        var first = storm.Describe();
        Assert.Equal((CIRCLE_STATUS.Stable, 6u, 0u), (first.Status, first.StableTime, first.UseTime));
        // The first circle takes 72 percent of the map's size but no more than 220: a map of 300
        // would give 216, while one of 400 would give 288 and is held to 220.
        Assert.Equal(MathF.Min(220, map.Size * 0.72f), first.Radius);
        // Advance answers null while no step is due, here a tenth of a second before the six
        // stable seconds are over. The loop below relies on the same answer to end.
        Assert.Null(storm.Advance(5.9f));

        var now = 6f;
        var (centre, radius) = (storm.Centre, storm.Radius);
        List<chiji_circle_msg> news = [];
        // Each step's own duration sets the time of the next call. Were the clock to fall short of
        // the next step, Advance would answer null and the loop would stop before the final status
        // is reached.
        while (storm.Advance(now) is { } step)
        {
            news.Add(step);
            if (step.Status == CIRCLE_STATUS.Reduce)
            {
                // The circle on the wire is the one that the shrink ends at; its y is the world's z.
                Assert.Equal(
                    (storm.Centre.X, storm.Centre.Y, 0f),
                    (step.OriginPos.X, step.OriginPos.Y, step.OriginPos.Z)
                );
                // The new circle lies inside the last when the way between the centres plus the
                // new radius fits in the old one: from 100 to 70, the centre may move by 30 at
                // most. The 0.01 allows for rounding.
                Assert.True(Vector2.Distance(storm.Centre, centre) + storm.Radius <= radius + 0.01f);
                // 45 / 30f is 1.5, which MathF.Round takes to the even neighbour, so a shrink
                // lasts 2 whole seconds.
                Assert.Equal(MathF.Round(45 / 30f), step.UseTime);
                // The storm's own Centre and Radius already hold the end of the shrink, so the
                // circle of the moment has to be asked of At; one second in, it lies between the
                // old radius and the new.
                var halfway = storm.At(now + step.UseTime / 2f);
                Assert.InRange(halfway.Radius, storm.Radius, radius);
                (centre, radius) = (storm.Centre, storm.Radius);
                now += step.UseTime;
            }
            else
                now += step.StableTime;
        }
        Assert.Equal(CIRCLE_STATUS.Dieded, news[^1].Status);
        Assert.Equal(0, news[^1].NextRadius);
        Assert.True(news.Count(step => step.Status == CIRCLE_STATUS.Reduce) >= 3);
        Assert.True(radius >= 15);
    }

    [Fact]
    public void Each_ship_sails_alone_the_storm_harms_it_outside_drops_serve_those_in_reach_and_the_last_afloat_wins()
    {
        // Has to come before any match request, because the calendar admits the royale only in its
        // hours.
        TestClock.Advance(TimeSpan.FromHours(8));
        var (client, account) = NewPlayer();
        // The starter ship is refused at an hour when the granted ship below is accepted, so the
        // refusal is owed to the ship and not to the clock.
        Assert.Equal(
            (int)MATCH_RESULT.MrPlayerStatusErr,
            client.Ask<rsp_match_game>(new req_match_game { ShipId = Starter, GameMode = GAME_MODE.GmChiji }).Result
        );
        Do<OwnedShips>(ships => ships.Grant(account, RoyaleShip));
        client.Ask<match_game_begin>(Royale);
        RunFor(TimeSpan.FromSeconds(9));
        var battle = Room;
        Assert.Equal(GAME_MODE.GmChiji, battle.Mode);
        Assert.Equal(10, battle.AllSides.Count);
        Assert.All(battle.AllSides, side => Assert.Single(battle.Ships, ship => ship.Side == side));

        var state = client.Ask(new scene_ready());
        Assert.Equal(CIRCLE_STATUS.Stable, Assert.Single(state.OfType<chiji_circle_msg>()).Status);
        var laid = Assert.Single(state.OfType<blood_status_list>()).BloodList;
        Assert.Equal(8, laid.Count);
        Assert.All(laid, drop =>
            Assert.Equal((DROP_TYPE.Buff, blood_status.Types.DBP_STATUS.Add), (drop.Type, drop.Status))
        );
        RunFor(TimeSpan.FromSeconds(3));

        // Outside the circle the gauge fills and the hull goes.
        var own = battle.Seats[0].Ship;
        // Coordinates run from the map's middle, so this is a corner, 5 short of both edges. On a
        // map of 400 it is (195, 195), some 276 from the middle, beyond even a circle of radius
        // 220 centred there.
        Server.Call(() => own.Position = new Vector3(battle.Map.Size / 2 - 5, 0, battle.Map.Size / 2 - 5));
        RunFor(TimeSpan.FromSeconds(3));
        var gauges = client.Receive().OfType<chiji_circle_slip_value>().Select(value => value.CurValue).ToList();
        // The gauge climbs by 20 each second, so three seconds end on 60. Only the last three
        // values count, as the client may have heard others before the ship was moved.
        Assert.Equal([20u, 40u, 60u], gauges.TakeLast(3));
        Assert.True(own.Life < own.MaxLife);

        // A drop out of reach is refused; one in reach is taken once, and everybody sees who took it.
        var drop = laid[0];
        // The ship still lies in the corner where the storm test left her, far from the drop.
        Assert.Equal(use_blood_rsp.Types.UBPR_RSP.Fail, Take(client, drop).Ret);
        Server.Call(() => own.Position = new Vector3(drop.Pos.X + 3, 0, drop.Pos.Z));
        // Asks for the whole list of answers, because both the reply to the taker and the news of
        // the vanished drop are checked.
        var taken = client.Ask(
            new use_blood_req
            {
                Id = drop.Id,
                Type = drop.Type,
                Pos = own.Position.ToWire(),
            }
        );
        Assert.Equal(use_blood_rsp.Types.UBPR_RSP.Ok, Assert.Single(taken.OfType<use_blood_rsp>()).Ret);
        var gone = Assert.Single(taken.OfType<blood_status_list>().SelectMany(list => list.BloodList));
        Assert.Equal((drop.Id, blood_status.Types.DBP_STATUS.Del, own.Id), (gone.Id, gone.Status, gone.UseRd.InstId));
        // BuffId counts the rows from 1 and ElementAt from 0, so BuffId 1 is the row at index 0.
        var effect = Server.Options.Design.Rows<inbattle_pickup_raw>().ElementAt((int)drop.BuffId - 1).effect_id;
        Assert.Contains(own.Buffs, buff => buff.EffectId == effect);
        Assert.Equal(use_blood_rsp.Types.UBPR_RSP.Fail, Take(client, drop).Ret);

        // A sunk ship leaves a repair drop where it sank, which mends a share of the hull.
        var others = battle.Ships.Where(ship => ship != own).ToList();
        Server.Call(() => battle.Sink(others[0], own));
        var wreck = client
            .Receive()
            .OfType<blood_status_list>()
            .SelectMany(list => list.BloodList)
            .Single(change => change.Type == DROP_TYPE.Blood);
        // The repair drop carries the id of the ship that sank, which ties it to the right wreck.
        Assert.Equal(others[0].Id, wreck.Id);
        Server.Call(() => own.Position = new Vector3(wreck.Pos.X, 0, wreck.Pos.Z));
        // The storm has already cost this ship some of her hull; at full life a repair would have
        // nothing to show.
        var before = own.Life;
        Assert.Equal(use_blood_rsp.Types.UBPR_RSP.Ok, Take(client, wreck).Ret);
        Assert.True(own.Life > before);

        Server.Call(() =>
        {
            // One of the nine others is sunk already. Leaving out the first and the last sinks
            // seven more, so two ships stay afloat and the battle must go on.
            foreach (var other in others.Skip(1).SkipLast(1))
                battle.Sink(other, own);
        });
        RunFor(TimeSpan.FromSeconds(2));
        Assert.False(battle.IsOver);
        Server.Call(() => battle.Sink(others[^1], own));
        RunFor(TimeSpan.FromSeconds(2));
        var result = client.Receive().OfType<battle_result_record>().Single().Data[0].PvpResult;
        Assert.Equal((1, 1u), (result.Win, result.Rank));
        // The ship sunk last carries 2 in Score, in line with her coming second behind the
        // winner's rank of 1.
        Assert.Equal(
            2u,
            result.ScoreDetailed.ResultBattleInfo.Users.Single(user => user.Rd.InstId == others[^1].Id).Score
        );
    }

    [Fact]
    public void A_report_that_jumps_onto_a_drop_moves_the_ship_no_farther_than_it_could_sail_and_takes_nothing()
    {
        TestClock.Advance(TimeSpan.FromHours(8));
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, RoyaleShip));
        client.Ask<match_game_begin>(Royale);
        RunFor(TimeSpan.FromSeconds(9));
        var laid = Assert.Single(client.Ask(new scene_ready()).OfType<blood_status_list>()).BloodList;
        RunFor(TimeSpan.FromSeconds(3));
        var own = Room.Seats[0].Ship;
        var start = Server.Call(() => own.Position);
        // The farthest drop is chosen so that an honest stretch of sailing is unlikely to reach
        // it.
        var drop = laid.MaxBy(drop => Vector2.Distance(new(start.X, start.Z), new(drop.Pos.X, drop.Pos.Z)))!;

        // Positions in a move report are whole thousandths, so a drop at 12.5 is claimed as 12500.
        client.Ask(
            new role_move_pos_msg
            {
                PosX = (int)(drop.Pos.X * 1000),
                PosZ = (int)(drop.Pos.Z * 1000),
                DirZ = 1,
            }
        );

        // The bound is twice the top speed over three seconds, plus 15 and a hundredth for
        // rounding: at a top speed of 5 the ship may move 45 at most.
        Assert.InRange(
            Vector3.Distance(start, Server.Call(() => own.Position)),
            0,
            2 * own[ROLE_ATTR_E.AttrSpeedMax] * 3 + 15.01f
        );
        Assert.Equal(use_blood_rsp.Types.UBPR_RSP.Fail, Take(client, drop).Ret);
    }

    [Fact]
    public void A_pair_sails_as_one_side_among_pairs_of_bots()
    {
        TestClock.Advance(TimeSpan.FromHours(8));
        var (leader, account) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(account, RoyaleShip));
        // The team requests below name no ship, so the one to sail has to be made active
        // beforehand, for the mate as well.
        Server.Call(() => account.Get<Shipyard>().ActiveShipId = RoyaleShip);
        var team = leader.Ask(new create_team_req { GameMode = GAME_MODE.GmChiji }).OfType<team_info_rsp>().Last().Ti[
            0
        ];
        Assert.Equal(2u, team.Sets.MaxMember);
        var (mate, other) = NewPlayer();
        Do<OwnedShips>(ships => ships.Grant(other, RoyaleShip));
        Server.Call(() => other.Get<Shipyard>().ActiveShipId = RoyaleShip);
        // The order matters: the mate can join only once invited, and both must be ready before
        // the leader asks for a match.
        leader.Ask(
            new invite_team_req
            {
                TeamId = team.Id,
                DstUser = new user_data { UserId = other.Id, SvrId = Roles.DefaultServerId },
            }
        );
        mate.Ask(new invite_team_agree { TeamId = team.Id, Agree = true });
        mate.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new ready_team_req { TeamId = team.Id, Ready = true });
        leader.Ask(new match_team_req { TeamId = team.Id });
        RunFor(TimeSpan.FromSeconds(6));

        var battle = Room;
        Assert.Equal((GAME_MODE.GmChiji, 5), (battle.Mode, battle.AllSides.Count));
        Assert.All(battle.AllSides, side => Assert.Equal(2, battle.Ships.Count(ship => ship.Side == side)));
        // Distinct leaves a single side only if both players share it, and that side must be
        // number 1.
        Assert.Equal(1, Assert.Single(battle.Seats.Select(seat => seat.Ship.Side).Distinct()));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 1)]
    [InlineData(5, 2)]
    public void Every_side_of_a_battle_of_many_starts_in_open_water_apart_from_the_others(int sides, int size)
    {
        var design = Server.Options.Design;
        foreach (var map in BattleMaps.Shipped.All)
        {
            var scene = design.Rows<scene_info_raw>().Single(row => row.id == SceneExpansion.SceneId(25, map.Id));
            // Seeding by the map's id gives each map its own dice, yet the same ones on each run.
            var dice = new Random(map.Id);
            // The two lists run in parallel, one entry a side: five sides of two become sizes [2,
            // 2, 2, 2, 2] and sides [1, 2, 3, 4, 5].
            var entrants = Server.Call(() =>
                new Lineup(design, id => Server.Feature<BattleShips>().Stock(id), dice).Fill(
                    scene,
                    [],
                    5,
                    new(),
                    sideSizes: [.. Enumerable.Repeat(size, sides)],
                    sides: [.. Enumerable.Range(1, sides)]
                )
            );
            var battle = new Battle(1, scene, entrants, new Rulebook(design), dice, (_, _) => { }, _ => { });
            Assert.Equal(sides, battle.AllSides.Count);
            Assert.All(battle.Ships, ship =>
                Assert.True(map.Clearance(ship.Position.X, ship.Position.Z) >= 7, map.Name)
            );
            var starts = battle.AllSides.Select(battle.StartOf).ToList();
            // Compares each pair of sides once, by looking only at the starts after the current
            // one: five sides make 4 + 3 + 2 + 1 = 10 comparisons.
            foreach (var (i, start) in starts.Index())
                Assert.All(starts.Skip(i + 1), other => Assert.True(Vector3.Distance(start, other) > 40, map.Name));
        }
    }

    [Fact]
    public void A_point_of_three_sides_is_held_by_one_alone_and_contested_by_any_two()
    {
        var row = new trans_point_raw
        {
            point_type = 1,
            pos = Vector3.Zero,
            seize_range = 10,
        };
        var point = new CapturePoint(row, fullProgress: 100, sides: [1, 2, 3]);
        var entrants = Server.Call(() =>
        {
            var lineup = new Lineup(
                Server.Options.Design,
                id => Server.Feature<BattleShips>().Stock(id),
                new Random(1)
            );
            var scene = Server.Options.Design.Rows<scene_info_raw>().First(row => row.mode == 47);
            return lineup.Fill(scene, [], 5, new(), sideSizes: [1, 1, 1], sides: [1, 2, 3]);
        });
        var ships = entrants.Select((entrant, i) => new Warship(entrant, (uint)i + 1, new MapPoint(0, 0))).ToList();
        var third = ships.Single(ship => ship.Side == 3);
        // Stops as soon as side 3 holds the point, and gives up after 20 seconds so that a point
        // nobody can take fails the test instead of hanging it.
        for (var second = 0; second < 20 && point.Holder != 3; second++)
            point.Advance([third], seconds: 1);
        Assert.Equal(3, point.Holder);
        // FlagScore is indexed by side number, so entry 0 belongs to no side and side 3 is the
        // fourth entry.
        Assert.Equal([0, 0, 0, 100], point.ToWire().FlagScore);

        var first = ships.Single(ship => ship.Side == 1);
        point.Advance([first, third], seconds: 1);
        Assert.True(point.IsContested);
        Assert.False(point.IsBeingTakenBy(1));
        point.Advance([first], seconds: 5);
        Assert.True(point.IsBeingTakenBy(1));
        // Five seconds alone on the point take 25 from the holder's 100, five a second, and leave
        // her side 75.
        Assert.Equal(100 - 25, point.ToWire().FlagScore[3]);
    }

    /// <summary>
    /// Sends no position along, unlike the request written out in full above; the wreck's drop is
    /// granted all the same once the ship has been placed on it.
    /// </summary>
    private use_blood_rsp Take(TestClient client, blood_status drop) =>
        client.Ask<use_blood_rsp>(new use_blood_req { Id = drop.Id, Type = drop.Type });
}
