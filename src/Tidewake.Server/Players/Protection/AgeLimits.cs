/*
 * Applies the play limits of the age-limited server, which depend on a player's stated country and
 * age. Register stores both once; Describe sends them back, then and at each role login, and
 * starts the checks afresh. Tick repeats the checks for sessions with a role. CheckLimits finds
 * the row for country and age, compares it with today's play time and the local hour, and sends
 * one notice, which the session's KickNotes keep from being repeated.
 */
using System.Globalization;

namespace Tidewake.Server.Players;

/// <summary>
/// On the server with age limits, takes a new player's country and date of birth, and tells a player whose
/// row limits play when the time allowed today is used up or the hour is not allowed.
/// </summary>
public sealed class AgeLimits(GameServer server) : Feature(server)
{
    private const string BornPattern = "yyyy-MM-dd HH:mm:ss";
    private const uint PlayTimeUsedUp = 0;
    private const uint OutsideLoginHours = 1;
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Starts at the earliest possible time, so the first tick checks at once.
    /// </summary>
    private DateTimeOffset mNextCheck;

    private IEnumerable<age_limit_raw> Rows =>
        Design.Rows<age_limit_raw>().Where(row => row.ServerID == Region.AgeLimited);

    /// <summary>The country of the player's address, as the web front's geo service answers it.</summary>
    [Handles]
    private void Locate(Session session, geo_info_req request) =>
        session.Send(
            new geo_info_rsp { Geo = Server.FeaturesThatAre<Admission>().FirstOrDefault()?.Rules.Country ?? "" }
        );

    [Handles]
    private void Register(Session session, submit_register_info_req request)
    {
        var account = session.Account;
        var record = account.Get<AgeRecord>();
        // The country must still be empty, which makes the statement a one-time act. It must also
        // occur in the rows, and the date of birth must parse exactly and not lie in the future by
        // the server's local clock.
        Require(
            IsAgeLimited(account)
                && record.Country == ""
                && Rows.Any(row => row.CountryId == request.Geo)
                && TryReadBorn(request.BornYears, out var born)
                && born <= LocalNow.DateTime
        );
        (record.Country, record.Born) = (request.Geo, request.BornYears);
        // Answers the registration and applies the limits at once, without waiting for the next
        // login.
        Describe(session);
    }

    [AtRoleLogin]
    private void Describe(Session session)
    {
        var account = session.Account;
        if (!IsAgeLimited(account) || account.Get<AgeRecord>() is not { Country.Length: > 0 } record)
            return;
        session.Send(
            new register_info_rsp
            {
                Geo = record.Country,
                BornYears = record.Born,
                LoginTime = SecondsToday(account),
                Enable = RowOf(record) is { Enable: 1 } ? 1u : 0u,
            }
        );
        // Cleared before the check, which would otherwise return early and leave a player who logs
        // in again on this session without a notice.
        session.State<KickNotes>().IsKicked = false;
        CheckLimits(session);
    }

    protected internal override void Tick()
    {
        // Ticks within a second of the last check do nothing. The next check is set from the
        // current time, so a long pause leads to one check, not to several in a row.
        if (Server.Now < mNextCheck)
            return;
        mNextCheck = Server.Now + CheckInterval;
        foreach (var session in Server.Players.Where(session => session.HasRole))
            CheckLimits(session);
    }

    private DateTimeOffset LocalNow => Server.Now.ToOffset(Server.UtcOffset);

    private static bool IsAgeLimited(Account account) => account.Get<Credentials>().ServerId == Region.AgeLimited;

    private static bool TryReadBorn(string text, out DateTime born) =>
        DateTime.TryParseExact(text, BornPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out born);

    private void CheckLimits(Session session)
    {
        var account = session.Account;
        // No limits hold for a player who has not stated a country, or whose age has no row or one
        // that is not enabled.
        if (
            session.State<KickNotes>().IsKicked
            || !IsAgeLimited(account)
            || account.Find<AgeRecord>() is not { Country.Length: > 0 } record
            || RowOf(record) is not { Enable: 1 } row
        )
            return;
        // Used-up time takes precedence when both reasons apply. An OnlineTime of 0 sets no time
        // limit; one of 5400 is reached at exactly 5400 seconds. The absence of a reason has to be
        // null, since 0 is itself a reason.
        uint? reason =
            row.OnlineTime > 0 && SecondsToday(account) >= row.OnlineTime ? PlayTimeUsedUp
            : !IsLoginHour(row.LoginTime) ? OutsideLoginHours
            : null;
        if (reason is not { } kick)
            return;
        session.State<KickNotes>().IsKicked = true;
        session.Send(new age_limit_kick_user { Reason = kick, LoginTime = SecondsToday(account) });
    }

    private age_limit_raw? RowOf(AgeRecord record)
    {
        if (!TryReadBorn(record.Born, out var born))
            return null;
        var today = LocalNow;
        // A year is taken off until the birthday comes: born on 15 June 2010, a player is 15 on 14
        // June 2026 and 16 the day after.
        var age = today.Year - born.Year - ((today.Month, today.Day).CompareTo((born.Month, born.Day)) < 0 ? 1 : 0);
        return Rows.FirstOrDefault(row => row.CountryId == record.Country && HoldsAge(row.Years, age));
    }

    /// <summary>
    /// Both bounds are included: "12-15" holds 12 and 15 but not 16. Bounds that are not numbers
    /// hold no age.
    /// </summary>
    private static bool HoldsAge(string years, int age)
    {
        var bounds = years.Split('-');
        return int.TryParse(bounds[0], out var lowest)
            && int.TryParse(bounds.ElementAtOrDefault(1) ?? "0", out var highest)
            && age >= lowest
            && age <= highest;
    }

    /// <summary>Periods such as "08:00-12:00|14:00-22:00"; none means any hour.</summary>
    private bool IsLoginHour(string periods)
    {
        if (periods == "")
            return true;
        var now = LocalNow.TimeOfDay;
        // One matching period is enough. The start is included and the end is not, so
        // "08:00-12:00" allows 08:00:00 but not 12:00:00. A period that cannot be read is passed
        // over.
        return periods
            .Split('|')
            .Select(period => period.Split('-'))
            .Any(period =>
                period.Length == 2
                && TimeSpan.TryParse(period[0], CultureInfo.InvariantCulture, out var from)
                && TimeSpan.TryParse(period[1], CultureInfo.InvariantCulture, out var to)
                && now >= from
                && now < to
            );
    }

    /// <summary>
    /// Adds the time since the last count to the stored seconds: 600 stored, counted until 1000,
    /// gives 645 at 1045. The subtraction is done in long, so a CountedUntil ahead of the clock
    /// adds 0 instead of wrapping round.
    /// </summary>
    private uint SecondsToday(Account account)
    {
        var attendance = account.Get<Attendance>();
        return attendance.SecondsToday + (uint)Math.Max(0, (long)Server.UtcSeconds - attendance.CountedUntil);
    }

    private sealed class KickNotes
    {
        public bool IsKicked;
    }
}
