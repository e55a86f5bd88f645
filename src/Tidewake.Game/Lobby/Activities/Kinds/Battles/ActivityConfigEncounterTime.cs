using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// One daily window of an event battle, as times of day in the server's local time: the begin second belongs to
/// it, the end second does not, and a window that would cross midnight holds no time at all.
/// </summary>
public class ActivityConfigEncounterTime
{
    public string BeginTime = "";
    public string EndTime = "";

    private bool mIsFaultReported;

    public void SetData(active_config_befall_time message)
    {
        BeginTime = message.BeginTime;
        EndTime = message.EndTime;
    }

    /// <summary>Whether both texts read as times of day. A window that does not holds no time and shows no text.</summary>
    public bool IsValid => TryRead(BeginTime, out _) && TryRead(EndTime, out _);

    public DateTime GetBeginTime() => TryRead(BeginTime, out var time) ? time : default;

    public DateTime GetEndTime() => TryRead(EndTime, out var time) ? time : default;

    public int GetBeginSeconds() => Util.GetTodaySeconds(GetBeginTime());

    public int GetEndSeconds() => Util.GetTodaySeconds(GetEndTime());

    public bool IsInTime(DateTime dt)
    {
        if (!Checked())
            return false;
        var seconds = Util.GetTodaySeconds(dt);
        return GetBeginSeconds() <= seconds && seconds < GetEndSeconds();
    }

    /// <summary>"20:00-22:30".</summary>
    public string GetTimeString() =>
        Checked()
            ? string.Format(CultureInfo.InvariantCulture, "{0:HH:mm}-{1:HH:mm}", GetBeginTime(), GetEndTime())
            : "";

    private bool Checked()
    {
        if (IsValid)
            return true;
        if (!mIsFaultReported)
            Log.Warning(
                $"An event battle window \"{BeginTime}\" to \"{EndTime}\" is not a time of day; it is left out"
            );
        mIsFaultReported = true;
        return false;
    }

    private static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
