namespace Tidewake.Engine.Core;

/// <summary>
/// The game's one generator. Clients replay each other's salvos from a seed, so every draw uses only
/// arithmetic that gives the same bits on every machine.
/// </summary>
public static class SharedRandom
{
    private static ulong sState = (ulong)Random.Shared.NextInt64();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            Vector2 point;
            do point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            while (point.X * point.X + point.Y * point.Y > 1);
            return point;
        }
    }

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.X * point.X + point.Y * point.Y + point.Z * point.Z > 1);
            return point;
        }
    }

    public static Vector3 OnUnitSphere => InsideUnitSphere.Normalized;

    public static void Seed(int seed) => sState = (uint)seed;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is excluded, unless the range is empty.</summary>
    public static int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    // SplitMix64.
    private static ulong Next()
    {
        var bits = sState += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
