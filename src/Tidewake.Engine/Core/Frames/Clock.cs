namespace Tidewake.Engine.Core;

/// <summary>The one source of "now". Tests put in a <see cref="ManualClock"/>.</summary>
public static class Clock
{
    public static TimeProvider Provider
    {
        get;
        set
        {
            field = value;
            (Links, Pace) = (value, 1);
            Time.RestartRealTime();
        }
    } = TimeProvider.System;

    /// <summary>
    /// The clock of the links' keep-alives and timeouts, which stays on time when <see cref="SlowDown"/> slows the
    /// rest: a slowed server still hears a client's heartbeat when it is due.
    /// </summary>
    public static TimeProvider Links { get; private set; } = TimeProvider.System;

    /// <summary>Seconds of game time for each real second that the frames measure.</summary>
    public static float Pace { get; private set; } = 1;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>
    /// For a developer who looks at the game now and then: from here on, game time, the local server's clock and
    /// everything timed by them run this many times slower than real time.
    /// </summary>
    public static void SlowDown(int times)
    {
        var real = Provider;
        Provider = new SlowedClock(real, times);
        (Links, Pace) = (real, 1f / times);
    }
}
