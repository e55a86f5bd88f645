/*
 * Paints a flag in layers clipped to the cloth: shaded field, division, glyph, folds and a pale
 * edge. The emblem's number picks both the division and the trim's colour, so the same number
 * gives the same layout.
 */
using SkiaSharp;
using static Tidewake.Art.Icons.Easel;

namespace Tidewake.Art.Icons;

/// <summary>Ensigns of invented nations, 120 by 80 units: the number picks the division of the field.</summary>
internal static class FlagPainter
{
    /// <summary>
    /// X, Y and Size place the glyph where its division leaves room.
    /// </summary>
    private static readonly (string Division, float X, float Y, float Size)[] Designs =
    [
        ("M0 58Q15 48 30 58T60 58T90 58T120 58V68Q105 78 90 68T60 68T30 68T0 68Z", 60, 28, 42),
        ("M0 0L30 40L0 80H16L46 40L16 0Z", 80, 40, 50),
        ("M0 0H120L106 10H14V70H106L120 80H0Z", 64, 40, 48),
        ("M0 80V66L20 54L40 66L60 54L80 66L100 54L120 66V80Z", 60, 28, 42),
        ("M70 80L104 0H114L80 80ZM88 80L120 5V18L94 80Z", 40, 38, 50),
        ("M0 0H22L34 10L22 20L34 30L22 40L34 50L22 60L34 70L22 80H0Z", 76, 40, 50),
        ("M0 0H34L0 34ZM120 0H86L120 34ZM0 80H34L0 46ZM120 80H86L120 46Z", 60, 40, 52),
    ];

    public static void Paint(Easel easel, Emblem emblem)
    {
        // The number must not be negative, as it indexes the designs. With seven designs and two
        // trims, 14 numbers in a row all differ; 9 gives the third design in gold.
        var (division, x, y, size) = Designs[emblem.Number % Designs.Length];
        var trim = emblem.Number % 2 == 0 ? Pigments.Ivory : Pigments.Gold;
        var cloth = Box(0, 0, 120, 80, 3);
        easel.Within(cloth, () =>
        {
            easel.Shade(cloth, emblem.Colour.Darker(0.15f), emblem.Colour.Darker(0.45f));
            easel.Fill(division, trim);
            if (emblem.Glyph != "")
                easel.Placed(x, y, size, () => easel.Fill(Glyphs.Get(emblem.Glyph), Pigments.Ivory));
            // Nothing is painted over these shadows, so they show as soft folds.
            easel.Shadow("M30 -10H44L28 90H14ZM92 -10H104L88 90H76Z", 6, 0, 55);
            easel.Stroke(cloth, SKColors.White.WithAlpha(60), 2);
        });
    }
}
