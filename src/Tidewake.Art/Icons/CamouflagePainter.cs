using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>
/// A swatch of paint, in a square of 100 units: the paint's own pattern as it lies on a hull, from the waterline up,
/// or the bare hull's greys for no paint. A name that is no paint gets a dazzle of the emblem's colour.
/// </summary>
internal static class CamouflagePainter
{
    /// <summary>Of the paint's tile, the share of its length and of its height that a swatch shows.</summary>
    private const float Length = 0.9f;
    private const float Height = 0.62f;

    private const int Samples = 128;
    private const string NoPaint = "_000";

    // A hull as it is built, its sides darker than its upper works.
    private static readonly Func<float, float, Color> sBare = (_, v) =>
        Color.Hex(
            v < 0.08f ? 0x3A4048u
            : v < 0.38f ? 0x7A8088u
            : 0x979DA4u
        );

    public static void Paint(Easel easel, Emblem emblem)
    {
        var name = Path.GetFileName(emblem.Name);
        var scheme = Camouflage.SchemeOf(name) ?? (name.EndsWith(NoPaint, StringComparison.Ordinal) ? sBare : null);
        var swatch = Box(5, 5, 90, 90, 12);
        easel.Shadow(swatch, 1.3f, 1.2f);
        easel.Within(swatch, () =>
        {
            if (scheme != null)
                Pattern(easel, scheme);
            else
                Dazzle(easel, emblem);
            easel.Shade(swatch, SKColors.White.WithAlpha(30), Pigments.Ink.WithAlpha(70));
            easel.Stroke(swatch, SKColors.White.WithAlpha(90), 4);
        });
    }

    private static void Pattern(Easel easel, Func<float, float, Color> scheme)
    {
        using var bitmap = new SKBitmap(Samples, Samples, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < Samples; y++)
        for (var x = 0; x < Samples; x++)
        {
            Color32 colour = scheme((x + 0.5f) / Samples * Length, (1 - (y + 0.5f) / Samples) * Height);
            bitmap.SetPixel(x, y, new SKColor(colour.R, colour.G, colour.B));
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        easel.Canvas.DrawImage(
            image,
            SKRect.Create(5, 5, 90, 90),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
            paint
        );
    }

    private static void Dazzle(Easel easel, Emblem emblem)
    {
        var dice = new Random(emblem.Number);
        var tint = emblem.Colour.Mix(Pigments.Parse("steel"), 0.4f);
        SKColor[] shades = [tint.Lighter(0.6f), tint.Darker(0.65f), tint, tint.Darker(0.35f)];
        var bend = emblem.Number % 2 == 0 ? 'L' : 'Q';
        for (int band = 0, x = -70; x < 130; band++, x += dice.Next(9, 22))
            easel.Fill(
                $"M{x + 30} 0{bend}{x + dice.Next(-25, 45)} {dice.Next(25, 75)} {x - 20} 100H200V0Z",
                shades[band % shades.Length]
            );
    }
}
