using System.Runtime.InteropServices;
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

    private Typeface(SKTypeface typeface) => mFont = FontOf(typeface);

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

    /// <summary>Whether the atlas as it stands holds the glyph at this size and phase.</summary>
    public bool Holds(ushort id, float size, int phase) =>
        mAtlasGeneration == Atlas.Generation && mPictures.ContainsKey((id, size, phase));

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

    /// <summary>
    /// On the game's thread, what <see cref="DrawAhead"/> takes to draw these characters at a size in pixels: their
    /// glyphs, which are looked up here, in the system's stand-ins too.
    /// </summary>
    internal IEnumerable<(SKTypeface Face, ushort Id, float PixelSize)> GlyphsAhead(string characters, float pixelSize)
    {
        foreach (var character in characters.EnumerateRunes().Distinct())
        {
            var glyph = GlyphOf(character.Value);
            yield return (glyph.Face.mFont.Typeface, glyph.Id, pixelSize);
        }
    }

    /// <summary>
    /// Has the font engine make its pictures of these glyphs at every position within a pixel that a text draws them
    /// at, as drawing them does: it keeps them, and a text that first shows one then draws it in a third of the time
    /// (6.6 µs against 20). Nothing goes into the atlas. On a worker: it is the work that the game's thread is spared.
    /// </summary>
    internal static void DrawAhead(IEnumerable<(SKTypeface Face, ushort Id, float PixelSize)> glyphs)
    {
        Dictionary<SKTypeface, SKFont> fonts = [];
        using var bitmap = new SKBitmap(AheadCanvasSize, AheadCanvasSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var runs = new SKTextBlobBuilder();
        try
        {
            foreach (var (face, id, size) in glyphs)
            {
                if (!fonts.TryGetValue(face, out var font))
                    fonts[face] = font = FontOf(face);
                (font.Size, font.Hinting) = (size, SKFontHinting.Slight);
                font.MeasureText([id], out _);
                runs.AddRun([id], font);
                using var blob = runs.Build();
                // Drawn as a text draws it, from a pen on a whole pixel down and a phase's share of one across.
                for (var phase = 0; phase < Phases; phase++)
                    canvas.DrawText(blob, AheadPen + (float)phase / Phases, AheadPen, paint);
            }
        }
        finally
        {
            foreach (var font in fonts.Values)
                font.Dispose();
        }
    }

    // Room for a glyph of the largest size drawn at several phases, from a pen in the middle.
    private const int AheadCanvasSize = 128;
    private const int AheadPen = AheadCanvasSize / 2;

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
        };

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
        // Only the glyph's corner is read, so only that is cleared: a large glyph once drawn grows the canvas for
        // good, and clearing all of it took longer than drawing a small one.
        var drawn = bitmap.GetPixelSpan();
        for (var row = 0; row < height; row++)
            drawn.Slice(row * bitmap.RowBytes, width * 4).Clear();
        canvas.DrawText(blob, shift - left, -top, sPaint);

        if (sDrawn.Length < width * height)
            sDrawn = new Color32[Math.Max(width * height, 2 * sDrawn.Length)];
        var pixels = sDrawn.AsSpan(0, width * height);
        for (var row = 0; row < height; row++)
            Straighten(
                MemoryMarshal.Cast<byte, uint>(drawn.Slice(row * bitmap.RowBytes, width * 4)),
                MemoryMarshal.Cast<Color32, uint>(pixels.Slice((height - 1 - row) * width, width))
            );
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

    // Letters come out white, their alpha in every channel of the drawn pixel, premultiplied; only an emoji keeps
    // colours of its own. Both are read as words with red in the low byte, as the machine stores them.
    private static void Straighten(ReadOnlySpan<uint> drawn, Span<uint> into)
    {
        const uint White = 0x00FFFFFF;
        for (var x = 0; x < drawn.Length; x++)
        {
            var pixel = drawn[x];
            var alpha = pixel >> 24;
            into[x] = pixel == alpha * 0x01010101 ? White | pixel & 0xFF000000 : Straightened(pixel, alpha);
        }
    }

    private static uint Straightened(uint pixel, uint alpha) =>
        alpha == 0
            ? 0x00FFFFFF
            : Channel(pixel, alpha) | Channel(pixel >> 8, alpha) << 8 | Channel(pixel >> 16, alpha) << 16 | alpha << 24;

    // As a byte holds it: a channel above its alpha, which a drawn pixel never has, wraps round.
    private static uint Channel(uint bits, uint alpha) => (bits & 0xFF) * 255 / alpha & 0xFF;
}
