using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tidewake.Engine.UI;

/// <summary>A picture for images and inline icons: a texture, or a part of one.</summary>
public sealed class Sprite : Asset
{
    internal const int LargestInAtlas = 320;
    private const int Halvings = 8;

    private static readonly ConditionalWeakTable<Texture, Sprite> sWholes = [];

    // The atlas takes a copy, so one buffer serves every picture that is put into it: icons come at new sizes all
    // through a battle, as its widgets first show.
    private static Color32[] sReduced = [];

    private readonly AtlasPlace?[] mPlaces = new AtlasPlace?[Halvings];
    private (int Atlas, int Texture) mPlacesVersion;

    /// <param name="border">The edges that a sliced image does not stretch, in pixels.</param>
    /// <param name="pixelsPerUnit">2 for a picture drawn at twice the size at which it is shown.</param>
    /// <param name="rect">Its pixels in the texture; all of them when left out.</param>
    public Sprite(Texture texture, Padding border = default, float pixelsPerUnit = 1, Rect? rect = null)
    {
        (Texture, Border, PixelsPerUnit, Name) = (texture, border, pixelsPerUnit, texture.Name);
        Rect = rect ?? new Rect(0, 0, texture.Width, texture.Height);
    }

    public Texture Texture { get; }
    public Rect Rect { get; }
    public Padding Border { get; }
    public float PixelsPerUnit { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    public Rect Uv
    {
        get
        {
            var whole = new Vector2(Texture.Width, Texture.Height);
            return new Rect(Rect.Min / whole, Rect.Size / whole);
        }
    }

    /// <summary>The one sprite of a whole texture, which takes one place in the atlas however often it is shown.</summary>
    public static Sprite Of(Texture texture) => sWholes.GetValue(texture, whole => new Sprite(whole));

    /// <summary>Where to draw it from: the shared atlas if it is small enough, halved as often as stays sharp.</summary>
    /// <param name="zoom">Screen pixels to one of its own.</param>
    public AtlasPlace PlaceFor(float zoom)
    {
        var halvings = Math.Clamp((int)MathF.Floor(0.1f - MathF.Log2(Math.Max(zoom, 1e-3f))), 0, Halvings - 1);
        var (width, height) = (Reduced(Rect.Width, halvings), Reduced(Rect.Height, halvings));
        if (Texture is RenderTexture || Math.Max(width, height) > LargestInAtlas)
            return new AtlasPlace(Texture, Uv);
        if (mPlacesVersion != (Atlas.Generation, Texture.Version))
            Array.Clear(mPlaces);
        mPlacesVersion = (Atlas.Generation, Texture.Version);
        var place = mPlaces[halvings] ??= Store(width, height);
        // Drawn from the atlas, whether laid there now or before: what a screen read ahead for it is taken.
        Texture.NoteLaidInAtlas();
        return place;
    }

    /// <summary>Whether the atlas holds the whole of a picture, as it stands, at some size: its draws need no pixels.</summary>
    internal static bool IsWholeInAtlas(Texture texture)
    {
        if (!sWholes.TryGetValue(texture, out var whole) || whole.mPlacesVersion != (Atlas.Generation, texture.Version))
            return false;
        foreach (var place in whole.mPlaces)
            if (place != null)
                return true;
        return false;
    }

    private static int Reduced(float length, int halvings) => Math.Max(1, (int)MathF.Ceiling(length / (1 << halvings)));

    private AtlasPlace Store(int width, int height)
    {
        var size = (width + 2) * (height + 2);
        if (sReduced.Length < size)
            sReduced = new Color32[
                Math.Max(size, Math.Min(2 * sReduced.Length, (LargestInAtlas + 2) * (LargestInAtlas + 2)))
            ];
        var pixels = sReduced.AsSpan(0, size);
        Reduce(width, height, pixels);
        return Atlas.Add(width + 2, height + 2, pixels);
    }

    /// <summary>
    /// Its pixels at the given size, from the bottom row up, inside a margin that repeats the edge beside it: each
    /// pixel the mean of its share of the sprite's own, weighted by alpha, so that clear pixels darken no edge.
    /// </summary>
    internal void Reduce(int width, int height, Span<Color32> into)
    {
        var stride = width + 2;
        var (left, bottom, sourceWidth, sourceHeight) = ((int)Rect.X, (int)Rect.Y, (int)Rect.Width, (int)Rect.Height);
        var (source, textureWidth) = (Texture.Pixels, Texture.Width);
        for (var row = 0; row < height; row++)
        {
            var (firstRow, endRow) = (bottom + row * sourceHeight / height, bottom + (row + 1) * sourceHeight / height);
            var line = into.Slice((row + 1) * stride, stride);
            for (var column = 0; column < width; column++)
            {
                var (first, end) = (left + column * sourceWidth / width, left + (column + 1) * sourceWidth / width);
                line[column + 1] = Mean(source, textureWidth, first, end, firstRow, endRow);
            }
            (line[0], line[width + 1]) = (line[1], line[width]);
        }
        into.Slice(stride, stride).CopyTo(into[..stride]);
        into.Slice(height * stride, stride).CopyTo(into[((height + 1) * stride)..]);
    }

    private static Color32 Mean(Color32[] pixels, int textureWidth, int first, int end, int firstRow, int endRow)
    {
        // A pixel of its own is its own mean, as the sums below would give it.
        if (end - first == 1 && endRow - firstRow == 1)
            return pixels[firstRow * textureWidth + first];
        var count = (end - first) * (endRow - firstRow);
        if (count <= 0)
            return default;
        // Each pixel's four channels at once, in the order and with the very operations of one channel at a time, so
        // that the sums come out the same to the bit: red, green and blue times the weight, alpha as it is.
        var (sum, weights) = (Vector128<float>.Zero, 0f);
        var keepsAlpha = Vector128.Create(0, 0, 0, -1).AsSingle();
        for (var y = firstRow; y < endRow; y++)
        {
            foreach (var pixel in pixels.AsSpan(y * textureWidth + first, end - first))
            {
                var channels = Vector128.ConvertToSingle(
                    Vector128
                        .WidenLower(
                            Vector128.WidenLower(
                                Vector128.CreateScalarUnsafe(Unsafe.BitCast<Color32, uint>(pixel)).AsByte()
                            )
                        )
                        .AsInt32()
                );
                var weight = channels.GetElement(3) + 0.01f;
                sum += Vector128.ConditionalSelect(keepsAlpha, channels, channels * weight);
                weights += weight;
            }
        }
        var mean = sum.AsVector4() / new Vector4(weights, weights, weights, count) + new Vector4(0.5f);
        return new Color32((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)mean.W);
    }
}
