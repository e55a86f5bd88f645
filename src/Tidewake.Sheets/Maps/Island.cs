namespace Tidewake.Sheets;

/// <summary>An island: an ellipse, its length along the heading, whose coast and slopes are roughened from a seed.</summary>
/// <param name="Twin">A like island stands opposite, across the centre of the map, so that both teams have the same cover.</param>
public sealed record Island(
    float X,
    float Z,
    float Length,
    float Width,
    float Height,
    int Seed,
    float Heading = 0,
    IslandShape Shape = IslandShape.Ridge,
    bool Twin = false
)
{
    /// <summary>The height of the open sea's bed.</summary>
    public const float SeaBed = -4;

    private const float CoastRoughness = 0.3f;

    /// <summary>How far beyond the coast, as a share of the radius, the shelf reaches the sea bed.</summary>
    private const float Shelf = 0.35f;

    /// <summary>The farthest that the ground is above the sea bed, as a share of the radius.</summary>
    private const float Spread = 1 + CoastRoughness + Shelf;

    private const float BeachHeight = 0.35f;

    /// <summary>Beyond this distance from its centre the island does not lift the sea bed.</summary>
    public float Reach => MathF.Max(Length, Width) / 2 * Spread;

    /// <summary>The ground's height at a point of the map; the sea's surface is at 0.</summary>
    public float HeightAt(float x, float z)
    {
        (x, z) = (x - X, z - Z);
        if (x * x + z * z >= Reach * Reach)
            return SeaBed;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Heading));
        float along = x * sin + z * cos;
        float across = x * cos - z * sin;
        float radius = new Vector2(along / Length, across / Width).Length() * 2;
        if (radius >= Spread)
            return SeaBed;

        float grain = 3.2f / MathF.Sqrt(Length * Width);
        float inland =
            1
            - radius
            + CoastRoughness * MathF.Min(1, radius * 2) * LandNoise.Layered(along * grain, across * grain, Seed, 4);
        if (inland <= 0)
            return SeaBed * Smooth(-inland / Shelf);
        float crests = 1 - 2 * MathF.Abs(LandNoise.Layered(along * grain * 1.4f, across * grain * 1.4f, Seed + 17, 5));
        return BeachHeight * MathF.Min(1, inland / 0.1f) + Height * Relief(inland, crests);
    }

    internal Island Opposite() => this with { X = -X, Z = -Z, Heading = Heading + 180 };

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    // From 0 at the shore to about 1 at the summit. Inland runs from 0 at the coast to 1 at the centre.
    private float Relief(float inland, float crests) =>
        Shape switch
        {
            IslandShape.Hill => Smooth((inland - 0.08f) / 0.85f) * (0.82f + 0.18f * crests),
            IslandShape.Mesa => Smooth((inland - 0.06f) / 0.2f) * (0.62f + 0.08f * crests)
                + 0.3f * Smooth((inland - 0.5f) / 0.15f),
            IslandShape.Volcano => (
                MathF.Pow(MathF.Min(inland / 0.82f, 1), 1.6f) - 0.3f * Smooth((inland - 0.82f) / 0.14f)
            ) * (0.88f + 0.12f * crests),
            _ => Smooth(inland / 0.25f) * (0.12f + 0.88f * MathF.Min(inland * 1.15f, 1)) * (0.64f + 0.36f * crests),
        };
}
