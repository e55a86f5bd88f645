namespace Tidewake.Engine.UI;

/// <summary>One weight of the game's typeface. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font : Asset
{
    /// <summary>Above the baseline, as a share of the font size.</summary>
    public const float Ascent = 0.928f;
    public const float LineHeight = 1.172f;

    private readonly Typeface?[] mFaces = new Typeface?[4];
    private static string? sLanguage;

    private Font(string weight) => Name = weight;

    public static Font Light { get; } = new("Light");
    public static Font Regular { get; } = new("Regular");
    public static Font Medium { get; } = new("Medium");
    public static Font Bold { get; } = new("Bold");

    /// <summary>
    /// The language of the texts shown, as a tag such as "ja" or "zh-Hant", or null for the system's own. The system's
    /// fonts that stand in for missing characters are chosen for it: Chinese, Japanese and Korean draw many of the
    /// same characters each in their own forms.
    /// </summary>
    public static string? Language
    {
        get => sLanguage;
        set
        {
            if (value == sLanguage)
                return;
            sLanguage = value;
            Typeface.ForgetStandIns();
        }
    }

    /// <summary>Loads and measures these characters now, so that their first text does not stall a frame.</summary>
    public void Prepare(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
            FaceFor(default).GlyphOf(character.Value);
    }

    /// <summary>
    /// Readies, on the calling thread, the search of the system's fonts for characters that the typeface lacks: the
    /// first search, with the call's marshalling compiled, held the frame of the first text with such a character
    /// some milliseconds.
    /// </summary>
    public static void PrepareStandIns() => Typeface.PrepareStandIns();

    /// <summary>
    /// For a worker: has the font engine draw, ahead of the texts that first show them, these characters at the sizes
    /// in pixels at which texts of these fonts, styles and sizes are drawn on the screen's canvases now. Their first
    /// texts still lay them into the atlas, the font engine's part of it done. Made on the game's thread, which looks
    /// the characters up in the faces; sizes whose glyphs are drawn on whole pixels alone are left out.
    /// </summary>
    public static Action DrawingAhead(IEnumerable<(Font Font, FontStyle Style, int Size)> texts, string characters)
    {
        var scale = Canvases.ScreenScale;
        List<(SkiaSharp.SKTypeface, ushort, float)> glyphs = [];
        foreach (var (font, style, size) in texts.Distinct())
        {
            var (pixelSize, phases) = TextLayout.PixelSizeOf(size, scale);
            if (phases == Typeface.Phases)
                glyphs.AddRange(font.FaceFor(style).GlyphsAhead(characters, pixelSize));
        }
        return () => Typeface.DrawAhead(glyphs);
    }

    private static readonly List<(
        Font Font,
        FontStyle Style,
        int Size,
        float Scale,
        string Characters
    )> sLaidInAtStart = [];

    /// <summary>
    /// Has the atlas, as it next starts afresh, take in the glyphs of these characters at every position within a
    /// pixel at which a text of this style and size draws them on the screen's canvases: for what a level's first
    /// clicks show of the account's data, known as the level loads, which their frames would otherwise draw. A text
    /// drawn at a scale of its own within its canvas, as on a card drawn smaller, gives that scale.
    /// </summary>
    public void LayInAtAtlasStart(FontStyle style, int size, string characters, float scale = 1) =>
        sLaidInAtStart.Add((this, style, size, scale, characters));

    /// <summary>On the game's thread, into the atlas just started afresh: what waits for it.</summary>
    internal static void LayInWhatWaits()
    {
        foreach (var (font, style, size, scale, characters) in sLaidInAtStart)
        {
            foreach (var (face, id, pixelSize, phase) in font.PlacesOf(style, size, characters, scale))
                _ = face.PictureOf(id, pixelSize, phase);
        }
        sLaidInAtStart.Clear();
    }

    /// <summary>
    /// Whether the atlas holds the glyphs of these characters at every position within a pixel at which a text of this
    /// style and size draws them on the screen's canvases, so that a text that shows them draws none of its own.
    /// </summary>
    public bool HoldsInAtlas(FontStyle style, int size, string characters, float scale = 1) =>
        PlacesOf(style, size, characters, scale).All(place => place.Face.Holds(place.Id, place.PixelSize, place.Phase));

    private IEnumerable<(Typeface Face, ushort Id, float PixelSize, int Phase)> PlacesOf(
        FontStyle style,
        int size,
        string characters,
        float scale
    )
    {
        var canvasScale = Canvases.ScreenScale;
        var pixelScale = Graphic.SteppedPixelScale(canvasScale * scale, canvasScale);
        var (pixelSize, phases) = TextLayout.PixelSizeOf(size, pixelScale);
        var face = FaceFor(style);
        foreach (var character in characters.EnumerateRunes())
        {
            var glyph = face.GlyphOf(character.Value);
            for (var phase = 0; phase < phases; phase++)
                yield return (glyph.Face, glyph.Id, pixelSize, phase);
        }
    }

    internal Typeface FaceFor(FontStyle style) => mFaces[(int)style] ??= Typeface.Shipped(FileOf(style));

    private string FileOf(FontStyle style)
    {
        var weight = style.HasFlag(FontStyle.Bold) ? "Bold" : Name;
        return style.HasFlag(FontStyle.Italic)
            ? $"Roboto-{weight.Replace("Regular", "")}Italic.ttf"
            : $"Roboto-{weight}.ttf";
    }
}
