namespace Tidewake.Engine.Core;

/// <summary>
/// A component's call that is due at a game time, once or at an interval. A call that has ended and left the queue is
/// kept for the next one, so that scheduling makes no garbage.
/// </summary>
internal sealed class DelayedCall
{
    private static readonly PriorityQueue<DelayedCall, (double Time, long Order)> sWaiting = new();
    private static readonly List<DelayedCall> sDue = [];
    private static readonly Stack<DelayedCall> sSpare = [];
    private static long sScheduled;

    private Component mOwner = null!;
    private Action mMethod = null!;
    private float mInterval;
    private double mTime;
    private bool mHasEnded;
    private bool mIsWaiting;

    private DelayedCall() { }

    public Action Method => mMethod;

    /// <summary>How many ended calls wait to be reused.</summary>
    internal static int SpareCount => sSpare.Count;

    public static DelayedCall Schedule(Component owner, Action method, float delay, float interval)
    {
        var call = sSpare.TryPop(out var spare) ? spare : new DelayedCall();
        (call.mOwner, call.mMethod, call.mInterval, call.mHasEnded) = (owner, method, interval, false);
        call.Enqueue(Time.Exact + delay);
        return call;
    }

    // The due calls are set apart first, so that one which schedules itself again waits for the next frame.
    public static void RunDue()
    {
        while (sWaiting.TryPeek(out _, out var next) && next.Time <= Time.Exact + 1e-6)
        {
            var call = sWaiting.Dequeue();
            call.mIsWaiting = false;
            sDue.Add(call);
        }
        foreach (var call in sDue)
        {
            call.Run();
            if (call.mHasEnded && !call.mIsWaiting)
                call.Recycle();
        }
        sDue.Clear();
    }

    public static void Reset() => sWaiting.Clear();

    /// <summary>A call that still waits in the queue lets go of its owner at once, which may be a whole scene's way in.</summary>
    public void End()
    {
        mHasEnded = true;
        mOwner.Forget(this);
        (mOwner, mMethod) = (null!, null!);
    }

    private void Enqueue(double time)
    {
        mIsWaiting = true;
        sWaiting.Enqueue(this, (mTime = time, sScheduled++));
    }

    private void Run()
    {
        if (mHasEnded)
            return;
        var (method, owner) = (mMethod, mOwner);
        if (mInterval > 0)
            Enqueue(Math.Max(mTime + mInterval, Time.Exact));
        else
            End();
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        Log.Guard(method, owner);
        if (AllocationProbe.IsOn)
            AllocationProbe.Leave(probe, method.Method, "delayed");
    }

    // Lets go of the owner and the method, which may be long gone by the next use.
    private void Recycle()
    {
        (mOwner, mMethod) = (null!, null!);
        sSpare.Push(this);
    }
}
