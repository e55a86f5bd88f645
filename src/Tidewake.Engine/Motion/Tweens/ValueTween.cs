namespace Tidewake.Engine.Motion;

/// <summary>Takes a value from what it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T>(
    object? target,
    Func<T> get,
    Action<T> set,
    T end,
    float duration,
    Func<T, T, float, T> blend,
    Func<T, T, float> distance
) : Tween(target, duration)
    where T : struct
{
    private T mStart;
    private bool mHasStart;

    protected override float Distance => distance(mStart, end);

    /// <summary>Swaps the ends: the value jumps to the given end at once, and runs back to what it was.</summary>
    public ValueTween<T> From()
    {
        var given = end;
        end = get();
        return From(given);
    }

    /// <summary>Sets the value at once, and starts from there.</summary>
    public ValueTween<T> From(T value)
    {
        (mStart, mHasStart) = (value, true);
        set(value);
        return this;
    }

    /// <summary>
    /// Runs again from the value as it stands to another end, also after it has ended or was killed: a tween that is
    /// turned this way and that need not be made anew each time.
    /// </summary>
    public ValueTween<T> RunTo(T value)
    {
        (end, mHasStart) = (value, false);
        BeginAgain();
        return this;
    }

    protected override void Begin()
    {
        if (!mHasStart)
            mStart = get();
    }

    protected override void Apply(float progress) => set(progress == 1 ? end : blend(mStart, end, progress));
}
