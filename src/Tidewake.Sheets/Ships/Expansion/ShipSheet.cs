/*
 * Fills one ship_info_raw from a ship's design, its tier's row, a boss flag and a star level.
 * Build runs the Fill steps in turn, and each writes its own columns into the shared mRow. Some
 * columns are worked out from ones already written, such as acceleration from top speed and part
 * life from hull life, so the order within and between steps matters. The star raise comes last
 * and scales what the steps left in the row.
 */
namespace Tidewake.Sheets;

/// <summary>Works out a ship's row of the ship table from its design.</summary>
/// <remarks>A boss's hull carries no deck, but its bombers drop what its row gives them.</remarks>
internal sealed partial class ShipSheet(ShipDesign ship, ship_tier_raw tier, bool isBoss = false, int star = 1)
{
    /// <summary>
    /// Divides a hull's knots to give speed_max: 30 knots become 2.16.
    /// </summary>
    private const float KnotsPerUnitSpeed = 13.893135f;
    private const float CitadelFactor = 1.5f;
    private const int SkillUses = 3;

    /// <summary>
    /// Build returns this very object, so one ShipSheet makes one row.
    /// </summary>
    private readonly ship_info_raw mRow = new();

    private int Tier => ship.Tier;
    private ship_doctrine_raw Doctrine => ship.Doctrine;

    /// <summary>How much tougher, and so how much harder-hitting, the tier is than the first.</summary>
    private float Might => 1 + 0.19f * (Tier - 1);

    public ship_info_raw Build()
    {
        FillIdentity();
        FillHandling();
        FillProtection();
        FillSenses();
        FillSkills();
        FillWeapons();
        FillAircraft();
        FillFittings();
        // On other classes the diving columns keep their default values.
        if (ship.Class == ShipClass.Submarine)
            FillDiving();
        // This must follow the Fill steps, which assign columns outright and would overwrite a
        // raise made earlier.
        RaiseByStars();
        return mRow;
    }

    /// <summary>
    /// The percentage is a change, not a share: 200 with 10 gives 220, and with -5 gives 190.
    /// </summary>
    private static float More(float value, float percent) => value * (100 + percent) / 100;

    private static float Tenths(float value) => MathF.Round(value, 1);

    private static float Hundredths(float value) => MathF.Round(value, 2);

    /// <summary>
    /// MathF.Round sends a half to the even neighbour, so 25 becomes 20 but 35 becomes 40, and 5 or
    /// less becomes 0.
    /// </summary>
    private static int Tens(float value) => (int)MathF.Round(value / 10) * 10;

    private void FillIdentity()
    {
        mRow.id = ship.Id;
        mRow.level = star;
        mRow.type = (int)ship.Class;
        mRow.desc_level = Tier;
        mRow.name = mRow.analytics_name = ship.Name;
        mRow.icon = mRow.perfabs = ship.Prefab;
        mRow.nation = ship.Nation;
        mRow.flag = ship.NationName;
        // A ship 6 units long and 0.7 wide comes to 12348, stored as 12350. ShipStory takes its
        // tonnage and engine power from this column.
        mRow.mass = Tens(ship.Length * ship.Beam * ship.Beam * 4200);
        // The length is cut to whole units first: 180 m is 6 units and gives 3, and from 8 units
        // on the result stays 5.
        mRow.share_camera = Math.Clamp((int)ship.Length - 3, 0, 5);
        // A ship meets tiers one below to one above its own, kept within 1 to 10: tier 1 gets 1 to
        // 2, tier 10 gets 9 to 10.
        mRow.match_min = Math.Max(1, Tier - 1);
        mRow.match_max = Math.Min(10, Tier + 1);
        // At tier 5 Might is 1.76, so 176 is rounded to 180.
        mRow.match_value = Tens(100 * Might);
        mRow.maintaince_cost = tier.battle_silver / 10;
        mRow.durable_max = 100;
        mRow.time_maintain = 60;
        mRow.ship_xp_factor = ship.IsPremium ? More(1, ShipExpansion.PremiumBonus) : 1;
        mRow.ship_silver_factor = mRow.ship_xp_factor;
        // The column holds the enum's number as text, so Missiles is written "1". Feature is
        // already None while the ship's tier is below the doctrine's feature_tier.
        mRow.ship_special = ship.Feature == ShipFeature.None ? "" : $"{(int)ship.Feature}";
        FillStars();
    }

    // A star level's row prices the next star; the top one prices nothing.
    private void FillStars()
    {
        // A tier with no star levels still counts one, so a ship at star 1 is then at its top.
        mRow.LevelMax = Math.Max(1, tier.star_levels);
        mRow.Item_code = tier.blueprint;
        if (star >= mRow.LevelMax)
            return;
        // Costs grow in step with the present star: going from star 3 to 4 takes three times the
        // tier's base amounts.
        mRow.Up_cost = tier.star_silver * star;
        mRow.Item_cost = tier.star_blueprints * star;
        mRow.gold_spend = tier.star_gold * star;
    }

    // Every rating rises with each star: a stouter hull, harder blows, a handier ship that is seen later.
    private void RaiseByStars()
    {
        // The first star gives 0 and leaves the row as built. With a star_rating of 4, star 3
        // gives 8 per cent.
        var share = tier.star_rating * (star - 1);
        if (share <= 0)
            return;
        // Small figures gain at least one a star; large ones stay round to the ten.
        int Raise(int value)
        {
            var raised = More(value, share);
            // Zero stays zero, so a weapon the ship lacks gains no damage. At star 3 with 8 per
            // cent, 12 would round to 13 but the floor of 12 + 2 makes it 14, while 2500 becomes
            // 2700.
            return value == 0 ? 0 : Math.Max(value + star - 1, value >= 1000 ? Tens(raised) : (int)MathF.Round(raised));
        }
        // Life stays a multiple of 100: 12300 raised by 8 per cent is 13284, stored as 13300. The
        // part life that FillProtection took from dp is not raised with it.
        mRow.dp = Tens(More(mRow.dp, share) / 10) * 10;
        (mRow.gun1_damage, mRow.gun1_ap_damage, mRow.gun1_sap_damage) = (
            Raise(mRow.gun1_damage),
            Raise(mRow.gun1_ap_damage),
            Raise(mRow.gun1_sap_damage)
        );
        (mRow.gun2_damage, mRow.gun2_ap_damage, mRow.gun3_damage) = (
            Raise(mRow.gun2_damage),
            Raise(mRow.gun2_ap_damage),
            Raise(mRow.gun3_damage)
        );
        (mRow.torpedo_damage, mRow.aa_damage, mRow.aa_inner_damage) = (
            Raise(mRow.torpedo_damage),
            Raise(mRow.aa_damage),
            Raise(mRow.aa_inner_damage)
        );
        (mRow.fighter_damage, mRow.bomber_damage, mRow.dive_damage) = (
            Raise(mRow.fighter_damage),
            Raise(mRow.bomber_damage),
            Raise(mRow.dive_damage)
        );
        // Handling gains only a quarter of the share. Braking and the two rudder accelerations
        // keep the values that FillHandling gave them.
        mRow.speed_max = Hundredths(More(mRow.speed_max, share / 4f));
        mRow.speed_acc = Hundredths(More(mRow.speed_acc, share / 4f));
        mRow.rotate_max_angular = Tenths(More(mRow.rotate_max_angular, share / 4f));
        // A lower figure means seen later, so the share is taken off, at half strength: 8 per cent
        // turns 100 into 96.
        mRow.concealment = MathF.Round(More(mRow.concealment, -share / 2f), 1);
    }

    private void FillHandling()
    {
        mRow.speed_max = Hundredths(More(ship.Hull.knots, Doctrine.speed) / KnotsPerUnitSpeed);
        // Acceleration starts from the rounded top speed just stored, and braking from the rounded
        // acceleration, so a doctrine's speed reaches all three.
        mRow.speed_acc = Hundredths(More(mRow.speed_max / ship.Kind.run_up, Doctrine.agility));
        mRow.speed_dec = Hundredths(mRow.speed_acc * 1.2f);
        // Higher tiers turn more slowly: the factor falls from 1.08 at tier 1 to 0.9 at tier 10.
        mRow.rotate_max_angular = Tenths(More(ship.Kind.turn_rate * (1.1f - 0.02f * Tier), Doctrine.agility));
        mRow.rotate_angular_acc = Tenths(mRow.rotate_max_angular / ship.Kind.rudder_shift);
        mRow.rotate_angular_dec = Tenths(mRow.rotate_angular_acc * 1.3f);
        mRow.factor_turning_speed_max = 0.82f;
        mRow.factor_turning_acc = 0.7f;
    }

    private void FillProtection()
    {
        var kind = ship.Kind;
        // Dividing by ten before Tens and multiplying after rounds to the hundred: 12345 becomes
        // 12300.
        mRow.dp = Tens(More(ship.Hull.life, Doctrine.life) / 10) * 10;
        mRow.armor = Hundredths(More(kind.armor + 0.002f * Tier, Doctrine.armor));
        mRow.t_armor = Hundredths(More(kind.torpedo_armor + 0.004f * Tier, Doctrine.armor));
        mRow.resist_crit = mRow.resist_ignite = Hundredths(kind.resistance + 0.005f * Tier);
        mRow.time_ignite = 15;

        // Plating feels half of the doctrine's armour, the belt all of it, and both casts drop the
        // fraction. With armour 10, plating 19 stays 19 and a belt of 200 becomes 220, which makes
        // the deck 19 + 11 = 30.
        int plating = (int)More(ship.Hull.plating, Doctrine.armor / 2);
        mRow.mainbelt_armor = (int)More(ship.Hull.belt, Doctrine.armor);
        mRow.bow_armor = mRow.stern_armor = plating;
        mRow.deck_armor = plating + mRow.mainbelt_armor / 20;
        mRow.sc_armor = plating / 2;
        mRow.mainbelt_citadel = kind.citadel;
        mRow.deck_citadel = kind.citadel / 2;
        mRow.bow_citadel = mRow.stern_citadel = kind.citadel / 4;
        mRow.mainbelt_passthrough = mRow.deck_passthrough = kind.passthrough;
        mRow.bow_passthrough = mRow.stern_passthrough = mRow.sc_passthrough = kind.passthrough + 0.2f;
        mRow.mainbelt_ignition = 0.6f;
        mRow.bow_ignition = mRow.stern_ignition = 1;
        mRow.deck_ignition = mRow.sc_ignition = 1.2f;

        // Part life is a share of dp, which therefore has to be set above: a hull of 12300 gives
        // its main guns and engine 2460.
        mRow.gun1_hp = mRow.engine_hp = mRow.dp / 5;
        mRow.gun2_hp = mRow.gun3_hp = mRow.torpedo_hp = mRow.rudder_hp = mRow.dp / 8;
        mRow.time_autorepair_gun1 = mRow.time_autorepair_gun2 = mRow.time_autorepair_torpedo = 12;
        mRow.time_autorepair_rudder = mRow.time_autorepair_engine = 6;
        mRow.consumable_dc = 3;
        mRow.consumable_repair = ship.Class == ShipClass.Battleship ? 3 : 2;
        // A doctrine that lowers life counts as 0 here: life 10 gives 0.2, life -10 gives 0.
        mRow.repair_factor = Math.Max(0, Doctrine.life) / 50f;
    }

    private void FillSenses()
    {
        // Stealth is negated because it shrinks the figure: 120 with stealth 10 becomes 108.
        mRow.concealment = MathF.Round(More(ship.Hull.concealment, -Doctrine.stealth));
        mRow.detection = 200;
        mRow.detection_absolute = 24;
        // Bigger guns add more: 400 mm gives 12 + 20 = 32.
        mRow.fire_punish = ship.MainGuns.IsFitted ? 12 + ship.MainGuns.Calibre / 20 : 0;
        mRow.torpedo_punish = ship.Class == ShipClass.Submarine ? 20 : 0;
        mRow.torpedo_detection = 20;
    }

    private void FillSkills()
    {
        // The four zeros let slots 0 to 3 be read even when the design has fewer skills, and a
        // zero marks an empty slot.
        int[] skills = [.. ship.Skills, 0, 0, 0, 0];
        (mRow.ship_skill_1, mRow.ship_skill_2, mRow.ship_skill_3, mRow.ship_skill_4) = (
            skills[0],
            skills[1],
            skills[2],
            skills[3]
        );
        (mRow.skill_1_limit, mRow.skill_2_limit, mRow.skill_3_limit, mRow.skill_4_limit) = (
            Uses(0),
            Uses(1),
            Uses(2),
            Uses(3)
        );
        mRow.smoke_radius = 7;
        mRow.smoke_duration = 16 + Tier;

        // An empty slot allows no use, a filled one three, or four on a premium ship.
        int Uses(int slot) => skills[slot] == 0 ? 0 : SkillUses + (ship.IsPremium ? 1 : 0);
    }

    private void FillDiving()
    {
        mRow.dive_speed_penalty = 0.8f;
        mRow.dive_concealment_buff = 0.4f;
        mRow.dive_surface_switch = 2;
        mRow.dive_surface_switch_cd = 6;
        // Grows with tier: 45 at tier 5.
        mRow.o2_supply = 30 + 3 * Tier;
        mRow.o2_consume = 1;
        mRow.dive_depth = 0.8f;

        // A squared distance: no surfacing within five units of another hull.
        mRow.dive_detect_range = 25;
    }

    private void FillFittings()
    {
        // Reform types 1 to 11, in order.
        bool[] reforms =
        [
            true,
            true,
            ship.MainGuns.IsFitted,
            ship.Torpedoes.IsFitted,
            ship.Fighters.IsFitted,
            ship.Bombers.IsFitted,
            ship.Secondaries.IsFitted,
            ship.AntiAirGuns > 0 && Tier >= 4,
            ship.LightGuns.IsFitted,
            ship.TorpedoBombers.IsFitted,
            ship.Missiles.IsFitted,
        ];

        // Equipment slots 1 to 10, in order.
        bool[] slots =
        [
            true,
            true,
            ship.AntiAirGuns > 0,
            ship.MainGuns.IsFitted,
            ship.MainGuns.IsFitted,
            ship.Secondaries.IsFitted,
            ship.Torpedoes.IsFitted,
            ship.Bombers.IsFitted,
            ship.TorpedoBombers.IsFitted,
            true,
        ];
        // A number is a place in the array, so a new entry anywhere but the end would renumber
        // those after it. A ship with only main guns and torpedoes gets "1|2|3|4" here and
        // "1|2|4|5|7|10" for its slots.
        mRow.reform_point = Numbers(reforms);
        mRow.equipment = Numbers(slots);
        mRow.part_slot = Numbers([true, true, true]);
        mRow.traits = ship.Kind.traits;

        // Index counts from zero while the columns count from one.
        static string Numbers(bool[] present) =>
            string.Join('|', present.Index().Where(entry => entry.Item).Select(entry => entry.Index + 1));
    }
}
