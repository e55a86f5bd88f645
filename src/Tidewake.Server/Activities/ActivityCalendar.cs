using System.Reflection;

namespace Tidewake.Server.Activities;

/// <summary>
/// The server's calendar of limited-time activities. It is drawn up from every <see cref="ICalendarContent"/>,
/// dated from a stored epoch, and drawn up again from today when its last activity has ended. Its version
/// follows what it holds, and players online are told when it rises.
/// </summary>
public sealed class ActivityCalendar(GameServer server) : Feature(server), ILanguageFollower
{
    // A calendar that has run out waits this long, so that ended activities are seen to end.
    private const uint RenewalGrace = 86_400;
    private const int LanguageShift = 24;
    private const uint SecondsADay = 86_400;

    private static readonly ICalendarContent[] sContents =
    [
        .. typeof(ActivityCalendar)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsInterface: false } && type.IsAssignableTo(typeof(ICalendarContent))
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (ICalendarContent)Activator.CreateInstance(type)!),
    ];

    private Calendar mCalendar = null!;

    public Calendar Current => mCalendar;

    public uint Version => Store.Get<CalendarState>().Version;

    /// <summary>
    /// The version of the calendar as worded in a language, which a client keeps its copy by: the language is in the
    /// top byte, so that a client that changes language fetches the calendar again. English leaves the version as it is.
    /// </summary>
    public uint VersionIn(E_LANGUAGE language) => Version | (uint)language << LanguageShift;

    void ILanguageFollower.OnLanguageChanged(Session session) =>
        session.Send(new syn_version { Version = VersionIn(session.Language) });

    /// <summary>The calendar as it stands now, revealed activities only.</summary>
    public active_config_data Visible => mCalendar.Visible(Server.UtcSeconds);

    protected internal override void OnStart()
    {
        var state = Store.Get<CalendarState>();
        if (state.Epoch == 0)
            state.Epoch = LocalMidnight(Server.UtcSeconds);
        DrawUp(state);
    }

    protected internal override void Tick()
    {
        var state = Store.Get<CalendarState>();
        var now = Server.UtcSeconds;
        if (mCalendar.LastEnd != 0 && now > mCalendar.LastEnd + RenewalGrace && LocalMidnight(now) != state.Epoch)
        {
            foreach (var follower in Server.FeaturesThatAre<ICalendarFollower>())
                follower.BeforeDrawingUpAnew();
            state.Epoch = LocalMidnight(now);
            state.Generation++;
            if (DrawUp(state))
                TellPlayers(state.Version);
        }
    }

    /// <summary>Whether the version rose.</summary>
    private bool DrawUp(CalendarState state)
    {
        var builder = new CalendarBuilder(Design, state.Epoch, Server.UtcOffset, state.Generation);
        foreach (var content in sContents)
            content.AddTo(builder);
        mCalendar = builder.Finish();
        if (mCalendar.ContentHash == state.ContentHash)
            return false;
        state.ContentHash = mCalendar.ContentHash;
        state.Version++;
        return true;
    }

    private void TellPlayers(uint version)
    {
        foreach (var session in Server.Players.Where(session => session.HasRole))
            session.Send(new syn_version { Version = version | (uint)session.Language << LanguageShift });
    }

    private uint LocalMidnight(uint utcSeconds)
    {
        var offset = (long)Server.UtcOffset.TotalSeconds;
        var local = utcSeconds + offset;
        return (uint)(local - local % SecondsADay - offset);
    }
}
