/*
 * Counts mLeftTime down from MaxTime while the state is RUNNING; in other states Update does
 * nothing. The setters and Register methods return the timer, so it can be set up in one chain and
 * then started. When the time is up, NotifyCompletion calls the listeners, and their consent ends
 * the run or, in Loop mode, begins the next. Renew wipes a timer before TimeManager hands it out
 * again.
 */
namespace Tidewake.Game.Core;

public enum TIMER_STATE
{
    Ready,
    RUNNING,
    PAUSED,
    Completed,
}

public enum TIMER_WRAP_MODE
{
    Default,
    Loop,
}

/// <summary>A count-down run by <see cref="TimeManager"/>. Once it has finished, it may already be somebody else's.</summary>
public class InGameTimer
{
    /// <summary>Given the seconds left.</summary>
    public Action<float>? OnUpdateListener;
    public Action<InGameTimer>? OnCompleteListener;

    /// <summary>Takes the place of the complete listener, and is asked every frame until it agrees.</summary>
    public Func<InGameTimer, bool>? OnConditionalCompleteListener;
    public float MaxTime;
    public bool IsRealTime;
    public float UpdateCallbackInterval;

    private TIMER_STATE mState;
    private TIMER_WRAP_MODE mWrapMode;
    private float mLeftTime;
    private float mLeftUpdateCallbackTime;

    public TIMER_STATE CurrentState => mState;

    public InGameTimer SetWrapMode(TIMER_WRAP_MODE mode)
    {
        mWrapMode = mode;
        return this;
    }

    public InGameTimer SetIsRealTime(bool isRealTime)
    {
        IsRealTime = isRealTime;
        return this;
    }

    public InGameTimer SetUpdateCallbackInterval(float seconds)
    {
        UpdateCallbackInterval = seconds;
        return this;
    }

    public InGameTimer RegisterUpdateCallback(Action<float>? listener)
    {
        OnUpdateListener += listener;
        return this;
    }

    public InGameTimer RegisterCompleteCallback(Action<InGameTimer>? listener)
    {
        OnCompleteListener += listener;
        return this;
    }

    /// <summary>
    /// With several listeners, each is called but the answer of the last one registered decides, as
    /// with any delegate that returns a value.
    /// </summary>
    public InGameTimer RegisterConditionalCompleteCallback(Func<InGameTimer, bool>? listener)
    {
        OnConditionalCompleteListener += listener;
        return this;
    }

    public InGameTimer Start()
    {
        (mState, mLeftTime, mLeftUpdateCallbackTime) = (TIMER_STATE.RUNNING, MaxTime, UpdateCallbackInterval);
        return this;
    }

    /// <summary>
    /// A completed timer runs again with the new time; a ready or paused one keeps its state.
    /// </summary>
    public InGameTimer RefreshTime(float leftTime)
    {
        mLeftTime = leftTime;
        return Switch(TIMER_STATE.Completed, TIMER_STATE.RUNNING);
    }

    /// <summary>
    /// Calls no listener itself. TimeManager recycles a timer stopped this way on its next pass
    /// over the timers it takes back.
    /// </summary>
    public InGameTimer Stop()
    {
        (mState, mLeftTime) = (TIMER_STATE.Completed, 0);
        return this;
    }

    public InGameTimer Pause() => Switch(TIMER_STATE.RUNNING, TIMER_STATE.PAUSED);

    public InGameTimer Resume() => Switch(TIMER_STATE.PAUSED, TIMER_STATE.RUNNING);

    public void Update(float deltaTime)
    {
        if (mState != TIMER_STATE.RUNNING)
            return;
        mLeftTime -= deltaTime;
        // After a refusal mLeftTime goes on falling below 0, and the question is put again on the
        // next frame.
        if (mLeftTime <= 0 && NotifyCompletion())
        {
            // A new round starts from the full MaxTime; the overshoot of the last frame is
            // dropped.
            if (mWrapMode == TIMER_WRAP_MODE.Loop)
                mLeftTime = MaxTime;
            else
                mState = TIMER_STATE.Completed;
        }
        mLeftUpdateCallbackTime -= deltaTime;
        if (mLeftUpdateCallbackTime <= 0)
        {
            OnUpdateListener?.Invoke(mLeftTime);
            // Adding the interval keeps the overshoot: with an interval of 1, 0.3 left and a frame
            // of 0.5, the rest is -0.2 and becomes 0.8. An interval of 0 calls back on every
            // running frame.
            mLeftUpdateCallbackTime += UpdateCallbackInterval;
        }
    }

    public void Clear() => (OnUpdateListener, OnCompleteListener, OnConditionalCompleteListener) = (null, null, null);

    /// <returns>Whether the listeners accept that the time is up.</returns>
    internal bool NotifyCompletion()
    {
        if (OnConditionalCompleteListener != null)
            return OnConditionalCompleteListener(this);
        OnCompleteListener?.Invoke(this);
        return true;
    }

    internal void Renew(float time, bool isRealTime)
    {
        Clear();
        (MaxTime, IsRealTime, mState, mWrapMode) = (time, isRealTime, TIMER_STATE.Ready, TIMER_WRAP_MODE.Default);
        UpdateCallbackInterval = mLeftTime = mLeftUpdateCallbackTime = 0;
    }

    private InGameTimer Switch(TIMER_STATE from, TIMER_STATE to)
    {
        if (mState == from)
            mState = to;
        return this;
    }
}
