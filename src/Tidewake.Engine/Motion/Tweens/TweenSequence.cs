namespace Tidewake.Engine.Motion;

/// <summary>Tweens on one timeline. Those put into it keep their ease, delay and callbacks, and follow its clock.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> mEntries = [];
    private float mLastStart;

    internal TweenSequence(object? target)
        : base(target, 0) => WithEase(Ease.Linear);

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(mLastStart = Duration, tween);

    public TweenSequence Then(Action callback) => Then(Timer(0).OnComplete(callback));

    public TweenSequence ThenWait(float seconds) => Then(Timer(seconds));

    /// <summary>Plays a tween together with the one that <see cref="Then(Tween)"/> added last.</summary>
    public TweenSequence With(Tween tween) => At(mLastStart, tween);

    public TweenSequence At(float time, Action callback) => At(time, Timer(0).OnComplete(callback));

    public TweenSequence At(float time, Tween tween)
    {
        tween.Nest();
        mEntries.Insert(mEntries.FindLastIndex(entry => entry.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalTime);
        return this;
    }

    protected override void Apply(float progress)
    {
        var time = progress >= 1 ? float.PositiveInfinity : progress * Duration;

        // What lies ahead is undone last to first, so that the earliest start value is the one left showing.
        var reached = mEntries.Count;
        for (; reached > 0 && mEntries[reached - 1].Start > time; reached--)
            mEntries[reached - 1].Tween.ShowStart();
        for (var i = 0; i < reached && IsAlive; i++)
            mEntries[i].Tween.SeekNested(time - mEntries[i].Start);
    }

    protected override void StartOver()
    {
        for (var i = mEntries.Count - 1; i >= 0; i--)
            mEntries[i].Tween.ShowStart();
    }
}
