/*
 * Keeps timers in four lists: mTimerList advances by Time.Delta, the other three by measured real
 * time. Create takes a timer from the shared queue or makes a new one, and adds it to the list of
 * its kind. Update passes over the lists, and Advance returns finished timers of the first two to
 * the queue. Finished over timers wait for CheckAndRemoveCompletedOverTimers, while limit ship
 * timers stay listed until ClearTimer.
 */
namespace Tidewake.Game.Core;

/// <summary>Owns every <see cref="InGameTimer"/> and advances them once a frame, through every change of scene.</summary>
public class TimeManager : MonoSingleton<TimeManager>
{
    private readonly List<InGameTimer> mTimerList = [];
    private readonly List<InGameTimer> mRealTimerList = [];
    private readonly Queue<InGameTimer> mRecycledTimer = [];

    // Timers of these two kinds stay with their holders when they finish.
    private readonly List<InGameTimer> mOverTimerList = [];
    private readonly List<InGameTimer> mLimitShipTimerList = [];
    private float mCurrentTime;
    private float mCurrentRealTime;
    private float mLastRealTime;

    public float CurrentTime => mCurrentTime;
    public float CurrentRealTime => mCurrentRealTime;

    /// <summary>The timer is not started.</summary>
    public InGameTimer CreateTimer(float time, bool isRealTime = false) =>
        Create(isRealTime ? mRealTimerList : mTimerList, time, isRealTime);

    public InGameTimer CreateOverTimer(float time) => Create(mOverTimerList, time, isRealTime: true);

    public InGameTimer CreateLimitShipTimer(float time) => Create(mLimitShipTimerList, time, isRealTime: true);

    /// <summary>
    /// Timers still held elsewhere keep their state and listeners, but are no longer advanced.
    /// </summary>
    public void ClearTimer()
    {
        mTimerList.Clear();
        mRealTimerList.Clear();
        mOverTimerList.Clear();
        mLimitShipTimerList.Clear();
        mRecycledTimer.Clear();
    }

    public void CheckAndRemoveCompletedOverTimers()
    {
        for (var i = mOverTimerList.Count - 1; i >= 0; i = Math.Min(i, mOverTimerList.Count) - 1)
        {
            var timer = mOverTimerList[i];
            // This calls the listeners as well as Update does; a conditional listener that refuses
            // keeps the timer in the list.
            if (timer.CurrentState == TIMER_STATE.Completed && timer.NotifyCompletion())
                Recycle(mOverTimerList, timer);
        }
    }

    /// <summary>
    /// Moving mLastRealTime to the present keeps the time before the reset out of the next real
    /// delta.
    /// </summary>
    public void ResetTime() => (mCurrentTime, mCurrentRealTime, mLastRealTime) = (0, 0, Time.RealSinceStartup);

    protected override void InitOnAwake() => KeepAcrossScenes(SceneObject);

    protected override void Start() => mLastRealTime = Time.RealSinceStartup;

    protected override void Update()
    {
        var now = Time.RealSinceStartup;
        var realDelta = now - mLastRealTime;
        mLastRealTime = now;
        Advance(mTimerList, Time.Delta, recycles: true);
        Advance(mRealTimerList, realDelta, recycles: true);
        Advance(mOverTimerList, realDelta, recycles: false);
        Advance(mLimitShipTimerList, realDelta, recycles: false);
        mCurrentTime += Time.Delta;
        mCurrentRealTime += realDelta;
    }

    private InGameTimer Create(List<InGameTimer> list, float time, bool isRealTime)
    {
        var timer = mRecycledTimer.Count > 0 ? mRecycledTimer.Dequeue() : new InGameTimer();
        // A recycled timer still has its old state, mode and interval until this call.
        timer.Renew(time, isRealTime);
        list.Add(timer);
        return timer;
    }

    // Backwards, since a listener may add timers or clear them all.
    private void Advance(List<InGameTimer> list, float delta, bool recycles)
    {
        // If a listener clears five timers while i is 4, the next i is Min(4, 0) - 1 = -1 and the
        // loop ends. If only timer 4 is recycled, it is 3, so none is skipped.
        for (var i = list.Count - 1; i >= 0; i = Math.Min(i, list.Count) - 1)
        {
            var timer = list[i];
            timer.Update(delta);
            if (recycles && timer.CurrentState == TIMER_STATE.Completed)
                Recycle(list, timer);
        }
    }

    private void Recycle(List<InGameTimer> list, InGameTimer timer)
    {
        timer.Clear();
        // A listener may have emptied the list through ClearTimer; the timer is then not queued,
        // so the queue takes only timers that were still listed.
        if (list.Remove(timer))
            mRecycledTimer.Enqueue(timer);
    }
}
