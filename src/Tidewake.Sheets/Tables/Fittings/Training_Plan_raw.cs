namespace Tidewake.Sheets;

public sealed class Training_Plan_exceldata : ExcelTable<Training_Plan_raw>;

/// <summary>The rewards of a training plan level. Reward type 0 is the plan for new players.</summary>
public sealed class Training_Plan_raw
{
    [Key]
    public int lv;

    [Key]
    public int reward_type;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward1;
    public string reward1_label = "";

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward2;
    public string reward2_label = "";
}
