namespace Tidewake.Engine.Rendering;

/// <summary>
/// For a measurement of memory: every picture made while <see cref="IsCounted"/> is set is listed, with the code that
/// made it, so that what the game holds of pixels can be told by kind.
/// </summary>
public partial class Texture
{
    /// <summary>Whether the pictures made from now on are listed; slows their making, so only for a measurement.</summary>
    public static bool IsCounted
    {
        get => CountedAssets<Texture>.IsOn;
        set => CountedAssets<Texture>.IsOn = value;
    }

    /// <summary>The game's methods that made it, innermost first, while pictures were counted.</summary>
    public string? Origin { get; private set; }

    /// <summary>The pictures listed and alive, each with the bytes of pixels that it holds itself.</summary>
    public static List<(Texture Texture, long Bytes)> Census() =>
        [
            .. CountedAssets<Texture>
                .Alive()
                .Select(texture => (texture, (long)(texture.mPixels?.Length ?? 0) * 4 + texture.HeldLevelBytes)),
        ];

    /// <summary>Why it holds its pixels still, for a measurement of memory.</summary>
    public string WhyHeld =>
        this switch
        {
            RenderTexture => "target",
            { mKeepsPixels: true } => "kept",
            { CanLetGo: false } => "no way back",
            _ => "in the cache",
        };

    private long HeldLevelBytes
    {
        get
        {
            lock (mLevelsLock)
                return mLevels?.Sum(level => (long)level.Length * 4) ?? 0;
        }
    }

    private void BeCounted() => Origin = CountedAssets<Texture>.Enlist(this);
}
