/*
 * Configures survival events by id, covering team limits, match levels, score thresholds and the
 * normal and hard variants.
 */
namespace Tidewake.Sheets;

public sealed class pve_survive_event_exceldata : ExcelTable<pve_survive_event_raw>;

/// <summary>The team size and limits of a survival event.</summary>
public sealed class pve_survive_event_raw
{
    [Key]
    public int id;
    public string analytics_name = "";
    /// <summary>
    /// The variants are split over paired columns: this map goes with protect_target_normal, and
    /// hard_map_id with protect_target_hard.
    /// </summary>
    public int normal_map_id;
    public int hard_map_id;
    public int cv_limit;
    public int bb_limit;
    public int ca_limit;
    public int dd_limit;
    public int match_level_min;
    public int match_level_max;
    public int team_numer;
    public int level1_require_score;
    public int level2_require_score;
    public int level3_require_score;
    public int team_reward_level;
    public int protect_target_normal;
    public int protect_target_hard;
}
