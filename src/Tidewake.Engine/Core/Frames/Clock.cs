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
            Time.RestartRealTime();
        }
    } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
    public static DateTime Now => Provider.GetLocalNow().DateTime;
}
