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

    public static void Paint(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number);
        var sky = emblem.Colour.Mix(Pigments.Navy, 0.45f);
        var haze = emblem.Colour.Mix(new SKColor(0xFFFFD9A0), 0.65f);
        var sun = dice.Next(30, 130);

        easel.Shade(Box(0, 0, 160, 90), sky.Darker(0.4f), sky.Mix(haze, 0.2f), haze, haze);
        easel.Glow(sun, 40, 52, haze.Lighter(0.6f).WithAlpha(200));
        easel.Fill(Circle(sun, 40, 4.5f), haze.Lighter(0.85f));
        for (var cloud = 0; cloud < 9; cloud++)
            easel.Fill(Oval(dice.Next(160), dice.Next(10, 38), dice.Next(12, 34), 1.1f), haze.WithAlpha(34));
        Ridge(easel, dice, dice.Next(-30, 0), 80, 20, sky.Mix(haze, 0.5f));
        Ridge(easel, dice, dice.Next(90, 120), 90, 26, sky.Mix(haze, 0.22f));

        easel.Shade(Box(0, Horizon, 160, 90 - Horizon), sky.Mix(haze, 0.3f), sky.Darker(0.45f), sky.Darker(0.75f));
        for (var glint = 0; glint < 70; glint++)
        {
            var depth = dice.NextSingle() * 30;
            var x = sun + (dice.NextSingle() - 0.5f) * (8 + depth * 1.6f);
            easel.Fill(
                Oval(x, Horizon + 0.5f + depth, 1 + depth * 0.14f, 0.2f),
                haze.WithAlpha((byte)(190 - depth * 5))
            );
        }
        Ship(easel, dice.Next(20, 140), Horizon + 2, 20, sky.Darker(0.35f));
        Ship(easel, sun < 80 ? 106 : 54, Horizon + 9, 74, sky.Darker(0.82f));
    }

    private static void Ridge(Easel easel, Random dice, float left, float width, float height, SKColor colour)
    {
        var outline = $"M{left} {Horizon + 1}";
        for (var t = 0.04f; t < 1; t += 0.04f)
            outline +=
                $"L{left + t * width} {Horizon - MathF.Sin(t * MathF.PI) * height * (0.55f + dice.NextSingle() * 0.22f)}";
        easel.Shade($"{outline}L{left + width} {Horizon + 1}Z", colour.Darker(0.15f), colour.Lighter(0.08f));
    }

    private static void Ship(Easel easel, float x, float waterline, float length, SKColor colour)
    {
        easel.Fill(Oval(x - length * 0.1f, waterline, length * 0.6f, length * 0.007f), SKColors.White.WithAlpha(70));
        easel.Canvas.Save();
        easel.Canvas.Translate(x, waterline);
        easel.Canvas.Scale(length / 100);
        easel.Shadow(Box(-46, 0, 92, 4), 2, 0, 110);
        easel.Fill(Hull, colour);
        easel.Stroke(Spars, colour, 0.55f);
        easel.Stroke(Rigging, colour.WithAlpha(120), 0.15f);
        easel.Fill("M48 0.3Q46 -1.8 40 -0.4L20 0.4Z", SKColors.White.WithAlpha(150));
        easel.Canvas.Restore();
    }
}
