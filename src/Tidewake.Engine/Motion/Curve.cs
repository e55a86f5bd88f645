namespace Tidewake.Engine.Motion;

/// <summary>A value over time: cubic pieces between keys with tangents. Immutable, so it can be shared freely.</summary>
public sealed partial class Curve
{
    private readonly CurveKey[] mKeys;
    private (float Low, float High)? mRange;

    public Curve(params ReadOnlySpan<CurveKey> keys) => mKeys = [.. keys.ToArray().OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => mKeys;
    public WrapMode Wrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => mKeys.Length == 0 ? 0 : mKeys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Linear((startTime, startValue), (endTime, endValue));

    /// <summary>Starts and ends level.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>Straight lines through points given in order of time.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = new(points[i].Time, points[i].Value, Slope(points, i - 1, i), Slope(points, i, i + 1));
        return new(keys);
    }

    /// <summary>A rounded line through points given in order of time. It is level at its ends and never overshoots.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            float before = Slope(points, i - 1, i),
                after = Slope(points, i, i + 1);
            var tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = new(points[i].Time, points[i].Value, tangent, tangent);
        }
        return new(keys);
    }

    /// <summary>Bounds of every value that it takes: each cubic piece lies within the hull of its four control values.</summary>
    public (float Low, float High) Range => mRange ??= Measure();

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (mKeys.Length == 0)
            return 0;
        var start = mKeys[0].Time;
        if (Wrap is WrapMode.Loop or WrapMode.PingPong)
            time = start + Wrap.Apply(time - start, EndTime - start);
        if (!(time > start))
            return mKeys[0].Value;
        if (time >= EndTime)
            return mKeys[^1].Value;

        var next = 1;
        while (mKeys[next].Time <= time)
            next++;
        return Between(mKeys[next - 1], mKeys[next], time);
    }

    private (float Low, float High) Measure()
    {
        if (mKeys.Length == 0)
            return (0, 0);
        var (low, high) = (mKeys[0].Value, mKeys[0].Value);
        for (var i = 1; i < mKeys.Length; i++)
        {
            var (from, to) = (mKeys[i - 1], mKeys[i]);
            (low, high) = (Math.Min(low, to.Value), Math.Max(high, to.Value));
            if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
                continue;
            var third = (to.Time - from.Time) / 3;
            foreach (
                var control in (ReadOnlySpan<float>)
                    [from.Value + from.OutTangent * third, to.Value - to.InTangent * third]
            )
                (low, high) = (Math.Min(low, control), Math.Max(high, control));
        }
        return (low, high);
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        return from.Value
            + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private static float Slope(ReadOnlySpan<(float Time, float Value)> points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time <= points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
