/*
 * Adds up played seconds between checkpoints in CountedUntil and starts a role's day at most once
 * per date. A day begins either at login, through Arrive, or in Tick when the date changes under
 * signed-in roles. Starting one clears the day's seconds and notifies the daily-reset features.
 */
namespace Tidewake.Server.Players;

/// <summary>Counts the time played, and begins each role's new day.</summary>
public sealed class Days(GameServer server) : Feature(server)
{
    private uint mToday;

    /// <summary>Brings a role that is about to log in up to today.</summary>
    public Attendance Arrive(Account account)
    {
        var attendance = account.Get<Attendance>();
        // Moves the checkpoint to now first, so that time spent offline is not counted as played.
        attendance.CountedUntil = Server.UtcSeconds;
        BeginDayIfNew(account);
        return attendance;
    }

    protected internal override void OnStart() => mToday = Server.Today;

    protected internal override void Tick()
    {
        if (mToday == Server.Today)
            return;
        mToday = Server.Today;
        foreach (var session in Server.Players.Where(session => session.HasRole))
        {
            // Counting must come first: the seconds before midnight join the total, then the new
            // day clears SecondsToday.
            CountTime(session.Account);
            BeginDayIfNew(session.Account);
            session.Send(new server_zero_day { UtcTime = Server.UtcSeconds });
        }
    }

    protected internal override void OnSignedOut(Account account)
    {
        if (account.Find<Attendance>() != null)
            CountTime(account);
    }

    private void CountTime(Account account)
    {
        var attendance = account.Get<Attendance>();
        // Subtracting as long lets a clock that stepped back, say from 100 to 90, give 0 instead
        // of wrapping around.
        var seconds = (uint)Math.Max(0, (long)Server.UtcSeconds - attendance.CountedUntil);
        attendance.Seconds += seconds;
        attendance.SecondsToday += seconds;
        attendance.CountedUntil = Server.UtcSeconds;
    }

    private void BeginDayIfNew(Account account)
    {
        var attendance = account.Get<Attendance>();
        if (attendance.Day >= Server.Today)
            return;
        (attendance.Day, attendance.SecondsToday) = (Server.Today, 0);
        attendance.DaysPlayed++;
        foreach (var feature in Server.FeaturesThatAre<IDailyReset>())
            feature.OnNewDay(account);
    }
}
