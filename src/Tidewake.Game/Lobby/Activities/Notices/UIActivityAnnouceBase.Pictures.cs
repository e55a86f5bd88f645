namespace Tidewake.Game.Lobby;

public partial class UIActivityAnnouceBase
{
    private const float LoadingHintDelay = 1;
    private const int PictureExpiryDays = 30;

    private readonly ShownWebPicture mPicture = new();

    /// <summary>
    /// Fetches the header's picture, in the player's language where its address says so. A picture that comes within
    /// a second never shows the loading hint; one that never comes leaves it shown.
    /// </summary>
    protected void LoadPicture(ActivityConfigBase config, Action enableHint, Action disableHint, Action<Texture> show)
    {
        Invoke(enableHint, LoadingHintDelay);
        LocalCacheManager.sInstance.GetLocalizedString(config.IconUrl, address => mPicture.Load(
                address,
                texture =>
                {
                    if (this == null)
                        return false;
                    CancelInvoke(enableHint);
                    disableHint();
                    show(texture);
                    return true;
                },
                PictureExpiryDays
            ));
    }
}
