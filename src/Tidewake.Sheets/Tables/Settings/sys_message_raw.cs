/*
 * Describes one system chat line a row, with its channel, dates as text and interval; content is a
 * text key.
 */
namespace Tidewake.Sheets;

public sealed class sys_message_exceldata : ExcelTable<sys_message_raw>;

/// <summary>A chat line that the system sends.</summary>
public sealed class sys_message_raw
{
    [Key]
    public int id;
    public int message_type;
    public int channel;
    public string start_date = "";
    public string end_date = "";
    public int interval;

    [TextKey(LOC_TYPE.l_common)]
    public string content = "";
}
