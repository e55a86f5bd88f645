/*
 * Copies a ship_info_raw into float arrays indexed by ROLE_ATTR_E. Reflection pairs columns with
 * attributes by name once, when the class is initialised, and the lookup splits the pairs by
 * whether LeftOut names the column. Read copies the pairs not left out and then the columns
 * matched by hand, while ReadAll calls Read and adds the rest. LeftOut must stay declared above
 * Namesakes, because static fields are initialised in that order and the second reads the first.
 */
using System.Reflection;
using Client;
using static Client.ROLE_ATTR_E;

namespace Tidewake.Sheets;

/// <summary>Which column of the ship sheet feeds which attribute: mostly "gun1_ap_damage" feeds AttrGun1ApDamage.</summary>
public static class ShipAttributeColumns
{
    // They are attributes in battle, but the harbour's level rows do not start out with them.
    private static readonly HashSet<string> LeftOut =
    [
        .. """
            level tas_diver_reload sc_armor sc_citadel sc_ignition sc_passthrough gun1_hp gun2_hp torpedo_hp
            rudder_hp engine_hp time_autorepair_gun1 time_autorepair_gun2 time_autorepair_torpedo
            time_autorepair_rudder time_autorepair_engine torpedo_concealment air_torpedo_concealment
            torpedo_detection gun1_he_hardness gun1_ap_hardness gun1_ap_hardness_min gun1_ap_reduction_ratio
            gun2_he_hardness gun2_ap_hardness gun2_ap_hardness_min gun2_ap_reduction_ratio bomb_min_hardness
            bomb_max_hardness he_crit_decay gun3_hp gun3_he_hardness gun3_ap_hardness gun3_ap_hardness_min
            gun3_ap_reduction_ratio dive_surface_switch dive_surface_switch_cd o2_supply o2_consume dc_amount
            dc_ammo_amount dc_reload dc_damage dc_damage_radius dc_crit dc_critdamage dc_fuze_time dc_ignite dc_speed
            dc_range missile_amount missile_ammo missile_damage missile_reload missile_ignite missile_range
            missile_range_min missile_speed missile_guide_angle missile_dispersion missile_crit missile_critdamage
            missile_min_hardness missile_max_hardness afm_gun1_reload afm_gun1_fire_round afm_gun1_shell_interval
            afm_buff fighter_range_detection fighter_angle_detection fighter_assured_detection bomber_range_detection
            bomber_angle_detection bomber_assured_detection diver_range_detection diver_angle_detection
            diver_assured_detection tas_bomber_range_detection tas_bomber_angle_detection
            tas_bomber_assured_detection tas_diver_range_detection tas_diver_angle_detection
            tas_diver_assured_detection
            """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    // By whether the column is left out.
    private static readonly ILookup<bool, (FieldInfo Column, ROLE_ATTR_E Attribute)> Namesakes = FindNamesakes()
        .ToLookup(pair => LeftOut.Contains(pair.Column.Name));

    /// <summary>Every attribute that the sheet has a column for, indexed by <see cref="ROLE_ATTR_E"/>.</summary>
    public static float[] ReadAll(ship_info_raw row)
    {
        // AttrLocalMax sets the length, so every attribute written here needs a number below it.
        var values = new float[(int)AttrLocalMax];
        // The second values are dropped here, but Read writes them by the same attribute numbers
        // and so needs an array just as long.
        Read(row, values, shown: new float[values.Length]);
        foreach (var (column, attribute) in Namesakes[true])
            values[(int)attribute] = Convert.ToSingle(column.GetValue(row));
        return values;
    }

    /// <summary>The attributes that the harbour works with, and the second values that it shows for a few.</summary>
    public static void Read(ship_info_raw row, float[] values, float[] shown)
    {
        // The arrays belong to the caller and are not cleared, so an attribute that no column
        // feeds keeps what it held.
        foreach (var (column, attribute) in Namesakes[false])
            values[(int)attribute] = Convert.ToSingle(column.GetValue(row));
        // These names do not match by spelling, so the loop above cannot pair them:
        // fighter_chaserange lacks the last r of its attribute, and as_bombfall_time has an f that
        // AttrAsBomballTime lacks.
        values[(int)AttrMaxLife] = row.dp;
        values[(int)AttrFighterChaseranger] = row.fighter_chaserange;
        values[(int)AttrAsBomballTime] = row.as_bombfall_time;
        // The squad count lands under a different attribute in each array: the local one in
        // values, the amount in shown.
        values[(int)AttrLocalBomberSquad] = shown[(int)AttrBomberAmount] = row.bomber_squad;
        values[(int)AttrLocalDiveSquad] = shown[(int)AttrDiveAmount] = row.dive_squad;
        values[(int)AttrLocalGun1Singleside] = row.gun1_singleside;
        values[(int)AttrLocalGun2Singleside] = row.gun2_singleside;
        values[(int)AttrLocalGun3Singleside] = row.gun3_singleside;
        values[(int)AttrLocalTorpedoSingleside] = row.torpedo_singleside;
        shown[(int)AttrSeafighterTime] = row.seafighter_time;
        // The missile columns are named in LeftOut, so the loop above skips them. Read by itself
        // puts them only in shown, and ReadAll also puts them in values.
        shown[(int)AttrMissileReload] = row.missile_reload;
        shown[(int)AttrMissileRange] = row.missile_range;
        shown[(int)AttrMissileRangeMin] = row.missile_range_min;
        shown[(int)AttrMissileSpeed] = row.missile_speed;
        shown[(int)AttrMissileGuideAngle] = row.missile_guide_angle;
        shown[(int)AttrMissileDispersion] = row.missile_dispersion;
    }

    private static IEnumerable<(FieldInfo Column, ROLE_ATTR_E Attribute)> FindNamesakes()
    {
        // GetFields yields public fields only, so a column turned into a property would drop out
        // without an error.
        foreach (var column in typeof(ship_info_raw).GetFields())
        {
            // Only the underscores go, and the parse ignores case: missile_range_min becomes
            // Attrmissilerangemin and finds AttrMissileRangeMin.
            var name = "Attr" + column.Name.Replace("_", "");
            // Text columns are passed over because their values are later converted to numbers. A
            // column with no attribute of its name is skipped silently, so renaming either side
            // breaks the pair without an error.
            if (column.FieldType != typeof(string) && Enum.TryParse(name, ignoreCase: true, out ROLE_ATTR_E attribute))
                yield return (column, attribute);
        }
    }
}
