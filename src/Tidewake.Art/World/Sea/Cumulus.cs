/*
 * Paints a strip of cumulus clouds once and keeps it as a texture that repeats round the horizon.
 * Paint scatters puffs in heaps, and AddPuff sums them into two arrays, thickness and daylight
 * weighted by thickness. Shade then turns those sums into the channels of each pixel, reading them
 * through Sample. Columns wrap by a bit mask all through, so Width must stay a power of two.
 */
namespace Tidewake.Art.World;

/// <summary>Half the horizon's heaped clouds: which way they face in red, their daylight in green, their density in alpha.</summary>
internal static class Cumulus
{
    private const int Width = 2048;
    private const int Height = 256;
    private const int Heaps = 34;

    public static Texture Panorama => field ??= Load();

    private static Texture Load()
    {
        // Wrapping and mipmaps are set after the fetch, so they hold whether the picture was
        // painted now or came from the cache.
        var panorama = PictureCache.Fetch(nameof(Cumulus), Paint);
        (panorama.Wrap, panorama.HasMipmaps) = (TextureWrap.Repeat, false);
        return panorama;
    }

    private static Texture Paint()
    {
        var (thickness, daylight) = (new float[Width * Height], new float[Width * Height]);
        // The fixed seed repeats the same sky. Each heap draws 281 numbers, one for its size and
        // four for each of 70 puffs, so one draw more or less changes every later heap.
        var dice = new Random(11);
        for (var heap = 0; heap < Heaps; heap++)
        {
            // The nearer a cloud, the higher it stands in the picture and the larger it is.
            var nearness = MathF.Pow((float)heap / Heaps, 2.6f);
            // Steps of 0.618 of the width keep successive heaps apart: heap 1 stands at column
            // 1265 and heap 2 at 483.
            var foot = new Vector2(heap * 0.618f % 1 * Width, 9 + nearness * 125);
            var size = (15 + nearness * 34) * (0.6f + dice.NextSingle() * 0.9f);
            for (var puff = 0; puff < 70; puff++)
            {
                // Two draws summed crowd the puffs towards the middle. Halfway out, room is 0.29,
                // so a puff's middle rises at most a third of the heap's size there.
                var across = dice.NextSingle() + dice.NextSingle() - 1;
                var room = MathF.Pow(1 - MathF.Abs(across), 1.8f);
                var middle = foot + new Vector2(across * 3.4f, dice.NextSingle() * room * 1.15f) * size;
                AddPuff(
                    thickness,
                    daylight,
                    middle,
                    size * (0.13f + 0.3f * dice.NextSingle() * (0.3f + room)),
                    foot.Y,
                    size
                );
            }
        }
        return WorldTextures.Paint(Width, Height, (u, v) => Shade(thickness, daylight, u, v));
    }

    private static void AddPuff(
        float[] thickness,
        float[] daylight,
        Vector2 middle,
        float radius,
        float foot,
        float size
    )
    {
        // Rows are cut off at the picture's edges, but columns run over them and wrap: -3 lands in
        // column 2045.
        for (var y = (int)MathF.Max(0, middle.Y - radius); y < MathF.Min(Height, middle.Y + radius); y++)
        for (var x = (int)(middle.X - radius * 1.3f); x < middle.X + radius * 1.3f; x++)
        {
            var inside = 1 - new Vector2((x - middle.X) / 1.3f, y - middle.Y).LengthSquared() / (radius * radius);
            // The second factor flattens the base: with foot 30 and size 20 it climbs from 0 at
            // row 27.2 to 1 at row 32.
            var weight = MathF.Max(inside, 0) * Maths.InverseLerp(foot - size * 0.14f, foot + size * 0.1f, y);
            var i = y * Width + (x & (Width - 1));
            thickness[i] += weight * weight;
            daylight[i] += weight * weight * (0.22f + 0.75f * (y - foot) / size + 0.4f * (y - middle.Y) / radius);
        }
    }

    private static Color Shade(float[] thickness, float[] daylight, float u, float v)
    {
        var (x, y) = (u * Width, v * Height);
        // Thickness is a sum of squares, so zero means that no puff reaches here. The rows 5 above
        // and below are tested too, because the noise may pull cloud in from them.
        if (Sample(thickness, x, y) + Sample(thickness, x, y - 5) + Sample(thickness, x, y + 5) == 0)
            return new Color(0.5f, 0.6f, 0, 0);
        // The picture is eight times as wide as high, so v is divided by 8 to keep the noise from
        // being stretched.
        x += 7 * WorldTextures.Noise(u, v / 8, 128, 3, 0.7f);
        y += 5 * WorldTextures.Noise(u + 0.5f, v / 8 + 0.5f, 128, 3, 0.7f);
        var depth = Sample(thickness, x, y);
        var facing = (Sample(thickness, x - 4, y) - Sample(thickness, x + 4, y)) / (depth + 1);
        // Dividing by the thickness yields the puffs' average daylight. The small terms avoid a
        // division by zero and give 0.03 / 0.05 = 0.6 in clear sky, the same green as the early
        // return.
        var light = (Sample(daylight, x, y) + 0.03f) / (depth + 0.05f);
        return new Color(0.5f + facing * 0.4f, light, 0, 1 - MathF.Exp(-depth * 2.6f));
    }

    private static float Sample(float[] values, float x, float y)
    {
        // The row stops at Height - 2 so that the next one exists, and the clamped fraction holds
        // the edge rows beyond the picture. Floor rather than a cast keeps the blend right for
        // negative columns: -0.25 mixes a quarter of column 2047 with three quarters of column 0.
        var (column, row) = ((int)MathF.Floor(x), Math.Clamp((int)y, 0, Height - 2));
        return float.Lerp(Along(row), Along(row + 1), Maths.Clamp01(y - row));

        float Along(int line) =>
            float.Lerp(
                values[line * Width + (column & (Width - 1))],
                values[line * Width + ((column + 1) & (Width - 1))],
                x - column
            );
    }
}
