using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewake.Art.Icons;

/// <summary>Serves emblems and glyphs as textures. A builder of a narrower path goes before these.</summary>
public static class IconAssets
{
    public static IconTable Table => field ??= IconTable.Load(Path.Combine(Application.ContentPath, "pictures"));

    [BuiltIn(Symbol.TextureFolder + "*")]
    private static Texture? Icon(string name) => Table.Find(name) is { } emblem ? ToTexture(emblem, name) : null;

    [BuiltIn("ServerIcon/*")]
    private static Texture? ServerIcon(string name) => Icon("ServerIcon/" + name);

    [BuiltIn(Symbol.GlyphFolder + "*")]
    private static Texture? Outline(string name) =>
        Glyphs.Find(name) is null ? null : ToTexture(new Emblem(Frame.Plain, SKColors.White, name, 0), name);

    private static Texture ToTexture(Emblem emblem, string name)
    {
        using var easel = emblem.Paint();
        var (width, height) = (easel.Bitmap.Width, easel.Bitmap.Height);
        var painted = MemoryMarshal.Cast<byte, Color32>(easel.Bitmap.GetPixelSpan());
        var texture = new Texture(width, height)
        {
            Name = Path.GetFileName(name),
            HasMipmaps = true,
            Wrap = TextureWrap.Clamp,
        };
        // A flat glyph has no shadow to hide the dark rim that filtering against clear black would give it.
        var colour = emblem.Frame == Frame.Plain ? emblem.Colour : SKColors.Black;
        var clear = new Color32(colour.Red, colour.Green, colour.Blue, 0);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.Pixels[y * width + x] = Straightened(painted[(height - 1 - y) * width + x], clear);
        return texture;
    }

    private static Color32 Straightened(Color32 pixel, Color32 clear)
    {
        byte Channel(byte value) => (byte)Math.Min(255, value * 255 / pixel.A);
        return pixel.A == 0 ? clear : new Color32(Channel(pixel.R), Channel(pixel.G), Channel(pixel.B), pixel.A);
    }
}
