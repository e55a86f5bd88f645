/*
 * Paints the effect textures by formula instead of loading them. A public method hands a function
 * of position to Single, or to Sheet for four variations, and both end in Finish. Positions run
 * from -1 to 1 with the centre at zero, and shapes are put together from Step, Noise, Clouds and
 * Billow. Noise reads one lattice with a fixed seed, so a picture comes out the same on each run.
 * Nothing is cached here: every call paints anew.
 */
namespace Tidewake.Art.Effects;

/// <summary>The pictures of which all effects are made. A sheet holds two by two variations.</summary>
internal static class Textures
{
    /// <summary>
    /// Width in pixels of one variation; Sheet doubles it, so Puffs is 192 square and Plumes 192 by
    /// 384.
    /// </summary>
    private const int Cell = 96;

    private static readonly float[] sLattice = Lattice(new Random(3));

    /// <summary>A sheet of billowing clouds, lit from above.</summary>
    public static Texture Puffs() => Sheet(Cell, Cell, (point, seed) =>
        {
            var height = Billow(point, seed);
            // The second sample lies up and to the left, towards the light. Where the cloud falls
            // off that way, the slope is positive and the spot gets brighter.
            var slope = height - Billow(point + new Vector2(-0.05f, 0.11f), seed);
            return Shade(0.86f + 0.14f * point.Y + 0.42f * slope, Step(0, 0.8f, height));
        });

    /// <summary>A sheet of fireballs, white at the heart and red at the edge.</summary>
    public static Texture Flames()
    {
        var heat = new Gradient(
            (0, Color.Hex(0xB8280A)),
            (0.3f, Color.Hex(0xFF7318)),
            (0.6f, Color.Hex(0xFFBE45)),
            (0.95f, Color.Hex(0xFFF6CF))
        );
        return Sheet(Cell, Cell, (point, seed) =>
        {
            var height = Billow(point, seed + 9);
            // Clouds stays within 0 to 1, so the heat is 0.6 to 1.6 times the height. Where the
            // flame first turns solid, at height 0.42, that gives 0.25 to 0.67, red-orange to
            // yellow.
            return heat.Evaluate(height * (0.6f + Clouds(point * 4, seed))).WithAlpha(Step(0, 0.42f, height));
        });
    }

    /// <summary>A sheet of columns of water: jets that fan out from one foot, the tallest in the middle.</summary>
    public static Texture Plumes() => Sheet(Cell, Cell * 2, (point, seed) =>
        {
            var up = (point.Y + 1) / 2;
            // The divisor grows with height, so the edge where across is 1 moves from x = 0.68 at
            // the foot to 0.93 at the top. The noise term bends the jets more the higher they are.
            var across =
                point.X / (0.68f + 0.25f * up)
                + 0.5f * (Clouds(new(point.X * 2.5f, up * 10), seed) - 0.5f) * (0.3f + up);
            var jets = Noise(new(across * 6.5f, up * 1.2f), seed);
            // Height at which the water ends here: 0.76 to 1.06 in the middle, but just 0.44 to
            // 0.61 where across is 0.5.
            var top = 1.06f * MathF.Exp(-MathF.Pow(MathF.Abs(across), 2.6f) * 3.4f) * (0.72f + 0.28f * jets);
            var grain = Clouds(new(across * 9, up * 15), seed + 5);
            // The first factor frays the top, the second fades the foot, and the third clears the
            // sides before the neighbouring variation begins.
            var cover =
                Step(0, 0.2f, top - up - 0.2f * (1 - grain))
                * Step(0.03f, 0.06f, up)
                * Step(1, 0.8f, MathF.Abs(point.X));
            return new(Light(0.84f), Light(0.92f), Light(0.97f), cover * (0.72f + 0.4f * grain));

            float Light(float shadow) =>
                Math.Min(1, shadow + 0.2f * up - 0.16f * across + 0.3f * (grain + jets - 1.05f));
        });

    /// <summary>A sheet of torn spray.</summary>
    public static Texture Spume() =>
        Sheet(Cell, Cell, (point, seed) =>
            Shade(
                1,
                0.8f
                    * Step(
                        0.08f,
                        0.75f,
                        (1 - point.LengthSquared()) * Clouds(point * 3, seed) * (0.6f + 0.7f * Noise(point * 16, seed))
                    )
            )
        );

    public static Texture FoamRing() => Single(128, point =>
        {
            var radius = point.Length() + 0.14f * (Clouds(point * 4, 1) - 0.5f);
            // Peaks at 1 where the noise crosses 0.5, which draws thin, web-like lines.
            var lace = 1 - 2 * MathF.Abs(Clouds(point * 7, 2) - 0.5f);
            // The squared radius lowers the bar for lace towards the rim: the centre needs more
            // than 0.89, radius 0.8 just 0.38.
            return Step(0.92f, 0.78f, radius) * Step(0.62f, 1.1f, lace * 0.7f + 0.55f * radius * radius);
        });

    public static Texture Ring() =>
        Single(256, point =>
            Step(0.98f, 0.955f, point.Length())
            * (0.3f * Step(0.6f, 0.96f, point.Length()) + 0.7f * Step(0.915f, 0.945f, point.Length()))
        );

    /// <summary>
    /// The corners lie farther out than 1, and a negative base with a fractional power would give
    /// NaN, hence the Max.
    /// </summary>
    public static Texture Glow() => Single(64, point => MathF.Pow(Math.Max(0, 1 - point.Length()), 1.8f));

    /// <summary>Solid along its middle, so that it stays bright when it is a pixel wide.</summary>
    public static Texture Streak() => Single(32, point => Step(1, 0.35f, point.Length()));

    /// <summary>
    /// The exponential is 1 on both axes and drops fast between them, which makes four rays: 0.58
    /// at (0.5, 0) but 0.08 at (0.35, 0.35).
    /// </summary>
    public static Texture Star() =>
        Single(64, point =>
            Math.Min(
                1,
                MathF.Pow(Math.Max(0, 1 - point.Length()), 1.4f)
                    * (0.22f + 1.3f * MathF.Exp(-70 * MathF.Abs(point.X * point.Y)))
            )
        );

    /// <summary>Soft across a ribbon and even along it.</summary>
    public static Texture Band() => Single(16, point => Step(1, 0.1f, MathF.Abs(point.Y)));

    /// <summary>A strip that dies away towards both ends.</summary>
    public static Texture Sash() => Single(128, point => Step(1, 0.35f, MathF.Abs(point.X)));

    /// <summary>Drops on glass, dense in the middle, each with a bright lower rim.</summary>
    public static Texture Drops()
    {
        const int Cells = 13;
        return Single(512, point =>
        {
            var place = (point + Vector2.One) * Cells / 2;
            var cell = Vector2.Truncate(place);
            // At whole coordinates Noise returns a bare lattice value, so it serves as a random
            // number per cell.
            var radius =
                0.4f
                * Noise(cell, 1)
                * Step(1.05f, 0.3f, ((cell + new Vector2(0.5f)) * 2 / Cells - Vector2.One).Length());
            // The shift is at most 0.5 - radius each way, so a drop stays inside its cell and a
            // pixel need test no neighbouring cells.
            var centre =
                cell + new Vector2(0.5f) + new Vector2(Noise(cell, 2) - 0.5f, Noise(cell, 3) - 0.5f) * (1 - 2 * radius);
            var within = (place - centre) / Math.Max(radius, 0.001f);
            var drop =
                Step(1, 0.85f, within.Length())
                * (0.25f + 0.7f * Step(0.6f, 1.4f, (within - new Vector2(0, 0.45f)).Length()));
            return Math.Max(drop, 0.45f * Step(1, 0, point.Length()) * Clouds(point * 3, 6));
        });
    }

    /// <summary>Clear in the middle of the screen and ragged towards its edges.</summary>
    public static Texture Vignette() =>
        Single(192, point =>
            Step(
                0.88f,
                1.55f,
                MathF.Pow(MathF.Pow(point.X, 4) + MathF.Pow(point.Y, 4), 0.25f)
                    - 0.1f * point.Y
                    + 0.2f * (Clouds(point * new Vector2(9, 4), 4) - 0.2f)
            )
        );

    private static float Billow(Vector2 point, int seed)
    {
        var lumps = 1 - 2 * MathF.Abs(Noise(point * 2.1f, seed) - 0.5f);
        var dome = 1 - point.LengthSquared();
        // The last factor is zero from the unit circle outwards, which keeps noise from spilling
        // into the next variation.
        return Math.Max(0, dome * (1.25f - 0.32f * lumps) + 0.75f * (Clouds(point * 2.8f, seed + 1) - 0.5f) - 0.22f)
            * Step(0, 0.25f, dome);
    }

    private static Color Shade(float light, float cover) =>
        new(Math.Min(1, light - 0.02f), Math.Min(1, light), Math.Min(1, light + 0.03f), cover);

    /// <summary>
    /// Smooth ramp from 0 to 1. With from above to it falls instead: Step(1, 0.35f, 0.675f) is 0.5.
    /// The two must differ, or the division breaks down.
    /// </summary>
    private static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static float Clouds(Vector2 point, int seed) =>
        0.55f * Noise(point, seed) + 0.3f * Noise(point * 2.1f, seed + 1) + 0.15f * Noise(point * 4.3f, seed + 2);

    private static float Noise(Vector2 point, int seed)
    {
        // Floor, because a plain cast would round negative coordinates towards zero and join two
        // cells into one.
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (u, v) = (Step(0, 1, point.X - x), Step(0, 1, point.Y - y));
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);

        // The masks wrap any index, negative ones too, into 0 to 63. A seed just shifts the
        // window: seed 1 at (0, 0) reads entry 17 * 64 + 29 = 1117.
        float At(int column, int row) => sLattice[((column + seed * 17) & 63) * 64 + ((row + seed * 29) & 63)];
    }

    private static float[] Lattice(Random random) => [.. Enumerable.Range(0, 64 * 64).Select(_ => random.NextSingle())];

    private static Texture Single(int size, Func<Vector2, float> cover) =>
        Finish(Texture.Generate(size, size, (u, v) => Color.White.WithAlpha(cover(new(2 * u - 1, 2 * v - 1)))));

    /// <summary>
    /// The remainder restarts the position in each half: u of 0.1 and 0.6 both give x = -0.6. The
    /// four seeds are 0, 3, 7 and 10.
    /// </summary>
    private static Texture Sheet(int width, int height, Func<Vector2, int, Color> paint) =>
        Finish(
            Texture.Generate(2 * width, 2 * height, (u, v) =>
                paint(new(4 * u % 2 - 1, 4 * v % 2 - 1), 3 * (int)(2 * u) + 7 * (int)(2 * v))
            )
        );

    private static Texture Finish(Texture texture)
    {
        (texture.HasMipmaps, texture.Wrap) = (true, TextureWrap.Clamp);
        return texture;
    }
}
