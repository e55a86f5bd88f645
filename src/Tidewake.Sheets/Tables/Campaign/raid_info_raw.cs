/*
 * Defines campaign stages and links each to its scene, first reward and star conditions.
 */
namespace Tidewake.Sheets;

public sealed class raid_info_exceldata : ExcelTable<raid_info_raw>;

/// <summary>A stage at one difficulty.</summary>
public sealed class raid_info_raw
{
    /// <summary>
    /// A row is a stage at one difficulty and id is not marked as a key, so do not rely on id alone
    /// to find a single row.
    /// </summary>
    public int id;
    public int difficulty;
    public int raid_type;
    public int pre_raid;

    [TextKey(LOC_TYPE.l_raid)]
    public string name = "";

    [TextKey(LOC_TYPE.l_raid)]
    public string ship_desc = "";

    [RefersTo<scene_info_raw>]
    public int scene_id;
    public int reward_id;

    /// <summary>
    /// The target column is named explicitly because the reference goes to reward_id.
    /// </summary>
    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int first_reward;
    public int shower_reward;
    public int map_x;
    public int map_y;
    public int spend;

    /// <summary>
    /// Reaches several rows, since the conditions of a stage share one raid_star_raw id.
    /// </summary>
    [RefersTo<raid_star_raw>]
    public int star_id;
    public int win_id;
    public int fail_id;
    public string fail_txt = "";
    public int only_check_win_id;
    public int need_oil;
    public int raid_honor;
    public int raid_silver;
    public int ship_level_limit_min;
    public int ship_level_limit_max;
    public string ship_type_limit = "";
}
