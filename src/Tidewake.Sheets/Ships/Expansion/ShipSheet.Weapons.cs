/*
 * Fills the weapon columns of mRow for guns, torpedoes, missiles, depth charges and anti-air fire.
 * FillWeapons calls a method for each battery that is fitted, and none of them reads a column that
 * another sets, so their order is free. The three gun methods differ in how they set a damage
 * rate; the nested Shell then turns that rate and the battery's calibre into reload, damage, fire
 * chance and armour piercing.
 */
namespace Tidewake.Sheets;

internal sealed partial class ShipSheet
{
    /// <summary>
    /// Shell codes in the order the ship offers them: 0 is high explosive, 1 armour piercing and 2
    /// semi-armour piercing. The first code is also the shell loaded at the start.
    /// </summary>
    private const string HighExplosiveFirst = "0|1";
    private const string ArmourPiercingFirst = "1|0";
    /// <summary>
    /// There is no 0 in this list, so a ship with this feature offers no high explosive.
    /// </summary>
    private const string SemiArmourPiercingFirst = "2|1";
    private const int AlternateFireBuff = 1;

    // Seconds that a main gun's shell takes to its longest range. Within it a ship under the sight is struck before she
    // has sailed half her length off it, so a captain who aims at her hits her, and one who leads her hits her better.
    private const float FlightToLongestRange = 0.8f;

    /// <summary>
    /// A weapon that is not fitted leaves its columns as they were. BotExpansion relies on this,
    /// because it takes a reload of zero to mean that a bot lacks the weapon.
    /// </summary>
    private void FillWeapons()
    {
        if (ship.MainGuns.IsFitted)
            FillMainGuns();
        if (ship.Secondaries.IsFitted)
            FillSecondaries();
        if (ship.LightGuns.IsFitted)
            FillLightGuns();
        if (ship.Torpedoes.IsFitted)
            FillTorpedoes();
        if (ship.Missiles.IsFitted)
            FillMissiles();
        if (ship.DepthCharges.IsFitted)
            FillDepthCharges();
        if (ship.AntiAirGuns > 0)
            FillAntiAir();
        // The factors from here on are set for each ship, whatever she carries.
        mRow.he_crit_decay = 0.25f;
        mRow.gun_he_module_demolish = mRow.gun_sap_module_demolish = mRow.bomb_module_demolish = 1;
        mRow.gun_ap_module_demolish = 0.6f;
        mRow.torpedo_module_demolish = 0.5f;
    }

    private void FillMainGuns()
    {
        // The weight compares the broadside with turrets times barrels of the ship's hull row, so
        // a ship that matches the row has weight 1. The power of 0.25 flattens the rest: twice the
        // barrels give about 1.19 times the damage rate, and it takes sixteen times the barrels to
        // double it.
        var guns = ship.MainGuns;

        // More barrels make a heavier broadside, but not in proportion.
        float weight = MathF.Pow((float)guns.Broadside / (ship.Hull.turrets * ship.Hull.barrels), 0.25f);
        // The rate is damage a second: hull life spread over gun_time seconds. A life of 30000 and
        // a time of 100 give 300 before doctrine and weight.
        var shell = new Shell(guns, More(ship.Hull.life / ship.Kind.gun_time, Doctrine.guns) * weight);
        bool isHeavy = ship.Class == ShipClass.Battleship;
        bool hasSemi = ship.Feature == ShipFeature.SemiArmourPiercing;

        (mRow.gun1_amount, mRow.gun1_ammo_amount, mRow.gun1_caliber) = (guns.Mounts, guns.Barrels, guns.Calibre);
        mRow.gun1_singleside = guns.Broadside;
        // The feature is tested before the class, so a battleship with semi-armour piercing shells
        // starts with those and not with armour piercing.
        mRow.gun1_shell_switch =
            hasSemi ? SemiArmourPiercingFirst
            : isHeavy ? ArmourPiercingFirst
            : HighExplosiveFirst;
        // Turns the first character of the list into its number, '2' - '0' = 2. It works only
        // while codes have a single digit.
        mRow.gun1_shell_default = mRow.gun1_shell_switch[0] - '0';
        (mRow.gun1_damage, mRow.gun1_ap_damage) = (shell.Damage, shell.PiercingDamage);
        mRow.gun1_sap_damage = hasSemi ? Tens(shell.Damage * 1.2f) : 0;
        (mRow.gun1_reload, mRow.gun1_ignite) = (shell.Reload, shell.FireChance);
        (mRow.gun1_crit, mRow.gun1_critdamage) = (0.05f, CitadelFactor);
        (mRow.gun1_he_hardness, mRow.gun1_sap_hardness) = (shell.Blast, shell.Blast * 2);
        (mRow.gun1_ap_hardness, mRow.gun1_ap_hardness_min) = (shell.Piercing, shell.SpentPiercing);
        // The same loss sets gun1_ap_hardness_min through SpentPiercing, so the ratio and the
        // lowest hardness agree.
        mRow.gun1_ap_reduction_ratio = Shell.PiercingLoss;
        mRow.gun1_range = MathF.Round(More(ship.Hull.range, Doctrine.range));
        // The doctrine enters with its sign turned, so more calibre costs turning speed. The
        // scatter below treats the range doctrine the same way.
        mRow.gun1_angular = Tenths(More(ship.Kind.traverse, -Doctrine.calibre));
        // Uses the range set above, after doctrine and rounding, so that the flight time holds for
        // each ship: a range of 100 needs a speed of 125.
        mRow.gun1_speed = MathF.Round(mRow.gun1_range / FlightToLongestRange);
        mRow.gun1_speed_dec = 1;
        mRow.gun1_aim_max = Tenths(More(ship.Kind.scatter, -Doctrine.range));
        // A quarter of the widest scatter, so gun1_aim_max must be set first.
        mRow.gun1_aim_min = Tenths(mRow.gun1_aim_max / 4);
        (mRow.gun1_aim_vertical, mRow.gun1_dispersion) = (0.7f, 6);
        mRow.gun1_curve = isHeavy ? "Lofted" : "";

        // What follows is for alternate fire only; a column that each main battery needs belongs
        // above this return.
        if (ship.Feature != ShipFeature.AlternateFire)
            return;
        mRow.afm_gun1_fire_round = 3;
        mRow.afm_gun1_shell_interval = 1;
        // Three rounds are paid for with 3.2 reloads: a reload of 10 seconds becomes 32.
        mRow.afm_gun1_reload = Tenths(shell.Reload * 3.2f);
        mRow.afm_buff = AlternateFireBuff;
    }

    private void FillSecondaries()
    {
        var guns = ship.Secondaries;
        // The rate grows with the root of the broadside, and Shell divides it among the barrels:
        // four times the barrels double the total and halve each shell. Calibre counts twice, in
        // the rate and in the reload, so damage a shell grows with its square.
        var shell = new Shell(guns, 22 * Might * MathF.Sqrt(guns.Broadside) * guns.Calibre / 100);
        (mRow.gun2_amount, mRow.gun2_ammo_amount, mRow.gun2_caliber) = (guns.Mounts, guns.Barrels, guns.Calibre);
        mRow.gun2_singleside = guns.Broadside;
        mRow.gun2_shell_switch = HighExplosiveFirst;
        (mRow.gun2_damage, mRow.gun2_ap_damage) = (shell.Damage, shell.PiercingDamage);
        (mRow.gun2_reload, mRow.gun2_ignite) = (shell.Reload, shell.FireChance);
        (mRow.gun2_crit, mRow.gun2_critdamage) = (0.02f, CitadelFactor);
        (mRow.gun2_he_hardness, mRow.gun2_sap_hardness) = (shell.Blast, shell.Blast * 2);
        (mRow.gun2_ap_hardness, mRow.gun2_ap_hardness_min) = (shell.Piercing, shell.SpentPiercing);
        mRow.gun2_ap_reduction_ratio = Shell.PiercingLoss;
        mRow.gun2_range = 52 + 2 * Tier;
        (mRow.gun2_angular, mRow.gun2_speed, mRow.gun2_speed_dec) = (35, 40, 1);
        (mRow.gun2_aim_min, mRow.gun2_aim_max, mRow.gun2_aim_vertical, mRow.gun2_dispersion) = (0.5f, 2, 0.7f, 5);
    }

    private void FillLightGuns()
    {
        var guns = ship.LightGuns;
        // Unlike the secondaries, the rate here has no calibre in it; a larger calibre only puts
        // more damage into fewer shots.
        var shell = new Shell(guns, 16 * Might * MathF.Sqrt(guns.Broadside));
        (mRow.gun3_amount, mRow.gun3_ammo_amount, mRow.gun3_caliber) = (guns.Mounts, guns.Barrels, guns.Calibre);
        mRow.gun3_singleside = guns.Broadside;
        // High explosive is the only shell, so no piercing columns are filled, and the fire chance
        // is a fixed 0.01 instead of the one Shell works out.
        mRow.gun3_shell_switch = "0";
        (mRow.gun3_damage, mRow.gun3_reload, mRow.gun3_ignite) = (shell.Damage, shell.Reload, 0.01f);
        (mRow.gun3_crit, mRow.gun3_critdamage, mRow.gun3_he_hardness) = (0.01f, CitadelFactor, shell.Blast);
        mRow.gun3_range = 38 + 2 * Tier;
        (mRow.gun3_angular, mRow.gun3_speed, mRow.gun3_speed_dec) = (60, 40, 1);
        (mRow.gun3_aim_min, mRow.gun3_aim_max, mRow.gun3_aim_vertical, mRow.gun3_dispersion) = (0.6f, 2.4f, 0.7f, 4);
    }

    private void FillTorpedoes()
    {
        var tubes = ship.Torpedoes;
        bool isCruiser = ship.Class == ShipClass.Cruiser;
        bool isDeep = ship.Feature == ShipFeature.DeepTorpedoes;
        (mRow.torpedo_amount, mRow.torpedo_ammo_amount, mRow.torpedo_caliber) = (
            tubes.Mounts,
            tubes.Barrels,
            tubes.Calibre
        );
        mRow.torpedo_singleside = tubes.Broadside;
        // Submarines launch singly by class, other ships only with the feature.
        mRow.torpedo_singlelaunch =
            ship.Feature == ShipFeature.SingleLaunch || ship.Class == ShipClass.Submarine ? 1 : 0;
        mRow.torpedo_dw = isDeep ? 1 : 0;
        // A spread of three that strikes a cruiser of her tier takes most of her hull.
        mRow.torpedo_damage = Tens(More(3000 + 1300 * Might, Doctrine.torpedoes));
        // Each tube that bears adds two seconds, so a large salvo is paid for in time. Six tubes
        // give 26 seconds, or 36 on a cruiser.
        mRow.torpedo_reload = (isCruiser ? 24 : 14) + 2 * tubes.Broadside;
        (mRow.torpedo_ignite, mRow.torpedo_crit, mRow.torpedo_critdamage) = (0.2f, 0.05f, CitadelFactor);
        // Only half of the torpedoes doctrine goes into the range, while the damage takes it
        // whole. Before doctrine, tier 5 gives 64 + 11 = 75, or 69 for a cruiser.
        mRow.torpedo_range = MathF.Round(More((isCruiser ? 58 : 64) + 2.2f * Tier, Doctrine.torpedoes / 2));
        mRow.torpedo_speed = Hundredths(4.6f + 0.12f * Tier);
        (mRow.torpedo_angular, mRow.torpedo_angle, mRow.torpedo_angle_min) = (50, 4.5f, 2);
        // Deep torpedoes are seen from a shorter distance.
        mRow.torpedo_concealment = isDeep ? 13 : 22;
    }

    /// <summary>
    /// Only damage and longest range grow with the ship; at tier 5 the range runs from 20 to 105.
    /// No doctrine applies.
    /// </summary>
    private void FillMissiles()
    {
        (mRow.missile_amount, mRow.missile_ammo) = (ship.Missiles.Mounts, ship.Missiles.Barrels);
        (mRow.missile_damage, mRow.missile_reload, mRow.missile_ignite) = (Tens(650 * Might), 28, 0.15f);
        (mRow.missile_range, mRow.missile_range_min) = (90 + 3 * Tier, 20);
        (mRow.missile_speed, mRow.missile_guide_angle) = (20, 10);
        (mRow.missile_dispersion, mRow.missile_lock_time) = (4, 3);
        (mRow.missile_crit, mRow.missile_critdamage) = (0.08f, CitadelFactor);
        (mRow.missile_min_hardness, mRow.missile_max_hardness) = (60, 140);
    }

    /// <summary>
    /// Damage alone follows Might; the other values are the same for each ship that carries depth
    /// charges.
    /// </summary>
    private void FillDepthCharges()
    {
        (mRow.dc_amount, mRow.dc_ammo_amount) = (ship.DepthCharges.Mounts, ship.DepthCharges.Barrels);
        (mRow.dc_damage, mRow.dc_damage_radius, mRow.dc_reload) = (Tens(900 * Might), 6, 12);
        (mRow.dc_crit, mRow.dc_critdamage, mRow.dc_ignite) = (0.05f, CitadelFactor, 0.2f);
        (mRow.dc_fuze_time, mRow.dc_speed, mRow.dc_range) = (0.5f, 6, 6);
        (mRow.dc_aim_max, mRow.dc_aim_vertical) = (1.5f, 1);
    }

    // An ordinary cruiser brings down about one plane of a squadron that passes over it.
    private void FillAntiAir()
    {
        // Measured by PlaneLife, so the fire keeps pace with the planes of the tier. A life of 800
        // and an anti_air of 1 give 100 before doctrine, and 80 in the inner ring.
        float burst = More(PlaneLife / 8f * ship.Kind.anti_air, Doctrine.anti_air);
        (mRow.aa_damage, mRow.aa_inner_damage) = ((int)burst, (int)(burst * 0.8f));
        (mRow.aa_range, mRow.aa_inner_range) = (26 + Tier, 17 + Tier / 2);
    }

    /// <summary>The shell with which a battery deals a given damage a second. Larger guns fire less often.</summary>
    private readonly record struct Shell(Battery Guns, float DamageRate)
    {
        /// <summary>
        /// The share of piercing lost between the muzzle and the longest range.
        /// </summary>
        public const float PiercingLoss = 0.45f;

        /// <summary>
        /// A calibre of 150 reloads in 5 seconds and one of 300 in 10.
        /// </summary>
        public float Reload => Tenths(Guns.Calibre / 30f);
        /// <summary>
        /// What the battery owes for one reload, split among the barrels that bear, so Broadside
        /// must be above zero. A rate of 300, a reload of 5 and 9 barrels come to about 167 a shell
        /// before Tens.
        /// </summary>
        public int Damage => Tens(DamageRate * Reload / Guns.Broadside);
        /// <summary>
        /// Starts from the damage already put through Tens, so the two shells keep their proportion
        /// on the sheet.
        /// </summary>
        public int PiercingDamage => Tens(Damage * 1.3f);
        public float FireChance => Hundredths(Guns.Calibre / 3500f);

        // Millimetres of armour: by blast, by piercing at the muzzle, and by piercing at the longest range.
        public int Blast => Guns.Calibre / 5;
        public float Piercing => MathF.Round(Guns.Calibre * 1.3f);
        /// <summary>
        /// A calibre of 150 pierces 195 at the muzzle and 195 * 0.55 = 107 at the longest range.
        /// </summary>
        public float SpentPiercing => MathF.Round(Piercing * (1 - PiercingLoss));
    }
}
