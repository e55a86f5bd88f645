namespace Tidewake.Engine.UI;

/// <summary>One weight of the game's typeface. Characters that it lacks come from the system's fonts.</summary>
public sealed class Font : Asset
{
    /// <summary>Above the baseline, as a share of the font size.</summary>
    public const float Ascent = 0.928f;
    public const float LineHeight = 1.172f;

    private readonly Typeface?[] mFaces = new Typeface?[4];

    private Font(string weight) => Name = weight;

    public static Font Light { get; } = new("Light");
    public static Font Regular { get; } = new("Regular");
    public static Font Medium { get; } = new("Medium");
    public static Font Bold { get; } = new("Bold");

    /// <summary>Loads and measures these characters now, so that their first text does not stall a frame.</summary>
    public void Prepare(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
            FaceFor(default).GlyphOf(character.Value);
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
