/*
 * Tests the balance and completeness of the shipped design sheets by recomputing battle figures
 * straight from their rows, with no battle run. The level 1 ships, keyed by id, are shared by the
 * tests of gunnery, first purchase and bot pools; all the tests read one loaded design and change
 * nothing in it. A failure therefore points at sheet values, or at a formula here that no longer
 * matches them.
 */
namespace Tidewake.Sheets.Tests;

public sealed class BalanceTests
{
    private static readonly Design sDesign = Design.Load();
    /// <summary>
    /// Static fields initialise in the order they are written, so this must stay below the design
    /// it reads. Two level 1 rows with one id would throw here and fail the whole class.
    /// </summary>
    private static readonly Dictionary<int, ship_info_raw> sShips = sDesign
        .Rows<ship_info_raw>()
        .Where(ship => ship.level == 1)
        .ToDictionary(ship => ship.id);

    [Fact]
    public void Gunnery_duels_of_one_class_and_tier_last_one_to_two_minutes()
    {
        const float ShellsThatCount = 0.4f;
        // The join yields both orders of a pair and each ship against herself. The shorter of the
        // two sinking times is the duel's length, as the fight ends when the first ship sinks.
        var duels =
            from ship in sShips.Values
            where (ShipClass)ship.type is ShipClass.Destroyer or ShipClass.Cruiser or ShipClass.Battleship
            join rival in sShips.Values on (ship.type, ship.desc_level) equals (rival.type, rival.desc_level)
            select (ship.name, rival.name, Seconds: MathF.Min(SecondsToSink(ship, rival), SecondsToSink(rival, ship)));
        Assert.All(duels, duel => Assert.InRange(duel.Seconds, 60, 120));

        // Divides the target's hit points by effective shells per second, then by damage per
        // shell. With 9000 points, armor 0.25, 10 guns, a reload of 10 and 300 damage, 0.4 * 0.75
        // * 10 / 10 gives 0.3 shells a second, and 9000 / 0.3 / 300 is 100 seconds, inside the
        // range.
        static float SecondsToSink(ship_info_raw gunner, ship_info_raw target) =>
            target.dp
            / (ShellsThatCount * (1 - target.armor) * gunner.gun1_singleside / gunner.gun1_reload)
            / (gunner.gun1_shell_default == 1 ? gunner.gun1_ap_damage : gunner.gun1_damage);
    }

    // Aimed at her middle, a salvo strikes a cruiser or a battleship of the tier that has not sailed half her length
    // while the shells flew; destroyers are small and quick enough to want a lead.
    [Fact]
    public void A_ship_under_the_sight_at_two_thirds_of_the_range_is_struck_before_she_sails_half_her_length_off_it()
    {
        // With a range of 9000 and a shell speed of 600 the flight is 6000 / 600 = 10 seconds. A
        // target doing 8 sails 80 meanwhile, which passes at a length of 170 and fails at 150.
        var shots =
            from gunner in sShips.Values
            where gunner.gun1_amount > 0
            from target in sShips.Values
            where
                target.desc_level == gunner.desc_level
                && (ShipClass)target.type is ShipClass.Cruiser or ShipClass.Battleship
            let flight = gunner.gun1_range * 2 / 3 / gunner.gun1_speed
            select (
                gunner.name,
                target.name,
                Sailed: target.speed_max * flight,
                ShipRoster.Shipped.Find(target.id)!.Length
            );
        Assert.All(shots, shot => Assert.True(shot.Sailed < shot.Length / 2, $"{shot}"));
    }

    [Theory]
    [InlineData(true, 2), InlineData(false, 3)]
    public void The_first_new_ship_comes_after_two_wins_or_three_defeats(bool wins, int battles)
    {
        var pay = sDesign.Rows<pvp_reward_param_raw>().Single(row => row.matchlevel == 1);
        float damage = sShips[12001].dp;
        // Each battle is assumed to deal damage equal to the full hit points of ship 12001, with a
        // teamplay score of 30. Only a win adds the kill bonus and the win factor; the silver
        // below gets neither.
        float experience = pay.prevelige_base + pay.prevelige_factor * damage + pay.prevelige_teamplay * 30;
        experience = wins ? (experience + pay.prevelige_kill) * pay.prevelige_win_factor : experience;
        float silver =
            sDesign.Rows<role_init_raw>()[0].silver + battles * (pay.silver_base + pay.silver_factor * damage);
        Assert.All(sDesign.Rows<ship_rnd_raw>().Where(ship => ship is { tech_level: 2, premium_ship: 0 }), ship =>
        {
            // The price must fall within the last battle exactly: at 230 a defeat and 500 a win, a
            // price of 690 takes three defeats or two wins.
            Assert.Equal(battles, MathF.Ceiling(ship.unlock_price / experience));
            Assert.True(silver >= ship.buy_price);
        });
    }

    [Fact]
    public void Every_tier_has_maps_and_armed_bots_of_its_surface_classes()
    {
        var bots = sDesign.Rows<npc_ship_raw>().ToDictionary(bot => bot.id);
        var skills = sDesign.Rows<npc_skill_raw>().ToLookup(step => step.id, step => step.skill_id);
        foreach (
            var tier in sShips
                .Values.Where(ship => ship.type <= (int)ShipClass.Carrier)
                .GroupBy(ship => ship.desc_level)
        )
        {
            // Looking a bot up by a missing id throws, so a match row that names no bot fails the
            // test too.
            var pool = sDesign
                .Rows<pvp_match_npc_raw>()
                .Where(row => row.match_level == tier.Key)
                .Select(row => bots[row.npc_ship])
                .ToList();
            // Sets are compared both ways: a class of the tier without a bot fails, and so does a
            // bot of a class that the tier lacks.
            Assert.Equal(
                tier.Select(ship => ship.type).ToHashSet(),
                pool.Select(bot => sShips[bot.ship_id].type).ToHashSet()
            );
            Assert.Equal(pool.Count, pool.DistinctBy(bot => bot.name_role).Count());
            // A lookup gives an empty sequence for an unknown id, so a skill id without rows fails
            // here rather than throwing.
            Assert.All(pool, bot => Assert.NotEmpty(skills[bot.npc_skill]));
            Assert.True(
                BattleMaps.Shipped.All.Count(map => map.LowestTier <= tier.Key && tier.Key <= map.HighestTier) >= 2
            );
        }
    }

    [Fact]
    public void Every_attribute_that_a_bonus_names_has_a_name_and_every_item_its_texts()
    {
        var common = sDesign.Texts(LOC_TYPE.l_common);
        var goods = sDesign.Texts(LOC_TYPE.l_goods);
        int[] attributes =
        [
            .. sDesign.Rows<upgrade_raw>().SelectMany(row => new[] { row.propType1, row.propType2, row.propType3 }),
            .. sDesign.Rows<trait_raw>().SelectMany(row => new[] { row.Trait_Attr1, row.Trait_Attr2 }),
            .. sDesign.Rows<part_info_raw>().SelectMany(row => new[] { row.attribute1_type, row.attribute2_type }),
            .. sDesign.Rows<paint_info_raw>().SelectMany(row => new[] { row.attr_id_1, row.attr_id_2, row.attr_id_3 }),
            .. sDesign.Rows<ship_tech_skill_raw>().Select(row => row.attr1),
        ];
        // Ids of zero or less are skipped as slots that name no attribute.
        Assert.All(attributes.Where(id => id > 0).Distinct(), id => Assert.Contains($"LOC_SHIP_ATTR_{id}", common));
        Assert.All(sDesign.Rows<item_info_raw>(), item =>
            Assert.All([item.name, item.description], key => Assert.Contains(key, item.type == 9 ? common : goods))
        );
    }
}
