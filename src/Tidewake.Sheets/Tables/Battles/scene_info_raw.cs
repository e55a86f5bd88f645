/*
 * Describes the scenes that campaign stages refer to through raid_info_raw.scene_id.
 */
namespace Tidewake.Sheets;

public sealed class scene_info_exceldata : ExcelTable<scene_info_raw>;

/// <summary>A scene: its sea, land, size, mode and time limit.</summary>
public sealed class scene_info_raw
{
    /// <summary>
    /// Other tables, such as trans_point_raw and cutscene_dialog_raw, carry a scene_id without a
    /// RefersTo mark, so renumbering a scene means checking them by hand.
    /// </summary>
    [Key]
    public int id;
    public int map_type;
    public int sub_type;
    public string name = "";
    public string analytics_name = "";
    public int ocean_id;
    public int terrain_id;
    public Vector3 size;
    public int mode;
    public int min_role;
    public int max_role;
    public int match_level_min;
    public int match_level_max;
    public int limit_time;
    public int cutscene;
    public int can_relive;
    public int relive_wait_time;
    public int relive_money;
    public int buy_item_time;
    public string cutscene_music = "";
    public int loading_bg;
    public int count_down_intr;
}
