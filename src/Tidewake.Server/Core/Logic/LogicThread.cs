/*
 * Queues actions from other threads and runs them in turn on one background thread, so that jobs
 * never overlap. Post only queues; RunAsync posts a job that completes a task with its result or
 * exception, and Run blocks on that task. Dispose closes the queue, lets what is queued finish and
 * joins the thread.
 */
using System.Collections.Concurrent;

namespace Tidewake.Server.Core;

/// <summary>Runs jobs one after another on a thread of its own.</summary>
internal sealed class LogicThread : IDisposable
{
    private readonly BlockingCollection<Action> mJobs = [];
    private readonly Thread mThread;
    /// <summary>
    /// Jobs queued or running: raised before a job is added and lowered after it has run, so IsIdle
    /// stays false meanwhile.
    /// </summary>
    private int mUnfinished;

    public LogicThread(Action<string> logError)
    {
        mThread = new Thread(() => Work(logError)) { IsBackground = true, Name = "Server logic" };
        mThread.Start();
    }

    public bool IsIdle => Volatile.Read(ref mUnfinished) == 0;

    /// <summary>False, and the job dropped, once the thread has been stopped.</summary>
    public bool Post(Action job)
    {
        // Shared with Dispose: adding could otherwise complete between the check and Add, which
        // would then throw.
        lock (mJobs)
        {
            if (mJobs.IsAddingCompleted)
                return false;
            Interlocked.Increment(ref mUnfinished);
            mJobs.Add(job);
            return true;
        }
    }

    /// <summary>Runs a job and waits for it.</summary>
    public void Run(Action job) =>
        RunAsync(() =>
            {
                job();
                return true;
            })
            .GetAwaiter()
            .GetResult();

    public Task<T> RunAsync<T>(Func<T> job)
    {
        // Waiting here would hold the very thread that must run the job.
        if (Thread.CurrentThread == mThread)
            throw new InvalidOperationException("The logic thread cannot wait for itself.");

        // Keeps a caller's continuations off the logic thread.
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var isPosted = Post(() =>
        {
            try
            {
                result.SetResult(job());
            }
            catch (Exception e)
            {
                result.SetException(e);
            }
        });
        if (!isPosted)
            result.SetCanceled();
        return result.Task;
    }

    /// <summary>Waits for the jobs that are already queued.</summary>
    public void Dispose()
    {
        lock (mJobs)
            mJobs.CompleteAdding();
        // Joined outside the lock, since a queued job that posts needs it.
        mThread.Join();
    }

    private void Work(Action<string> logError)
    {
        foreach (var job in mJobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception e)
            {
                logError(e.ToString());
            }
            Interlocked.Decrement(ref mUnfinished);
        }
    }
}
