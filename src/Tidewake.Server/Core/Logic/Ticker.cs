/*
 * Turns the clock into ticks: a one-shot timer posts CatchUp to the logic thread, which runs the
 * ticks due and arms the timer for the next. Start arms it first; RunDue catches up at once and
 * waits for it.
 */
namespace Tidewake.Server.Core;

/// <summary>Runs one tick on the logic thread for each interval that the clock has passed.</summary>
internal sealed class Ticker : IDisposable
{
    /// <summary>When the clock leaps further than this many ticks, the earlier ones are skipped.</summary>
    private const int MostTicksAtOnce = 40;

    private static readonly long Interval = GameServer.TickInterval.Ticks;

    private readonly TimeProvider mTime;
    private readonly LogicThread mLogic;
    private readonly Action mTick;
    private readonly ITimer mTimer;
    private readonly Lock mTimerLock = new();
    private bool mIsStopped;
    private long mNextDue;

    public Ticker(TimeProvider time, LogicThread logic, Action tick)
    {
        (mTime, mLogic, mTick) = (time, logic, tick);
        mTimer = time.CreateTimer(_ => logic.Post(CatchUp), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private long Now => mTime.GetUtcNow().UtcTicks;

    public void Start() => SleepUntil(Now + Interval);

    public void RunDue()
    {
        if (Now >= Volatile.Read(ref mNextDue))
            mLogic.Run(CatchUp);
    }

    public void Dispose()
    {
        lock (mTimerLock)
            mIsStopped = true;
        mTimer.Dispose();
    }

    private void CatchUp()
    {
        var now = Now;
        // With 100 intervals missed, due rises to 39 intervals before now, and the loop runs 40
        // ticks, the last at now. If the clock was set back, the next tick is at most one interval
        // off.
        var due = Math.Clamp(mNextDue, now - (MostTicksAtOnce - 1) * Interval, now + Interval);
        for (; due <= now; due += Interval)
            mTick();
        SleepUntil(due);
    }

    private void SleepUntil(long due)
    {
        Volatile.Write(ref mNextDue, due);
        lock (mTimerLock)
        {
            // Once stopped, the timer may be disposed and must not be armed. A due time already
            // past becomes one millisecond, as a negative delay would not arm it.
            if (!mIsStopped)
                mTimer.Change(
                    TimeSpan.FromTicks(Math.Max(due - Now, TimeSpan.TicksPerMillisecond)),
                    Timeout.InfiniteTimeSpan
                );
        }
    }
}
