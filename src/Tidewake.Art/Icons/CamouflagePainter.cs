using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>A swatch of dazzle paint, in a square of 100 units.</summary>
internal static class CamouflagePainter
{
    public static void Paint(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number);
        var tint = emblem.Colour.Mix(Pigments.Parse("steel"), 0.4f);
        SKColor[] shades = [tint.Lighter(0.6f), tint.Darker(0.65f), tint, tint.Darker(0.35f)];
        var swatch = Box(5, 5, 90, 90, 12);
        easel.Shadow(swatch, 1.3f, 1.2f);
        easel.Within(swatch, () =>
        {
            var bend = emblem.Number % 2 == 0 ? 'L' : 'Q';
            for (int band = 0, x = -70; x < 130; band++, x += dice.Next(9, 22))
                easel.Fill(
                    $"M{x + 30} 0{bend}{x + dice.Next(-25, 45)} {dice.Next(25, 75)} {x - 20} 100H200V0Z",
                    shades[band % shades.Length]
                );
            easel.Shade(swatch, SKColors.White.WithAlpha(30), Pigments.Ink.WithAlpha(70));
            easel.Stroke(swatch, tint.Lighter(0.5f), 4);
        });
    }
}
