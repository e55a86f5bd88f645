namespace Tidewake.Art.World;

/// <summary>The few tiles that all water, land and high cloud are made of.</summary>
internal static class WorldTextures
{
    private const int Side = 256;

    /// <summary>Slopes in red and green, height in blue, and a lace of foam in alpha.</summary>
    public static Texture Waves => field ??= Tile(nameof(Waves), MakeWaves);

    /// <summary>The same, a mipmap sharper than its size on screen asks for: ripples stay crisp far out.</summary>
    public static Texture CrispWaves =>
        field ??= new Texture(Waves.Width, Waves.Height, Waves.Pixels)
        {
            Name = nameof(CrispWaves),
            Wrap = TextureWrap.Repeat,
            HasMipmaps = true,
            MipBias = -1,
        };

    /// <summary>
    /// The same without mipmaps, for the gusts of a port's water: seen from its quay they stand magnified over nearly
    /// all of it, so their levels would change a pixel by a few of 255 at most, and a software renderer reads a picture
    /// without levels at about half the cost. Out at sea they reach the horizon, where they need the levels.
    /// </summary>
    public static Texture CalmGusts =>
        field ??= new Texture(Waves.Width, Waves.Height, Waves.Pixels)
        {
            Name = nameof(CalmGusts),
            Wrap = TextureWrap.Repeat,
        };

    /// <summary>Slopes in red and green, blotches in blue, and specks in alpha.</summary>
    public static Texture Grain => field ??= Tile(nameof(Grain), MakeGrain);

    /// <summary>
    /// The same without mipmaps, for the high cloud overhead. Seen from below, it is magnified everywhere but close to
    /// the horizon, where the sky fades it out, so its levels would change a pixel by a level or two of 255 at most;
    /// and a software renderer reads a picture without levels at about half the cost.
    /// </summary>
    public static Texture HighCloud =>
        field ??= new Texture(Grain.Width, Grain.Height, Grain.Pixels)
        {
            Name = nameof(HighCloud),
            Wrap = TextureWrap.Repeat,
        };

    /// <summary>White, fading out towards both ends of v.</summary>
    public static Texture SoftBand =>
        field ??= Paint(1, 32, (_, v) => Color.White.WithAlpha(MathF.Pow(float.SinPi(v), 2)));

    /// <summary>Noise in about [-1, 1] that repeats with u and v.</summary>
    public static float Noise(float u, float v, int cells, int octaves, float roughness = 0.55f)
    {
        var (sum, weight) = (0f, 0.6f);
        for (var octave = 0; octave < octaves; octave++, cells *= 2, weight *= roughness)
        {
            var (x, y) = (u * cells + octave * 0.37f, v * cells + octave * 0.61f);
            var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            var (s, t) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
            sum +=
                weight
                * float.Lerp(
                    float.Lerp(Corner(column, row, cells), Corner(column + 1, row, cells), s),
                    float.Lerp(Corner(column, row + 1, cells), Corner(column + 1, row + 1, cells), s),
                    t
                );
        }
        return sum;
    }

    /// <summary>As <see cref="Texture.Generate"/>, with mipmaps.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> paint)
    {
        var texture = Texture.Generate(width, height, paint);
        texture.HasMipmaps = true;
        return texture;
    }

    private static Texture Tile(string name, Func<Texture> make)
    {
        var tile = PictureCache.Fetch(name, make, hasMipmaps: true);
        (tile.Name, tile.Wrap) = (name, TextureWrap.Repeat);
        return tile;
    }

    private static float Corner(int column, int row, int cells) =>
        LandNoise.At((column + cells) % cells, (row + cells) % cells, cells);

    // Trains of waves that each fit the tile a whole number of times, most of them running with the wind.
    private static Texture MakeWaves()
    {
        var dice = new Random(7);
        var heights = new float[Side * Side];
        var profile = new float[Side];
        for (var train = 0; train < 220; train++)
        {
            var count = 2.5f * MathF.Pow(19, train / 220f);
            var (sin, cos) = MathF.SinCos((dice.NextSingle() + dice.NextSingle() - 1) * 1.9f);
            var (alongX, alongY, start) = (
                Maths.RoundToInt(count * sin),
                Maths.RoundToInt(count * cos),
                dice.Next(Side)
            );
            for (var i = 0; i < Side; i++)
                profile[i] = MathF.Sin(MathF.Tau * i / Side) / MathF.Pow(count, 1.2f);
            for (var i = 0; i < heights.Length; i++)
                heights[i] += profile[(i % Side * alongX + i / Side * alongY + start) & (Side - 1)];
        }
        // Crests are sharper than troughs.
        var highest = heights.Max();
        return Relief(
            Array.ConvertAll(heights, height => height / highest + 0.3f * height * height / (highest * highest)),
            3.2f,
            (u, v) => 1 - 2.4f * MathF.Abs(Noise(u, v, 12, 4, 0.7f))
        );
    }

    private static Texture MakeGrain()
    {
        var heights = new float[Side * Side];
        Parallel.For(0, heights.Length, i =>
            heights[i] = Noise((float)(i % Side) / Side, (float)(i / Side) / Side, 5, 6)
        );
        return Relief(heights, 3.5f, (u, v) => 0.5f + 0.5f * Noise(u, v, 32, 3, 0.8f));
    }

    private static Texture Relief(float[] heights, float steepness, Func<float, float, float> alpha)
    {
        return Paint(Side, Side, (u, v) =>
        {
            var (x, y) = ((int)(u * Side), (int)(v * Side));
            var slope = new Vector2(At(x + 1, y) - At(x - 1, y), At(x, y + 1) - At(x, y - 1)) * steepness / 2;
            return new Color(0.5f + slope.X, 0.5f + slope.Y, 0.5f + At(x, y) / 2, alpha(u, v));
        });

        float At(int x, int y) => heights[(y & (Side - 1)) * Side + (x & (Side - 1))];
    }
}
