/*
 * Holds the palette shared by the icon painters and looks colours up by name for the table,
 * ignoring case. Names outside the dictionary go to SKColor.Parse, which throws on text that is no
 * colour. Mix is the base of both shading helpers.
 */
using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>The named colours of the icon table.</summary>
public static class Pigments
{
    public static readonly SKColor Ink = new(0xFF0B1622);
    public static readonly SKColor Ivory = new(0xFFF4F1E6);
    public static readonly SKColor Gold = new(0xFFF2B93B);
    public static readonly SKColor Navy = new(0xFF1F3D6B);

    /// <summary>
    /// Must stay below Ink, Ivory, Gold and Navy: static fields are set in textual order, and
    /// placed above them it would store empty colours.
    /// </summary>
    private static readonly Dictionary<string, SKColor> ByName = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["ivory"] = Ivory,
        ["ink"] = Ink,
        ["gold"] = Gold,
        ["navy"] = Navy,
        ["silver"] = new(0xFFB4C2CF),
        ["bronze"] = new(0xFFC07F48),
        ["steel"] = new(0xFF6F8AA5),
        ["sky"] = new(0xFF4DB8E8),
        ["blue"] = new(0xFF3D7BE0),
        ["teal"] = new(0xFF25B5B0),
        ["green"] = new(0xFF4CBB72),
        ["olive"] = new(0xFF8FA04B),
        ["amber"] = new(0xFFF5A623),
        ["orange"] = new(0xFFF0762E),
        ["red"] = new(0xFFE04B40),
        ["rose"] = new(0xFFE0609A),
        ["violet"] = new(0xFF9466E8),
    };

    /// <summary>A colour by its name, or written as #RRGGBB.</summary>
    public static SKColor Parse(string name) => ByName.TryGetValue(name, out var colour) ? colour : SKColor.Parse(name);

    /// <summary>
    /// The result is opaque whatever the alpha of either colour, so set alpha after mixing.
    /// Fractions are cut off, and t is not clamped: keep it within 0 to 1.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float t) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, t),
            (byte)float.Lerp(from.Green, to.Green, t),
            (byte)float.Lerp(from.Blue, to.Blue, t)
        );

    public static SKColor Lighter(this SKColor colour, float t) => colour.Mix(SKColors.White, t);

    /// <summary>
    /// Goes towards Ink and not black: at 0.3, white's red falls from 255 to 181.
    /// </summary>
    public static SKColor Darker(this SKColor colour, float t) => colour.Mix(Ink, t);
}
