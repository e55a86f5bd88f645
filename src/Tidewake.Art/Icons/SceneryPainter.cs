using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>A seascape for banners and cards, 160 by 90 units, under a sky of the emblem's colour.</summary>
internal static class SceneryPainter
{
    private const float Horizon = 52;

    // 100 units long, with the middle of its waterline at the origin.
    private const string Hull =
        "M-49 -3.4L12 -3.8Q36 -4.2 51 -6.2L47 0H-47.5Z"
        + "M-39 -3v-2.6l1 -0.8h5.5v3.4ZM-31 -3v-4.4l1 -0.8h5.5v5.2ZM31 -3v-4.2h5.5l1 0.9v3.3ZM23 -3v-6h5.5l1 0.9v5.1Z"
        + "M-23 -3v-4.5h3v-2.5h4v2.5h22v-3.5h3v-4h1v-3h3.6v2h2v2.6h1.6v2.4h2.8v3h2v5Z"
        + "M-11 -7l-0.8 -7h4.4l1 7ZM-2 -7l-0.8 -8h4.6l1 8Z";
    private const string Spars =
        "M-38 -5.6l-7 -0.9M-30 -7.4l-7 -1.1M37 -6.3l7.5 -1.4M29 -8.1l7.5 -1.7"
        + "M11.4 -18v-7M9 -22h4.8M9.6 -18.6h4.6M-18 -10v-10M-20 -17h4M-18 -16l2 8";
    private const string Rigging = "M50 -6.4L11.4 -24L-18 -19.6L-48 -3.6";

    private static readonly SKColor Sunlight = new(0xFFFFC47A);

    public static void Paint(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number);
        var sky = emblem.Colour.Mix(Pigments.Navy, 0.55f);
        var haze = emblem.Colour.Mix(Sunlight, 0.8f);
        var sun = dice.Next(2) == 0 ? dice.Next(36, 56) : dice.Next(104, 124);

        easel.Shade(Box(0, 0, 160, Horizon + 1), sky.Darker(0.6f), sky.Darker(0.15f), sky.Mix(haze, 0.35f), haze);
        easel.Glow(sun, 45, 64, haze.Lighter(0.15f).WithAlpha(170));
        easel.Glow(sun, 45, 16, haze.Lighter(0.8f));
        easel.Fill(Circle(sun, 45, 2.8f), haze.Lighter(0.95f));
        Clouds(easel, dice, sky, haze);
        Ridge(easel, dice, dice.Next(-44, -28), 70, 13, sky.Mix(haze, 0.5f));
        Ridge(easel, dice, dice.Next(-50, -36), 64, 9, sky.Mix(haze, 0.2f));
        Ridge(easel, dice, dice.Next(122, 132), 76, 17, sky.Mix(haze, 0.4f));
        Ridge(easel, dice, dice.Next(134, 142), 64, 12, sky.Darker(0.15f));
        Sea(easel, dice, sun, sky, haze);

        var side = sun < 80 ? 1 : -1;
        Ship(easel, sun - side * 17, Horizon + 1.4f, 15, sky.Darker(0.2f));
        Ship(easel, sun + side * 9, Horizon + 3, 23, sky.Darker(0.5f));
        Ship(easel, 80 + side * 28, Horizon + 13, 80, Pigments.Navy.Darker(0.7f));
    }

    private static float Between(Random dice, float low, float high) => low + dice.NextSingle() * (high - low);

    private static void Smudge(Easel easel, float x, float y, float rx, float ry, float blur, SKColor colour)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            Color = colour,
            MaskFilter = softness,
            IsAntialias = true,
        };
        easel.Canvas.DrawOval(x, y, rx, ry, paint);
    }

    // Banks of puffs, lit from below, that flatten towards the horizon.
    private static void Clouds(Easel easel, Random dice, SKColor sky, SKColor haze)
    {
        for (var bank = 0; bank < 14; bank++)
        {
            var (x, y) = (Between(dice, 0, 160), Between(dice, 14, 44));
            var size = (Horizon - y) / 22;
            var lit = sky.Mix(haze, y / Horizon).Lighter(0.2f).WithAlpha(70);
            for (var puff = 0; puff < 9; puff++)
            {
                var (px, py, width) = (
                    x + Between(dice, -16, 16),
                    y + Between(dice, -1.4f, 1.4f) * size,
                    Between(dice, 4, 12)
                );
                Smudge(easel, px, py + size * 0.6f, width, size * 0.6f, size * 0.4f, lit);
                Smudge(easel, px, py, width * 0.8f, size * 0.8f, size * 0.5f, sky.Darker(0.2f).WithAlpha(44));
            }
        }
    }

    private static void Ridge(Easel easel, Random dice, float left, float width, float height, SKColor colour)
    {
        var outline = $"M{left} {Horizon + 1}";
        var phase = Between(dice, 0, 6);
        for (var t = 0.01f; t < 1; t += 0.01f)
        {
            var crags =
                0.75f
                + 0.14f * MathF.Sin(t * 17 + phase)
                + 0.07f * MathF.Sin(t * 43 + phase * 2)
                + Between(dice, 0, 0.04f);
            outline += $"L{left + t * width} {Horizon - MathF.Sin(t * MathF.PI) * height * crags}";
        }
        easel.Shade($"{outline}L{left + width} {Horizon + 1}Z", colour.Darker(0.2f), colour.Lighter(0.06f));
    }

    // Wavelets grow with their nearness, and catch the light the more the closer they lie to the sun's path.
    private static void Sea(Easel easel, Random dice, float sun, SKColor sky, SKColor haze)
    {
        easel.Shade(
            Box(0, Horizon, 160, 90 - Horizon),
            sky.Mix(haze, 0.25f),
            sky.Darker(0.35f),
            sky.Darker(0.6f),
            sky.Darker(0.8f)
        );
        Smudge(easel, sun, Horizon + 11, 6, 12, 4, haze.WithAlpha(110));
        using var paint = new SKPaint { IsAntialias = true };
        for (var wavelet = 0; wavelet < 5000; wavelet++)
        {
            var depth = MathF.Pow(dice.NextSingle(), 2.2f) * (90 - Horizon);
            var x = Between(dice, 0, 160);
            var shine = MathF.Exp(-MathF.Pow((x - sun) / (4 + depth * 0.45f), 2)) * (1 - depth / 44);
            paint.Color =
                wavelet % 2 == 0
                    ? haze.Lighter(shine * 0.6f).WithAlpha((byte)(14 + shine * 220))
                    : sky.Darker(0.8f).WithAlpha(34);
            easel.Canvas.DrawOval(
                x,
                Horizon + 0.1f + depth,
                Between(dice, 0.4f, 1) * (0.8f + depth * 0.13f),
                0.04f + depth * 0.005f,
                paint
            );
        }
    }

    private static void Ship(Easel easel, float x, float waterline, float length, SKColor colour)
    {
        easel.Canvas.Save();
        easel.Canvas.Translate(x, waterline);
        easel.Canvas.Scale(length / 100);
        for (var puff = 1; puff < 14; puff++)
            Smudge(
                easel,
                -2 - puff * 3.4f,
                -15 - MathF.Sqrt(puff) * 2.6f,
                2 + puff * 0.5f,
                0.9f + puff * 0.16f,
                0.9f + puff * 0.1f,
                colour.WithAlpha((byte)(84 - puff * 6))
            );
        Smudge(easel, -52, 0.4f, 44, 0.45f, 0.4f, SKColors.White.WithAlpha(60));

        easel.Canvas.Save();
        easel.Canvas.Scale(1, -0.6f);
        easel.Shadow(Hull, 0.9f, 0, 120);
        easel.Canvas.Restore();

        easel.Shade(Hull, colour.Lighter(0.12f), colour);
        easel.Stroke(Spars, colour, 0.45f);
        easel.Stroke(Rigging, colour.WithAlpha(120), 0.1f);
        for (var porthole = -40; porthole < 42; porthole += 4)
            easel.Fill(Circle(porthole, -2.2f, 0.16f), Sunlight.WithAlpha(170));
        easel.Fill(Box(9.4f, -14.2f, 4.6f, 0.4f), Sunlight.WithAlpha(200));
        Smudge(easel, 43, -0.2f, 5.5f, 0.7f, 0.35f, SKColors.White.WithAlpha(170));
        Smudge(easel, 0, 0.15f, 47, 0.2f, 0.2f, SKColors.White.WithAlpha(90));
        easel.Canvas.Restore();
    }
}
