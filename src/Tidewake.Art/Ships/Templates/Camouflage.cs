namespace Tidewake.Art.Ships;

/// <summary>The paints' textures. One tile covers three units of a hull's length and half that of its height.</summary>
internal static class Camouflage
{
    private static readonly Dictionary<string, Func<float, float, Color>> sSchemes = new()
    {
        // Darker and bluer than any nation's own greys, so that it shows on every hull.
        ["grey"] = (u, v) =>
            Color.Hex(
                v < 0.13f + 0.025f * MathF.Sin(u * 2 * MathF.Tau) ? 0x2C3540u
                : v < 0.16f + 0.025f * MathF.Sin(u * 2 * MathF.Tau) ? 0x8E9BA6u
                : 0x55626Fu
            ),
        ["dazzle"] = Dazzle,
        ["splinter"] = (u, v) => Pick(Shard(u, v, 5, 5).Number, 0x39424A, 0x8A959C, 0xCDD2D2, 0x5D6E6A),
        ["ice"] = (u, v) => Pick(Shard(u + v, v, 6, 7).Number, 0xF0F5F7, 0xA9D2E4, 0xE0EAEE, 0x6DA5C6),
        ["dune"] = (u, v) =>
            Pick(
                Maths.FloorToInt(v * 12 + 1.3f * MathF.Sin(u * 3 * MathF.Tau + v * 2 * MathF.Tau) + 12),
                0xD9BE86,
                0xA87C48,
                0xE8DAB4,
                0x7E6444
            ),
        ["midnight"] = (u, v) => Pick(Shard(u + v, v, 3, 6).Number, 0x1C2740, 0x2B3A5E, 0x141B2C, 0x45527C),
        ["review"] = (_, v) =>
            Color.Hex(
                v < 0.075f ? 0x1F3564u
                : v < 0.09f ? 0xE0AE3Eu
                : v < 0.42f ? 0xF4F2EAu
                : 0xE2C486
            ),
        ["ember"] = (u, v) =>
            Color.Lerp(Color.Hex(0xFF8A28), Color.Hex(0x2A2426), Shard(u, v, 8, 6).ToEdge * 12 - 0.3f),
    };

    /// <summary>The colour of a paint at a point of its tile, from 0 to 1 each way; null for a name that is no paint.</summary>
    public static Func<float, float, Color>? SchemeOf(string name) => sSchemes.GetValueOrDefault(name);

    [BuiltIn(GlobalDefine.SHIPPAINT_BASE_PATH + "*")]
    private static Texture? Hull(string name)
    {
        if (!sSchemes.TryGetValue(name, out var scheme))
            return null;
        var texture = Texture.Generate(512, 256, scheme);
        (texture.Wrap, texture.HasMipmaps) = (TextureWrap.Repeat, true);
        return texture;
    }

    [BuiltIn(GlobalDefine.GUNPAINT_BASE_PATH + "*")]
    private static Texture? Guns(string name) => BuiltInAssets.Load<Texture>(GlobalDefine.SHIPPAINT_BASE_PATH + name);

    /// <summary>Each shard is filled with stripes that run a way of their own.</summary>
    private static Color Dazzle(float u, float v)
    {
        var number = Shard(u, v, 4, 2).Number;
        var (sin, cos) = MathF.SinCos(0.5f + number % 7 * 0.33f);
        var stripe = Maths.FloorToInt((u * cos + v * sin / 2) * (13 + number % 3 * 5) + 40);
        return stripe % 2 == 0 ? Color.Hex(0xE9ECEA) : Pick(number, 0x20262E, 0x3F6484, 0x20262E);
    }

    private static Color Pick(int number, params ReadOnlySpan<uint> colours) =>
        Color.Hex(colours[number % colours.Length]);

    /// <summary>Which of a tiling scatter of points is nearest, and about how far away the next one's ground begins.</summary>
    private static (int Number, float ToEdge) Shard(float u, float v, int across, int up)
    {
        var point = new Vector2(u * across, v * up);
        var (nearest, second, number) = (float.MaxValue, float.MaxValue, 0);
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        {
            var hash = (uint)((x + across) % across * 31 + (y + up) % up * 977 + 5) * 2654435761u;
            hash = (hash ^ hash >> 15) * 2246822519u;
            var distance = Vector2.Distance(point, new(x + (hash >> 24) / 255f, y + (hash >> 16 & 255) / 255f));
            if (distance < nearest)
                (nearest, second, number) = (distance, nearest, (int)(hash >> 8 & 255));
            else
                second = MathF.Min(second, distance);
        }
        return (number, second - nearest);
    }
}
