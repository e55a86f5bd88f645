namespace Tidewake.Server;

public sealed partial class GameServer
{
    public static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(50);

    // A client takes a clock that reads 0 for one that it does not know yet.
    private const uint MillisecondsAtCreation = 10_000;

    private readonly DateTimeOffset mCreatedAt;
    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> mScheduled = new();
    private long mTimesScheduled;

    public DateTimeOffset Now => Options.Time.GetUtcNow();
    public uint UtcSeconds => (uint)Now.ToUnixTimeSeconds();
    public TimeSpan UtcOffset => Options.Time.LocalTimeZone.GetUtcOffset(Now);

    /// <summary>The time of day in the server's zone, by which events open their daily windows.</summary>
    public TimeSpan LocalTimeOfDay => Now.ToOffset(UtcOffset).TimeOfDay;

    /// <summary>The date in the server's zone, as the number yyyymmdd.</summary>
    public uint Today => DateNumber(Now.ToOffset(UtcOffset));

    /// <summary>The date in the server's zone of a moment in seconds since 1970, as <see cref="Today"/> reads it.</summary>
    public uint DayOf(uint utcSeconds) =>
        DateNumber(DateTimeOffset.FromUnixTimeSeconds(utcSeconds).ToOffset(UtcOffset));

    /// <summary>The clock that clients learn from the heartbeat as their server time. It wraps.</summary>
    public uint Milliseconds => MillisecondsAtCreation + (uint)(long)(Now - mCreatedAt).TotalMilliseconds;

    /// <summary>Runs a unit of work at the first tick after a delay. A restart forgets it.</summary>
    public void After(TimeSpan delay, Action work) =>
        AfterCommit(() => mScheduled.Enqueue(work, (Now + delay, mTimesScheduled++)));

    private static uint DateNumber(DateTimeOffset date) => (uint)(date.Year * 10000 + date.Month * 100 + date.Day);

    private void Tick()
    {
        var (now, scheduledBefore) = (Now, mTimesScheduled);
        while (mScheduled.TryPeek(out _, out var next) && next.Due <= now && next.Order < scheduledBefore)
            Guard(mScheduled.Dequeue());
        foreach (var tick in mFeatures.Ticks)
            Guard(tick);
        foreach (var (_, session) in mSessions)
            session.CountSilence();
    }
}
