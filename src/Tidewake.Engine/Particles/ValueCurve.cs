namespace Tidewake.Engine.Particles;

/// <summary>A number of a particle system: fixed or following a curve, alone or drawn at random between two.</summary>
public readonly record struct ValueCurve(
    ValueCurveMode Mode,
    float ConstantMin,
    float ConstantMax,
    Curve? CurveMin = null,
    Curve? CurveMax = null,
    float Multiplier = 1f
)
{
    public ValueCurve(float constant)
        : this(ValueCurveMode.Constant, constant, constant) { }

    public ValueCurve(float min, float max)
        : this(ValueCurveMode.TwoConstants, min, max) { }

    public ValueCurve(Curve curve, float multiplier = 1f)
        : this(ValueCurveMode.Curve, 0, 0, null, curve, multiplier) { }

    public ValueCurve(Curve min, Curve max, float multiplier = 1f)
        : this(ValueCurveMode.TwoCurves, 0, 0, min, max, multiplier) { }

    /// <summary>The upper constant.</summary>
    public float Constant => ConstantMax;

    public static implicit operator ValueCurve(float constant) => new(constant);

    public static implicit operator ValueCurve((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator ValueCurve(Curve curve) => new(curve);

    /// <summary>Bounds of what <see cref="Evaluate"/> gives at any time and blend.</summary>
    public (float Low, float High) Range =>
        Mode switch
        {
            ValueCurveMode.Constant => (ConstantMax, ConstantMax),
            ValueCurveMode.TwoConstants => (Math.Min(ConstantMin, ConstantMax), Math.Max(ConstantMin, ConstantMax)),
            ValueCurveMode.Curve => Scaled(CurveMax!.Range),
            _ => (
                Math.Min(Scaled(CurveMin!.Range).Low, Scaled(CurveMax!.Range).Low),
                Math.Max(Scaled(CurveMin.Range).High, Scaled(CurveMax.Range).High)
            ),
        };

    /// <param name="time">From 0 to 1 along the curves.</param>
    /// <param name="blend">0 takes the lower of two, 1 the upper.</param>
    public float Evaluate(float time, float blend = 1f) =>
        Mode switch
        {
            ValueCurveMode.Constant => ConstantMax,
            ValueCurveMode.TwoConstants => float.Lerp(ConstantMin, ConstantMax, blend),
            ValueCurveMode.Curve => CurveMax!.Evaluate(time) * Multiplier,
            _ => float.Lerp(CurveMin!.Evaluate(time), CurveMax!.Evaluate(time), blend) * Multiplier,
        };

    /// <summary>The same at one time, with its curves read once, for many blends.</summary>
    internal AtTime At(float time) =>
        Mode switch
        {
            ValueCurveMode.Constant => new(ConstantMax, ConstantMax, 1, false),
            ValueCurveMode.TwoConstants => new(ConstantMin, ConstantMax, 1, true),
            ValueCurveMode.Curve => new(CurveMax!.Evaluate(time) * Multiplier, 0, 1, false),
            _ => new(CurveMin!.Evaluate(time), CurveMax!.Evaluate(time), Multiplier, true),
        };

    private (float Low, float High) Scaled((float Low, float High) range) =>
        Multiplier >= 0
            ? (range.Low * Multiplier, range.High * Multiplier)
            : (range.High * Multiplier, range.Low * Multiplier);

    /// <summary>A value read at one time: it gives what <see cref="ValueCurve.Evaluate"/> would for each blend.</summary>
    internal readonly struct AtTime(float low, float high, float multiplier, bool blends)
    {
        public float Evaluate(float blend) => blends ? float.Lerp(low, high, blend) * multiplier : low;
    }
}
