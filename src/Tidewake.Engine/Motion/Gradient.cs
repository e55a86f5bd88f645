namespace Tidewake.Engine.Motion;

/// <summary>A colour over time, blended in straight lines between stops. Immutable, so it can be shared freely.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] mStops;

    public Gradient(params ReadOnlySpan<(float Time, Color Color)> stops) =>
        mStops = [.. stops.ToArray().OrderBy(stop => stop.Time)];

    public Gradient(Color start, Color end)
        : this((0f, start), (1f, end)) { }

    public IReadOnlyList<(float Time, Color Color)> Stops => mStops;

    /// <summary>The colour at a time; white for a gradient without stops.</summary>
    public Color Evaluate(float time)
    {
        if (mStops.Length == 0)
            return Color.White;
        if (!(time > mStops[0].Time))
            return mStops[0].Color;
        for (var i = 1; i < mStops.Length; i++)
        {
            var (from, to) = (mStops[i - 1], mStops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
        }
        return mStops[^1].Color;
    }
}
