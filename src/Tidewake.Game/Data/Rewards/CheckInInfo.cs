namespace Tidewake.Game.Data;

/// <summary>A check-in period. Its times read "yyyy/MM/dd HH:mm:ss".</summary>
public class CheckInInfo(checkin_info_raw row)
{
    public int Id = row.id;
    public int Type = row.type;
    public string StartTime = row.start_time;
    public string EndTime = row.end_time;
}
