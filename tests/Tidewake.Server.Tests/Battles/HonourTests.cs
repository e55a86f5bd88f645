/*
 * Checks when a main-gun hit counts as a citadel hit, and which honours a ship holds once its
 * battle is finished. Two of the tests take a prepared pair of enemies from Duel, set attributes
 * or deal damage, and read the shooter's Tally afterwards. The guided-battle test instead sails a
 * client's room and touches its ships inside Server.Call. Honours are read only after Finish,
 * while hit counts are already there after Land.
 */
using Tidewake.Server.Battles;
using static Client.HONOR_TYPE_E;
using static Client.ROLE_ATTR_E;
using HitType = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Server.Tests;

public class HonourTests : BattleTest
{
    private const int Map = 3;

    [Theory]
    [InlineData(1f, 0f, HitType.KernelPenetrated, 1u)]
    // The gun's own chance of a telling blow strikes hard, but not in the citadel.
    [InlineData(0f, 1f, HitType.Critical, 0u)]
    [InlineData(0f, 0f, HitType.NormalPenetrated, 0u)]
    public void Only_a_shell_that_the_zone_s_citadel_takes_counts_a_citadel_hit(
        float citadel,
        float gunCritical,
        HitType flag,
        uint citadelHits
    )
    {
        var (battle, shooter, target) = Duel();
        // Chances of 0 and 1 leave nothing to the dice, so the flag resolved below with a fixed
        // seed also describes the hit that Land is given.
        target.Attributes[AttrMainbeltCitadel] = citadel;
        shooter.Attributes[AttrGun1Crit] = gunCritical;
        var hit = new Hit(shooter, target, Weapon.MainGuns, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt);

        Assert.Equal(flag, Armour.Resolve(hit, new Random(1))!.Value.Flags);
        battle.Land(hit);
        Assert.Equal(citadelHits, shooter.Tally.Counts.HitCriticalAmount);
    }

    [Theory]
    [InlineData(0u, false)]
    [InlineData(1u, true)]
    public void No_favourites_goes_to_a_ship_that_harmed_every_enemy_and_not_to_one_whose_hits_did_nothing(
        uint damage,
        bool isEarned
    )
    {
        var (battle, shooter, _) = Duel();
        // Hurt is called on each enemy even when damage is 0, so the two cases differ only in harm
        // done, not in ships struck.
        foreach (var enemy in battle.Ships.Where(ship => ship.Side != shooter.Side))
            battle.Hurt(enemy, damage, shooter);
        battle.Finish(BATTLE_OVER_TYPE.TimeOut, shooter.Side);

        Assert.Equal(isEarned, shooter.Tally.Honours.ContainsKey(HonorQuanmiandaji));
    }

    [Fact]
    public void Citadel_hits_on_the_hull_that_the_guided_battle_spares_count_neither_citadels_nor_harm()
    {
        var (client, _) = NewPlayer();
        var room = SailGuided(client);
        var (own, bot) = Server.Call(() =>
        {
            room.HasLessonsLeft = () => true;
            var own = room.Seats[0].Ship;
            return (own, room.Ships.First(ship => ship.IsBot && ship.Side != own.Side));
        });
        Server.Call(() =>
        {
            // Already down to what the lessons keep of her.
            own.Life = 1;
            // A sure citadel behind no armour, as in the first row of the citadel theory, so that
            // zero counts below come from the sparing and not from shells that failed to pierce.
            own.Attributes[AttrMainbeltCitadel] = 1;
            own.Attributes[AttrMainbeltArmor] = 0;
            for (var shell = 0; shell < 6; shell++)
                room.Land(new Hit(bot, own, Weapon.MainGuns, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt));
            room.Finish(BATTLE_OVER_TYPE.TimeOut, bot.Side);
        });

        Assert.Equal(1, own.Life, 0);
        Assert.Equal(0u, bot.Tally.Counts.HitCriticalAmount);
        // A bot missing from Attackers and one recorded with 0 both pass here.
        Assert.Equal(0u, own.Attackers.GetValueOrDefault(bot));
        Assert.All(bot.Tally.Counts.WeaponDamageAmount, amount => Assert.Equal(0u, amount));
        Assert.DoesNotContain(HonorJingzhundaji, bot.Tally.Honours.Keys);
    }

    /// <summary>A bot battle's first ship and an enemy, every hit of which pierces the enemy's belt.</summary>
    private (Battle Battle, Warship Shooter, Warship Target) Duel()
    {
        var battle = BattleOfBots(GAME_MODE.GmTeamMultiFlag, Map).Battle;
        battle.Advance(1);
        var shooter = battle.Ships.First(ship => ship.Class == ShipClass.Cruiser);
        var target = battle.Ships.First(ship => ship.Side != shooter.Side);
        (target.Attributes[AttrMainbeltArmor], target.Attributes[AttrResistCrit]) = (0, 0);
        // With armour, critical resistance and passthrough all at 0, a shell with neither chance
        // set resolves to NormalPenetrated, the baseline that callers vary.
        target.Attributes[AttrMainbeltPassthrough] = 0;
        return (battle, shooter, target);
    }
}
