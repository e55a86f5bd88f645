using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>A seascape for banners and cards, 160 by 90 units, under a sky of the emblem's colour.</summary>
internal static class SceneryPainter
{
    private const float Horizon = 58;

    public static void Paint(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number);
        var sky = emblem.Colour.Mix(Pigments.Navy, 0.45f);
        var haze = emblem.Colour.Mix(new SKColor(0xFFFFD9A0), 0.65f);
        var sun = dice.Next(30, 130);

        easel.Shade(Box(0, 0, 160, 90), sky.Darker(0.5f), sky, haze, haze);
        easel.Glow(sun, 46, 52, haze.Lighter(0.6f).WithAlpha(200));
        easel.Fill(Circle(sun, 46, 4.5f), haze.Lighter(0.85f));
        for (var cloud = 0; cloud < 9; cloud++)
            easel.Fill(Oval(dice.Next(160), dice.Next(12, 44), dice.Next(12, 34), 1.1f), haze.WithAlpha(34));
        Ridge(easel, dice, dice.Next(-30, 0), 80, 20, sky.Mix(haze, 0.5f));
        Ridge(easel, dice, dice.Next(90, 120), 90, 26, sky.Mix(haze, 0.22f));

        easel.Shade(Box(0, Horizon, 160, 32), sky.Mix(haze, 0.3f), sky.Darker(0.45f), sky.Darker(0.75f));
        for (var glint = 0; glint < 70; glint++)
        {
            var depth = dice.NextSingle() * 30;
            var x = sun + (dice.NextSingle() - 0.5f) * (8 + depth * 1.6f);
            easel.Fill(
                Oval(x, Horizon + 0.5f + depth, 1 + depth * 0.14f, 0.2f),
                haze.WithAlpha((byte)(190 - depth * 5))
            );
        }
        Ship(easel, dice.Next(20, 140), 61, 18, sky.Darker(0.35f));
        Ship(easel, sun < 80 ? 106 : 54, 73, 66, sky.Darker(0.82f));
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
        easel.Fill(Oval(x - length * 0.1f, waterline, length * 0.6f, length * 0.012f), SKColors.White.WithAlpha(70));
        easel.Canvas.Save();
        easel.Canvas.Scale(1, 0.55f, x, waterline);
        easel.Placed(x, waterline - length * 0.23f, length, () => easel.Fill(Glyphs.Get("Warship"), colour));
        easel.Canvas.Restore();
    }
}
