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

    /// <summary>Lets go of every texture that waits in the pool, as when the scene that borrowed them has gone.</summary>
    public static void EmptyPool()
    {
        foreach (var texture in sPool)
            texture?.Release();
        sPool.Clear();
    }

    internal static void TrimPool()
    {
        while (sPool.Count > 0 && Math.Abs(Time.FrameCount - sPool[0].mReturnedInFrame) > FramesKeptInPool)
        {
            sPool[0].Release();
            sPool.RemoveAt(0);
        }
    }
}
