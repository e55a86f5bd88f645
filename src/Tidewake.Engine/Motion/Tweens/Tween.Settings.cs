namespace Tidewake.Engine.Motion;

public abstract partial class Tween
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease value)
    {
        (mEase, mEaseCurve) = (value, null);
        return this;
    }

    public Tween WithEase(Curve curve)
    {
        mEaseCurve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        mDelay = MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Plays a number of laps, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (mLoops, mLoopMode) = (count < 0 ? Forever : Math.Max(count, 1), mode);
        return this;
    }

    /// <summary>Names what it belongs to: it dies with an engine object, and <see cref="KillAll"/> finds it by this.</summary>
    public Tween WithTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool value = true)
    {
        mUsesRealTime = value;
        return this;
    }

    /// <summary>Takes the duration that it was given as units a second.</summary>
    public Tween BySpeed()
    {
        mSpeed = mDuration;
        return this;
    }

    /// <summary>Stays alive when complete, so that it can be rewound.</summary>
    public Tween KeepWhenComplete()
    {
        mIsKept = true;
        return this;
    }

    /// <summary>Runs once, after the delay. Like the other callbacks, it replaces the one set before.</summary>
    public Tween OnStart(Action? callback)
    {
        mOnStart = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        mOnUpdate = callback;
        return this;
    }

    /// <summary>Runs at the end of every lap.</summary>
    public Tween OnLap(Action? callback)
    {
        mOnLap = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        mOnComplete = callback;
        return this;
    }

    private protected void SetSpeed(float unitsPerSecond) => mSpeed = unitsPerSecond;
}
