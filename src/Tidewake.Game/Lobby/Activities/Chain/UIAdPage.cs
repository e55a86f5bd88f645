/*
 * Fills a page from one notice, then ends it by its button or its dismissal. SetAdsPreview parses
 * the notice and starts the downloads; the pictures come back through ShowPicture and Dress, which
 * drop what arrives after the page has gone. OnJumpToTarget and OnCancel finish in ClosePage,
 * which records the notice as checked, gives the picture back to the cache and destroys the page,
 * so an instance serves one notice.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A login advertisement: the notice's picture and one button, which goes to an address or a screen. Only its
/// dismissal runs the harbour's pop-up chain on.
/// </summary>
public partial class UIAdPage : UIComponent
{
    private const int PictureExpiryDays = 30;
    private const int MainShopPage = 10;

    public RawImage AdPreview = null!;
    public SceneObject Loading = null!;
    public SceneObject ConfirmBtn = null!;
    public Text ConfirmBtnText = null!;

    private ActivityConfigNotice? mAdsInfo;
    private string? mText;
    private string? mUrl;
    private string? mPage;
    private string? mData;
    private string? mConfirmButtonImage;
    private string? mConfirmButtonClickImage;
    private string? mConfirmButtonColor;
    /// <summary>
    /// The localized address that the picture was loaded under, not the notice's IconUrl; ClosePage
    /// releases the cached texture by it.
    /// </summary>
    private string? mTexUrl;
    private Texture? texButton;
    private Texture? texButtonClick;

    private static LocalCacheManager Cache => LocalCacheManager.sInstance;

    public void Init() { }

    public void FadeIn() { }

    public void SetAdsPreview(ActivityConfigNotice notice)
    {
        (mAdsInfo, mTexUrl) = (notice, null);
        Loading.SetActive(true);
        var config = notice.Config;
        Cache.GetLocalizedString(config.IconUrl, address =>
        {
            mTexUrl = address;
            Cache.LoadImageFromCacheOrDownload(address, ShowPicture, PictureExpiryDays);
        });
        config.TryParseButtonImageJson(
            out mText,
            out mUrl,
            out mPage,
            out mData,
            out mConfirmButtonImage,
            out mConfirmButtonClickImage,
            out mConfirmButtonColor
        );
        // Needs both a label and a page number other than 0: page "12" with a text shows the
        // button, while page "0" or "abc" hides it, whatever mUrl holds.
        ConfirmBtn.SetActive(PageNumber != 0 && !string.IsNullOrEmpty(mText));
        Cache.GetLocalizedString(mText, text => ConfirmBtnText.Value = text);
        PlaceButton(notice.button_pos);
        if (!string.IsNullOrEmpty(mConfirmButtonImage))
        {
            // Overrides the choice above: a button with its own picture stays hidden until
            // SetupLoading has both pictures, so it is not seen in its plain look first.
            ConfirmBtn.SetActive(false);
            Cache.LoadImageFromCacheOrDownload(mConfirmButtonImage, t => Dress(ref texButton, t), PictureExpiryDays);
        }
        if (!string.IsNullOrEmpty(mConfirmButtonClickImage))
            Cache.LoadImageFromCacheOrDownload(
                mConfirmButtonClickImage,
                t => Dress(ref texButtonClick, t),
                PictureExpiryDays
            );
        if (!string.IsNullOrEmpty(mConfirmButtonColor))
            ConfirmBtnText.Color = InlineText.HexToColor(mConfirmButtonColor);
    }

    /// <summary>Shows the action button in its own pictures once both have come.</summary>
    public void SetupLoading()
    {
        // Reached after each button picture, in whichever order they come: the first to arrive
        // stops here and the second goes on.
        if (texButton == null || texButtonClick == null || ConfirmBtn == null)
            return;
        ConfirmBtn.SetActive(true);
        var look = ConfirmBtn.GetComponent<AdButtonLook>()!;
        (look.Normal, look.Pressed) = (new Sprite(texButton), new Sprite(texButtonClick));
        look.Show(ControlState.Normal);
    }

    public void OnJumpToTarget()
    {
        // Tested before the address, so mUrl opens only beside a page number other than 0. Without
        // one, a labelled button acts as a dismissal and an unlabelled one does nothing.
        if (PageNumber == 0)
        {
            if (!string.IsNullOrEmpty(mText))
                OnCancel();
            return;
        }
        if (!string.IsNullOrEmpty(mUrl))
        {
            WebAddress.Open(mUrl);
            ClosePage();
            return;
        }
        var data = ToNumber(mData) ?? 0;
        if (ToNumber(mPage) is { } page)
        {
            var pages = UIManager.sInstance;
            pages.JumpToPageById(page, data);
            if (pages.IsJumpToShopPanel(page, out var pageType))
                AnalyticsManager.ShopUITrack(
                    pageType == (UIPAGE_TYPE)MainShopPage ? "main_shop" : "event_shop",
                    "popup_banner_targeted",
                    "banner",
                    mAdsInfo?.Config.Alias
                );
        }
        ClosePage();
    }

    public void OnCancel()
    {
        // Closed first, so that the notice is recorded before the chain's CheckAds asks AdsData
        // for the current one.
        ClosePage();
        UIAdsManager.sInstance?.CheckAndShowAd();
    }

    public void ClosePage()
    {
        if (mAdsInfo != null)
            PlayerDataManager.sInstance.AdsData.OnCheckedAds(mAdsInfo);
        // Switched off as well as destroyed, because the chain counts an active UIAdPage as a
        // window still up and would hold back the next pop-up.
        SceneObject.SetActive(false);
        if (AdPreview.Texture is { } texture && !UIManager.IsEmptyDummyTexture(texture))
        {
            Cache.ReleaseCachedTexture(mTexUrl);
            (AdPreview.Texture, mTexUrl) = (null, null);
        }
        mAdsInfo = null;
        Destroy(SceneObject);
    }

    // A page that is not a number counts as none.
    private int PageNumber => ToNumber(mPage) ?? 0;

    private void ShowPicture(Texture? texture)
    {
        // The page can be closed while its picture is still loading; a destroyed page compares
        // equal to null.
        if (this == null)
            return;
        Loading.SetActive(false);
        if (texture != null && AdPreview != null)
            AdPreview.Texture = texture;
    }

    private void Dress(ref Texture? slot, Texture? texture)
    {
        if (this == null)
            return;
        slot = texture;
        SetupLoading();
    }

    private void PlaceButton(uint position)
    {
        // Position 1 gives a local x of -350, 2 gives 0 and 3 gives 350, with the height kept; any
        // other value leaves the button where Layout put it.
        float? x = position switch
        {
            1 => -350,
            2 => 0,
            3 => 350,
            _ => null,
        };
        if (x is not { } place)
            return;
        var transform = ConfirmBtn.Transform;
        transform.LocalPosition = new Vector3(place, transform.LocalPosition.Y, 0);
    }

    /// <summary>
    /// Null for missing text, for text that is no integer and for one too large for an int, such as
    /// "3000000000".
    /// </summary>
    private static int? ToNumber(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
}
