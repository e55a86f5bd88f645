namespace Tidewake.Sheets;

public sealed class ship_collection_reward_exceldata : ExcelTable<ship_collection_reward_raw>;

/// <summary>The reward for holding a number of a collection's items.</summary>
public sealed class ship_collection_reward_raw
{
    public int id;

    [RefersTo<ship_collection_base_raw>]
    public int collection_id;
    public int require_collection_item_num;

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward;
}
