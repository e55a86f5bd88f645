/*
 * Runs a component's iterator as a stack, the innermost nested iterator on top. Begin runs it at
 * once to its first pause and lists it only if it is unfinished; ResumeAll then polls the list at
 * each moment of the frame, and Advance steps the top iterator until Pause accepts a wait. An
 * empty stack means done, whether by finishing, Stop or an exception.
 */
using System.Collections;

namespace Tidewake.Engine.Core;

/// <summary>Steps that a component runs over several frames. Yield one to wait for its end.</summary>
public sealed class Routine : Wait
{
    private static readonly List<Routine> sRunning = [];

    private readonly Component mOwner;
    private readonly Stack<IEnumerator> mSteps = new(1);
    private readonly Type mSource;
    private IEnumerator? mRunningSteps;
    private Routine? mWaiter;
    private Wait? mWait;
    private double mWaitEnd;
    private int mYieldFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        mOwner = owner;
        mSource = steps.GetType();
        mSteps.Push(steps);
    }

    public override bool IsDone => mSteps.Count == 0;

    // The compiler names an iterator "<Method>d__1".
    internal string MethodName => mSource.Name.Split('<', '>') is [_, var name, ..] ? name : mSource.Name;

    public void Stop()
    {
        // Disposing runs the steps' finally blocks, which must not happen beneath a step that is running.
        while (mSteps.TryPop(out var steps))
        {
            if (steps != mRunningSteps)
                (steps as IDisposable)?.Dispose();
        }
        mOwner.Forget(this);
    }

    /// <param name="moment">The end of the frame, a fixed step, or null for the frame's ordinary turn.</param>
    internal static void ResumeAll(Wait? moment)
    {
        // Routines begun during this pass join the end of the list and are not visited by it.
        var count = sRunning.Count;
        for (var i = 0; i < count; i++)
            sRunning[i].ResumeIfDue(moment);
        if (moment == null)
            sRunning.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Reset() => sRunning.Clear();

    internal void Begin()
    {
        Advance();
        if (!IsDone)
            sRunning.Add(this);
    }

    private void ResumeIfDue(Wait? moment)
    {
        // The ordinary turn skips a routine that yielded in this same frame, so a plain yield
        // lasts until the next one; other moments resume only routines waiting for exactly that
        // moment.
        if (IsDone || (moment == null ? mWait is Moment || mYieldFrame == Time.FrameCount : mWait != moment))
            return;
        try
        {
            if (mWait is Duration duration ? duration.Now < mWaitEnd : mWait?.IsDone == false)
                return;
        }
        catch (Exception exception)
        {
            // Fail empties the stack, so the Advance below runs no step and only wakes the waiter.
            Fail(exception);
        }
        Advance();
    }

    private void Advance()
    {
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        try
        {
            while (mSteps.TryPeek(out var steps))
            {
                mRunningSteps = steps;
                var hasMore = steps.MoveNext();
                mRunningSteps = null;
                // A finished inner iterator is popped and the loop goes on with its parent in the
                // same frame.
                if (!hasMore)
                    mSteps.TryPop(out _);
                else if (IsDone || Pause(steps.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
        finally
        {
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, mSource, "routine");
        }
        Stop();
        // Resumes the waiter without waiting for its turn. Only the latest waiter is held here;
        // earlier ones find this routine done when polled.
        if (mWaiter is { IsDone: false } waiter && waiter.mWait == this)
            waiter.Advance();
    }

    private bool Pause(object? yielded)
    {
        if (yielded is IEnumerator inner and not Wait)
        {
            mSteps.Push(inner);
            return false;
        }
        if (yielded is Routine awaited)
        {
            if (awaited.IsDone)
                return false;
            awaited.mWaiter = this;
        }
        // Null, or a value that is no Wait, leaves no condition and so waits one frame. A
        // Duration's end is fixed now and kept in this routine.
        mWait = yielded as Wait;
        mWaitEnd = (yielded as Duration)?.EndFromNow ?? 0;
        mYieldFrame = Time.FrameCount;
        return true;
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception, mOwner);
        Stop();
    }
}
