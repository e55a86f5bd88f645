using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>The recipe of one icon.</summary>
/// <param name="Glyph">A name known to <see cref="Glyphs"/>; empty for a bare frame.</param>
/// <param name="Number">The number that the icon's name ends in, or else a hash of the name.</param>
public sealed record Emblem(Frame Frame, SKColor Colour, string Glyph, int Number, bool IsGrey = false)
{
    public static readonly (int Width, int Height) ScenerySize = (960, 540);

    /// <summary>The name that the icon was found by, which a scene is composed from.</summary>
    public string Name { get; init; } = "";

    /// <summary>The size of the picture that <see cref="Paint"/> makes.</summary>
    public (int Width, int Height) Size =>
        Frame switch
        {
            Frame.Flag => (240, 160),
            Frame.Scenery => ScenerySize,
            Frame.Backdrop => (1920, 1080),
            Frame.Portrait => (256, 256),
            Frame.Plain => (128, 128),
            _ => (192, 192),
        };

    public Easel Paint()
    {
        var pixelsPerUnit = Frame switch
        {
            Frame.Flag => 2,
            Frame.Scenery => 6,
            Frame.Backdrop => 12,
            Frame.Portrait => 2.56f,
            Frame.Plain => 1.28f,
            _ => 1.92f,
        };
        var easel = new Easel(Size.Width, Size.Height, pixelsPerUnit);
        if (IsGrey)
            easel.Drain(0.7f);
        Action<Easel, Emblem> paint = Frame switch
        {
            Frame.Flag => FlagPainter.Paint,
            Frame.Scenery or Frame.Backdrop => SceneryPainter.Paint,
            Frame.Portrait => PortraitPainter.Paint,
            Frame.Camouflage => CamouflagePainter.Paint,
            _ => EmblemPainter.Paint,
        };
        paint(easel, this);
        easel.Finish();
        return easel;
    }
}
