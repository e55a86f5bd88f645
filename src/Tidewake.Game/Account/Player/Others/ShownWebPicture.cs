namespace Tidewake.Game.Account;

/// <summary>
/// The web picture a view shows. The image cache counts each picture it hands over as held: the next picture shown, a
/// picture the view no longer wants when it arrives, and <see cref="Release"/> each give one back.
/// </summary>
public sealed class ShownWebPicture
{
    private string? mAddress;

    /// <summary><paramref name="show"/> answers whether the view kept the picture; one it did not is given back at once.</summary>
    public void Load(string address, Func<Texture, bool> show, int expireDays) =>
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            address,
            texture =>
            {
                if (!show(texture))
                {
                    LocalCacheManager.sInstance.ReleaseCachedTexture(address);
                    return;
                }
                var last = mAddress;
                mAddress = address;
                LocalCacheManager.sInstance.ReleaseCachedTexture(last);
            },
            expireDays
        );

    public void Release()
    {
        var last = mAddress;
        mAddress = null;
        LocalCacheManager.sInstance?.ReleaseCachedTexture(last);
    }
}
