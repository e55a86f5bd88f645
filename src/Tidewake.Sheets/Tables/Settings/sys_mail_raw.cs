/*
 * Describes one system mail a row; title and content are text keys, and reward_id can lead to
 * several reward entries.
 */
namespace Tidewake.Sheets;

public sealed class sys_mail_exceldata : ExcelTable<sys_mail_raw>;

/// <summary>A mail that the system sends.</summary>
public sealed class sys_mail_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_common)]
    public string title = "";

    [TextKey(LOC_TYPE.l_common)]
    public string content = "";

    [RefersTo<reward_info_raw>(nameof(reward_info_raw.reward_id))]
    public int reward_id;
}
