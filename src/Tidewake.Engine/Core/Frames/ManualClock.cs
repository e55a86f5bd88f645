/*
 * Keeps one tick count that serves as both UTC time and timestamp, so dates and elapsed times move
 * together. Advance raises it first, then takes the due timers one at a time and runs each
 * callback on the calling thread, so callbacks read the time after the whole jump. The timer list
 * is its own lock, released before a callback runs.
 */
namespace Tidewake.Engine.Core;

/// <summary>A clock that moves only when told to. Its timers fire inside <see cref="Advance"/>.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private readonly List<ManualTimer> mTimers = [];
    private long mTicks = start.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override long GetTimestamp() => Interlocked.Read(ref mTicks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        var now = Interlocked.Add(ref mTicks, span.Ticks);
        while (TakeDue(now) is { } timer)
            timer.Callback();
    }

    private ManualTimer? TakeDue(long now)
    {
        lock (mTimers)
        {
            foreach (var timer in mTimers)
            {
                if (timer.Due > now)
                    continue;
                // Rescheduled past now before its callback runs, so a jump over several periods
                // fires once: due 10, period 10, now 35 gives max(20, 36) = 36. A zero or infinite
                // (negative) period makes it one-shot.
                timer.Due = timer.Period > 0 ? Math.Max(timer.Due + timer.Period, now + 1) : long.MaxValue;
                return timer;
            }
            return null;
        }
    }

    private sealed class ManualTimer(ManualClock clock, Action callback) : ITimer
    {
        public Action Callback => callback;
        public long Due { get; set; }
        public long Period { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.mTimers)
            {
                // Removed first, so re-arming cannot list a timer twice; an infinite due time
                // leaves it out.
                clock.mTimers.Remove(this);
                (Due, Period) = (clock.GetTimestamp() + dueTime.Ticks, period.Ticks);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.mTimers.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, TimeSpan.Zero);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
