/*
 * Shows one preview item and follows its jump when the button is pressed. Init stores the item and
 * fills the card; texts and picture arrive through callbacks of the cache, at once or later, so
 * each callback checks that the card and its target still exist before writing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One card of the preview page: what runs with its time left and a way to it, or what comes and when.</summary>
public partial class UIActivityPreviewItem : UIComponent
{
    private const int PictureExpiryDays = 30;

    public Text Title = null!;
    public Text Desc = null!;
    public RawImage Bg = null!;
    public Button JumpToBtn = null!;
    public Text JumpToBtnText = null!;
    public Text RemainTime = null!;
    public Text PreviewTime = null!;
    public SceneObject RemainObject = null!;
    public SceneObject PreviewObject = null!;

    private ActivityConfigPreviewItem? mPreviewItemData;

    public void Init(ActivityConfigPreviewItem item)
    {
        mPreviewItemData = item;
        SetItemInfo();
    }

    /// <summary>
    /// A url wins over a page and leaves the board open. Otherwise the board is closed before the
    /// jump; a page or sub-page that is missing or not a number is passed as 0.
    /// </summary>
    public void OnClickJumpToButton()
    {
        if (mPreviewItemData is not { } item)
            return;
        if (!string.IsNullOrEmpty(item.OpenUrl))
        {
            WebAddress.Open(item.OpenUrl);
            return;
        }
        UIAnnouncement.sInstance?.OnCloseAnnouncementClick();
        UIManager.sInstance.JumpToPageById(item.JumpId, item.JumpSubId);
    }

    protected override void Awake() => JumpToBtn.OnClick.AddListener(OnClickJumpToButton);

    protected override void OnDestroy()
    {
        JumpToBtn.OnClick.RemoveListener(OnClickJumpToButton);
        if (mPreviewItemData != null)
            LocalCacheManager.sInstance?.ReleaseCachedTexture(mPreviewItemData.BgUrl);
    }

    private void SetItemInfo()
    {
        var item = mPreviewItemData!;
        var cache = LocalCacheManager.sInstance;
        cache.GetLocalizedString(item.Title, text => Write(Title, text));
        cache.GetLocalizedString(item.Desc, text => Write(Desc, text));
        // True for an item with a preview start above 0, whatever the time now; the list leaves
        // out those whose event has begun.
        var isComing = item.IsPreviewActivity;
        // The time left is hidden when 61 whole days or more remain, so a far end shows neither
        // line.
        RemainObject.SetActive(!isComing && item.IsShowLeftTime);
        PreviewObject.SetActive(isComing);
        // Goes by the description being there at all, not by whether it holds a url or page.
        JumpToBtn.SceneObject.SetActive(!string.IsNullOrEmpty(item.JumpInfo));
        if (isComing)
            PreviewTime.Value = item.GetPreviewComingTime();
        else
        {
            RemainTime.Value = item.GetActiveLeftTime();
            cache.GetLocalizedString(item.ButtonText, text => Write(JumpToBtnText, text));
        }
        // Two steps: the picture's address is itself resolved as a localized text, and only its
        // answer starts the load.
        cache.GetLocalizedString(item.BgUrl, address => cache.LoadImageFromCacheOrDownload(
                address,
                texture =>
                {
                    if (this != null && Bg != null)
                        Bg.Texture = texture;
                },
                PictureExpiryDays
            ));
    }

    private void Write(Text label, string text)
    {
        if (this != null && label != null)
            label.Value = text;
    }
}
