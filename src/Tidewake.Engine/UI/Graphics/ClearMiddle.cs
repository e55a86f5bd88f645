using System.Runtime.CompilerServices;

namespace Tidewake.Engine.UI;

/// <summary>
/// The rectangle round a texture's middle that every sample reads as fully clear, in uv. A frame or a vignette
/// leaves it out of its mesh: blended, such a pixel would only cost its shading and change nothing.
/// </summary>
internal static class ClearMiddle
{
    // A smaller hole does not pay for the triangles round it.
    private const float SmallestShare = 0.1f;

    // Mipmap levels below the first are read only where a texel covers less than this many pixels, and the
    // samples of the first two levels stay within this many texels of those of the first.
    public const float FarthestTexelsPerPixel = 2;
    private const int MipmapReach = 8;

    private static readonly ConditionalWeakTable<Texture, Found> sFound = [];

    /// <summary>Null also for a picture whose pixels are held elsewhere, so that they are not had again for this.</summary>
    public static Rect? Of(Texture texture)
    {
        if (texture.IsHeldElsewhere)
            return null;
        if (sFound.TryGetValue(texture, out var found) && found.Version == texture.Version)
            return found.Middle;
        var middle = Find(texture);
        sFound.AddOrUpdate(texture, new Found(texture.Version, middle));
        return middle;
    }

    private static Rect? Find(Texture texture)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);
        if (width < 4 || height < 4 || pixels.Length != width * height || pixels[height / 2 * width + width / 2].A != 0)
            return null;
        var (left, right, bottom, top) = (width / 2, width / 2, height / 2, height / 2);
        for (var grew = true; grew; )
        {
            grew = false;
            if (left > 0 && IsClear(left - 1, left - 1, bottom, top))
                (left, grew) = (left - 1, true);
            if (right < width - 1 && IsClear(right + 1, right + 1, bottom, top))
                (right, grew) = (right + 1, true);
            if (bottom > 0 && IsClear(left, right, bottom - 1, bottom - 1))
                (bottom, grew) = (bottom - 1, true);
            if (top < height - 1 && IsClear(left, right, top + 1, top + 1))
                (top, grew) = (top + 1, true);
        }

        // A bilinear sample also reads the texel beyond the one that it falls in.
        var reach = texture.HasMipmaps ? MipmapReach : 0;
        var (uMin, uMax) = ((left + 0.5f + reach) / width, (right - 0.5f - reach) / width);
        var (vMin, vMax) = ((bottom + 0.5f + reach) / height, (top - 0.5f - reach) / height);
        return (uMax - uMin) * (vMax - vMin) < SmallestShare
            ? null
            : Rect.FromCorners(new Vector2(uMin, vMin), new Vector2(uMax, vMax));

        bool IsClear(int fromX, int toX, int fromY, int toY)
        {
            for (var y = fromY; y <= toY; y++)
            for (var x = fromX; x <= toX; x++)
                if (pixels[y * width + x].A != 0)
                    return false;
            return true;
        }
    }

    private sealed record Found(int Version, Rect? Middle);
}
