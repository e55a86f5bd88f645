namespace Tidewake.Engine.UI;

public sealed partial class TextLayout
{
    private const float LargestPixelSize = 256;

    // Larger glyphs are put on whole pixels: nobody sees it, and the atlas holds each once.
    private const float LargestPhasedSize = 40;

    // The middle of a capital letter above the baseline, as a share of the font size.
    private const float CapitalMiddle = 0.355f;

    /// <summary>Adds a quad for each glyph and picture, in the text's order; spaces and tags get none.</summary>
    /// <param name="linkColor">Null to draw links like the rest.</param>
    public void AddTo(MeshBuilder mesh, Color color, Color? linkColor, float pixelScale)
    {
        foreach (ref readonly var character in Characters)
            if (character.IsDrawn)
                Add(mesh, character, color, linkColor, pixelScale);
        foreach (var ellipsis in mEllipses)
            Add(mesh, ellipsis, color, null, pixelScale);
    }

    /// <summary>The rectangle that a drawn character's quad covers.</summary>
    public Rect QuadOf(int index, float pixelScale) => PictureOf(Characters[index], pixelScale).Box;

    private void Add(MeshBuilder mesh, in TextCharacter character, Color color, Color? linkColor, float pixelScale)
    {
        var (place, box) = PictureOf(character, pixelScale);
        if (box.Width <= 0)
            return;
        // A picture keeps its own colours unless a colour tag around it asks for another.
        Color? own =
            character.Color is { } tagged ? tagged
            : character.Quad is { TakesColor: false } ? Color.White
            : character.IsInLink ? linkColor
            : null;
        mesh.AddQuad(box, own?.WithAlpha(own.Value.A * color.A) ?? color, place.Uv, place.Texture);
    }

    /// <summary>The size in pixels at which a glyph of a size is drawn, and for how many positions within a pixel.</summary>
    internal static (float PixelSize, int Phases) PixelSizeOf(float size, float pixelScale)
    {
        var pixelSize = Math.Max(1, MathF.Round(size * Math.Min(pixelScale, LargestPixelSize / size) * 4) / 4);
        return (pixelSize, pixelSize > LargestPhasedSize ? 1 : Typeface.Phases);
    }

    private (AtlasPlace Place, Rect Box) PictureOf(in TextCharacter character, float pixelScale)
    {
        var size = character.Size * Shrink;
        var pen = new Vector2(character.Cursor.X, mLines[character.Line].Baseline);
        if (character.Quad is { } quad)
        {
            var height = size * quad.SizeScale;
            var bottom = pen.Y + size * (CapitalMiddle + quad.VerticalOffset) - height / 2;
            var place = quad.Sprite.PlaceFor(height * pixelScale / quad.Sprite.Rect.Height);
            return (place, new Rect(pen.X, bottom, character.Advance, height));
        }

        var scale = Math.Min(pixelScale, LargestPixelSize / size);
        var (pixelSize, phases) = PixelSizeOf(size, pixelScale);
        var steps = MathF.Round(pen.X * scale * phases);
        var origin = new Vector2(MathF.Floor(steps / phases), MathF.Round(pen.Y * scale));
        var picture = character.Glyph.Face.PictureOf(character.Glyph.Id, pixelSize, (int)(steps - origin.X * phases));
        return (picture.Place, new Rect((origin + picture.Box.Min) / scale, picture.Box.Size / scale));
    }
}
