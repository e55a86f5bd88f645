/*
 * Computes both seas pixel by pixel from four colours and layered noise, with no image behind
 * them. Paint sends pixels above the horizon to Sky and those below to Sea, which samples Sky
 * again for its reflection, so a change to the sky also shows in the water. The noise depends on
 * position alone, so the pictures come out the same each time.
 */
namespace Tidewake.Art;

/// <summary>The seas behind the result page's ship: a golden evening for a victory, a leaden one for a defeat.</summary>
internal static class ResultSeas
{
    private const int Width = 768;
    private const int Height = 512;
    private const float Horizon = 0.46f;

    [BuiltIn("UI/Texture/BattleResult/VictorySea")]
    private static Texture Victory() =>
        Paint(Color.Hex(0x0E2240), Color.Hex(0x3C5578), Color.Hex(0xFFB45A), Color.Hex(0x0A2B40), sunlight: 1);

    [BuiltIn("UI/Texture/BattleResult/DefeatSea")]
    private static Texture Defeat() =>
        Paint(Color.Hex(0x0A121C), Color.Hex(0x2A3545), Color.Hex(0x9A6A5E), Color.Hex(0x0B1822), sunlight: 0.35f);

    private static Texture Paint(Color zenith, Color cloud, Color glow, Color deep, float sunlight)
    {
        var pixels = new Color32[Width * Height];
        // Each row writes only its own stretch of the array, so the rows can run in parallel
        // without a lock.
        Parallel.For(0, Height, row =>
        {
            for (var column = 0; column < Width; column++)
            {
                // Row 0 is the bottom. x runs from -0.5 to just under 0.5, and y is 0 at the
                // horizon; Sea gets it negated, as a depth below the horizon.
                var (x, y) = ((float)column / Width - 0.5f, (float)row / Height - Horizon);
                pixels[row * Width + column] = (y >= 0 ? Sky(x, y) : Sea(x, -y)).WithAlpha(1);
            }
        });
        return new Texture(Width, Height, pixels);

        Color Sky(float x, float y)
        {
            var air = Color.Lerp(cloud, zenith, MathF.Min(1, y * 2.6f));
            var light = MathF.Exp(-y * 9) * (0.35f + 0.65f * MathF.Exp(-x * x * 7));
            // Dividing by height packs the clouds together towards the horizon, and the added
            // constants prevent division by zero there. Noise below about 0.47 leaves clear sky;
            // 0.8 gives full cloud.
            var clouds = Math.Clamp(Billows(x * 1.2f / (y + 0.16f), 1.4f / (y + 0.08f)) * 3 - 1.4f, 0, 1);
            return Color.Lerp(
                Color.Lerp(air, glow, light),
                Color.Lerp(cloud, glow, MathF.Exp(-y * 5) * 0.7f),
                clouds * 0.55f
            );
        }

        Color Sea(float x, float y)
        {
            var ripple = Billows(x * 5 / (y + 0.05f), 7 / (y + 0.06f));
            var mirrored = Color.Lerp(
                deep,
                Sky(x, y * 0.5f + ripple * 0.1f),
                MathF.Exp(-y * 5) * (0.35f + 0.6f * ripple)
            );
            // The light's path is narrow at the horizon and widens with depth while it fades. Only
            // ripples above 0.5 catch it.
            var path = MathF.Exp(-x * x / (0.004f + y * y * 0.5f) - y * 4);
            return Color.Lerp(mirrored, glow, Math.Clamp(ripple * 4 - 2, 0, 1) * path * sunlight);
        }
    }

    /// <summary>
    /// The weights add up to 1, so the sum stays within 0 to 1 as the thresholds above expect.
    /// </summary>
    private static float Billows(float x, float y) =>
        0.55f * Lumps(x, y) + 0.3f * Lumps(x * 2.1f + 7, y * 2.1f) + 0.15f * Lumps(x * 4.3f, y * 4.3f + 3);

    private static float Lumps(float x, float y)
    {
        // Floor and not a bare cast, since x is negative left of the middle: -0.3 belongs to cell
        // -1, at 0.7 across.
        var (left, foot) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Smooth(x - left), Smooth(y - foot));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), up);

        float At(int right, int above)
        {
            // Hashes the corner's own coordinates, so neighbouring cells agree on a shared corner
            // and no seam shows. The top 16 bits become a value from 0 to 1.
            var hash = unchecked((uint)((left + right) * 374761393 + (foot + above) * 668265263));
            return (unchecked((hash ^ hash >> 13) * 1274126177) >> 16) / 65535f;
        }

        // Flat at both ends, which hides the grid lines between cells: 0.25 becomes about 0.16.
        static float Smooth(float t) => t * t * (3 - 2 * t);
    }
}
