/*
 * Shows one notice at a time from the list given to ShowAds and follows its buttons. ShowAds
 * stores the list and the callback, then Refresh requests the texts and picture and sets the
 * period, arrows and buttons; Update keeps the period row current. SetButtonInfo stores the
 * targets that the click handlers later pass to Follow. Refresh also notes the notices shown,
 * which closing takes off the saved list before it runs the callback.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A publisher's advertisement: its picture, title, text, show period and discount, and up to two buttons that
/// open a page of the game or an address. It shows the first of the day's list; closing it takes what it showed
/// off the list and lets the harbour's next pop-up come.
/// </summary>
public partial class UIKorvathAds : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    public const string PrefabPath = "UI/Prefab/UIKorvathAds";
    private const int PictureExpiryDays = 30;
    private const string PeriodFormat = "yyyy/MM/dd (HH:mm)";
    /// <summary>
    /// Jump number of the limited offer, whose button ShowButton hides while the player cannot
    /// reach the offer.
    /// </summary>
    private const int OfferJump = 8;

    public Text Title = null!;
    public Text Context = null!;
    public RectTransform ContextContainer = null!;
    public RawImage AdRawImage = null!;
    public SceneObject Downloading = null!;
    public SceneObject ActivityTimeGroup = null!;
    public Text ActivityTime = null!;
    public SceneObject FirstBtn = null!;
    public Text FirstBtnText = null!;
    public SceneObject SecondBtn = null!;
    public Text SecondBtnText = null!;
    public SceneObject LeftBtn = null!;
    public SceneObject RightBtn = null!;
    public Text DiscountText = null!;

    /// <summary>
    /// Runs at the end of a close. Follow clears it first, so leaving through a button does not run
    /// it.
    /// </summary>
    public Action? OnCloseAd;

    private static UIKorvathAds? mInstance;

    private List<ActivityConfigNotice> mAds = [];
    private int mCurAdIndex;
    private ActivityConfigNotice? mCurAdData;
    /// <summary>
    /// Filled by Refresh, each notice once, and handed over by OnClickCloseBtn.
    /// </summary>
    private readonly List<ActivityConfigNotice> mHasShowedAds = [];
    private string? mUrl;
    private int mJumpId;
    private int mSubId;
    private string? mSecUrl;
    private int mSecJumpId;
    private int mSecSubId;
    private Texture? mEmptyTexture;

    public static UIKorvathAds Instance
    {
        get
        {
            // The window is loaded on first use and stays hidden until ShowAds has a notice for
            // it.
            if (mInstance == null)
            {
                mInstance = UIRoot.Load<UIKorvathAds>(PrefabPath)!;
                mInstance.SceneObject.SetActive(false);
            }
            return mInstance;
        }
    }

    public ActivityConfigNotice? Shown => mCurAdData;
    public (int Jump, int Sub, string? Url) FirstTarget => (mJumpId, mSubId, mUrl);
    public (int Jump, int Sub, string? Url) SecondTarget => (mSecJumpId, mSecSubId, mSecUrl);

    public void ShowAds(List<ActivityConfigNotice>? ads, Action? callback)
    {
        // With a null or empty list nothing is stored or opened, and the callback is not run.
        if (ads is not { Count: > 0 })
            return;
        (OnCloseAd, mAds, mCurAdIndex) = (callback, ads, 0);
        mCurAdData = ads[0];
        mEmptyTexture = AdRawImage.Texture;
        Refresh();
        SceneObject.SetActive(true);
    }

    protected override void Update() => SetRemainTime();

    public void Refresh()
    {
        if (mCurAdData is not { } ad)
            return;
        // The new texts arrive through callbacks, so the old ones are emptied first and do not
        // stand beside the new notice in the meantime.
        AdRawImage.Texture = mEmptyTexture;
        (Title.Value, Context.Value) = ("", "");
        var cache = LocalCacheManager.sInstance;
        cache.GetLocalizedString(ad.Config.Title, text => Title.Value = text);
        cache.GetLocalizedString(ad.Config.Content, text =>
        {
            Context.Value = text;
            // PreferredHeight depends on the text, so this comes after the text is set. A text
            // taller than its container is pivoted at its top edge (1), a shorter one at its
            // middle (0.5).
            var isTaller = Context.PreferredHeight > ContextContainer.Size.Y;
            Context.RectTransform.Pivot = Context.RectTransform.Pivot with { Y = isTaller ? 1 : 0.5f };
            if (ContextContainer.GetComponent<ScrollView>() is { } scroll)
                scroll.VerticalNormalizedPosition = isTaller ? 0 : 0.5f;
        });
        Downloading.SetActive(true);
        // The picture's address is itself localized, so it is resolved first and the load starts
        // from the answer.
        cache.GetLocalizedString(ad.Config.IconUrl, address => mPicture.Load(
                address,
                texture =>
                {
                    // A download can end after the window is destroyed; its nodes must not be
                    // touched then.
                    if (this == null)
                        return false;
                    // A null texture leaves the present one in place, and the spinner goes either
                    // way.
                    if (texture != null)
                        AdRawImage.Texture = texture;
                    Downloading.SetActive(false);
                    return true;
                },
                PictureExpiryDays
            ));
        if (!mHasShowedAds.Contains(ad))
            mHasShowedAds.Add(ad);
        SetRemainTime();
        SetArrowInfo();
        SetButtonInfo();
    }

    public void SetRemainTime()
    {
        if (mCurAdData is { IsShowLeftTime: true } ad)
        {
            ActivityTimeGroup.SetActive(true);
            // The invariant culture keeps the slashes and colons of PeriodFormat as written,
            // whatever the device's language.
            ActivityTime.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0} - {1}",
                ad.GetShowBeginDateTime().ToString(PeriodFormat, CultureInfo.InvariantCulture),
                ad.GetShowEndDateTime().ToString(PeriodFormat, CultureInfo.InvariantCulture)
            );
            return;
        }
        ActivityTimeGroup.SetActive(false);
        ActivityTime.Value = "";
    }

    // The window pages only through its openings, one notice each.
    public void SetArrowInfo()
    {
        if (mAds.Count < 1)
            return;
        LeftBtn.SetActive(false);
        RightBtn.SetActive(false);
    }

    public void SetButtonInfo()
    {
        if (mCurAdData is not { } ad)
            return;
        // Both targets are overwritten even for a button that is not valid, whose ids become (0,
        // 0), so no jump of the notice before stays behind a click.
        var isFirst = ad.Config.TryParseButtonTextJson(out var text, out mUrl, out var page, out var data);
        (mJumpId, mSubId) = ShowButton(FirstBtn, FirstBtnText, isFirst, text, page, data);
        var isSecond = ad.Config.TryPaseSecondButtonTextJson(out var text2, out mSecUrl, out var page2, out var data2);
        (mSecJumpId, mSecSubId) = ShowButton(SecondBtn, SecondBtnText, isSecond, text2, page2, data2);
        if (DiscountText != null)
        {
            // A discount of 20 reads "-20%"; 0 hides the badge through its parent.
            DiscountText.Transform.Parent!.SceneObject.SetActive(ad.Discount != 0);
            DiscountText.Value = string.Format(CultureInfo.InvariantCulture, "-{0}%", ad.Discount);
        }
    }

    public void OnClickFirstBtn() => Follow(mUrl, mJumpId, mSubId);

    public void OnClickSecondBtn() => Follow(mSecUrl, mSecJumpId, mSecSubId);

    public void OnClickCloseBtn()
    {
        SceneObject.SetActive(false);
        var ads = AnnKorvathAdDataManager.sInstance;
        // The removal comes before the save, so that the stored list lacks the notices shown. The
        // callback comes last, when the window is hidden and the list is settled, as it may open
        // the next pop-up.
        ads.RemoveAdFromNeedToShowAds(mHasShowedAds);
        ads.SaveNeedToShowAds();
        OnCloseAd?.Invoke();
    }

    public void OnClickLeftBtn()
    {
        // Paging stops at either end of the list and does not wrap.
        if (mCurAdIndex <= 0)
            return;
        mCurAdData = mAds[--mCurAdIndex];
        Refresh();
    }

    public void OnClickRightBtn()
    {
        if (mCurAdIndex + 1 >= mAds.Count)
            return;
        mCurAdData = mAds[++mCurAdIndex];
        Refresh();
    }

    // A jump or an address ends the harbour's chain of pop-ups there.
    private void Follow(string? url, int jumpId, int subId)
    {
        // An address wins over a page: the jump is used only when the address is null or empty.
        if (string.IsNullOrEmpty(url))
            UIManager.sInstance.JumpToPageById(jumpId, subId);
        else
            WebAddress.Open(url);
        // Must precede the close, which would otherwise run the callback. The close itself is
        // still needed to take the shown notices off the list.
        OnCloseAd = null;
        OnClickCloseBtn();
    }

    /// <summary>
    /// Fills one button and returns its jump target. A button that is not valid is hidden, and a
    /// valid one shows only if it has text.
    /// </summary>
    private static (int Jump, int Sub) ShowButton(
        SceneObject button,
        Text label,
        bool isValid,
        string? text,
        string? page,
        string? data
    )
    {
        label.Value = "";
        if (!isValid)
        {
            button.SetActive(false);
            return (0, 0);
        }
        button.SetActive(!string.IsNullOrEmpty(text));
        LocalCacheManager.sInstance.GetLocalizedString(text, answer => label.Value = answer);
        // A page that cannot be read as a number becomes jump 0.
        var jump = JumpNumber.TryRead(page, out var read) ? read : 0;
        var sub = JumpNumber.Read(data);
        // Comes after the visibility set above in order to overrule it: an offer out of reach
        // stays hidden even though its button has text.
        if (jump == OfferJump && !AnnounceDataManager.sInstance.IsCanJumpToLimitPurchaseItemByNeedValue(sub))
            button.SetActive(false);
        return (jump, sub);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mPicture.Release();
    }
}
