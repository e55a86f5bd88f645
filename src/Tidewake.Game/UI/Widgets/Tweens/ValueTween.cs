/*
 * Adds typed ends to TweenMain: from and to are the settings, while _from and _to are the ends in
 * use, which Start works out with any offsets added. Subclasses supply the value and its
 * arithmetic. The static Tween reuses the object's component of its kind, so a new call redirects
 * a running tween instead of adding a rival.
 */
namespace Tidewake.Game.UI;

/// <summary>Tweens one value of its object between two ends.</summary>
public abstract class ValueTween<TSelf, TValue> : TweenMain
    where TSelf : ValueTween<TSelf, TValue>, new()
    where TValue : struct
{
    public TValue from;
    public TValue to;

    private TValue _from;
    private TValue _to;

    public abstract TValue value { get; set; }

    /// <summary>Tweens from the present value, with the object's tween of this kind; one is added if it has none.</summary>
    public static TSelf Tween(
        SceneObject target,
        float duration,
        TValue end,
        Style style = Style.Once,
        Method method = Method.Linear,
        Action? onFinished = null
    )
    {
        var tween = target.GetOrAddComponent<TSelf>();
        tween.Prepare(duration, style, method, onFinished);
        (tween.from, tween.to) = (tween.value, end);
        // A reused component may have started long ago, so the new ends have to be taken over by
        // hand.
        tween.Start();
        // The end value is applied at once instead of on the next frame, and disabling prevents
        // further steps.
        if (duration <= 0)
        {
            tween.Sample(1, isFinished: true);
            tween.Enabled = false;
        }
        return tween;
    }

    public override void ToCurrentValue() => to = value;

    public override void FromCurrentValue() => from = value;

    protected abstract TValue Add(TValue a, TValue b);

    protected abstract TValue Lerp(TValue start, TValue end, float t);

    /// <summary>
    /// Offsets are added to the value found now, so a position of 5 with an offset of 3 ends at 8.
    /// </summary>
    protected override void Start() =>
        (_from, _to) = (fromOffset ? Add(value, from) : from, toOffset ? Add(value, to) : to);

    protected override void OnUpdate(float factor, bool isFinished) => value = Lerp(_from, _to, Maths.Clamp01(factor));
}
