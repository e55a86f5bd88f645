using System.Numerics;
using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

public class GuideBattleTests : BattleTest
{
    private const uint Fire = 20304;
    private const uint Marked = 209;

    private Warship Own => Room.Ships.Single(ship => !ship.IsBot);

    /// <summary>Into the guided battle and through the loading: what the client heard on its readiness.</summary>
    private (TestClient Client, List<IMessage> Loading, Account Account) EnterGuide()
    {
        var (client, account) = NewPlayer();
        var match = client.Ask<rsp_match_game>(GuidedBattle);
        Assert.Equal((int)MATCH_RESULT.MrOk, match.Result);
        Assert.Equal(GAME_MODE.GmPveGuide, match.GameMode);
        return (client, client.Ask(new scene_ready()), account);
    }

    [Fact]
    public void A_new_captain_sails_the_guided_battle_alone_among_tutorial_bots_and_asking_again_starts_nothing()
    {
        var (client, loading, _) = EnterGuide();
        var battle = Room;
        Assert.Equal(GAME_MODE.GmPveGuide, battle.Mode);
        Assert.Single(battle.Seats);
        var tutorialBots = Server.Options.Design.Rows<tutorial_match_npc_raw>().Select(row => row.npc_ship).ToHashSet();
        var bots = battle.Ships.Where(ship => ship.IsBot).ToList();
        Assert.NotEmpty(bots);
        Assert.All(bots, bot => Assert.Contains(bot.Entrant.Bot!.id, tutorialBots));
        Assert.Contains(bots, bot => bot.Side != Own.Side);
        Assert.All(bots, bot => Assert.True(bot.Entrant.Strength < 0.5f));

        // The others come first, then the buying, then the own ship, whose arrival ends the client's loading.
        var order = loading.FindAll(message => message is multi_role_msg or game_begin);
        Assert.Equal(3, order.Count);
        Assert.DoesNotContain(((multi_role_msg)order[0]).Rm, role => role.Rd.InstId == Own.Id);
        Assert.True(((game_begin)order[1]).IsBuyItem);
        Assert.Equal(Own.Id, Assert.Single(((multi_role_msg)order[2]).Rm).Rd.InstId);

        var again = client.Ask<rsp_match_game>(GuidedBattle);
        Assert.Equal((battle.RoomId, GAME_MODE.GmPveGuide), (again.RoomId, again.GameMode));
        Assert.Single(Server.Feature<BattleRooms>().Battles);
    }

    // Wherever the turn lesson finds her on her way out, 15 to 60 units from her berth, and whatever it swings her,
    // from a quick hand's 8 degrees to a slow machine's 22: on every map she then has open water ahead to meet the
    // enemy. Started 20 degrees to port of her line on every map, a quick hand on Gull Rocks had rocks 15 units before
    // her bow.
    [Fact]
    public void The_captain_starts_on_a_bearing_that_leaves_open_water_ahead_after_any_swing_of_the_turn_lesson()
    {
        foreach (var map in BattleMaps.Shipped.All)
        {
            var berth = map.Berth(Sides.Both[0], 0);
            var bearing = GuideBattles.StartingBearing(map);
            var heading = berth.Heading + bearing;
            Vector3 Way(float degrees) => new MapPoint(0, 0, degrees).Direction;
            foreach (var turn in (float[])[15, 30, 45, 60])
            {
                var at = berth.Position + Way(heading) * turn;
                Assert.True(map.IsClear(berth.Position, at, margin: 5), $"{map.Name}: land before a turn {turn} out.");
                foreach (var swing in (float[])[8, 11, 14, 17, 20, 22])
                    Assert.True(
                        map.IsClear(at, at + Way(heading + swing) * 100, margin: 5),
                        $"{map.Name}: land within 100 of a turn {turn} out by {swing} degrees."
                    );
            }
        }
    }

    [Fact]
    public void A_lesson_of_the_guided_battle_counts_only_from_a_captain_seated_in_one()
    {
        static bool Learnt(TestClient client, uint lesson) =>
            client.Ask<report_user_guide_rsp>(new report_user_guide_req { Id = lesson }).Finish;

        var (elsewhere, _) = NewPlayer();
        Assert.False(Learnt(elsewhere, Players.Guides.FirstBattleLessons[0]));
        Launch(elsewhere);
        Assert.False(Learnt(elsewhere, Players.Guides.FirstBattleLessons[0]));
        Assert.False(Learnt(elsewhere, Players.Guides.FirstBattleClosing));

        var (client, _, _) = EnterGuide();
        Assert.True(Learnt(client, Players.Guides.FirstBattleLessons[0]));
        Assert.True(Learnt(client, Players.Guides.FirstBattleClosing));
        // What he learnt stays learnt once he is back in port.
        client.Ask<exit_game_req>(new exit_game_req());
        Assert.True(Learnt(client, Players.Guides.FirstBattleLessons[0]));
    }

    [Fact]
    public void The_first_word_that_the_buying_is_over_starts_the_battle_and_later_ones_are_ignored()
    {
        var (client, _, _) = EnterGuide();
        RunFor(TimeSpan.FromSeconds(20));
        Assert.DoesNotContain(client.Receive(), message => message is game_begin);
        Assert.False(Room.HasBegun);

        var start = client.Ask(new scene_buy_item_over());
        Assert.False(Assert.Single(start.OfType<game_begin>()).IsBuyItem);
        Assert.True(Room.HasBegun);
        Assert.DoesNotContain(client.Ask(new scene_buy_item_over()), message => message is game_begin);
    }

    [Fact]
    public void The_guided_battle_waits_for_its_captain_to_load_it_and_play_its_opening_but_not_for_ever()
    {
        // A slow machine loads the battle for minutes: nothing starts without him, neither the buying nor the fight.
        var (client, _) = NewPlayer();
        client.Ask<rsp_match_game>(GuidedBattle);
        Linger(client, 180);
        Assert.False(Room.IsBuying || Room.HasBegun);
        var loading = client.Ask(new scene_ready());
        Assert.True(Assert.Single(loading.OfType<game_begin>()).IsBuyItem);

        // His opening plays on past the scene's buying time: the battle still waits for his word that it is over.
        Linger(client, Room.Scene.buy_item_time + 60);
        Assert.False(Room.HasBegun);
        Assert.Equal(Own.MaxLife, Own.Life);
        Assert.False(Assert.Single(client.Ask(new scene_buy_item_over()).OfType<game_begin>()).IsBuyItem);
        Assert.Equal(-1f, Room.Now, 1);

        // A client that never says so is waited for ten minutes in all, and then the buying time starts it.
        var (stuck, _) = NewPlayer();
        stuck.Ask<rsp_match_game>(GuidedBattle);
        stuck.Ask(new scene_ready());
        Linger(stuck, Room.Scene.buy_item_time + 590);
        Assert.False(Room.HasBegun);
        Linger(stuck, 15);
        Assert.True(Room.HasBegun);

        // The loading and the buying draw on the one wait: seven minutes of loading leave three beyond the buying time.
        var (slow, _) = NewPlayer();
        slow.Ask<rsp_match_game>(GuidedBattle);
        Linger(slow, 420);
        Assert.True(Assert.Single(slow.Ask(new scene_ready()).OfType<game_begin>()).IsBuyItem);
        Linger(slow, Room.Scene.buy_item_time + 170);
        Assert.False(Room.HasBegun);
        Linger(slow, 15);
        Assert.True(Room.HasBegun);
    }

    // Lets the seconds pass with the client's link kept up, as a loading client's heartbeats keep it.
    private void Linger(TestClient client, int seconds)
    {
        for (var left = seconds; left > 0; left -= 60)
        {
            RunFor(TimeSpan.FromSeconds(Math.Min(left, 60)));
            client.Ask(new heart());
        }
    }

    [Fact]
    public void The_buying_time_running_out_starts_the_battle_of_a_captain_whose_link_is_gone()
    {
        var (client, _, _) = EnterGuide();
        Server.Call(() => Room.Disconnect(Room.Seats[0]));
        RunFor(TimeSpan.FromSeconds(Room.Scene.buy_item_time + 1));
        Assert.True(Room.HasBegun);
    }

    [Fact]
    public void The_opening_salvo_lights_only_the_fire_leaves_half_the_hull_and_credits_an_ally_nothing()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var ally = Room.Ships.First(ship => ship.IsBot && ship.Side == Own.Side);
        var request = new first_guide_prepare_req
        {
            EffectIdList = { Fire, Marked },
            ReduceDamage = 1_000_000,
            SrcRd = ally.Role,
        };
        client.Ask(request);

        Assert.Equal(Own.MaxLife / 2, Own.Life, 0);
        Assert.Equal([(int)Fire], Own.Buffs.Select(buff => buff.EffectId));
        Assert.Equal(0u, ally.Tally.Counts.Damage);

        // Once only.
        client.Ask(request);
        Assert.Single(Own.Buffs);
        Assert.Equal(Own.MaxLife / 2, Own.Life, 0);

        // It burns down past a third of the hull, not far, and smoulders there, harming no more, until it is put out:
        // the lesson on damage control waits for a captain who is slow to it. The bots are blinded, so that the fire
        // alone wears the hull; and the lessons are told learnt, so that none of them comes for the captain.
        BlindTheEnemy();
        Server.Call(() => Room.HasLessonsLeft = () => false);
        RunFor(TimeSpan.FromSeconds(Room.Scene.limit_time / 2));
        Assert.Equal([(int)Fire], Own.Buffs.Select(buff => buff.EffectId));
        Assert.InRange(Own.Life, Own.MaxLife * 0.3f, Own.MaxLife / 3);
        var smouldering = Own.Life;
        RunFor(TimeSpan.FromSeconds(30));
        Assert.Equal(smouldering, Own.Life);
    }

    // The captain waits at his berth, his hull mended as it wears, while the clock runs; with his client's link kept
    // alive if one is given, else cut after two minutes of silence.
    private void KeepAfloatFor(int seconds, TestClient? client = null)
    {
        var own = Own;
        for (var second = 0; second < seconds; second += 10)
        {
            Server.Call(() => own.Life = own.MaxLife);
            RunFor(TimeSpan.FromSeconds(Math.Min(10, seconds - second)));
            client?.Ask(new heart());
        }
    }

    private void BlindTheEnemy() => Blind(ship => ship.Side != Own.Side);

    private void Blind(Func<Warship, bool> which)
    {
        ROLE_ATTR_E[] sight =
        [
            ROLE_ATTR_E.AttrDetection,
            ROLE_ATTR_E.AttrDetectionAbsolute,
            ROLE_ATTR_E.AttrRadarRange,
        ];
        Server.Call(() =>
        {
            foreach (var bot in Room.Ships.Where(which))
            {
                foreach (var attribute in sight)
                    bot.Attributes[attribute] = 0;
            }
        });
    }

    /// <summary>
    /// Into the guided battle, past the buying, with the bots blind so nothing sinks him, and every lesson but the
    /// last reported learnt.
    /// </summary>
    private (TestClient Client, Battle Room) AllButTheLastLesson()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        Blind(ship => ship.IsBot);
        foreach (var lesson in Players.Guides.FirstBattleLessons[..^1])
            client.Ask(new report_user_guide_req { Id = lesson });
        return (client, Room);
    }

    [Fact]
    public void A_captain_whose_last_lesson_never_comes_is_waited_for_no_longer_than_the_scene_s_time_over_again()
    {
        // His link stays alive and he is afloat, but the last lesson is never reported: a lesson that can no longer
        // start, or a client that keeps it back. The clock stands, and then runs out once the battle has lasted twice
        // the scene's time.
        var (client, room) = AllButTheLastLesson();
        var whole = room.Scene.limit_time;
        KeepAfloatFor(2 * whole - 30, client);
        Assert.False(room.IsOver, $"The battle ended by {room.Ending}.");
        KeepAfloatFor(60, client);
        Assert.Equal(BATTLE_OVER_TYPE.TimeOut, room.Ending);
    }

    [Fact]
    public void The_clock_of_a_captain_with_lessons_left_stands_at_a_minute_and_a_half_and_runs_out_once_he_has_none()
    {
        // The captain is slow: every lesson but the last learnt, he waits at his berth, his link alive, long past the
        // whole time. The clock reads what is left of it, comes down to a minute and a half and stands there, as a
        // newcomer reads a clock: it never reads zero, nor goes back up.
        var (client, room) = AllButTheLastLesson();
        var left = room.Standing().LastTime;
        for (var second = 0; second < room.Scene.limit_time + 300; second += 10)
        {
            KeepAfloatFor(10, client);
            Assert.False(room.IsOver, $"The battle ended by {room.Ending} after {second} s.");
            Assert.InRange(room.Standing().LastTime, 90u, left);
            left = room.Standing().LastTime;
        }
        Assert.Equal(90u, left);

        // The last lesson learnt, the clock runs on from there and the battle ends on time.
        client.Ask(new report_user_guide_req { Id = Players.Guides.FirstBattleLessons[^1] });
        KeepAfloatFor(80, client);
        Assert.False(room.IsOver, $"The battle ended by {room.Ending}.");
        KeepAfloatFor(20, client);
        Assert.Equal(BATTLE_OVER_TYPE.TimeOut, room.Ending);
    }

    [Fact]
    public void A_captain_gone_from_his_guided_battle_is_not_waited_for()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        Blind(ship => ship.IsBot);
        var room = Room;
        // He says nothing more: his link is cut after two minutes, and the clock runs out at its end with his lessons
        // untaught.
        KeepAfloatFor(room.Scene.limit_time - 10);
        Assert.False(room.IsOver, $"The battle ended by {room.Ending}.");
        KeepAfloatFor(15);
        Assert.Equal(BATTLE_OVER_TYPE.TimeOut, room.Ending);
    }

    /// <summary>
    /// A captain who takes two and a half minutes over every lesson of the guided battle, lying still at his berth:
    /// the battle waits for him whatever its dice, and each lesson finds in the battle what it needs when he comes to
    /// do as it asks (the fire still burning, an enemy in sight within his guns' reach, his hull below half for the
    /// repair kit). Once he has learnt the last, it ends as any other.
    /// </summary>
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(5), InlineData(8), InlineData(13), InlineData(21)]
    public void A_captain_who_takes_long_over_each_lesson_meets_every_one_whatever_the_seed(int seed)
    {
        Server.Feature<Matchmaker>().Arrangement = new(Seed: seed);
        var (client, _, account) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        var enemy = Server.Call(() => room.Ships.First(ship => ship.Side != own.Side));
        client.Ask(
            new first_guide_prepare_req
            {
                EffectIdList = { Fire },
                ReduceDamage = 1_000_000,
                SrcRd = enemy.Role,
            }
        );
        var shown = room.Standing().LastTime;
        foreach (var lesson in Players.Guides.FirstBattleLessons)
        {
            for (var second = 0; second < SlowLessonSeconds; second += 10)
            {
                KeepAlive(client, 10);
                Assert.False(room.IsOver, $"The battle ended by {room.Ending} before lesson {lesson}.");
                var left = room.Standing().LastTime;
                Assert.InRange(left, 1u, shown);
                shown = left;
            }
            // However long he takes, the bots' fire leaves him the hull to fight the battle out.
            Assert.True(own.Life >= own.MaxLife * 0.44f, $"Lesson {lesson}: his hull at {own.Life / own.MaxLife:P0}.");
            var what = Server.Call(() => WhatTheLessonNeeds(room, own, lesson));
            Assert.True(what == null, $"Lesson {lesson} at {room.Now:0} s: {what}");
            // His fire lesson's salvo hits the ship that it points at.
            if (lesson == Players.Guides.FireLesson && Quarry(room) is var quarry)
                Server.Call(() => room.Land(new Hit(own, quarry, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Normal)));
            if (lesson is 1011 or 1018)
                UseItem(client, account, lesson == 1011 ? 502 : 501);
            Assert.True(client.Ask<report_user_guide_rsp>(new report_user_guide_req { Id = lesson }).Finish);
        }
        Console.WriteLine($"Seed {seed}: every lesson met by {room.Now:0} s of battle.");
        for (var second = 0; second < 200 && !room.IsOver; second += 10)
            KeepAlive(client, 10);
        Assert.True(room.IsOver, "The battle went on long after the last lesson.");
    }

    private const int SlowLessonSeconds = 150;

    // What of its moment a lesson finds missing in the battle, as its client would ask; none if it is all there.
    private static string? WhatTheLessonNeeds(Battle room, Warship own, uint lesson)
    {
        if (!own.IsAfloat)
            return "the captain is sunk";
        var reach = own[ROLE_ATTR_E.AttrGun1Range];
        var inSight = room.Ships.Exists(ship =>
            ship.Side != own.Side && ship.IsAfloat && ship.Sightings.By(own.Side) && ship.DistanceTo(own) <= reach
        );
        return lesson switch
        {
            1011 when !own.Buffs.Exists(buff => buff.EffectId == Fire) => "the fire is out",
            >= 1014 and <= 1017 when !inSight => "no enemy in sight within his reach",
            1018 when own.Life >= own.MaxLife / 2 => $"his hull stands at {own.Life / own.MaxLife:P0}",
            _ => null,
        };
    }

    private void UseItem(TestClient client, Account account, int item)
    {
        Assert.True(Count(account, item) > 0, $"He has no item {item}.");
        client.Ask(
            new use_item_req
            {
                Items =
                {
                    new use_item_req.Types.item_quantity { ItemId = (uint)item, Count = 1 },
                },
            }
        );
    }

    // Lets the battle run with the captain's link alive, as his client keeps it with its heartbeat.
    private void KeepAlive(TestClient client, int seconds)
    {
        RunFor(TimeSpan.FromSeconds(seconds));
        client.Ask(new heart());
    }

    [Fact]
    public void The_bots_leave_a_captain_with_lessons_left_afloat_and_no_guns_sink_the_last_enemy_before_them()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var ally = Room.Ships.First(ship => ship.IsBot && ship.Side == Own.Side);
        // His quarry last: the bots leave her whole until his fire lesson has hit her.
        var quarry = Quarry(Room);
        var enemies = Room.Ships.Where(ship => ship.Side != Own.Side).OrderBy(ship => ship != quarry).ToList();
        Server.Call(() =>
        {
            Room.Hurt(quarry, 100, ally);
            Assert.Equal(quarry.MaxLife, quarry.Life);
            foreach (var enemy in enemies.Skip(1))
            {
                Room.Hurt(enemy, (uint)enemy.Life, ally);
                Assert.False(enemy.IsAfloat, "A bot could not sink an enemy while others were afloat.");
                Room.Sink(enemy, ally);
            }
            Room.Hurt(enemies[0], (uint)enemies[0].Life + 100, ally);
        });
        Assert.True(enemies[0].IsAfloat, "The bots sank the last enemy before the captain was taught.");
        // Nor do his own guns win the battle at once: the repair kit's lesson may still be to come, as one that stands
        // as he fires ends. But a ship he cannot sink does not stay before him for long.
        Server.Call(() => Room.Hurt(enemies[0], (uint)enemies[0].Life + 100, Own));
        Assert.True(enemies[0].IsAfloat, "His own guns sank the last enemy before every lesson had come.");
        KeepAlive(client, 60);
        Server.Call(() => Room.Hurt(enemies[0], (uint)enemies[0].Life + 100, Own));
        Assert.True(enemies[0].IsAfloat, "His own guns sank the last enemy a minute after they first could.");
        KeepAlive(client, 40);
        Server.Call(() => Room.Hurt(enemies[0], (uint)enemies[0].Life + 100, Own));
        Assert.False(enemies[0].IsAfloat, "The last enemy stayed afloat before his guns for minutes.");
        // Nor do they sink the captain: they leave him a little under half his hull, below which the repair lesson comes.
        Server.Call(() => Room.Hurt(Own, (uint)Own.Life, enemies[0]));
        Assert.InRange(Own.Life, Own.MaxLife * 0.44f, Own.MaxLife * 0.46f);

        // Once he is taught, the bots may sink her too.
        foreach (var lesson in Players.Guides.FirstBattleLessons)
            client.Ask(new report_user_guide_req { Id = lesson });
        Server.Call(() => Room.Hurt(enemies[0], (uint)enemies[0].Life, ally));
        Assert.False(enemies[0].IsAfloat);
    }

    [Fact]
    public void The_quarry_shows_her_broadside_within_the_captains_reach_wherever_he_sails_until_his_fire_lesson_hits()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        var topSpeeds = room.Ships.ToDictionary(ship => ship, ship => ship[ROLE_ATTR_E.AttrSpeedMax]);
        // Unsteered, he runs on at full speed to the map's edge and stays there; she comes up within a minute, and
        // then lies off him, her broadside to him.
        var (kept, broadside, _) = Sail(room, own, 300, turnEvery: 0);
        Assert.True(
            kept >= 0.95 && broadside >= 0.7,
            $"Within his reach {kept:P0}, her broadside to him {broadside:P0}."
        );
        // He puts the rudder hard over every minute: she falls astern of him at each turn, and out of his reach where an
        // island lies between, but she has the engine to catch him.
        (kept, broadside, _) = Sail(room, own, 300, turnEvery: 70);
        Assert.True(
            kept >= 0.6 && broadside >= 0.5,
            $"Within his reach {kept:P0}, her broadside to him {broadside:P0}."
        );

        // Once he has been taught to aim, and until his fire lesson hits, she crawls at a tenth of her speed, so that a
        // salvo laid on her with no lead finds her where it comes down. (The client has long stopped answering the
        // heartbeat, so what it learnt is told to the battle.) Lying still, he has her crawling round him.
        var quarry = Quarry(room);
        Server.Call(() =>
        {
            room.HasLearnt = lesson => lesson <= Players.Guides.AimLesson;
            var radius = room.GuideStation(quarry)!.Value.Radius;
            (own.Velocity, own.Position) = (default, quarry.Position - System.Numerics.Vector3.UnitX * radius);
        });
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Equal(topSpeeds[quarry] * 0.1f, quarry[ROLE_ATTR_E.AttrSpeedMax], 3);

        // A hit before the fire lesson holds her crawling; one once it is learnt ends the crawl, and she keeps her
        // station, off him at her own pace, for the lessons on the guns that are left.
        Hit Salvo() => new(own, quarry, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Normal);
        Server.Call(() => room.Land(Salvo()));
        Assert.True(Server.Call(() => room.IsFireLessonStanding));
        Server.Call(() => room.HasLearnt = lesson => lesson <= Players.Guides.FireLesson);
        Server.Call(() => room.Land(Salvo()));
        Assert.False(Server.Call(() => room.IsFireLessonStanding));
        Assert.True(Server.Call(() => room.GuideStation(quarry) != null));
        RunFor(TimeSpan.FromSeconds(2));
        Assert.True(quarry[ROLE_ATTR_E.AttrSpeedMax] > topSpeeds[quarry] * 0.1f * 2);
        // Once he has learnt every lesson she is let go.
        Server.Call(() => room.HasLessonsLeft = () => false);
        Assert.True(Server.Call(() => room.GuideStation(quarry) == null));
    }

    [Fact]
    public void A_captain_who_leaves_the_helm_alone_while_his_fire_lesson_stands_has_her_crawling_within_his_reach()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        Server.Call(() => room.HasLearnt = lesson => lesson <= Players.Guides.AimLesson);
        var crawl = Quarry(room).Attributes.Unbuffed(ROLE_ATTR_E.AttrSpeedMax) * 0.1f;
        // Unsteered at full speed he runs on to the map's edge: she waits off his bow, crawling, till he has passed
        // her, then goes ahead of him again, and crawls round him once he lies still at the edge. She never lies beyond
        // his reach, nor astern of him, as she did when she crawled beside him and he left her behind.
        var (kept, _, crawling) = Sail(room, own, 240, turnEvery: 0, crawl);
        Assert.True(kept >= 0.95 && crawling >= 0.5, $"Within his reach {kept:P0}, crawling {crawling:P0}.");
    }

    [Fact]
    public void While_his_fire_lesson_stands_the_quarry_goes_no_faster_than_her_own_engine_where_he_sees_and_reaches_her()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        var topSpeeds = room.Ships.ToDictionary(ship => ship, ship => ship[ROLE_ATTR_E.AttrSpeedMax]);
        Server.Call(() => room.HasLearnt = lesson => lesson <= Players.Guides.AimLesson);
        // He runs on at full speed, and turns now and then: she waits off his bow, he passes her, and she goes ahead of
        // him again, racing only where he cannot see her or his guns cannot reach her.
        var (seen, fastest, raced) = (0, 0f, 0f);
        void Watch(Warship quarry)
        {
            var (reach, pace) = Server.Call(() =>
                (room.GuideStation(quarry)!.Value.Reach, quarry[ROLE_ATTR_E.AttrSpeedMax])
            );
            var share = pace / topSpeeds[quarry];
            if (quarry.DistanceTo(own) <= reach && room.Map.IsClear(own.Position, quarry.Position))
                (seen, fastest) = (seen + 1, MathF.Max(fastest, share));
            else
                raced = MathF.Max(raced, share);
        }
        Sail(room, own, 300, turnEvery: 0, eachSecond: Watch);
        Sail(room, own, 300, turnEvery: 70, eachSecond: Watch);
        Console.WriteLine($"In his sight and reach {seen} s, at most {fastest:P0} of her speed; elsewhere {raced:P0}.");
        Assert.True(seen > 300, $"In his sight and reach only {seen} s of 600.");
        Assert.InRange(fastest, 0, 1.001f);
    }

    [Fact]
    public void A_salvo_of_the_fire_lesson_has_the_quarry_crawl_at_once_while_it_flies_whatever_her_errand()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        Server.Call(() => room.HasLearnt = lesson => lesson <= Players.Guides.AimLesson);
        var quarry = Quarry(room);
        var crawl = Server.Call(() => quarry.Attributes.Unbuffed(ROLE_ATTR_E.AttrSpeedMax)) * 0.1f;
        // He sails on at full speed, and she goes ahead of him, faster than he: then he fires.
        Sail(room, own, 20, turnEvery: 0);
        Assert.True(quarry[ROLE_ATTR_E.AttrSpeedMax] > crawl * 2, "She crawled before he fired.");
        Server.Call(() => room.RelayAttack(own, new attack_begin()));
        RunFor(TimeSpan.FromSeconds(0.2));
        Assert.Equal(crawl, quarry[ROLE_ATTR_E.AttrSpeedMax], 3);
    }

    [Fact]
    public void The_enemy_that_the_captains_sight_holds_in_his_fire_lesson_is_his_quarry_and_crawls()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        Server.Call(() => room.HasLearnt = lesson => lesson <= Players.Guides.AimLesson);
        RunFor(TimeSpan.FromSeconds(2));
        var first = Quarry(room);
        var other = Server.Call(() => room.Ships.First(ship => ship.Side != own.Side && ship != first));
        var topSpeed = Server.Call(() => other.Attributes.Unbuffed(ROLE_ATTR_E.AttrSpeedMax));
        // His sight holds another, within his reach: she is his quarry now, and crawls.
        Server.Call(() =>
        {
            (own.Position, own.Velocity) = (
                other.Position + System.Numerics.Vector3.Normalize(own.Position - other.Position) * 60,
                default
            );
            own.Target = other;
        });
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Equal(other, Quarry(room));
        Assert.Equal(topSpeed * 0.1f, other[ROLE_ATTR_E.AttrSpeedMax], 3);
        // His sight let go of her, she stays his quarry.
        Server.Call(() => own.Target = null);
        RunFor(TimeSpan.FromSeconds(2));
        Assert.Equal(other, Quarry(room));
    }

    [Fact]
    public void The_quarry_keeps_her_station_where_no_island_hides_her_from_the_captain()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var (room, own) = (Room, Own);
        var quarry = Quarry(room);
        var radius = Server.Call(() => room.GuideStation(quarry)!.Value.Radius);
        // The captain lies still in open water with an island between him and her.
        var (berth, across) = Server.Call(() => BehindAnIsland(room.Map, radius));
        Server.Call(() =>
        {
            (own.Position, own.Velocity) = (berth, default);
            (quarry.Position, quarry.Heading) = (across, System.Numerics.Vector3.UnitX);
        });
        var (seen, counted) = (0, 0);
        for (var second = 0; second < 120; second++)
        {
            Server.Call(() => (own.Position, own.Velocity, own.Life) = (berth, default, own.MaxLife));
            RunFor(TimeSpan.FromSeconds(1));
            if (second < 60)
                continue;
            counted++;
            seen += Server.Call(() =>
                room.Map.IsClear(own.Position, quarry.Position) && quarry.DistanceTo(own) <= 2 * radius
            )
                ? 1
                : 0;
        }
        Console.WriteLine($"In his sight and reach {seen} of {counted} s.");
        Assert.True(seen >= counted * 0.9, $"In his sight and reach {seen} of {counted} s.");
    }

    // A berth in open water, as near an island as may be: the one from which islands hide most of the open water on
    // the circle round it at the radius, and a place there that they hide.
    private static (System.Numerics.Vector3 Berth, System.Numerics.Vector3 Across) BehindAnIsland(
        Tidewake.Sheets.BattleMap map,
        float radius
    )
    {
        var half = map.Size / 2 - 40;
        System.Numerics.Vector3 On(System.Numerics.Vector3 berth, int degrees) =>
            berth
            + new System.Numerics.Vector3(MathF.Sin(degrees * MathF.PI / 180), 0, MathF.Cos(degrees * MathF.PI / 180))
                * radius;
        var berths =
            from x in Enumerable.Range(0, (int)(half / 5)).Select(step => step * 10 - half)
            from z in Enumerable.Range(0, (int)(half / 5)).Select(step => step * 10 - half)
            where map.Clearance(x, z) >= 12
            let berth = new System.Numerics.Vector3(x, 0, z)
            select (
                Berth: berth,
                Hidden: Enumerable.Range(0, 24).Count(spoke => IsHidden(berth, On(berth, spoke * 15)))
            );
        var best = berths.MaxBy(candidate => candidate.Hidden).Berth;
        var across = Enumerable
            .Range(0, 24)
            .Select(spoke => On(best, spoke * 15))
            .First(place => IsHidden(best, place));
        return (best, across);

        bool IsHidden(System.Numerics.Vector3 berth, System.Numerics.Vector3 place) =>
            !map.IsClear(berth, place) && map.Clearance(place.X, place.Z) > 8;
    }

    private Warship Quarry(Battle room) =>
        Server.Call(() => room.Ships.Single(ship => ship.IsAfloat && room.GuideStation(ship) != null));

    /// <summary>
    /// The captain sails at full speed for so many seconds, kept afloat, his heading turned by 110 degrees at every so
    /// many, and stopped at the map's edge; answers the shares of the seconds after the first minute in which the
    /// quarry lay within his guns' reach, showed him her broadside, within 40 degrees of it, and crawled at the pace given.
    /// </summary>
    private (double Kept, double Broadside, double Crawling) Sail(
        Battle room,
        Warship own,
        int seconds,
        int turnEvery,
        float crawl = 0,
        Action<Warship>? eachSecond = null
    )
    {
        var reach = own[ROLE_ATTR_E.AttrGun1Range];
        var edge = room.Map.Size / 2 - 3;
        var (kept, broadside, crawling, counted) = (0, 0, 0, 0);
        for (var second = 0; second < seconds; second++)
        {
            Server.Call(() =>
            {
                if (turnEvery > 0 && second % turnEvery == turnEvery - 1)
                    own.Heading = System.Numerics.Vector3.Transform(
                        own.Heading,
                        System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, 1.9f)
                    );
                var next = own.Position + own.Heading * own[ROLE_ATTR_E.AttrSpeedMax];
                if (MathF.Max(MathF.Abs(next.X), MathF.Abs(next.Z)) > edge)
                    next = own.Position;
                (own.Velocity, own.Position, own.Life) = (next - own.Position, next, own.MaxLife);
            });
            RunFor(TimeSpan.FromSeconds(1));
            eachSecond?.Invoke(Quarry(room));
            if (second < 60)
                continue;
            var quarry = Quarry(room);
            var bearing = System.Numerics.Vector3.Normalize(own.Position - quarry.Position);
            counted++;
            kept += quarry.DistanceTo(own) <= reach ? 1 : 0;
            broadside += MathF.Abs(System.Numerics.Vector3.Dot(bearing, quarry.Heading)) < MathF.Sin(0.7f) ? 1 : 0;
            crawling += quarry[ROLE_ATTR_E.AttrSpeedMax] <= crawl * 1.01f ? 1 : 0;
        }
        return ((double)kept / counted, (double)broadside / counted, (double)crawling / counted);
    }

    [Fact]
    public void A_sunk_captain_still_hears_the_result_and_is_not_sent_out_unasked()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        RunFor(TimeSpan.FromSeconds(2));
        Server.Call(() => Room.Sink(Own, killer: null));
        RunFor(TimeSpan.FromSeconds(2));
        var heard = client.Receive();
        Assert.Single(heard.OfType<battle_result>());
        Assert.DoesNotContain(heard, message => message is exit_game_req);
    }

    [Fact]
    public void An_enemy_that_fired_the_opening_salvo_is_credited_and_damage_control_puts_the_fire_out()
    {
        var (client, _, account) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var enemy = Room.Ships.First(ship => ship.Side != Own.Side);
        client.Ask(
            new first_guide_prepare_req
            {
                EffectIdList = { Fire },
                ReduceDamage = 100,
                SrcRd = enemy.Role,
            }
        );
        Assert.Equal(100u, enemy.Tally.Counts.Damage);
        Assert.True(Own.Describe(Own.Attributes.All()).Status.CriticaldpAmmo);

        RunFor(TimeSpan.FromSeconds(2));
        Assert.True(Count(account, 502) > 0);
        client.Ask(
            new use_item_req
            {
                Items =
                {
                    new use_item_req.Types.item_quantity { ItemId = 502, Count = 1 },
                },
            }
        );
        Assert.Empty(Own.Buffs.Where(buff => buff.EffectId == Fire));
    }

    [Fact]
    public void Bots_that_sit_in_the_captains_base_never_take_it_nor_win_by_it()
    {
        var (client, _, _) = EnterGuide();
        client.Ask(new scene_buy_item_over());
        var home = Room.Points.Single(point => point.IsBase && point.Holder == Own.Side);
        var theirs = Room.Points.Single(point => point.IsBase && point.Holder != Own.Side);
        // The captain waits behind the base, and the allies are gone: the bots have it to themselves.
        var behind =
            home.Position + System.Numerics.Vector3.Normalize(home.Position - theirs.Position) * home.Radius * 3;
        var enemies = Room.Ships.Where(ship => ship.Side != Own.Side).ToList();
        Server.Call(() =>
        {
            foreach (var ally in Room.Ships.Where(ship => ship.IsBot && ship.Side == Own.Side))
                Room.Sink(ally, killer: null);
        });
        for (var second = 0; second < 150; second++)
        {
            Server.Call(() =>
            {
                enemies.ForEach(enemy => enemy.Position = home.Position);
                Own.Position = behind;
            });
            RunFor(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(Own.Side, home.Holder);
        Assert.False(Room.IsOver, $"The battle ended by {Room.Ending}.");
    }
}
