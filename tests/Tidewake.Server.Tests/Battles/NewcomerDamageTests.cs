using System.Numerics;
using Tidewake.Server.Battles;
using Tidewake.Server.Ships;
using Tidewake.Tests;
using Xunit.Abstractions;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Server.Tests;

/// <summary>What the ships that a new captain is given deal to the bots of his first battles, and what they take.</summary>
public class NewcomerDamageTests(ITestOutputHelper output) : BattleTest
{
    private const int Tier = 4;

    /// <summary>Of every ten shells that a newcomer fires on a bot that his sight has locked, this many strike her.</summary>
    private const float LockedHits = 0.7f;

    /// <summary>The share of his cruiser's barrels that bear on her as he sails: two turrets of three.</summary>
    private const float Bearing = 2 / 3f;

    /// <summary>Seconds after his guns are loaded in which he watches the fall of shot and lays the sight on her again.</summary>
    private const float ReLayingSeconds = 2;

    /// <summary>The share of his guns' reach within which a newcomer's bot fights him.</summary>
    private const float NewcomersRange = 0.7f;

    private const float Tick = 0.25f;

    // A hit as the armour alone decides it, one ship's design on another's, at point-blank range.
    public static TheoryData<int, int, BULLET_TYPE, HIT_ZONE, int> PointBlankHits =>
        new()
        {
            { NewcomersShips.Cruiser, 12004, BULLET_TYPE.He, HIT_ZONE.Mainbelt, 254 },
            { NewcomersShips.Cruiser, 12004, BULLET_TYPE.He, HIT_ZONE.Deck, 254 },
            { NewcomersShips.Cruiser, 11004, BULLET_TYPE.He, HIT_ZONE.Mainbelt, 265 },
            { NewcomersShips.Cruiser, 13004, BULLET_TYPE.He, HIT_ZONE.Mainbelt, 85 },
            { NewcomersShips.Destroyer, 12004, BULLET_TYPE.He, HIT_ZONE.Mainbelt, 367 },
            { NewcomersShips.Battleship, 12004, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt, 902 },
            { NewcomersShips.Battleship, NewcomersShips.Battleship, BULLET_TYPE.Ap, HIT_ZONE.Deck, 835 },
            { NewcomersShips.Battleship, NewcomersShips.Battleship, BULLET_TYPE.He, HIT_ZONE.Mainbelt, 225 },
        };

    [Theory]
    [MemberData(nameof(PointBlankHits))]
    public void A_first_ships_shell_deals_what_her_guns_and_the_armour_where_it_strikes_make_it(
        int shooterId,
        int targetId,
        BULLET_TYPE ammunition,
        HIT_ZONE zone,
        int damage
    )
    {
        var (shooter, target) = (Afloat(shooterId), Afloat(targetId));
        Assert.Equal(damage, Armour.Worth(new Hit(shooter, target, Weapon.MainGuns, ammunition, zone)), 1f);
    }

    // A newcomer's locked salvos strike with some seven shells of ten, most of them on the belt, where the school teaches
    // him to lay the sight; the time is what he needs by his own hand, whatever her friends and his do.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_newcomers_cruiser_sinks_a_cruiser_of_his_tier_in_one_to_three_minutes_of_locked_fire(int level)
    {
        var (first, captain) = UnderWay(level, NewcomersShips.Cruiser);
        var designs = first.Ships.Where(IsCruiserBot).Select(Design).Distinct().ToList();
        Assert.NotEmpty(designs);
        foreach (var design in designs)
        {
            // A battle of its own for each, so that none ends before he has done.
            var (battle, own) = UnderWay(level, NewcomersShips.Cruiser);
            var bot = battle.Ships.First(ship => IsCruiserBot(ship) && Design(ship) == design);
            var seconds = SecondsToSink(battle, own, bot);
            output.WriteLine($"Level {level}: {design}, {bot.MaxLife} hull, sunk by his hand in {seconds:0} s");
            Assert.True(bot.Attackers.GetValueOrDefault(own) >= bot.MaxLife, $"{design} outlived the battle.");
            Assert.InRange(seconds, 60, 180);
        }

        bool IsCruiserBot(Warship ship) => ship.IsBot && ship.Side != captain.Side && ship.Class == ShipClass.Cruiser;
        static int Design(Warship ship) => ship.Entrant.Ship.id;
    }

    // A spread of one mount's tubes that all strike a cruiser of his tier takes most of her hull, and two sink her.
    [Fact]
    public void A_newcomers_destroyer_takes_most_of_a_cruisers_hull_with_one_spread_that_strikes()
    {
        var (own, cruiser) = (Afloat(NewcomersShips.Destroyer), Afloat(12004));
        var spread =
            own[AttrTorpedoAmmoAmount]
            * Armour.Worth(new Hit(own, cruiser, Weapon.Torpedoes, BULLET_TYPE.He, HIT_ZONE.Mainbelt));
        output.WriteLine($"A spread of {own[AttrTorpedoAmmoAmount]} deals {spread:0} of her {cruiser.MaxLife}");
        Assert.InRange(spread / cruiser.MaxLife, 0.5f, 1);
    }

    // Lying within one bot's reach, abeam of her, firing so that she sees him: the share of his hull gone three minutes
    // after she first saw him, for a few battles at the lowest levels.
    [Theory]
    [InlineData(ShipClass.Cruiser)]
    [InlineData(ShipClass.Destroyer)]
    [InlineData(ShipClass.Battleship)]
    public void A_newcomers_first_ship_keeps_most_of_her_hull_for_three_minutes_under_one_of_his_bots(ShipClass kind)
    {
        var shipId = NewcomersShips.Of(kind);
        foreach (var level in new[] { 1, 3 })
        foreach (var shooterClass in new[] { ShipClass.Cruiser, ShipClass.Destroyer, ShipClass.Battleship })
        {
            var shares = Enumerable.Range(1, 3).Select(seed => UnderFire(level, shipId, shooterClass, seed)).ToList();
            output.WriteLine(
                $"Level {level}, under a {shooterClass}: {string.Join(", ", shares.Select(share => $"{share:P0}"))} of her hull gone"
            );
            Assert.All(shares, share => Assert.InRange(share, 0, 0.5f));
        }
    }

    private float UnderFire(int level, int shipId, ShipClass shooterClass, int seed)
    {
        var (battle, own) = UnderWay(level, shipId, seed);
        var shooter = battle.Ships.First(ship => ship.IsBot && ship.Side != own.Side && ship.Class == shooterClass);
        return HullLostUnderFire(battle, own, shooter, shooter[AttrGun1Range] * NewcomersRange, Tick);
    }

    private float SecondsToSink(Battle battle, Warship own, Warship bot)
    {
        var barrels = own[AttrGun1Amount] * own[AttrGun1AmmoAmount] * Bearing;
        var (startedAt, nextSalvoAt, owed) = (battle.Now, battle.Now, 0f);
        bot.Attackers.Remove(own);
        while (battle.IsRunning && battle.Now - startedAt < 600 && bot.Attackers.GetValueOrDefault(own) < bot.MaxLife)
        {
            if (battle.Now >= nextSalvoAt)
            {
                nextSalvoAt += own[AttrGun1Reload] + ReLayingSeconds;
                for (owed += barrels * LockedHits; owed >= 1; owed--)
                    battle.Land(new Hit(own, bot, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Mainbelt));
            }
            battle.Advance(Tick);
            // Only his hand counts: neither ship sinks or mends by another's.
            (own.Life, bot.Life) = (own.MaxLife, bot.MaxLife - bot.Attackers.GetValueOrDefault(own));
        }
        return battle.Now - startedAt;
    }

    private Warship Afloat(int shipId)
    {
        var ship = Server.Call(() => Server.Feature<BattleShips>().Stock(shipId));
        return new Warship(new Entrant("Captain", 1, ship.Design, ship.Attributes), 1, new MapPoint(0, 0));
    }

    // A battle of his tier, past its start.
    private (Battle Battle, Warship Own) UnderWay(int level, int shipId, int seed = 0)
    {
        var (battle, own, _) = Meeting(level, shipId, seed == 0 ? level : seed, tier: Tier);
        while (!battle.IsRunning)
            battle.Advance(Tick);
        return (battle, own);
    }
}
