namespace Tidewake.Engine.Core;

/// <summary>A component's call that is due at a game time, once or at an interval.</summary>
internal sealed class DelayedCall(Component owner, Action method, float interval)
{
    private static readonly PriorityQueue<DelayedCall, (double Time, long Order)> sWaiting = new();
    private static readonly List<DelayedCall> sDue = [];
    private static long sScheduled;

    private double mTime;
    private bool mHasEnded;

    public Action Method => method;

    public static DelayedCall Schedule(Component owner, Action method, float delay, float interval)
    {
        var call = new DelayedCall(owner, method, interval);
        call.Enqueue(Time.Exact + delay);
        return call;
    }

    // The due calls are set apart first, so that one which schedules itself again waits for the next frame.
    public static void RunDue()
    {
        while (sWaiting.TryPeek(out _, out var next) && next.Time <= Time.Exact + 1e-6)
            sDue.Add(sWaiting.Dequeue());
        foreach (var call in sDue)
            call.Run();
        sDue.Clear();
    }

    public static void Reset() => sWaiting.Clear();

    public void End()
    {
        mHasEnded = true;
        owner.Forget(this);
    }

    private void Enqueue(double time) => sWaiting.Enqueue(this, (mTime = time, sScheduled++));

    private void Run()
    {
        if (mHasEnded)
            return;
        if (interval > 0)
            Enqueue(Math.Max(mTime + interval, Time.Exact));
        else
            End();
        Log.Guard(method, owner);
    }
}
