/*
 * Defines campaign chapters, whose ids raid_type_reward_raw refers to when it sets the rewards for
 * collected stars.
 */
namespace Tidewake.Sheets;

public sealed class raid_type_exceldata : ExcelTable<raid_type_raw>;

/// <summary>A chapter of the campaign.</summary>
public sealed class raid_type_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_raid)]
    public string name = "";

    [TextKey(LOC_TYPE.l_raid)]
    public string desc = "";
    public string icon = "";
    public int limit_level;
}
