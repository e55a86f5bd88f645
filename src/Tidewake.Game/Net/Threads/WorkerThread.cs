namespace Tidewake.Game.Net;

/// <summary>A thread that runs <see cref="DefaultDelegate"/> and is asked to end through a flag.</summary>
public class WorkerThread : IDisposable
{
    private readonly Lock mLocker = new();
    private readonly Thread mThreadObj;
    private bool mEndLoop;

    /// <summary>A subclass with fields of its own sets them first, and then calls <see cref="Start"/>.</summary>
    public WorkerThread(bool autoStart = false)
    {
        mThreadObj = new Thread(Run) { IsBackground = true };
        if (autoStart)
            Start();
    }

    public Thread Thread => mThreadObj;

    public bool IsAlive => mThreadObj.IsAlive;

    public bool EndLoop
    {
        get
        {
            lock (mLocker)
                return mEndLoop;
        }
        set
        {
            lock (mLocker)
                mEndLoop = value;
            Wake();
        }
    }

    /// <summary>Named after its class, so that the host can find the link's threads and run them ahead with the frame's.</summary>
    public void Start()
    {
        mThreadObj.Name ??= GetType().Name;
        mThreadObj.Start();
        Screen.NoteLinkThreadStarted();
    }

    /// <summary>Asks the loop to end. It neither waits nor interrupts a blocking call.</summary>
    public void Kill()
    {
        if (IsAlive)
            EndLoop = true;
    }

    public virtual void Dispose() => Kill();

    protected virtual void DefaultDelegate()
    {
        while (!EndLoop)
            Thread.Sleep(1);
    }

    /// <summary>Cuts short the rest of a loop that waits for work.</summary>
    protected virtual void Wake() { }

    // An exception that left a thread would end the whole process.
    private void Run()
    {
        try
        {
            DefaultDelegate();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
