namespace Tidewake.Game.Data;

public partial class ImageCache
{
    private readonly Dictionary<string, Texture> mTexList = [];

    // The holders of each texture beyond its first.
    private readonly Dictionary<string, int> mTexExtraRefList = [];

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
