namespace Tidewake.Game.Data;

/// <summary>The pattern of a line that the server broadcasts in chat.</summary>
public class SystemMessage(sys_message_raw row)
{
    public int Id = row.id;
    public int MessageType = row.message_type;
    public string StartDate = row.start_date;
    public string EndDate = row.end_date;
    public int Interval = row.interval;
    public string ContentLocId = row.content;

    public string Content => Loc.Text(ContentLocId);
}
