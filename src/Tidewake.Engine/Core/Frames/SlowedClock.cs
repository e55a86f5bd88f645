namespace Tidewake.Engine.Core;

/// <summary>
/// Another clock run some times slower from the moment this one is made: its readings, its elapsed times and its
/// timers all stretch alike, so whatever runs on it runs slower as a whole.
/// </summary>
public sealed class SlowedClock : TimeProvider
{
    private readonly TimeProvider mReal;
    private readonly long mStartStamp;
    private readonly DateTimeOffset mStartTime;

    /// <param name="times">How many real seconds pass for each second of this clock.</param>
    public SlowedClock(TimeProvider real, int times)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(times, 1);
        (mReal, Times) = (real, times);
        (mStartStamp, mStartTime) = (real.GetTimestamp(), real.GetUtcNow());
    }

    public int Times { get; }

    public override long TimestampFrequency => mReal.TimestampFrequency;
    public override TimeZoneInfo LocalTimeZone => mReal.LocalTimeZone;

    public override long GetTimestamp() => mStartStamp + (mReal.GetTimestamp() - mStartStamp) / Times;

    public override DateTimeOffset GetUtcNow() => mStartTime + mReal.GetElapsedTime(mStartStamp) / Times;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        new SlowedTimer(mReal.CreateTimer(callback, state, Stretch(dueTime), Stretch(period)), this);

    private TimeSpan Stretch(TimeSpan span) => span == Timeout.InfiniteTimeSpan ? span : span * Times;

    private sealed class SlowedTimer(ITimer real, SlowedClock clock) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) =>
            real.Change(clock.Stretch(dueTime), clock.Stretch(period));

        public void Dispose() => real.Dispose();

        public ValueTask DisposeAsync() => real.DisposeAsync();
    }
}
