namespace Tidewake.Engine.Rendering;

/// <summary>A texture that cameras and blits draw into. Its pixels live on the device alone.</summary>
public sealed class RenderTexture(
    int width,
    int height,
    bool hasDepth = false,
    RenderTextureFormat format = RenderTextureFormat.Rgba32
) : Texture(Math.Max(1, width), Math.Max(1, height), [], 0)
{
    private const int FramesKeptInPool = 120;
    private static readonly List<RenderTexture> sPool = [];
    private int mReturnedInFrame;

    // The scene for which a spare waits in the pool: the trim passes it over, and it goes only when that scene has.
    private string? mSpareFor;

    public bool HasDepth { get; } = hasDepth;
    public RenderTextureFormat Format { get; } = format;

    /// <summary>Borrows a texture, with whatever it last held, until <see cref="Return"/>.</summary>
    public static RenderTexture Rent(
        int width,
        int height,
        bool hasDepth = false,
        RenderTextureFormat format = RenderTextureFormat.Rgba32
    )
    {
        var wanted = (Math.Max(1, width), Math.Max(1, height), hasDepth, format);
        for (var i = sPool.Count - 1; i >= 0; i--)
        {
            var texture = sPool[i];
            if (texture == null || (texture.Width, texture.Height, texture.HasDepth, texture.Format) != wanted)
                continue;
            sPool.RemoveAt(i);
            (texture.Filter, texture.Wrap) = (TextureFilter.Bilinear, TextureWrap.Clamp);
            return texture;
        }
        return new RenderTexture(width, height, hasDepth, format);
    }

    /// <summary>
    /// Puts a texture of the kind in the pool that waits there, whatever the trim, until the scene now being built or
    /// shown has gone: for one that a screen of that scene is sure to rent later than the 120 frames that the pool keeps
    /// the others, and that would otherwise be made in the frame that first rents it.
    /// </summary>
    public static RenderTexture KeepSpare(
        int width,
        int height,
        bool hasDepth = false,
        RenderTextureFormat format = RenderTextureFormat.Rgba32
    )
    {
        var spare = Rent(width, height, hasDepth, format);
        spare.mSpareFor = Scenes.NameForNewObjects;
        Return(spare);
        return spare;
    }

    /// <summary>Whether a texture waits in the pool, where it keeps what it last held until it is rented.</summary>
    internal static bool IsPooled(RenderTexture texture) => sPool.Contains(texture);

    /// <summary>Borrows a texture that waits in the pool, with what it last held.</summary>
    internal static void Take(RenderTexture texture) => sPool.Remove(texture);

    public static void Return(RenderTexture? texture)
    {
        if (texture == null || sPool.Contains(texture))
            return;
        texture.mReturnedInFrame = Time.FrameCount;
        sPool.Add(texture);
    }

    public override Texture Readable() => Graphics.ReadPixels(this);

    /// <summary>
    /// Lets go of every texture that waits in the pool, as when the scene that borrowed them has gone, but the spares
    /// kept for the scene now shown.
    /// </summary>
    public static void EmptyPool()
    {
        foreach (var texture in sPool)
        {
            if (texture != null && texture.mSpareFor != Scenes.ActiveName)
                texture.Release();
        }
        sPool.RemoveAll(texture => texture == null || texture.mSpareFor != Scenes.ActiveName);
    }

    // The pool is in the order of the returns, so the trim stops at the first texture returned within the frames kept.
    internal static void TrimPool()
    {
        for (var i = 0; i < sPool.Count && Math.Abs(Time.FrameCount - sPool[i].mReturnedInFrame) > FramesKeptInPool; )
        {
            if (sPool[i].mSpareFor != null)
            {
                i++;
                continue;
            }
            sPool[i].Release();
            sPool.RemoveAt(i);
        }
    }
}
