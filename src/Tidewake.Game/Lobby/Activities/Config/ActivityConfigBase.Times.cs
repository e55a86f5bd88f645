using System.Globalization;

namespace Tidewake.Game.Lobby;

// Two clocks: whether the activity runs is decided on the server's UTC seconds, while dates, days and spans are
// taken in the server's local frame.
public partial class ActivityConfigBase
{
    private bool HasRoleRule =>
        ActiveDays >= 1
        && (ACTIVE_TYPE)ActivityType
            is ACTIVE_TYPE.RechargeTotal
                or ACTIVE_TYPE.ConsumeTotal
                or ACTIVE_TYPE.RechargeEveryday
                or ACTIVE_TYPE.DailyOpen
                or ACTIVE_TYPE.CollectShip;

    // Read before sign-in as well, by a cache that loads early.
    private static int RoleCreated =>
        PlayerDataManager.sInstance.CurrentPlayerData is { } player ? (int)player.CreateRoleTime : 0;

    private bool HasEffectRule => EffectiveDays >= 1;

    private bool IsDamageRace => ActivityType == (int)ACTIVE_TYPE.DamageRace;

    /// <summary>When the server says this player activated the activity; 0 when it has not.</summary>
    public uint EffectStartTime =>
        (uint)(PlayerDataManager.sInstance.AnnounceData?.GetActivityActivationDate(ActivityId, ActivityType) ?? 0);

    public uint EffectEndTime =>
        EffectStartTime == 0 || EffectiveDays <= 0 ? 0 : (uint)(EffectStartTime + EffectiveDays * SecondsPerDay);

    /// <summary>The begin for this player: no earlier than the role's creation or the activation.</summary>
    public int BeginUTCTime
    {
        get
        {
            if (IsDamageRace)
                return BegainTime;
            var begin = BegainTime;
            var created = RoleCreated;
            if (HasRoleRule && created != 0)
                begin = Math.Max(begin, created);
            if (HasEffectRule && EffectStartTime != 0)
                begin = Math.Max(begin, (int)EffectStartTime);
            return begin;
        }
    }

    /// <summary>The end for this player: no later than the role's days or the effective days.</summary>
    public int EndUTCTime
    {
        get
        {
            if (IsDamageRace)
                return EndTime;
            var end = EndTime;
            if (HasRoleRule)
            {
                var roleEnd = RoleCreated + ActiveDays * SecondsPerDay;
                if (roleEnd != 0)
                    end = Math.Min(end, roleEnd);
            }
            if (HasEffectRule && EffectEndTime != 0)
                end = Math.Min(end, (int)EffectEndTime);
            return end;
        }
    }

    /// <summary>Strictly between the effective begin and end.</summary>
    public bool IsInActivityTimeNow =>
        NetworkManager.sInstance is { } network
        && BeginUTCTime < (long)network.ServerUTCTime
        && (long)network.ServerUTCTime < EndUTCTime;

    /// <summary>Announced and not yet begun.</summary>
    public bool IsPreviewActivity =>
        NetworkManager.sInstance is { } network && !IsInActivityTimeNow && (long)network.ServerUTCTime < BeginUTCTime;

    private static DateTime Now => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    public DateTime GetBeginDateTime() => PlayerDataManager.GetLocalUTCDateTime((uint)BeginUTCTime);

    public DateTime GetEndDateTime() => PlayerDataManager.GetLocalUTCDateTime((uint)EndUTCTime);

    public DateTime GetActiveEndDateTime() => PlayerDataManager.GetLocalUTCDateTime((uint)ActiveEndTime);

    public TimeSpan GetLeftTimeSpan() => GetEndDateTime() - Now;

    /// <summary>The largest unit begun: 2 days 5 hours reads 3 days, and anything past the end 1 minute.</summary>
    public string GetLeftTimeString()
    {
        var left = GetLeftTimeSpan();
        var (key, value) =
            left.Days >= 1 ? ("LOC_D", left.Days)
            : left.Hours >= 1 ? ("LOC_HOUR", left.Hours)
            : ("LOC_MINUTE", left.Minutes);
        return Loc.Format(key, value < 0 ? 1 : value + 1);
    }

    /// <summary>The first day of the activity is day 1.</summary>
    public int GetCurrentDay()
    {
        var days = (Now - GetBeginDateTime()).Days;
        return days < 1 ? 1 : days + 1;
    }

    public int GetLeftEffectDays()
    {
        if (EffectiveDays <= 0)
            return 0;
        var left = GetEndDateTime() - Now;
        return left > TimeSpan.Zero && left.Days >= 0 ? left.Days + 1 : 0;
    }

    /// <summary>The time line of the board: the days left of an effective span, or both dates.</summary>
    public string GetDateTimeString()
    {
        if (EffectiveDays > 0)
        {
            var left = GetEndDateTime() - Now;
            return Loc.Text("LOC_EVENT_LEFT_TIME") + Loc.Format("LOC_D", (left.Days + 1).ToString());
        }
        const string Pattern = "yyyy/MM/dd  HH:mm:ss";
        var span =
            GetBeginDateTime().ToString(Pattern, CultureInfo.InvariantCulture)
            + "  -  "
            + GetEndDateTime().ToString(Pattern, CultureInfo.InvariantCulture);
        return Loc.Format("LOC_NEW_EVENTBOARD_EVENT_TIME", span);
    }
}
