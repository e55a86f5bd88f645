using System.Numerics;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

/// <summary>A server that keeps ships and hosts battles.</summary>
public abstract class BattleTest(params Type[] neighbours)
    : PlayerTest([typeof(OwnedShips), typeof(BattleRooms), .. neighbours])
{
    protected const int Starter = 12001;

    private protected Battle Room => Server.Feature<BattleRooms>().Battles[^1];

    protected static req_match_game RandomBattle => new() { ShipId = Starter, GameMode = GAME_MODE.GmTeamRandom };

    /// <summary>The new captain's guided first battle, which the match of bots with the first-guide flag opens.</summary>
    protected static req_match_game GuidedBattle =>
        new()
        {
            ShipId = Starter,
            GameMode = GAME_MODE.GmTeamMachine,
            IsFirstGuide = true,
        };

    /// <summary>Takes a client into the guided first battle, through its loading and its shop, to its first second.</summary>
    private protected Battle SailGuided(TestClient client)
    {
        client.Ask<rsp_match_game>(GuidedBattle);
        client.Ask(new scene_ready());
        client.Ask(new scene_buy_item_over());
        return Room;
    }

    /// <summary>Takes players through the queue and the loading to the first second of their battle.</summary>
    protected void Launch(params TestClient[] clients)
    {
        foreach (var client in clients)
            client.Ask<match_game_begin>(RandomBattle);
        RunFor(TimeSpan.FromSeconds(9));
        foreach (var client in clients)
            client.Ask(new scene_ready());
        RunFor(TimeSpan.FromSeconds(3));
        foreach (var client in clients)
            Assert.Single(client.Receive().OfType<game_begin>());
    }

    /// <summary>
    /// A battle of bots alone on a map of a mode, its dice seeded by the map; the tier is the scene's highest unless
    /// <paramref name="tierOf"/> draws one first.
    /// </summary>
    private protected (Battle Battle, int Tier) BattleOfBots(
        GAME_MODE mode,
        int map,
        Func<scene_info_raw, Random, int>? tierOf = null
    )
    {
        var design = Server.Options.Design;
        var scene = design.Rows<scene_info_raw>().Single(row => row.id == SceneExpansion.SceneId((int)mode, map));
        var dice = new Random(map);
        var tier = tierOf?.Invoke(scene, dice) ?? scene.match_level_max;
        var entrants = Server.Call(() =>
            new Lineup(design, id => Server.Feature<BattleShips>().Stock(id), dice).Fill(scene, [], tier, new())
        );
        return (new Battle(1, scene, entrants, new Rulebook(design), dice, (_, _) => { }, _ => { }), tier);
    }

    /// <summary>
    /// A battle on a map of a mode in which one captain of the level sails the ship among bots, with no client; the
    /// bots are of the tier, or of the ship's own where it is null.
    /// </summary>
    private protected (Battle Battle, Warship Own, Rulebook Rules) Meeting(
        int level,
        int shipId,
        int seed,
        int map = 1,
        GAME_MODE mode = GAME_MODE.GmTeamMachine,
        int? tier = 1
    )
    {
        var design = Server.Options.Design;
        var scene = design.Rows<scene_info_raw>().Single(row => row.id == SceneExpansion.SceneId((int)mode, map));
        var dice = new Random(seed);
        var ship = Server.Call(() => Server.Feature<BattleShips>().Stock(shipId));
        var captain = new Entrant("Captain", 1, ship.Design, ship.Attributes)
        {
            User = new user_data { UserId = 100001 },
            RoleId = 100001,
            Level = level,
        };
        var entrants = Server.Call(() =>
            new Lineup(design, id => Server.Feature<BattleShips>().Stock(id), dice).Fill(
                scene,
                [captain],
                tier ?? ship.Design.desc_level,
                new()
            )
        );
        var rules = new Rulebook(design);
        var battle = new Battle(1, scene, entrants, rules, dice, (_, _) => { }, _ => { });
        return (battle, battle.Ships.Single(warship => !warship.IsBot), rules);
    }

    /// <summary>
    /// Keeps her lying still abeam of one enemy bot at the range, firing so that she is seen, with every other ship out
    /// of the fight, until three minutes after the bot first saw her: the share of her hull gone then.
    /// </summary>
    private protected static float HullLostUnderFire(
        Battle battle,
        Warship own,
        Warship shooter,
        float range,
        float tick
    )
    {
        const float Seconds = 180;
        foreach (var other in battle.Ships.Where(ship => ship != own && ship != shooter))
            other.Life = 0;
        var seenAt = float.NaN;
        while ((float.IsNaN(seenAt) ? battle.Now < 300 : battle.Now < seenAt + Seconds) && !battle.IsOver)
        {
            var abeam = Vector3.Normalize(Vector3.Cross(shooter.Heading, Vector3.UnitY));
            (own.Position, own.LastFiredAt) = (shooter.Position + abeam * range, battle.Now);
            battle.Advance(tick);
            if (float.IsNaN(seenAt) && own.Sightings.By(shooter.Side))
                seenAt = battle.Now;
        }
        Assert.False(float.IsNaN(seenAt), $"The {shooter.Class} never saw her.");
        return 1 - own.Life / own.MaxLife;
    }
}
