namespace Tidewake.Game.Data;

/// <summary>A time of day at which the first-win bonus returns. Its date does not count.</summary>
public class FirstWinTimePoint(first_win_time_raw row)
{
    public int Id = row.id;
    public string TimePoint = row.fresh_time;
}
