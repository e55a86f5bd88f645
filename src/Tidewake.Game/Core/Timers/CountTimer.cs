/*
 * Measures the time since the last firing from a stored clock reading, so no frame update has to
 * feed it. While it runs, Elapsed is the clock minus lastDoTime; while it is paused, Elapsed is
 * the frozen passTime.
 */
namespace Tidewake.Game.Core;

/// <summary>A gate that opens once an interval has passed since it last fired. A new one is open.</summary>
public class CountTimer(float interval)
{
    /// <summary>
    /// As a last firing time, this makes Elapsed larger than an interval of up to 9999 seconds,
    /// even with the clock at 0.
    /// </summary>
    private const float Never = -9999;

    public bool IgnoreTimeScale;

    private TimerInfo info = new() { lastDoTime = Never, interval = interval };
    private bool start = true;
    private float passTime;

    private float Now => IgnoreTimeScale ? Time.RealSinceStartup : Time.Now;
    private float Elapsed => start ? Now - info.lastDoTime : passTime;

    public void SetTimer(float interval, bool startNow)
    {
        info.interval = interval;
        Restart(startNow ? Never : Now);
    }

    public void Do() => Restart(Now);

    public void DoNow() => Restart(Never);

    public bool IsReady(bool reset = true)
    {
        // A paused gate is not ready, however much time it had gathered.
        var isReady = start && Elapsed > info.interval;
        if (isReady && reset)
            Do();
        return isReady;
    }

    public void Pause() => (passTime, start) = (Now - info.lastDoTime, false);

    /// <summary>
    /// Paused after 3 seconds and resumed at clock 50, lastDoTime becomes 47, so counting goes on
    /// from 3.
    /// </summary>
    public void Resume() => (info.lastDoTime, start) = (Now - passTime, true);

    public bool IsPause() => !start;

    public float GetInterval() => info.interval;

    public void SetInterval(float interval, bool restart)
    {
        info.interval = interval;
        if (restart)
            info.lastDoTime = Never;
    }

    public float GetTimeSpan() => MathF.Min(Elapsed, info.interval);

    public float GetTimeNeededToNextReady() => info.interval - Elapsed;

    private void Restart(float lastDoTime) => (info.lastDoTime, passTime, start) = (lastDoTime, 0, true);

    private struct TimerInfo
    {
        public float lastDoTime;
        public float interval;
    }
}
