namespace Tidewake.Engine.Motion;

/// <summary>
/// A change over time. It plays from the moment it is made, first moves in that frame's animation phase (also when it
/// lasts 0 s, so callbacks can be chained on), reads its start value only then, and dies with its target.
/// A handle stays safe to use after the tween has ended.
/// </summary>
public abstract partial class Tween : IAnimated
{
    public const int Forever = -1;

    private float mDuration;
    private float mDelay;
    private float mWaited;
    private Ease mEase = Ease.OutQuad;
    private Curve? mEaseCurve;
    private int mLoops = 1;
    private LoopMode mLoopMode;
    private int mLap;
    private float mSpeed;
    private bool mUsesRealTime;
    private bool mHasBegun;
    private bool mIsPaused;
    private bool mIsKept;
    private bool mIsNested;
    private Action? mOnStart;
    private Action? mOnUpdate;
    private Action? mOnLap;
    private Action? mOnComplete;

    protected Tween(object? target, float duration)
    {
        Target = target;
        mDuration = MathF.Max(0, duration);
        MotionSystem.Add(this);
        if (FrameLog.IsOn)
            FrameLog.Note($"tween {GetType().Name}");
    }

    public object? Target { get; private set; }

    /// <summary>Seconds of one lap.</summary>
    public float Duration
    {
        get => mDuration;
        protected set => mDuration = value;
    }

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed { get; private set; }

    /// <summary>False once it is killed, or complete and not kept.</summary>
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !mIsPaused && !IsComplete;

    bool IAnimated.IsListed { get; set; }

    /// <summary>Seconds from its creation to its end. An endless tween counts with one lap.</summary>
    internal float TotalTime => mDelay + mDuration * Math.Max(mLoops, 1);

    /// <summary>How far one lap goes, for <see cref="BySpeed"/>. Known after <see cref="Begin"/>.</summary>
    protected virtual float Distance => 0;

    private bool IsTargetGone => Target is EngineObject owner && owner == null;

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows an eased progress, which may lie outside 0 to 1.</summary>
    protected abstract void Apply(float progress);

    /// <summary>Called before the first progress of a new lap is shown, unless laps go to and fro.</summary>
    protected virtual void StartOver() { }

    /// <summary>Stops it for good: where it is, or at its end with the completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && mLoops != Forever)
            Complete();
        IsAlive = false;
    }

    /// <summary>Jumps to the end. An endless tween has none and goes on.</summary>
    public void Complete()
    {
        if (IsAlive && !IsComplete && mLoops != Forever)
            Seek(float.PositiveInfinity);
    }

    public Tween Pause()
    {
        mIsPaused = true;
        return this;
    }

    public void Resume() => mIsPaused = false;

    /// <summary>Goes back to the start value and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        ShowStart();
        mIsPaused = true;
    }

    /// <summary>Plays again from the start value, also after it has ended or was killed.</summary>
    public void Restart()
    {
        ShowStart();
        Revive();
    }

    /// <summary>For a routine to yield: resumes it when the tween has ended.</summary>
    public Wait WaitForEnd() => Wait.Until(() => !IsAlive || IsComplete);

    /// <summary>Plays again, reading the start value anew.</summary>
    protected void BeginAgain()
    {
        mHasBegun = false;
        ResetClock();
        Revive();
    }

    /// <summary>Hands the clock to a sequence.</summary>
    internal void Nest()
    {
        mIsNested = mIsKept = true;
        mLoops = Math.Max(mLoops, 1);
    }

    /// <summary>Shows the state at a time since its creation, for the sequence that holds it.</summary>
    internal void SeekNested(float time)
    {
        if (time < mDelay)
            ShowStart();
        else if (time < TotalTime)
            Seek(time - mDelay);
        else
            Complete();
    }

    internal void ShowStart()
    {
        var hasMoved = mHasBegun && (Elapsed > 0 || IsComplete);
        ResetClock();
        if (!hasMoved || IsTargetGone)
            return;
        StartOver();
        Apply(Eased(0));
    }

    bool IAnimated.Step()
    {
        if (IsTargetGone)
            IsAlive = false;
        if (IsPlaying && !mIsNested)
            Advance(mUsesRealTime ? Time.UnscaledDelta : Time.Delta);
        return IsAlive && !mIsNested;
    }

    private void Advance(float seconds)
    {
        if (mWaited < mDelay)
        {
            mWaited += seconds;
            if (mWaited < mDelay)
                return;
            seconds = mWaited - mDelay;
        }
        Seek(Elapsed + seconds);
    }

    private void Seek(float time)
    {
        if (IsTargetGone)
            IsAlive = false;
        if (IsAlive && !mHasBegun)
            BeginNow();
        if (!IsAlive)
            return;

        var isAtEnd = mLoops != Forever && time >= mDuration * mLoops;
        var lastLap = mLap;
        Elapsed = isAtEnd ? mDuration * mLoops : time;
        mLap =
            isAtEnd ? mLoops - 1
            : mDuration > 0 ? (int)(time / mDuration)
            : 0;
        if (mLap > lastLap && mLoopMode != LoopMode.PingPong)
        {
            Apply(Eased(1));
            StartOver();
        }

        var progress = isAtEnd || mDuration <= 0 ? 1 : time / mDuration - mLap;
        if (mLoopMode == LoopMode.PingPong && mLap % 2 == 1)
            progress = 1 - progress;
        IsComplete = isAtEnd;
        Apply(Eased(progress) + (mLoopMode == LoopMode.Incremental ? mLap : 0));
        mOnUpdate?.Invoke();
        if (IsAlive && (mLap > lastLap || isAtEnd))
            mOnLap?.Invoke();

        // A callback above may have killed or restarted it.
        if (!IsAlive || !IsComplete)
            return;
        IsAlive = mIsKept;
        mOnComplete?.Invoke();
    }

    private void BeginNow()
    {
        mHasBegun = true;
        Begin();
        if (mSpeed > 0)
            mDuration = Distance / mSpeed;
        mOnStart?.Invoke();
    }

    private float Eased(float progress) =>
        mEaseCurve?.Evaluate(progress * mEaseCurve.EndTime) ?? mEase.Evaluate(progress);

    private void ResetClock()
    {
        Elapsed = mWaited = mLap = 0;
        IsComplete = false;
    }

    private void Revive()
    {
        IsAlive = true;
        mIsPaused = false;
        MotionSystem.Add(this);
    }
}
