using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidewake.Engine.Rendering;

/// <summary>PNG and JPEG files, whose rows run from the top, to and from textures.</summary>
internal static class PictureCodec
{
    private const int LargestEdge = 8192;

    public static Texture? Decode(ReadOnlySpan<byte> file) =>
        DecodePixels(file) is var (width, height, pixels) ? new Texture(width, height, pixels) : null;

    /// <summary>The pixels alone, bottom row first as a texture holds them; null when the file is no picture.</summary>
    public static (int Width, int Height, Color32[] Pixels)? DecodePixels(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.Width > LargestEdge || codec.Info.Height > LargestEdge)
            return null;
        using var bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        if (bitmap == null)
            return null;
        var pixels = new Color32[bitmap.Width * bitmap.Height];
        CopyUpsideDown(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, bitmap.Width);
        return (bitmap.Width, bitmap.Height, pixels);
    }

    /// <summary>The size of the picture in a PNG or JPEG file, read from its header alone; null when it is no picture.</summary>
    public static (int Width, int Height)? Measure(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec == null || codec.Info.Width > LargestEdge || codec.Info.Height > LargestEdge
            ? null
            : (codec.Info.Width, codec.Info.Height);
    }

    public static byte[] EncodePng(Texture texture) => EncodePng(texture.Width, texture.Pixels, texture.Name);

    /// <param name="pixels">Bottom row first, as a texture holds them.</param>
    public static byte[] EncodePng(int width, ReadOnlySpan<Color32> pixels, string name = "") =>
        Encode(width, pixels, name, bitmap =>
            bitmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))
        );

    public static byte[] EncodeJpeg(Texture texture, int quality) =>
        Encode(texture.Width, texture.Pixels, texture.Name, pixels =>
            pixels.Encode(SKEncodedImageFormat.Jpeg, quality)
        );

    private static byte[] Encode(int width, ReadOnlySpan<Color32> from, string name, Func<SKPixmap, SKData?> encode)
    {
        using var bitmap = new SKBitmap(Layout(width, from.Length / width));
        CopyUpsideDown(from, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), width);
        using var pixels = bitmap.PeekPixels();
        using var file = encode(pixels) ?? throw new InvalidOperationException($"{name} cannot be encoded.");
        return file.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }
}
