/*
 * Advances a stored factor each frame by a signed speed, wraps or ends it by style, eases it and
 * hands it to the subclass through OnUpdate. _Factor is the raw progress, and _AmountPerDelta its
 * speed per second, negative in reverse. _Started tells that the start time, delay included, has
 * been set; disabling clears it, so the next run waits again. The play methods set a direction and
 * step at once, while Prepare readies a reused tween. A run in style Once ends in Finish.
 */
namespace Tidewake.Game.UI;

/// <summary>Runs a factor from 0 to 1 while it is enabled, eases it, and has a subclass apply it to its object.</summary>
public abstract class TweenMain : Component
{
    public enum Method
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        BounceIn,
        BounceOut,
    }

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    /// <summary>
    /// Used when the duration is not positive: even a frame of one millisecond then covers the
    /// whole range.
    /// </summary>
    private const float InstantSpeed = 1000;

    private static readonly Curve Unchanged = Curve.Linear(0, 0, 1, 1);

    /// <summary>The tween whose <see cref="OnFinished"/> is running.</summary>
    public static TweenMain? self;

    public readonly Signal OnFinished = new();

    // Whether the start, or the end, is added to the value found when the tween starts.
    public bool fromOffset;
    public bool toOffset;
    public Method method;

    /// <summary>Applied after the easing.</summary>
    public Curve? functionCurve = Unchanged;
    public Style style;
    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;

    private bool _Started;
    private float _StartTime;
    private float _Duration;
    private float _AmountPerDelta = InstantSpeed;
    private float _Factor;

    /// <summary>The factor's signed speed. A new duration turns it forwards.</summary>
    public float amountPerDelta
    {
        get
        {
            // Worked out again only when the duration has changed, so a direction set since then
            // is kept. A duration of 0.5 gives a speed of 2 per second.
            if (_Duration != duration)
                (_Duration, _AmountPerDelta) = (duration, duration > 0 ? 1 / duration : InstantSpeed);
            return _AmountPerDelta;
        }
    }

    public float tweenFactor
    {
        get => _Factor;
        set => _Factor = Maths.Clamp01(value);
    }

    public void Play() => PlayForward();

    public void PlayForward() => Run(Math.Abs(_AmountPerDelta));

    public void PlayReverse() => Run(-Math.Abs(_AmountPerDelta));

    public void Toggle()
    {
        // At 0 there is nothing to run back through, so the direction becomes forwards; anywhere
        // above, it flips. Reading the property takes in a changed duration first.
        _AmountPerDelta = _Factor > 0 ? -amountPerDelta : Math.Abs(amountPerDelta);
        Enabled = true;
    }

    /// <summary>
    /// Rewinds to the end that the present direction sets out from, 0 forwards or 1 in reverse.
    /// Clearing _Started makes the delay count anew.
    /// </summary>
    public void ResetToBeginning()
    {
        (_Started, _Factor) = (false, _AmountPerDelta < 0 ? 1 : 0);
        Sample(_Factor, isFinished: false);
        Start();
    }

    public void Sample(float factor, bool isFinished)
    {
        var eased = Ease(Maths.Clamp01(factor));
        OnUpdate(functionCurve?.Evaluate(eased) ?? eased, isFinished);
    }

    public abstract void ToCurrentValue();

    public abstract void FromCurrentValue();

    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Makes it a fresh, enabled tween forwards. Listeners of earlier runs stay.</summary>
    protected void Prepare(float seconds, Style repeat, Method easing, Action? onFinished)
    {
        OnFinished.AddListener(onFinished);
        (duration, style, method, functionCurve) = (seconds, repeat, easing, Unchanged);
        (_Started, _Factor, _AmountPerDelta) = (false, 0, Math.Abs(_AmountPerDelta));
        Enabled = true;
    }

    protected override void Start() => Update();

    protected override void OnDisable() => _Started = false;

    protected override void Update()
    {
        // On unscaled time the tween runs on while game time is slowed or stopped.
        var (delta, now) = ignoreTimeScale ? (UnScaledTime.deltaTime, UnScaledTime.time) : (Time.Delta, Time.Now);
        // The delay counts from the first update of a run, not from the moment that the tween was
        // enabled.
        if (!_Started)
            (_Started, _StartTime) = (true, now + delay);
        if (now < _StartTime)
            return;

        _Factor += amountPerDelta * delta;
        var isOutside = _Factor is > 1 or < 0;
        // The overshoot is carried on, so the pace stays even across the turn. Loop takes 1.25 to
        // 0.25; PingPong mirrors 1.25 to 0.75 and -0.25 to 0.25, and reverses the speed.
        if (style == Style.Loop && _Factor > 1)
            _Factor %= 1;
        else if (style == Style.PingPong && isOutside)
            (_Factor, _AmountPerDelta) = (_Factor > 1 ? 1 - _Factor % 1 : -_Factor % 1, -_AmountPerDelta);

        // The bounds are strict, so a factor of exactly 1 is sampled as an ordinary step and
        // finishes on a later one. A zero duration finishes on its first step wherever the factor
        // is.
        if (style == Style.Once && (duration == 0 || isOutside))
            Finish();
        else
            Sample(_Factor, isFinished: false);
    }

    /// <summary>
    /// Four parabolic pieces that meet near 1. The second dips to 0.75 at 0.545454 and is back at
    /// 7.5625 * 0.181818² + 0.75 = 1 at 0.727272.
    /// </summary>
    private static float Bounce(float x) =>
        x switch
        {
            < 0.363636f => 7.5685f * x * x,
            < 0.727272f => Arc(x - 0.545454f, 0.75f),
            < 0.90909f => Arc(x - 0.818181f, 0.9375f),
            _ => Arc(x - 0.954545f, 0.984375f),
        };

    private static float Arc(float x, float lowest) => 7.5625f * x * x + lowest;

    /// <summary>
    /// The curves run from about 0 to about 1. At 0.5, EaseIn gives 1 - sin(45°) = 0.29 and EaseOut
    /// 0.71. BounceIn has its bounces towards the end of the run, and BounceOut, its mirror image,
    /// near the beginning.
    /// </summary>
    private float Ease(float t) =>
        method switch
        {
            Method.EaseIn => 1 - MathF.Sin(MathF.PI / 2 * (1 - t)),
            Method.EaseOut => MathF.Sin(MathF.PI / 2 * t),
            Method.EaseInOut => t - MathF.Sin(MathF.Tau * t) / MathF.Tau,
            Method.BounceIn => Bounce(t),
            Method.BounceOut => 1 - Bounce(1 - t),
            _ => t,
        };

    private void Run(float speed)
    {
        _AmountPerDelta = speed;
        Enabled = true;
        // A subclass may use Start to take its ends afresh, so it has to come before the step that
        // applies them.
        Start();
        Update();
    }

    private void Finish()
    {
        tweenFactor = _Factor;
        Sample(_Factor, isFinished: true);
        // The clamping above turns 1.03 into exactly 1, which is what lets these comparisons use
        // equality. The tween switches off only at the end it was heading for.
        if (duration == 0 || (_Factor == 1 && _AmountPerDelta > 0) || (_Factor == 0 && _AmountPerDelta < 0))
            Enabled = false;
        // A tween that finishes inside another's OnFinished ends here without raising its own,
        // which keeps self pointing at the outer one.
        if (self != null)
            return;
        self = this;
        Log.Guard(OnFinished.Invoke, this);
        self = null;
    }
}
