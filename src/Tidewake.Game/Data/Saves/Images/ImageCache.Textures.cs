namespace Tidewake.Game.Data;

public partial class ImageCache
{
    private readonly Dictionary<string, Texture> mTexList = [];

    // The holders of each texture beyond its first.
    private readonly Dictionary<string, int> mTexExtraRefList = [];

    // The addresses asked for ahead since the last letting go, and how often each has been handed over for them.
    private readonly HashSet<string> mAskedAhead = [];
    private readonly Dictionary<string, int> mHeldAhead = [];

    /// <summary>
    /// Has the picture of an address read and decoded now, downloading it first if it is not stored, and holds its
    /// texture, pixels and all, as one more holder until <see cref="LetGoOfHeldAhead"/>: a page that asks for it later
    /// is handed it in its call, with the device's copy made, and the page's first draw of it does not wait for its
    /// decoding.
    /// </summary>
    public void HoldAhead(string url, int expireDays)
    {
        if (!mAskedAhead.Add(url))
            return;
        LoadFromCacheOrDownload(
            url,
            texture =>
            {
                // One that came after the letting go, as from a slow download, is let go at once.
                if (!mAskedAhead.Contains(url))
                {
                    ReleaseTexture(url);
                    return;
                }
                texture.ReadAheadForLater();
                // The page's first draw made its device's copy: ~0.3 ms of its click's game thread for each.
                texture.SendAheadForLater();
                mHeldAhead[url] = mHeldAhead.GetValueOrDefault(url) + 1;
            },
            expireDays
        );
    }

    /// <summary>Gives up the holds of <see cref="HoldAhead"/>; a picture that nobody else holds goes.</summary>
    public void LetGoOfHeldAhead()
    {
        foreach (var (url, holds) in mHeldAhead)
        {
            for (var hold = 0; hold < holds; hold++)
                ReleaseTexture(url);
        }
        mHeldAhead.Clear();
        mAskedAhead.Clear();
    }

    /// <summary>Counts the caller as one more holder.</summary>
    public Texture? TryGetTexture(string url)
    {
        if (!mTexList.TryGetValue(url, out var texture))
            return null;
        if (texture == null)
        {
            DropTexture(url);
            return null;
        }
        mTexExtraRefList[url] = mTexExtraRefList.GetValueOrDefault(url) + 1;
        return texture;
    }

    public void ReleaseTexture(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (mTexExtraRefList.GetValueOrDefault(url) > 0)
            mTexExtraRefList[url]--;
        else
            DropTexture(url);
    }

    public void ClearTexture()
    {
        foreach (var url in mTexList.Keys.ToList())
            DropTexture(url);
    }

    private Texture Share(string url, Texture decoded)
    {
        decoded.HasMipmaps = false;
        decoded.Wrap = TextureWrap.Clamp;
        return mTexList[url] = decoded;
    }

    private void DropTexture(string url)
    {
        mTexExtraRefList.Remove(url);
        if (mTexList.Remove(url, out var texture) && texture != null)
            EngineObject.DestroyImmediate(texture);
    }
}
