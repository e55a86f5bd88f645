using SkiaSharp;

namespace Tidewake.Engine.UI;

/// <summary>One font file: measures its glyphs, and draws them into the atlas at the size at which they are shown.</summary>
internal sealed class Typeface
{
    /// <summary>A glyph is drawn for this many positions within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const float MeasuringSize = 256;
    private const int Margin = 2;

    private static readonly Dictionary<string, Typeface> sShipped = [];
    private static readonly Dictionary<(string Family, int Weight), Typeface> sSystem = [];

    // The atlas takes a copy, so one buffer serves every glyph that is drawn; and each is drawn in the corner of one
    // canvas, grown for larger ones, since new glyphs come all the time where numbers change and grow.
    private static Color32[] sDrawn = [];
    private static readonly SKPaint sPaint = new() { Color = SKColors.White, IsAntialias = true };
    private static readonly SKTextBlobBuilder sRuns = new();
    private static SKBitmap? sBitmap;
    private static SKCanvas? sCanvas;

    private readonly SKFont mFont;
    private readonly Dictionary<int, Glyph> mGlyphs = [];
    private readonly Dictionary<(ushort Id, float Size, int Phase), (AtlasPlace Place, Rect Box)> mPictures = [];
    private int mAtlasGeneration;

    private Typeface(SKTypeface typeface) =>
        mFont = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

    public static Typeface Shipped(string file)
    {
        if (sShipped.TryGetValue(file, out var known))
            return known;
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        return sShipped[file] = new Typeface(
            SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path)
        );
    }

    /// <summary>The family and weight that the font file has.</summary>
    internal (string Family, int Weight) Name => (mFont.Typeface.FamilyName, mFont.Typeface.FontWeight);

    /// <summary>Has the characters that the game's own faces lack found again, in the fonts of the language now shown.</summary>
    public static void ForgetStandIns()
    {
        foreach (var face in sShipped.Values)
            face.mGlyphs.Clear();
    }

    public Glyph GlyphOf(int codePoint)
    {
        if (mGlyphs.TryGetValue(codePoint, out var known))
            return known;
        var face = mFont.ContainsGlyph(codePoint) ? this : StandInFor(codePoint) ?? this;
        return mGlyphs[codePoint] = face.Measure(codePoint);
    }

    /// <summary>The glyph in the atlas, and its box in pixels from the pen; that has no size for a blank.</summary>
    public (AtlasPlace Place, Rect Box) PictureOf(ushort id, float size, int phase)
    {
        if (mAtlasGeneration != Atlas.Generation)
            mPictures.Clear();
        mAtlasGeneration = Atlas.Generation;
        if (!mPictures.TryGetValue((id, size, phase), out var picture))
        {
            if (FrameLog.IsOn)
                FrameLog.Note("glyph drawn");
            var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
            mPictures[(id, size, phase)] = picture = Draw(id, size, (float)phase / Phases);
            if (AllocationProbe.IsOn)
                AllocationProbe.Leave(probe, typeof(Typeface), "glyph");
        }
        return picture;
    }

    /// <summary>A character that the game's own faces lack, whatever the language.</summary>
    private const int Unshipped = 0x4E00;

    /// <summary>
    /// The first search for a stand-in sets up the system's font matching and compiles the call's marshalling; the
    /// table of stand-ins is compiled for its key. Safe on any thread: it touches none of the faces.
    /// </summary>
    internal static void PrepareStandIns()
    {
        _ = SKFontManager.Default.MatchCharacter(
            "sans-serif",
            SKFontStyle.Normal,
            [FontLanguageOf(Font.Language ?? Application.SystemLanguage)],
            Unshipped
        );
        Dictionary<(string Family, int Weight), Typeface> faces = [];
        faces[("", 0)] = null!;
        _ = faces.TryGetValue(("", 0), out _);
    }

    private Typeface? StandInFor(int codePoint)
    {
        var found = SKFontManager.Default.MatchCharacter(
            "sans-serif",
            mFont.Typeface.FontStyle,
            [FontLanguageOf(Font.Language ?? Application.SystemLanguage)],
            codePoint
        );
        if (found is null)
            return null;
        var key = (found.FamilyName, found.FontWeight);
        return sSystem.TryGetValue(key, out var known) ? known : sSystem[key] = new Typeface(found);
    }

    // The system's font matching knows Chinese by its regions, not by its scripts.
    private static string FontLanguageOf(string tag) =>
        tag.Replace('_', '-').ToLowerInvariant() switch
        {
            var chinese when chinese.StartsWith("zh-hant") => "zh-TW",
            var chinese when chinese.StartsWith("zh-hans") => "zh-CN",
            "zh" => "zh-CN",
            _ => tag,
        };

    private Glyph Measure(int codePoint)
    {
        (mFont.Size, mFont.Hinting) = (MeasuringSize, SKFontHinting.None);
        var id = mFont.GetGlyph(codePoint);
        return new Glyph(this, id, mFont.MeasureText([id]) / MeasuringSize);
    }

    private (AtlasPlace, Rect) Draw(ushort id, float size, float shift)
    {
        (mFont.Size, mFont.Hinting) = (size, SKFontHinting.Slight);
        mFont.MeasureText([id], out var ink);
        if (ink.IsEmpty)
            return default;
        var (left, top) = ((int)MathF.Floor(ink.Left) - Margin, (int)MathF.Floor(ink.Top) - Margin);
        var width = (int)MathF.Ceiling(ink.Right + shift) + Margin - left;
        var height = (int)MathF.Ceiling(ink.Bottom) + Margin - top;

        var (bitmap, canvas) = CanvasOf(width, height);
        sRuns.AddRun([id], mFont);
        using var blob = sRuns.Build();
        canvas.Clear();
        canvas.DrawText(blob, shift - left, -top, sPaint);

        var drawn = bitmap.GetPixelSpan();
        if (sDrawn.Length < width * height)
            sDrawn = new Color32[Math.Max(width * height, 2 * sDrawn.Length)];
        var pixels = sDrawn.AsSpan(0, width * height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            pixels[(height - 1 - y) * width + x] = Straighten(drawn.Slice(y * bitmap.RowBytes + x * 4, 4));
        return (Atlas.Add(width, height, pixels), new Rect(left + 1, 1 - top - height, width - 2, height - 2));
    }

    private static (SKBitmap, SKCanvas) CanvasOf(int width, int height)
    {
        if (sBitmap is null || sCanvas is null || sBitmap.Width < width || sBitmap.Height < height)
        {
            var size = Math.Max(Math.Max(width, height), Math.Max(sBitmap?.Width ?? 0, sBitmap?.Height ?? 0));
            sCanvas?.Dispose();
            sBitmap?.Dispose();
            sBitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
            sCanvas = new SKCanvas(sBitmap);
        }
        return (sBitmap, sCanvas);
    }

    // Letters come out white; only an emoji keeps colours of its own.
    private static Color32 Straighten(ReadOnlySpan<byte> pixel) =>
        pixel[3] is > 0 and var alpha
            ? new Color32(
                (byte)(pixel[0] * 255 / alpha),
                (byte)(pixel[1] * 255 / alpha),
                (byte)(pixel[2] * 255 / alpha),
                alpha
            )
            : Color32.White with
            {
                A = 0,
            };
}
