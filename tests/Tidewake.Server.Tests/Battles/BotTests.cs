using System.Numerics;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using Tidewake.Tests;
using Xunit.Abstractions;

namespace Tidewake.Server.Tests;

public class BotTests(ITestOutputHelper output) : BattleTest
{
    // A bot under way makes this much headway well within this time, even while circling a point.
    private const float IdleDistance = 10;
    private const float IdleSeconds = 30;

    // A second-tier destroyer among bots of the first tier. A new captain's destroyer meets bots of her own fourth
    // tier, whose shells take more of her hull.
    private const int TierTwoDestroyer = 11002;

    private static Vector2 Flat(Vector3 place) => new(place.X, place.Z);

    [Theory]
    [InlineData(1, GAME_MODE.GmTeamMachine)]
    [InlineData(2, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(3, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(4, GAME_MODE.GmTeamFlag)]
    [InlineData(5, GAME_MODE.GmTeamMachine)]
    [InlineData(6, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(7, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(8, GAME_MODE.GmTeamFlag)]
    public void Bots_alone_fight_a_battle_out_in_a_few_minutes_keep_off_the_shore_and_never_idle(
        int map,
        GAME_MODE mode
    )
    {
        var (battle, tier) = BotsAlone(map, mode);
        var lastWay = battle.Ships.ToDictionary(ship => ship, ship => (ship.Position, battle.Now));

        while (!battle.IsOver)
        {
            battle.Advance((float)GameServer.TickInterval.TotalSeconds);
            if (battle.Ships.Find(ship => battle.Map.IsLand(ship.Position.X, ship.Position.Z)) is { } wreck)
                Assert.Fail($"A {wreck.Class} ran aground at {wreck.Position} after {battle.Now:0} s.");
            foreach (var ship in battle.Ships.Where(ship => ship.IsAfloat))
            {
                var (place, since) = lastWay[ship];
                if (Vector2.Distance(Flat(place), Flat(ship.Position)) >= IdleDistance)
                    lastWay[ship] = (ship.Position, battle.Now);
                else if (battle.Now - since > IdleSeconds)
                    Assert.Fail($"A {ship.Class} lay idle at {place} from {since:0} s.");
            }
        }

        var sunk = battle.Ships.Count(ship => !ship.IsAfloat);
        output.WriteLine(
            $"Map {map}, tier {tier}: {battle.Ending} after {battle.Now:0} s, {sunk} of {battle.Ships.Count} sunk, scores {battle.Standing().SideScore}."
        );
        // A battle is fought out when a side wins it, by sinkings, points or a base taken, after a couple of minutes of
        // fighting, or when its time runs out: that end comes on the first tick at or past the limit.
        Assert.InRange(battle.Now, 120, battle.TimeLimit + GameServer.TickInterval.TotalSeconds);
        Assert.InRange(sunk, 3, battle.Ships.Count - 1);
    }

    [Fact]
    public void Bots_alone_do_not_see_a_ship_in_smoke()
    {
        var (battle, _) = BotsAlone(1, GAME_MODE.GmTeamMachine);
        var (lookout, hidden) = (
            battle.Ships.First(ship => ship.Side == 1),
            battle.Ships.First(ship => ship.Side == 2)
        );
        foreach (var other in battle.Ships.Where(ship => ship != lookout && ship != hidden))
            other.Life = 0;
        lookout.Attributes[ROLE_ATTR_E.AttrDetectionAbsolute] = 0;
        hidden.Position = lookout.Position + lookout.Heading * 60;
        while (battle.Now < 0)
            battle.Advance(Tick);
        Assert.True(IsSeenAfterAWhile());

        // Wide enough that the ship in it does not sail out of it meanwhile.
        hidden.Attributes[ROLE_ATTR_E.AttrSmokeRadius] = 15;
        hidden.Skills.Add(new SkillSlot(new ship_skill_raw { fog_time_b = 60 }, 1, default) { CloudsLeft = 1 });
        battle.LaySmoke(hidden, new scene_object_fog_req(), 0);
        Assert.False(IsSeenAfterAWhile());

        // A sighting outlasts the last report by a few seconds.
        bool IsSeenAfterAWhile()
        {
            for (var time = 0f; time < 3; time += Tick)
                battle.Advance(Tick);
            return hidden.Sightings.Any;
        }
    }

    [Fact]
    public void Smoke_comes_a_cloud_each_interval_and_never_from_a_sunk_ship()
    {
        var (battle, _) = BotsAlone(1, GAME_MODE.GmTeamMachine);
        while (battle.Now < 1)
            battle.Advance(Tick);
        var ship = battle.Ships[0];
        var smoke = new SkillSlot(new ship_skill_raw { fog_interval = 2, fog_time_b = 20 }, 1, default)
        {
            CloudsLeft = 4,
            NextCloudAt = battle.Now,
        };
        ship.Skills.Add(smoke);
        void Lay(int times)
        {
            for (var i = 0; i < times; i++)
                battle.LaySmoke(ship, new scene_object_fog_req(), 0);
        }

        Lay(4);
        Assert.Equal(3, smoke.CloudsLeft);
        while (battle.Now < smoke.NextCloudAt - 0.5f)
            battle.Advance(Tick);
        Lay(2);
        Assert.Equal(2, smoke.CloudsLeft);
        ship.Life = 0;
        while (battle.Now < smoke.NextCloudAt)
            battle.Advance(Tick);
        Lay(1);
        Assert.Equal(2, smoke.CloudsLeft);
    }

    // A captain climbs a level a battle at first and reaches the seventh in about ten, his first evening: his bots stay
    // all but a newcomer's through his first battles and are still well short of their best then.
    [Theory]
    [InlineData(new[] { 1 }, 0)]
    [InlineData(new[] { 4, 1, 20 }, 0)]
    [InlineData(new[] { 3 }, 0.011f)]
    [InlineData(new[] { 5 }, 0.088f)]
    [InlineData(new[] { 7, 12 }, 0.296f)]
    [InlineData(new[] { 9 }, 0.702f)]
    [InlineData(new[] { 10 }, 1)]
    [InlineData(new[] { 35, 12 }, 1)]
    [InlineData(new int[0], 1)]
    public void Bots_fight_as_well_as_the_least_experienced_captain_of_their_battle(int[] levels, float share) =>
        Assert.Equal(share, BotSkill.Facing(levels).Share, 3);

    // A test that lays its shots takes a bot's helm: she then holds the heading at the speed, or lies still at none,
    // whatever her captain would have had her do.
    [Theory]
    [InlineData(0f), InlineData(2f)]
    public void A_bot_whose_helm_is_held_holds_the_heading_at_the_speed(float speed)
    {
        var (battle, _, _) = Meeting(level: 1, shipId: 12001, seed: 1);
        while (battle.Now < 1)
            battle.Advance(Tick);
        var bot = battle.Ships.First(ship => ship.IsBot && ship.IsAfloat);
        var heading = Vector3.Normalize(new Vector3(1, 0, 1));
        ((ILookoutBattle)battle).CaptainOf(bot)!.Hold(heading, speed);
        var from = bot.Position;
        for (var tick = 0; tick < 100 && bot.IsAfloat; tick++)
            battle.Advance(Tick);
        Assert.Equal(speed * 5, Vector3.Dot(bot.Position - from, heading), 0.5f);
        Assert.InRange(Vector3.Cross(bot.Position - from, heading).Length(), 0, 1.5f);
        Assert.InRange(Vector3.Dot(heading, bot.Heading), 0.95f, 1.001f);
    }

    // The share of its weapons' damage that a hit deals, by who fires, at whom, and the bot's share of the way to its
    // best: a random battle's bot deals 0.8 at its best and half that as a newcomer's, a player's ship takes 0.6 of it,
    // and a newcomer's bot spares a player's destroyer, and the submarine that the lineup faces with one, 0.6 again.
    [Theory]
    [InlineData(false, 0f, true, ShipClass.Cruiser, 1)]
    [InlineData(true, 1f, true, ShipClass.Destroyer, 0.8f)]
    [InlineData(true, 1f, false, ShipClass.Destroyer, 0.48f)]
    [InlineData(true, 0f, true, ShipClass.Cruiser, 0.4f)]
    [InlineData(true, 0f, false, ShipClass.Cruiser, 0.24f)]
    [InlineData(true, 0f, false, ShipClass.Destroyer, 0.144f)]
    [InlineData(true, 0f, false, ShipClass.Submarine, 0.144f)]
    [InlineData(true, 0.3f, false, ShipClass.Destroyer, 0.65f * 0.48f * 0.72f)]
    public void A_hits_share_of_damage_is_the_battles_strength_reckoned_by_the_bots_skill_and_its_target(
        bool isBot,
        float skill,
        bool atBot,
        ShipClass target,
        float share
    )
    {
        Warship Ship(bool bot, ShipClass shipClass, float strength = 1) =>
            new(
                new Entrant(
                    "Ship",
                    1,
                    new ship_info_raw { type = (int)shipClass },
                    new float[(int)ROLE_ATTR_E.AttrLocalMax]
                )
                {
                    Bot = bot ? new npc_ship_raw() : null,
                    Skill = new BotSkill(skill),
                    Strength = strength,
                },
                1,
                new MapPoint(0, 0)
            );
        var shooter = Ship(isBot, ShipClass.Cruiser, isBot ? BotSkill.SeasonedStrength : 1);
        Assert.Equal(share, BotSkill.DamageShare(shooter, Ship(atBot, target)), 3);
    }

    [Fact]
    public void A_newcomers_bots_open_fire_later_and_do_less_harm_than_a_seasoned_captains()
    {
        var (newcomers, newcomersFirst, _) = Fight(level: 1);
        var (seasoned, seasonedFirst, _) = Fight(level: BotSkill.SeasonedLevel);
        output.WriteLine(
            $"A newcomer's bots did {newcomers:0} damage from {newcomersFirst:0.0} s, a seasoned captain's {seasoned:0} from {seasonedFirst:0.0} s."
        );
        Assert.True(newcomersFirst > seasonedFirst + 3, "A newcomer's bots opened fire as soon.");
        Assert.InRange(newcomers, seasoned * 0.2f, seasoned * 0.6f);
    }

    [Fact]
    public void A_newcomers_bots_share_out_their_fire_where_a_seasoned_captains_gang_up()
    {
        var (_, _, newcomers) = Fight(level: 1);
        var (_, _, seasoned) = Fight(level: BotSkill.SeasonedLevel);
        output.WriteLine(
            $"At most {newcomers:0.00} of a newcomer's bots fought one ship at a time on average, {seasoned:0.00} of a seasoned captain's."
        );
        Assert.True(newcomers < seasoned - 0.3f, "A newcomer's bots ganged up as much.");
        Assert.InRange(newcomers, 1, 2.5f);
    }

    [Fact]
    public void A_newcomers_destroyer_that_makes_for_the_enemy_lives_to_launch_her_torpedoes()
    {
        const float LaunchingSeconds = 60;
        var newcomers = Enumerable.Range(1, 4).Select(seed => Sortie(1, seed)).ToList();
        var evening = Enumerable.Range(1, 4).Select(seed => Sortie(7, seed)).ToList();
        var seasoned = Enumerable.Range(1, 4).Select(seed => Sortie(BotSkill.SeasonedLevel, seed)).ToList();
        foreach (var (level, sorties) in new[] { (1, newcomers), (7, evening), (BotSkill.SeasonedLevel, seasoned) })
            output.WriteLine(
                $"Level {level}: "
                    + string.Join(
                        "; ",
                        sorties.Select(sortie =>
                            $"seen at {sortie.SeenAt:0} s, an enemy within her torpedoes' reach at {sortie.InReachAt:0} s, "
                            + $"{sortie.Hurt:P0} of her hull gone by {sortie.LastAt:0} s{(sortie.IsSunk ? ", sunk" : "")}"
                        )
                    )
            );
        Assert.All(newcomers, sortie =>
            Assert.True(
                !float.IsNaN(sortie.InReachAt)
                    && (!sortie.IsSunk || sortie.LastAt - sortie.InReachAt >= LaunchingSeconds),
                $"A newcomer's destroyer was sunk {sortie.LastAt - sortie.InReachAt:0} s after she came within reach."
            )
        );
        Assert.True(newcomers.Average(sortie => sortie.Hurt) < seasoned.Average(sortie => sortie.Hurt) / 3);
        // After his first evening's ten battles she still comes through with most of her hull.
        Assert.True(evening.Average(sortie => sortie.Hurt) < 0.4f, "At level 7 she lost 40 % of her hull or more.");
    }

    [Fact]
    public void A_newcomers_bot_that_fires_on_his_destroyer_at_four_kilometres_leaves_her_most_of_her_hull_for_minutes()
    {
        var hurt = new[] { 1, 3, 7, BotSkill.SeasonedLevel }.ToDictionary(
            level => level,
            level => Enumerable.Range(1, 4).Select(seed => UnderFire(level, seed)).ToList()
        );
        foreach (var (level, shares) in hurt)
            output.WriteLine(
                $"Level {level}: {string.Join(", ", shares.Select(share => $"{share:P0}"))} of her hull gone in three minutes."
            );
        // A newcomer's bot, who leads a small fast ship badly, leaves her time to close and launch; a seasoned captain's
        // bot all but sinks her.
        Assert.All(hurt[1], share => Assert.InRange(share, 0, 0.15f));
        Assert.All(hurt[3], share => Assert.InRange(share, 0, 0.15f));
        Assert.All(hurt[7], share => Assert.InRange(share, 0, 0.2f));
        Assert.True(hurt[1].Average() < hurt[BotSkill.SeasonedLevel].Average() / 2);
    }

    [Fact]
    public void A_newcomers_bots_that_he_comes_near_show_him_their_broadside_where_a_seasoned_captains_open_the_range()
    {
        var newcomers = Enumerable.Range(1, 3).Select(seed => Standing(1, seed)).ToList();
        var seasoned = Enumerable.Range(1, 3).Select(seed => Standing(BotSkill.SeasonedLevel, seed)).ToList();
        foreach (var (level, stands) in new[] { (1, newcomers), (BotSkill.SeasonedLevel, seasoned) })
            output.WriteLine(
                $"Level {level}, of the seconds that bots fought him: "
                    + string.Join(
                        "; ",
                        stands.Select(stand =>
                            $"{stand.InReach:P0} within his reach, {stand.Broadside:P0} broadside, {stand.InSight:P0} over open water"
                        )
                    )
            );
        Assert.All(newcomers, stand =>
            Assert.True(
                stand.Broadside >= 0.5f,
                $"Bots showed him their broadside only {stand.Broadside:P0} of the time."
            )
        );
        Assert.True(seasoned.Average(stand => stand.Broadside) < newcomers.Average(stand => stand.Broadside) - 0.3f);
    }

    // A captain in a first-tier cruiser whose guns reach short of the bots' own, who makes for the nearest enemy that his
    // side sees, or else for the enemy's line, and lies still once she is well within his reach. Of the seconds in which
    // an enemy bot that fights him is within her own guns' reach of him: the share in which she is within his, and the
    // share in which she shows him her broadside; and of the seconds in which an enemy bot is within his reach, the
    // share in which no island lies between them.
    private (float InReach, float Broadside, float InSight) Standing(int level, int seed, int map = 1)
    {
        const int TierOneCruiser = 12001;
        const float Reach = 50;
        var (battle, own, rules) = Meeting(level, TierOneCruiser, seed, map);
        own.Attributes[ROLE_ATTR_E.AttrGun1Range] = Reach;
        var helm = new Helm(own, rules.SeawaysOf(battle.Map));
        var (fighting, inReach, broadside, inSight, near, nextOrderAt) = (0, 0, 0, 0, 0, 0f);
        while (battle.Now < 240 && !battle.IsOver && own.IsAfloat)
        {
            var enemies = battle.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat).ToList();
            var quarry = enemies.Where(enemy => enemy.Sightings.By(own.Side)).MinBy(enemy => enemy.DistanceTo(own));
            if (battle.Now >= 0 && battle.Now >= nextOrderAt && !(quarry?.DistanceTo(own) < Reach * 0.6f))
            {
                nextOrderAt = battle.Now + 1;
                SteersFor(battle, own, helm, quarry?.Position ?? battle.StartOf(battle.OthersOf(own.Side).First()));
            }
            battle.Advance(Tick);
            if (battle.Now % 1 >= Tick)
                continue;
            foreach (var bot in enemies.Where(ship => ship.IsAfloat && ship.DistanceTo(own) <= Reach))
            {
                near++;
                inSight += battle.Map.IsClear(bot.Position, own.Position) ? 1 : 0;
            }
            foreach (var bot in enemies.Where(ship => ship.IsAfloat && ship.Target == own))
            {
                var distance = bot.DistanceTo(own);
                if (distance > bot[ROLE_ATTR_E.AttrGun1Range])
                    continue;
                fighting++;
                if (distance > Reach)
                    continue;
                inReach++;
                broadside += MathF.Abs(Helm.Bearing(bot.Heading, own.Position - bot.Position)) is > 60 and < 120
                    ? 1
                    : 0;
            }
        }
        Assert.True(fighting > 0, $"No bot came to fight him in {battle.Now:0} s.");
        return (inReach / (float)fighting, broadside / (float)Math.Max(inReach, 1), inSight / (float)Math.Max(near, 1));
    }

    // The maps of a newcomer's first battles on which islands lie between him and the bots that come within his reach.
    [Fact]
    public void A_newcomers_bots_within_his_reach_come_out_from_behind_the_islands_where_a_seasoned_captains_may_hide()
    {
        var newcomers = Sights(1);
        var seasoned = Sights(BotSkill.SeasonedLevel);
        output.WriteLine(
            $"Over open water, of the seconds that bots were within his reach: level 1 {string.Join(", ", newcomers.Select(share => $"{share:P0}"))}; level {BotSkill.SeasonedLevel} {string.Join(", ", seasoned.Select(share => $"{share:P0}"))}"
        );
        Assert.All(newcomers, share =>
            Assert.True(share >= 0.9f, $"Islands hid bots within his reach {1 - share:P0} of the time.")
        );
        Assert.True(newcomers.Average() > seasoned.Average());

        List<float> Sights(int level) =>
            [
                .. from map in new[] { 1, 5, 6 }
                from seed in Enumerable.Range(1, 4)
                select Standing(level, seed, map).InSight,
            ];
    }

    [Theory]
    [InlineData(45, 64, 76, 1, 45, 64)]
    [InlineData(48, 68, 66, 1, 39.6f, 56.1f)]
    [InlineData(48, 68, 66, 7, 42.1f, 59.6f)]
    [InlineData(48, 68, 66, 10, 48, 68)]
    [InlineData(48, 68, 0, 1, 48, 68)]
    public void A_newcomers_bot_fights_a_players_ship_within_her_reach_and_a_seasoned_captains_keeps_its_band(
        float nearest,
        float farthest,
        float playersReach,
        int level,
        float near,
        float far
    )
    {
        var band = BotSkill.Facing([level]).Band((nearest, farthest), playersReach);
        Assert.Equal(near, band.Nearest, 0.1f);
        Assert.Equal(far, band.Farthest, 0.1f);
    }

    // A level 1 captain's first cruiser in random battles among bots of her tier, whose guns reach about as far as hers,
    // and his first destroyer among cruisers that outrange her.
    [Theory]
    [InlineData(ShipClass.Cruiser, 1, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(ShipClass.Cruiser, 2, GAME_MODE.GmTeamFlag)]
    [InlineData(ShipClass.Cruiser, 3, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(ShipClass.Destroyer, 1, GAME_MODE.GmTeamMultiFlag)]
    [InlineData(ShipClass.Destroyer, 2, GAME_MODE.GmTeamFlag)]
    public void A_newcomers_bots_fire_on_his_first_ships_from_within_their_reach(
        ShipClass kind,
        int seed,
        GAME_MODE mode
    )
    {
        var shipId = NewcomersShips.Of(kind);
        var newcomers = FireOn(1, shipId, seed, mode);
        var seasoned = FireOn(BotSkill.SeasonedLevel, shipId, seed, mode);
        output.WriteLine(
            $"Of the seconds in which bots fired on him: a newcomer's {newcomers.InReach:P0} within his reach, at {newcomers.Range * 0.06f:0.0} km on the mean; a seasoned captain's {seasoned.InReach:P0}, at {seasoned.Range * 0.06f:0.0} km"
        );
        Assert.True(
            newcomers.InReach >= 0.9f,
            $"A newcomer's bots fired on him from beyond his reach {1 - newcomers.InReach:P0} of the time."
        );
    }

    // A bot fights once its mark lies well within its guns' reach, within any class's band: its way over each second
    // that follows, as a share of its top speed, then and while it has no mark.
    [Theory]
    [InlineData(1, 0.6f)]
    [InlineData(7, 0.719f)]
    [InlineData(BotSkill.SeasonedLevel, 1)]
    public void A_newcomers_bots_sail_at_a_steady_part_of_their_speed_while_they_fight_and_a_seasoned_captains_at_full(
        int level,
        float pace
    )
    {
        List<float> fighting = [],
            free = [];
        Dictionary<Warship, (Vector3 Place, bool IsFighting)> last = [];
        Dictionary<Warship, float> tops = [];
        foreach (var seed in new[] { 1, 2 })
            Engages(level, 12001, seed, GAME_MODE.GmTeamMultiFlag, (battle, own) =>
            {
                foreach (var bot in battle.Ships.Where(ship => ship.IsBot && ship.IsAfloat))
                {
                    var top = tops.TryAdd(bot, bot[ROLE_ATTR_E.AttrSpeedMax]) ? 0 : tops[bot];
                    if (battle.Now > 0 && last.TryGetValue(bot, out var before))
                        (before.IsFighting ? fighting : free).Add(
                            Vector2.Distance(Flat(before.Place), Flat(bot.Position)) / top
                        );
                    var isFighting =
                        bot.Target is { } mark && bot.DistanceTo(mark) < bot[ROLE_ATTR_E.AttrGun1Range] * 0.8f;
                    last[bot] = (bot.Position, isFighting);
                }
            });
        static float Middle(List<float> ways) => ways.Order().ElementAt(ways.Count / 2);
        output.WriteLine(
            $"Level {level}: {Middle(fighting):P0} of top speed over {fighting.Count} seconds of fighting, {Middle(free):P0} over {free.Count} without a mark."
        );
        Assert.True(fighting.Count > 20 && free.Count > 20);
        Assert.Equal(pace, Middle(fighting), 0.05f);
        Assert.Equal(1, Middle(free), 0.05f);
    }

    // A bot's engine is changed beneath what acts on her: a broken engine slows her fighting pace and her full speed
    // alike, she has her whole speed back once it is mended, and her clients hear of each change.
    [Fact]
    public void A_bots_engine_changed_while_it_is_broken_stays_slowed_and_runs_whole_once_mended()
    {
        var (battle, _, _) = Meeting(1, 12001, seed: 1);
        var bot = battle.Ships.First(ship => ship.IsBot);
        var hull = ((IShipSkillsBattle)battle).Hull;
        var top = bot.Attributes.Unbuffed(ROLE_ATTR_E.AttrSpeedMax);
        hull.AddBuff(
            bot,
            new Buff(Buff.BrokenPart, battle.Now + 30)
            {
                Changes = [new AttributeChange(ROLE_ATTR_E.AttrSpeedMax, -0.5f, IsShare: true)],
            }
        );
        bot.Attributes.TakeChanges();
        foreach (var (share, ending) in new[] { (0.6f, false), (1f, false), (1f, true) })
        {
            if (ending)
                hull.RemoveBuffs(bot, buff => buff.EffectId == Buff.BrokenPart);
            else
                bot.Refit(ROLE_ATTR_E.AttrSpeedMax, top * share);
            var speed = top * share * (ending ? 1 : 0.5f);
            Assert.Equal(speed, bot[ROLE_ATTR_E.AttrSpeedMax], 3);
            Assert.Equal(speed, bot.Attributes.TakeChanges().SpeedMax, 3);
        }
    }

    // However many of the bots come his way, a newcomer's fight his destroyer two at a time; a seasoned captain's gang
    // up on him.
    [Fact]
    public void A_newcomers_bots_fight_his_ship_two_at_a_time_where_a_seasoned_captains_gang_up_on_him()
    {
        int Most(int level)
        {
            var most = 0;
            foreach (var seed in new[] { 1, 2, 3 })
                Engages(level, NewcomersShips.Destroyer, seed, GAME_MODE.GmTeamMultiFlag, (battle, own) =>
                    most = Math.Max(most, battle.Ships.Count(ship => ship.IsAfloat && ship.Target == own))
                );
            return most;
        }
        var (newcomers, seasoned) = (Most(1), Most(BotSkill.SeasonedLevel));
        output.WriteLine(
            $"At most {newcomers} of a newcomer's bots fought him at once, {seasoned} of a seasoned captain's."
        );
        Assert.Equal(2, newcomers);
        Assert.True(seasoned > 2, "A seasoned captain's bots never ganged up on him.");
    }

    // Of the seconds in which a bot fires on him with its guns, the share in which it lies within his reach, and its
    // mean distance from him.
    private (float InReach, float Range) FireOn(int level, int shipId, int seed, GAME_MODE mode)
    {
        var (fighting, inReach, range) = (0, 0, 0f);
        var reach = 0f;
        Engages(level, shipId, seed, mode, (battle, own) =>
        {
            reach = own[ROLE_ATTR_E.AttrGun1Range];
            foreach (
                var bot in battle.Ships.Where(ship =>
                    ship.IsAfloat && ship.Target == own && ship.DistanceTo(own) <= ship[ROLE_ATTR_E.AttrGun1Range]
                )
            )
            {
                fighting++;
                inReach += bot.DistanceTo(own) <= reach ? 1 : 0;
                range += bot.DistanceTo(own);
            }
        });
        Assert.True(fighting > 0, "No bot fired on him.");
        return (inReach / (float)fighting, range / fighting);
    }

    // A captain who makes for the nearest capture point until his side sees an enemy, then for the nearest enemy
    // seen, and once she is within his reach turns her onto his beam, as the school teaches, for seven minutes or
    // until the battle or his ship is done: what is looked at each second.
    private void Engages(int level, int shipId, int seed, GAME_MODE mode, Action<Battle, Warship> eachSecond)
    {
        var (battle, own, rules) = Meeting(level, shipId, seed, 1 + seed % 4, mode, tier: null);
        var reach = own[ROLE_ATTR_E.AttrGun1Range];
        var helm = new Helm(own, rules.SeawaysOf(battle.Map));
        var nextOrderAt = 0f;
        while (battle.Now < 420 && !battle.IsOver && own.IsAfloat)
        {
            if (battle.Now >= 0 && battle.Now >= nextOrderAt)
            {
                var quarry = battle
                    .Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat && ship.Sightings.By(own.Side))
                    .MinBy(enemy => enemy.DistanceTo(own));
                nextOrderAt = battle.Now + 1;
                var goal =
                    quarry == null
                        ? battle
                            .Points.Select(point => point.Position)
                            .DefaultIfEmpty(Vector3.Zero)
                            .MinBy(point => Vector3.Distance(point, own.Position))
                    : quarry.DistanceTo(own) < reach * 0.95f
                        ? own.Position + Helm.Turned(Vector3.Normalize(quarry.Position - own.Position), 80) * 35
                    : quarry.Position;
                SteersFor(battle, own, helm, goal);
            }
            battle.Advance(Tick);
            if (battle.Now % 1 < Tick)
                eachSecond(battle, own);
        }
    }

    // Lays her course for a place and reports where she will be a second on, as a player's client does ahead of her.
    private static void SteersFor(Battle battle, Warship own, Helm helm, Vector3 goal)
    {
        helm.LayCourse(goal, battle.Ships, battle.Now);
        helm.Follow(battle.Now + 1);
        var (next, ahead) = (own.Position, own.Heading);
        helm.Follow(battle.Now);
        Report(battle, own, next, ahead);
    }

    // Where her client says she is, as a player's would.
    private static void Report(Battle battle, Warship own, Vector3 place, Vector3 heading) =>
        battle.Move(
            own,
            new role_move_pos_msg
            {
                PosX = (int)(place.X * 1000),
                PosZ = (int)(place.Z * 1000),
                DirX = heading.X,
                DirZ = heading.Z,
                Speed = (int)(own[ROLE_ATTR_E.AttrSpeedMax] * 100_000),
            }
        );

    // A destroyer's captain who makes for the nearest enemy that his side sees, or else for the enemy's line, and keeps
    // at her, her client reporting where she is as a player's would: when she is first seen, when she first has an enemy
    // that her side sees within her torpedoes' reach, when she sank or the battle ended or the fight had lasted its
    // minutes, and how much of her hull was gone. The fight is the same length at every level, however long the battle.
    private (float SeenAt, float InReachAt, float LastAt, float Hurt, bool IsSunk) Sortie(int level, int seed)
    {
        const float FightingSeconds = 120;
        var (battle, own, rules) = Meeting(level, TierTwoDestroyer, seed);
        var helm = new Helm(own, rules.SeawaysOf(battle.Map));
        var reach = own[ROLE_ATTR_E.AttrTorpedoRange] * 0.8f;
        var (seenAt, inReachAt, nextOrderAt) = (float.NaN, float.NaN, 0f);
        while (
            battle.Now < (float.IsNaN(inReachAt) ? 300 : inReachAt + FightingSeconds) && !battle.IsOver && own.IsAfloat
        )
        {
            var enemies = battle.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat).ToList();
            var quarry = enemies.Where(enemy => enemy.Sightings.By(own.Side)).MinBy(enemy => enemy.DistanceTo(own));
            if (battle.Now >= 0 && battle.Now >= nextOrderAt)
            {
                nextOrderAt = battle.Now + 1;
                var goal = quarry?.Position ?? battle.StartOf(enemies.FirstOrDefault()?.Side ?? 2);
                helm.LayCourse(goal, battle.Ships, battle.Now);
            }
            var (place, heading) = (own.Position, own.Heading);
            helm.Follow(battle.Now);
            var (next, ahead) = (own.Position, own.Heading);
            (own.Position, own.Heading) = (place, heading);
            battle.Move(
                own,
                new role_move_pos_msg
                {
                    PosX = (int)(next.X * 1000),
                    PosZ = (int)(next.Z * 1000),
                    DirX = ahead.X,
                    DirZ = ahead.Z,
                    Speed = (int)(own[ROLE_ATTR_E.AttrSpeedMax] * 100_000),
                }
            );
            battle.Advance(Tick);
            if (float.IsNaN(seenAt) && battle.OthersOf(own.Side).Any(own.Sightings.By))
                seenAt = battle.Now;
            if (float.IsNaN(inReachAt) && quarry != null && quarry.DistanceTo(own) < reach)
                inReachAt = battle.Now;
        }
        return (seenAt, inReachAt, battle.Now, 1 - own.Life / own.MaxLife, !own.IsAfloat);
    }

    // A destroyer lying still 3.9 km (65 units) abeam of one enemy cruiser of the bots, firing so that she is seen out to
    // her guns' reach, with every other ship out of the fight: the share of her hull gone three minutes after the
    // cruiser first saw her.
    private float UnderFire(int level, int seed)
    {
        const float Range = 65;
        var (battle, own, _) = Meeting(level, TierTwoDestroyer, seed);
        var shooter = battle.Ships.First(ship =>
            ship.IsBot && ship.Side != own.Side && ship.Class == ShipClass.Cruiser
        );
        var lost = HullLostUnderFire(battle, own, shooter, Range, Tick);
        Assert.InRange(own.DistanceTo(shooter), Range - 1, Range + 1);
        return lost;
    }

    // The same battle, but for the captain's level: what the bots together did to one another and to him in its first
    // three minutes, when the first of it landed, and how many bots, on the mean of its seconds, fought the ship that
    // had the most of them on her.
    private (float Damage, float FirstAt, float Crowd) Fight(int level)
    {
        var (battle, _, _) = Meeting(level, Starter, 7);
        var firstAt = float.NaN;
        var (crowds, seconds) = (0, 0);
        while (battle.Now < 180 && !battle.IsOver)
        {
            battle.Advance(Tick);
            if (float.IsNaN(firstAt) && battle.Ships.Any(warship => warship.Life < warship.MaxLife))
                firstAt = battle.Now;
            if (battle.Now % 1 >= Tick)
                continue;
            var targets = battle
                .Ships.Where(warship => warship.IsAfloat && warship.Target is { IsAfloat: true })
                .GroupBy(warship => warship.Target)
                .Select(shooters => shooters.Count())
                .ToList();
            if (targets.Count == 0)
                continue;
            (crowds, seconds) = (crowds + targets.Max(), seconds + 1);
        }
        return (battle.Ships.Sum(warship => warship.MaxLife - warship.Life), firstAt, crowds / (float)seconds);
    }

    private const float Tick = 0.05f;

    private (Battle Battle, int Tier) BotsAlone(int map, GAME_MODE mode) =>
        BattleOfBots(mode, map, (scene, dice) =>
            dice.Next(Math.Max(scene.match_level_min, 1), scene.match_level_max + 1)
        );
}
