/*
 * Keeps a bitmap and a canvas over it for the icon painters, with helpers that write shapes as SVG
 * path strings and methods that paint them. Fill, Shade, Glow, Stroke and Shadow end in Draw,
 * which paints under the canvas's current transform and clip. Within, Scaled and Placed change
 * that state for the length of a callback, so they nest. Drain has to come before the painting
 * that it greys, and Finish after it, before the bitmap is read.
 */
using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>A bitmap being painted, in units of the painter's choosing, with shapes given as SVG path data.</summary>
public sealed class Easel : IDisposable
{
    /// <summary>
    /// The size is in pixels, while painters work in units: 192 pixels at 1.92 to the unit make a
    /// square of 100.
    /// </summary>
    public Easel(int width, int height, float pixelsPerUnit)
    {
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        Canvas.Scale(pixelsPerUnit);
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half-turns from the leftmost point, since an SVG arc that ends where it starts draws
    /// nothing.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z";

    /// <summary>
    /// The radius is taken off both ends of a side, so it must be at most half the shorter one.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r = 0) =>
        $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}"
        + $"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z";

    public static string Star(float x, float y, int points, float outer, float inner) =>
        "M"
        + string.Join(
            'L',
            Enumerable
                .Range(0, points * 2)
                .Select(i =>
                {
                    // Corners alternate between the two radii, starting straight up: for five
                    // points they are 36 degrees apart.
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
                    var radius = i % 2 == 0 ? outer : inner;
                    return $"{x + sin * radius:F2} {y - cos * radius:F2}";
                })
        )
        + "Z";

    public void Fill(string shape, SKColor colour) => Draw(shape, paint => paint.Color = colour);

    /// <summary>Fills with colours spread evenly from the shape's top to its bottom.</summary>
    public void Shade(string shape, params SKColor[] colours)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var bounds = path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top),
            new SKPoint(bounds.MidX, bounds.Bottom),
            colours,
            SKShaderTileMode.Clamp
        );
        Draw(shape, paint => paint.Shader = shader);
    }

    public void Glow(float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        Draw(Circle(x, y, radius), paint => paint.Shader = shader);
    }

    public void Stroke(string shape, SKColor colour, float width) => Draw(shape, paint =>
        {
            paint.Color = colour;
            paint.IsStroke = true;
            paint.StrokeWidth = width;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeCap = SKStrokeCap.Round;
        });

    /// <summary>
    /// Paints the blurred shape alone, moved down by the drop; a caller that wants the shape itself
    /// paints it afterwards, on top.
    /// </summary>
    public void Shadow(string shape, float blur, float drop, byte alpha = 150)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Canvas.Save();
        Canvas.Translate(0, drop);
        Draw(shape, paint => (paint.Color, paint.MaskFilter) = (new SKColor(2, 6, 12, alpha), filter));
        Canvas.Restore();
    }

    public void Within(string shape, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        paint();
        Canvas.Restore();
    }

    public void Scaled(float scale, float aboutX, float aboutY, Action paint)
    {
        Canvas.Save();
        Canvas.Scale(scale, scale, aboutX, aboutY);
        paint();
        Canvas.Restore();
    }

    /// <summary>Paints a glyph's 24-unit square, centred on a point and scaled to a size.</summary>
    public void Placed(float x, float y, float size, Action paint)
    {
        Canvas.Save();
        // Moved before it is scaled, so that the position stays in the caller's units; at size 48
        // a glyph's unit is two of them.
        Canvas.Translate(x - size / 2, y - size / 2);
        Canvas.Scale(size / 24);
        paint();
        Canvas.Restore();
    }

    /// <summary>Takes the colour out of whatever is painted from now on.</summary>
    public void Drain(float brightness)
    {
        // The weights add up to the brightness, and red, green and blue get the same sum, which
        // makes grey; the small constants in the green and blue rows cool it. At 0.7, white comes
        // out as 0.7, 0.715 and 0.74.
        float r = 0.3f * brightness,
            g = 0.59f * brightness,
            b = 0.11f * brightness;
        using var filter = SKColorFilter.CreateColorMatrix([
            r,
            g,
            b,
            0,
            0,
            r,
            g,
            b,
            0,
            0.015f,
            r,
            g,
            b,
            0,
            0.04f,
            0,
            0,
            0,
            1,
            0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        // The layer stays open, and is filtered as a whole when Finish restores the canvas.
        Canvas.SaveLayer(paint);
    }

    /// <summary>
    /// The bitmap still belongs to the easel, so it must be read before Dispose.
    /// </summary>
    public SKBitmap Finish()
    {
        Canvas.RestoreToCount(1);
        return Bitmap;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }

    private void Draw(string shape, Action<SKPaint> setUp)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint { IsAntialias = true };
        setUp(paint);
        Canvas.DrawPath(path, paint);
    }
}
