namespace Tidewake.Art.Ships;

/// <summary>Planks, plates, portholes and windows: four tiling patterns, one in each channel of a texture.</summary>
internal static class Patterns
{
    public const int Width = 256;
    public const int Height = 64;

    /// <summary>A tile is one storey high and this many long.</summary>
    private const float TileLength = 4;

    public static Color32[] Pixels { get; } =
    [.. Enumerable.Range(0, Width * Height).Select(i => (Color32)Shades(i % Width, i / Width))];

    public static Vector4 Weights(Pattern pattern) =>
        pattern switch
        {
            Pattern.Planks => Vector4.UnitX,
            Pattern.Plates or Pattern.DeckPlates => Vector4.UnitY,
            Pattern.Portholes => Vector4.UnitZ,
            Pattern.Windows => Vector4.UnitW,
            _ => Vector4.Zero,
        };

    /// <param name="pattern">Decks and plating are laid out by place, the rest along the wall.</param>
    /// <param name="point">In storeys.</param>
    /// <param name="alongBand">The distance round the wall, and 0 at its foot to 1 at its top.</param>
    public static Vector2 Coordinates(Pattern pattern, Vector3 point, Vector2 alongBand) =>
        pattern switch
        {
            Pattern.Planks or Pattern.DeckPlates => new(point.Z / TileLength / 2, point.X / 2),
            Pattern.Plates => new(point.Z / TileLength / 2, point.Y / 1.5f),
            _ => new(alongBand.X / TileLength, alongBand.Y),
        };

    /// <summary>What the patterns leave of a surface's brightness at a place.</summary>
    public static float Brightness(Vector2 uv, Vector4 weights)
    {
        var texel =
            (Maths.FloorToInt(uv.Y * Height) & Height - 1) * Width + (Maths.FloorToInt(uv.X * Width) & Width - 1);
        return 1 - Vector4.Dot(Vector4.One - ((Color)Pixels[texel]).ToVector4(), weights);
    }

    private static Color Shades(int x, int y) => new(Plank(x, y), Plate(x, y), Porthole(x, y), Window(x, y));

    private static float Plank(int x, int y)
    {
        var (strake, along) = (y / 8, (x + y / 8 * 88) % Width);
        return y % 8 == 0 ? 0.7f
            : along % 128 == 0 ? 0.76f
            : 1 - 0.13f * Grain(strake, along / 128);
    }

    private static float Plate(int x, int y)
    {
        var along = (x + y / 32 * 32) % Width;
        var streak = 0.035f * Grain(x / 3, 9);
        return (y % 32 == 0 || along % 64 == 0 ? 0.86f : 1 - 0.05f * Grain(y / 32, along / 64)) - streak;
    }

    private static float Porthole(int x, int y)
    {
        // Three in a row, then a blank plate.
        var offset = new Vector2(x % 64 - 32, y - 36);
        var glass = x < 192 ? Maths.Clamp01(6 - offset.Length()) : 0;
        var stain = x < 192 && offset.Y < 0 ? 0.07f * Maths.Clamp01(1 - MathF.Abs(offset.X) / 5) * y / 36 : 0;
        return 1 - 0.62f * glass - stain - 0.03f * Grain(x / 4, 3);
    }

    private static float Window(int x, int y) => y is >= 24 and < 54 && x % 32 >= 5 ? 0.16f + 0.26f * (54 - y) / 30 : 1;

    private static float Grain(int a, int b) => ((uint)(a * 7919 + b * 104729 + 13) * 2654435761u >> 24) / 255f;
}
