using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>The recipe of one icon.</summary>
/// <param name="Glyph">A name known to <see cref="Glyphs"/>; empty for a bare frame.</param>
/// <param name="Number">The number that the icon's name ends in, or else a hash of the name.</param>
public sealed record Emblem(Frame Frame, SKColor Colour, string Glyph, int Number, bool IsGrey = false)
{
    public static readonly (int Width, int Height) ScenerySize = (960, 540);

    public Easel Paint()
    {
        var easel = Frame switch
        {
            Frame.Flag => new Easel(240, 160, 2),
            Frame.Scenery => new Easel(ScenerySize.Width, ScenerySize.Height, 6),
            Frame.Backdrop => new Easel(1920, 1080, 12),
            Frame.Portrait => new Easel(256, 256, 2.56f),
            Frame.Plain => new Easel(128, 128, 1.28f),
            _ => new Easel(192, 192, 1.92f),
        };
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
