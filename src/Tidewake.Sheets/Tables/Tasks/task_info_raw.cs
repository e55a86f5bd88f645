/*
 * Defines the tasks: a row joins a goal, given by its target columns, to a reward and to limits on
 * level, ship and game mode. The rows of challenge_pool_raw refer to tasks here and give them
 * weights.
 */
namespace Tidewake.Sheets;

public sealed class task_info_exceldata : ExcelTable<task_info_raw>;

/// <summary>A task, its goal and its reward.</summary>
public sealed class task_info_raw
{
    [Key]
    public int id;
    public int type;
    public int condition;

    [TextKey(LOC_TYPE.l_task)]
    public string title = "";

    [TextKey(LOC_TYPE.l_task)]
    public string task_desc = "";
    public int befor_task;
    public int need_min_level;
    public int need_max_level;
    public int target_type;
    public int target_value;
    public int target_amount;
    public string target_open = "";

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;

    /// <summary>
    /// With title and task_desc, one of the three columns marked as keys into the l_task sheet;
    /// web_address and the other strings are not.
    /// </summary>
    [TextKey(LOC_TYPE.l_task)]
    public string button_writte = "";
    public int shiplevel;
    public int shiplevel_constraint;
    public int shipnation;
    public int shiptype;
    public string game_mode = "";
    public int task_pool;
    public int task_probability;
    public int ignore_type;
    public int team_only;
    public int button_type;
    public int sub_button;
    public string web_address = "";
    public string Unlock_info = "";
    public int battle_times_limit;
    public int task_point;
    public int ship_id;
    public int after_task;
    public int bp_point;
}
