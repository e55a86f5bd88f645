/*
 * Fills the aircraft columns of mRow, the row that the parts of ShipSheet share. FillAircraft
 * decides by class, boss status and fittings which groups a ship gets, and calls one method for
 * each. The main wings have to come before the second wings, which take their damage, and for
 * bombers their hardness, from columns the main wings have set. Life and speed come from a few
 * shared properties, so that planes of one ship stay in proportion.
 */
namespace Tidewake.Sheets;

internal sealed partial class ShipSheet
{
    /// <summary>How many full squadrons the hangar holds for each one that flies.</summary>
    private const int Reserves = 4;

    // Skills of fighters, bombers and torpedo bombers, from this tier on.
    private const string PlaneSkills = "121|122|122";
    /// <summary>
    /// Matched by position with PlaneSkills, so both lists need the same number of entries.
    /// </summary>
    private const string PlaneSkillUses = "2|2|2";
    private const int FirstTierWithPlaneSkills = 6;

    /// <summary>
    /// Life before the ship's aircraft doctrine. Air strikes, sea fighters, sea scouts and the
    /// anti-air guns are measured by it.
    /// </summary>
    private int PlaneLife => Tens(300 * Might);
    /// <summary>
    /// The squadrons on deck use this value, which has the doctrine applied. Keeping it apart from
    /// PlaneLife stops a ship's aircraft doctrine from also strengthening her anti-air fire.
    /// </summary>
    private int OwnPlaneLife => Tens(More(PlaneLife, Doctrine.aircraft));
    /// <summary>
    /// Tier 5 gives 9.5 + 1.5 = 11. The squadrons and the sea fighter add their own offsets to it,
    /// so a change here moves them together.
    /// </summary>
    private float PlaneSpeed => Tenths(9.5f + 0.3f * Tier);

    /// <summary>
    /// Columns of a group that is not fitted are left untouched.
    /// </summary>
    private void FillAircraft()
    {
        // Carriers get all three main wings and, from tier 6, the plane skills. A boss of another
        // class gets bombers alone, without skills.
        if (ship.Class == ShipClass.Carrier)
        {
            FillFighters();
            FillBombers();
            FillTorpedoBombers();
            if (Tier >= FirstTierWithPlaneSkills)
                (mRow.plane_skill_id, mRow.plane_skill_num) = (PlaneSkills, PlaneSkillUses);
        }
        else if (isBoss)
            FillBombers();
        // Tested apart from the class, so that a ship of any class can carry the groups below.
        if (ship.SecondWingBombers.IsFitted)
            FillSecondWingBombers();
        if (ship.SecondWingTorpedoBombers.IsFitted)
            FillSecondWingTorpedoBombers();
        if (ship.AirStrike.IsFitted)
            FillAirStrike();
        if (ship.HasSeaFighter)
            FillSeaFighter();
        if (ship.HasSeaScout)
            (mRow.seascout_hp, mRow.seascout_speed, mRow.seascout_time, mRow.seascout_guardrange) = (
                PlaneLife * 2,
                8,
                25,
                // Far enough out that the scout sees past its ship's own lookouts.
                70
            );
    }

    /// <summary>
    /// Two squadrons of six planes give a limit of 2 * 6 * 4 = 48. Damage is an eighth of a plane's
    /// life, so the aircraft doctrine raises both together. Fighters fly faster than the other main
    /// wings, by 3 on the way out and 5 on the way back.
    /// </summary>
    private void FillFighters()
    {
        var (squadrons, planes) = ship.Fighters;
        (mRow.fighter_amount, mRow.fighter_ammo, mRow.fighter_limit) = (
            squadrons,
            planes,
            squadrons * planes * Reserves
        );
        (mRow.fighter_amount_dp, mRow.fighter_damage) = (OwnPlaneLife, OwnPlaneLife / 8);
        (mRow.fighter_speed, mRow.fighter_speed_back) = (PlaneSpeed + 3, PlaneSpeed + 5);
        (mRow.fighter_supply_time, mRow.fighter_reload, mRow.fighter_death_punish) = (2, 2, 1.5f);
        (mRow.fighter_efficiency, mRow.fighter_efficiency_dogfight) = (0.6f, 0.4f);
        (mRow.fighter_attackrange, mRow.fighter_chaserange, mRow.fighter_guardrange, mRow.fighter_time) = (
            12,
            45,
            30,
            60
        );
        (mRow.fighter_range_detection, mRow.fighter_angle_detection, mRow.fighter_assured_detection) = (55, 140, 30);
    }

    /// <summary>
    /// Bomb damage follows the guns doctrine, while the planes' life follows the aircraft doctrine.
    /// Hardness grows with the tier: at tier 5 it runs from 45 to 90.
    /// </summary>
    private void FillBombers()
    {
        var (squadrons, planes) = ship.Bombers;
        // Both columns hold the number of squadrons; the planes in each go to bomber_ammo.
        mRow.bomber_amount = mRow.bomber_squad = squadrons;
        (mRow.bomber_ammo, mRow.bomber_ammo_value, mRow.bomber_limit) = (planes, 1, squadrons * planes * Reserves);
        (mRow.bomber_amount_dp, mRow.bomber_damage) = (OwnPlaneLife, Tens(More(900 + 380 * Might, Doctrine.guns)));
        (mRow.bomber_speed, mRow.bomber_speed_back) = (PlaneSpeed, PlaneSpeed + 4);
        (mRow.bomber_supply_time, mRow.bomber_reload, mRow.bomber_death_punish) = (2.5f, 2, 1.5f);
        (mRow.bomber_attackarea, mRow.bomber_smoke_punishment) = (3.5f, 1);
        (mRow.bomber_crit, mRow.bomber_critdamage, mRow.bomber_ignite) = (0.08f, CitadelFactor, 0.25f);
        (mRow.bomb_min_hardness, mRow.bomb_max_hardness) = (30 + 3 * Tier, 60 + 6 * Tier);
        (mRow.bomber_range_detection, mRow.bomber_angle_detection, mRow.bomber_assured_detection) = (50, 120, 25);
    }

    /// <summary>
    /// Columns that begin with dive_ and those that begin with diver_ both belong to the torpedo
    /// bombers, so a change to this wing may touch either prefix.
    /// </summary>
    private void FillTorpedoBombers()
    {
        var (squadrons, planes) = ship.TorpedoBombers;
        mRow.dive_amount = mRow.dive_squad = squadrons;
        (mRow.dive_ammo, mRow.dive_ammo_value, mRow.diver_limit) = (planes, 1, squadrons * planes * Reserves);
        mRow.dive_amount_dp = OwnPlaneLife;
        // Dividing by the root of the squadrons keeps large wings in check: with four squadrons
        // each torpedo does half the damage, and the whole wing deals twice that of one squadron
        // instead of four times.
        mRow.dive_damage = Tens(More(1100 + 450 * Might, Doctrine.torpedoes) / MathF.Sqrt(squadrons));
        (mRow.dive_speed, mRow.diver_speed_back) = (PlaneSpeed - 0.5f, PlaneSpeed + 4);
        (mRow.diver_supply_time, mRow.dive_reload, mRow.diver_death_punish) = (3, 2, 1.5f);
        (mRow.dive_crit, mRow.dive_critdamage, mRow.dive_ignite) = (0.04f, CitadelFactor, 0.15f);
        (mRow.dive_torpedo_range, mRow.dive_torpedo_speed) = (35, 4.2f);
        (mRow.dive_torpedo_angle, mRow.diver_torpedo_initial_space, mRow.air_torpedo_concealment) = (2, 1.2f, 30);
        (mRow.diver_range_detection, mRow.diver_angle_detection, mRow.diver_assured_detection) = (50, 120, 25);
    }

    /// <summary>
    /// Reads bomber_damage and the bomb hardness from the row, so it must run after FillBombers.
    /// The guns doctrine is already in that damage and is not applied again: 1000 becomes 600 here.
    /// </summary>
    private void FillSecondWingBombers()
    {
        var (squadrons, planes) = ship.SecondWingBombers;
        (mRow.tas_bomber_amount, mRow.tas_bomber_ammo, mRow.tas_bomber_ammo_value) = (squadrons, planes, 2);
        (mRow.tas_bomber_limit, mRow.tas_bomber_amount_dp) = (planes * Reserves, OwnPlaneLife);
        (mRow.tas_bomber_speed, mRow.tas_bomber_supply_time, mRow.tas_bomber_reload) = (PlaneSpeed + 5, 18, 2);
        (mRow.tas_bomber_damage, mRow.tas_bomber_attackarea) = (Tens(mRow.bomber_damage * 0.6f), 4);
        (mRow.tas_bomber_crit, mRow.tas_bomber_critdamage, mRow.tas_bomber_ignite) = (0.05f, CitadelFactor, 0.15f);
        (mRow.tas_bomber_min_hardness, mRow.tas_bomber_max_hardness) = (mRow.bomb_min_hardness, mRow.bomb_max_hardness);
        (mRow.tas_bomber_range_detection, mRow.tas_bomber_angle_detection, mRow.tas_bomber_assured_detection) = (
            45,
            90,
            20
        );
    }

    private void FillSecondWingTorpedoBombers()
    {
        var (squadrons, planes) = ship.SecondWingTorpedoBombers;
        (mRow.tas_diver_amount, mRow.tas_diver_ammo, mRow.tas_diver_ammo_value) = (squadrons, planes, 1);
        (mRow.tas_diver_limit, mRow.tas_diver_amount_dp) = (planes * Reserves, OwnPlaneLife);
        (mRow.tas_diver_speed, mRow.tas_diver_supply_time, mRow.tas_diver_reload) = (PlaneSpeed + 4, 22, 2);
        // Takes 0.8 of the main wing's damage, which already holds the torpedoes doctrine and the
        // division by the root of the main wing's squadrons. FillTorpedoBombers must therefore run
        // first.
        mRow.tas_diver_damage = Tens(mRow.dive_damage * 0.8f);
        (mRow.tas_diver_crit, mRow.tas_diver_critdamage, mRow.tas_diver_ignite) = (0.04f, CitadelFactor, 0.1f);
        (mRow.tas_diver_torpedo_range, mRow.tas_diver_torpedo_speed) = (35, 4.6f);
        (mRow.tas_diver_torpedo_angle, mRow.tas_diver_torpedo_initial_space) = (2, 1.2f);
        (mRow.tas_diver_range_detection, mRow.tas_diver_angle_detection, mRow.tas_diver_assured_detection) = (
            45,
            90,
            20
        );
    }

    /// <summary>
    /// These planes come from outside the hangar's reckoning: their limit is the number of planes
    /// alone, without Reserves, and their life has no doctrine in it. At tier 5 the longest range
    /// is 80 + 15 = 95 and the hardness runs from 40 to 70. BotExpansion uses as_cd as the wait of
    /// skill 18, and a value of zero there means that the bot has no air strike.
    /// </summary>
    private void FillAirStrike()
    {
        (mRow.as_maxuse, mRow.as_interval, mRow.as_cd) = (2, 3, 45);
        (mRow.as_limit, mRow.as_ammo_value, mRow.as_amount_dp) = (ship.AirStrike.Planes, 3, PlaneLife);
        (mRow.as_damage, mRow.as_ignite) = (Tens(420 * Might), 0.12f);
        (mRow.as_range_min, mRow.as_range_max) = (25, 80 + 3 * Tier);
        (mRow.as_attack_width, mRow.as_attack_height) = (4, 8);
        (mRow.as_preattack, mRow.as_divetime, mRow.as_bombfall_time) = (1.5f, 2, 1.5f);
        (mRow.as_min_hardness, mRow.as_max_hardness) = (30 + 2 * Tier, 50 + 4 * Tier);
    }

    /// <summary>
    /// Life and damage are both cut from PlaneLife: 800 gives 1600 life and 200 damage. At tier 5
    /// the speed is 11 + 2 = 13.
    /// </summary>
    private void FillSeaFighter()
    {
        (mRow.seafighter_hp, mRow.seafighter_damage) = (PlaneLife * 2, PlaneLife / 4);
        (mRow.seafighter_efficiency, mRow.seafighter_dogfightefficiency) = (0.6f, 0.35f);
        (mRow.seafighter_speed, mRow.seafighter_cd, mRow.seafighter_time) = (PlaneSpeed + 2, 2, 40);
        (mRow.seafighter_attackrange, mRow.seafighter_chaserange, mRow.seafighter_guardrange) = (12, 40, 25);
    }
}
