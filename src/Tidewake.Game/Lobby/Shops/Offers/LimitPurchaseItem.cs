/*
 * Shows one bundle offer as a list row and keeps its purchase count current. SetData stores the
 * offer, subscribes once to record and payment events, and redraws the row through RefrashItem.
 * Afterwards those events touch only the count and the row's visibility, through SetLimitTimes,
 * which then reports to OnItemCountChange. Choosing the row passes its offer to OnItemSelect. Rows
 * are reused, so callbacks and events must be checked against what the row holds now.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One row of the bundles' tab: picture, title, purchases left or the countdown to its start, the first items of
/// its reward and its store price. A payment that the store reports counts ahead until the server's records come.
/// </summary>
public partial class LimitPurchaseItem : UIComponent
{
    /// <summary>
    /// Passed both when a picture is held ahead and when the row loads it.
    /// </summary>
    private const int PictureDays = 30;
    public const int MAX_PREVIEW_ITEM_NUM = OfferPreview.MAX_PREVIEW_ITEM_NUM;

    public Text Title = null!;
    public Text LimitTimes = null!;
    public Text Price = null!;
    public RawImage Bg = null!;
    public SceneObject SelectBox = null!;
    public Toggle ItemToggle = null!;
    public Button CheckBtn = null!;
    public SceneObject DiscountObject = null!;
    public Text Discount = null!;
    public SceneObject Loading = null!;
    public SceneObject PreviewTip = null!;
    public SceneObject NewHint = null!;
    public SceneObject PremiumBorder = null!;
    /// <summary>
    /// The nullable parts may be absent; the steps that fill them check first and otherwise leave
    /// them out.
    /// </summary>
    public SceneObject? ShowMoreObj;
    public SceneObject? RemainingTimeObject;
    public Text? RemainingTimeText;
    public Text? WorthText;
    public SceneObject? ItemsObject;
    public RectTransform? ItemsRootTrans;
    public SceneObject? PriceObject;
    public Text? OriginalPrice;
    public Text? DiscountedPrice;
    public UIGameItemBox RewardItemPrefab = null!;
    public float ItemScale = 0.7f;
    public float ShipItemScale = 0.55f;

    public Action<ActivityConfigLimitPurchase>? OnItemSelect;
    public Action<LimitPurchaseItem>? OnItemCountChange;

    private ActivityConfigLimitPurchase? mPurchaseData;
    /// <summary>
    /// Only an offer that is not a preview can make this true: SetLimitTimes sets it from
    /// IsCanPurchaseSimple, and SetData clears it first.
    /// </summary>
    private bool mIsItemValid;
    /// <summary>
    /// Taken from the recharge product found in SetPrice, and compared with the id in a payment
    /// report to tell whether the report concerns this row.
    /// </summary>
    private string mPayId = "";

    /// <summary>The store product that pays for the offer; empty for an offer sold for in-game money.</summary>
    public string PayId => mPayId;
    /// <summary>
    /// The localized address of the picture the row wants now. It names the texture to release and
    /// lets a late download be recognised.
    /// </summary>
    private string? mBgIconUrl;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private bool mIsListening;

    public ActivityConfigLimitPurchase? PurchaseData => mPurchaseData;
    public bool IsItemValid => mIsItemValid;

    public void SetData(ActivityConfigLimitPurchase offer)
    {
        // Comes first but acts only on the row's first offer; later calls return at once.
        Listen();
        mPurchaseData = offer;
        mIsItemValid = false;
        // The mark of a payment counted ahead sits on the offer, not on the row, so it is cleared
        // before RefrashItem reads the remaining purchases.
        offer.SetIsFake(false);
        RefrashItem();
        RefreshNewHint();
        if (Transform.Parent?.GetComponent<ToggleGroup>() is { } group)
            ItemToggle.Group = group;
        PremiumBorder.SetActive(offer.IsPremium);
        ShowMoreObj?.SetActive(offer.IsMoreShowFive);
        if (offer.IsShowPreview)
        {
            PreviewTip.SetActive(true);
            DiscountObject.SetActive(false);
            // SetLimitTimes may have hidden this label for an earlier offer without a limit, and
            // its preview branch does not show it again.
            LimitTimes.SceneObject.SetActive(true);
        }
        else
        {
            PreviewTip.SetActive(false);
            // A discount of 20 reads "-20%"; 0 hides the badge.
            DiscountObject.SetActive(offer.Discount != 0);
            Discount.Value = "-" + offer.Discount + "%";
        }
    }

    /// <summary>
    /// Does nothing before SetData has given an offer. The helpers below rely on this check and
    /// read mPurchaseData without one of their own.
    /// </summary>
    public void RefrashItem()
    {
        if (mPurchaseData is not { } offer)
            return;
        // The title comes by callback, which may run after the row is destroyed, hence the check
        // inside.
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Title, title =>
        {
            if (this != null)
                Title.Value = title;
        });
        SetLimitTimes();
        ShowBgPicture();
        SetRemainingTime();
        SetAppraisedPrice();
        SetItems();
        SetPrice();
    }

    public void RefreshNewHint()
    {
        if (mPurchaseData != null)
            ShowNewHint(ShopNewController.sInstance.IsNewLimitPurchase(mPurchaseData.BaseConfig.ActivityId));
    }

    public void ShowNewHint(bool isShow) => NewHint.SetActive(isShow);

    /// <summary>Runs the selection even when the toggle was on already.</summary>
    public void SetDafaultToggle()
    {
        ItemToggle.IsOn = true;
        OnSelected(true);
    }

    /// <summary>
    /// Only the frame goes out: OnSelected returns before OnItemSelect when given false, so
    /// listeners hear nothing of it.
    /// </summary>
    public void SetUnselect()
    {
        ItemToggle.IsOn = false;
        OnSelected(false);
    }

    /// <summary>
    /// Gives -1 while the row has no offer.
    /// </summary>
    public int GetRechargeNeedValue() => mPurchaseData?.RechargeNeedValue ?? -1;

    /// <summary>
    /// The frame follows the toggle in both directions, but the listener and the analytics event
    /// are reached only when the row is turned on and has an offer.
    /// </summary>
    public void OnSelected(bool isOn)
    {
        SelectBox.SetActive(isOn);
        if (!isOn || mPurchaseData is not { } offer)
            return;
        OnItemSelect?.Invoke(offer);
        AppEventManager.on_event_select_content_shop(offer.BaseConfig.Label, offer.BaseConfig.ActivityId.ToString());
    }

    public void OnCheckClick()
    {
        // Passes the whole reward, not just the first few items of the row, under the title
        // already localized in the row.
        if (mPurchaseData is { } offer)
            UICheckRewardsPanel.RefrashWithInfo(
                true,
                [.. offer.Rewards.ToGameItemArray()],
                "LOC_BUNDLE_CONTENT_DES",
                Title.Value
            );
    }

    /// <summary>
    /// Drops the mark before counting again, so that a purchase is not counted both ahead and from
    /// the server's records.
    /// </summary>
    public void OnActivityUserDataChange()
    {
        if (mPurchaseData == null)
            return;
        mPurchaseData.SetIsFake(false);
        SetLimitTimes();
    }

    /// <summary>
    /// Each listening row gets the report, so one whose product id differs must ignore it. A match
    /// marks the offer as paid ahead and redraws the count, which may hide the row.
    /// </summary>
    public void OnPlatformPayFinish(string payId)
    {
        Log.Info("______payId = " + payId + "_____Local PayId = " + mPayId);
        if (mPurchaseData == null || payId != mPayId)
            return;
        mPurchaseData.SetIsFake(true);
        SetLimitTimes();
    }

    /// <summary>
    /// Mirrors Listen: a handler left on these longer-lived objects would still be called on a
    /// destroyed row. The null checks allow for services that are already gone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (mIsListening)
        {
            if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
                runtime.OnActvityUserDataChange -= OnActivityUserDataChange;
            if (ICustomSdk.sInstance is { } sdk)
            {
                sdk.OnPlatformSDK_GooglePay_Finish -= OnPlatformPayFinish;
                sdk.OnPlatform_UDP_PayFinish -= OnPlatformPayFinish;
            }
            if (InAppPurchaseManager.sInstance is { } payments)
                payments.OnPlatformSDK_ApplePay_Finish -= OnPlatformPayFinish;
        }
        OnItemSelect = null;
        OnItemCountChange = null;
        LocalCacheManager.sInstance.ReleaseCachedTexture(mBgIconUrl);
    }

    // A row that went back to the pool keeps listening until it is used again; it has no offer of its own by then.
    private void Listen()
    {
        // SetData runs at each reuse. Without this flag a row used three times would handle one
        // payment three times, and OnDestroy would remove just one of the handlers.
        if (mIsListening)
            return;
        mIsListening = true;
        if (PlayerDataManager.sInstance.AnnounceData is { } runtime)
            runtime.OnActvityUserDataChange += OnActivityUserDataChange;
        if (ICustomSdk.sInstance is { } sdk)
        {
            sdk.OnPlatformSDK_GooglePay_Finish += OnPlatformPayFinish;
            sdk.OnPlatform_UDP_PayFinish += OnPlatformPayFinish;
        }
        if (InAppPurchaseManager.sInstance is { } payments)
            payments.OnPlatformSDK_ApplePay_Finish += OnPlatformPayFinish;
    }

    /// <summary>
    /// For a preview the label counts down to the start. Otherwise it shows the purchases left, or
    /// is hidden when LimitTimes is 0, and the whole row is hidden once the offer can't be bought.
    /// </summary>
    private void SetLimitTimes()
    {
        var offer = mPurchaseData!;
        if (offer.IsShowPreview)
            LimitTimes.Value = AnnounceDataManager.sInstance.GetleftTimeString(
                offer.BaseConfig.BeginUTCTime,
                "LOC_NO_ACTIVE_EVENT_FORECAST_CD"
            );
        else
        {
            LimitTimes.SceneObject.SetActive(offer.LimitTimes != 0);
            LimitTimes.Value = Loc.Format("LOC_LIMINT_BUY_TIMES", offer.GetRemainTimes());
            mIsItemValid = offer.IsCanPurchaseSimple();
            SceneObject.SetActive(mIsItemValid);
        }
        // Comes last so that a listener reads the new IsItemValid. It is raised on each pass, even
        // if the count stayed the same.
        OnItemCountChange?.Invoke(this);
    }

    /// <summary>Has the offer's picture read and decoded ahead, and held until the harbour is left.</summary>
    public static void HoldPictureAhead(ActivityConfigLimitPurchase offer) =>
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.IconUrl, url =>
            LocalCacheManager.sInstance.HoldImageAhead(url, PictureDays)
        );

    /// <summary>
    /// Works in two waits: first the address is localized, then the texture is loaded. The row may
    /// be destroyed or given another offer during either.
    /// </summary>
    private void ShowBgPicture()
    {
        Loading.SetActive(true);
        var address = mPurchaseData!.BaseConfig.IconUrl;
        if (string.IsNullOrEmpty(address))
            return;
        LocalCacheManager.sInstance.GetLocalizedString(address, url =>
        {
            if (this == null)
                return;
            // The row holds one picture at a time, so the former one is released before its
            // address is overwritten and lost.
            LocalCacheManager.sInstance.ReleaseCachedTexture(mBgIconUrl);
            mBgIconUrl = url;
            LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
                url,
                texture =>
                {
                    // If the row went from offer A to offer B, A's texture may arrive after B's
                    // address was stored; the addresses then differ and it is dropped.
                    if (this == null || url != mBgIconUrl)
                        return;
                    Bg.Texture = texture;
                    Loading.SetActive(false);
                },
                PictureDays
            );
        });
    }

    private void SetRemainingTime()
    {
        if (RemainingTimeObject == null || RemainingTimeText == null)
            return;
        var offer = mPurchaseData!;
        // A preview already counts down to its start in LimitTimes, so the time to its end is kept
        // back.
        var isShown = !offer.IsShowPreview && offer.IsShowTime;
        RemainingTimeObject.SetActive(isShown);
        if (!isShown)
            return;
        RemainingTimeText.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(offer.BaseConfig.EndTime);
        // The text has just changed, so the line is laid out again at once.
        if (RemainingTimeObject.GetComponent<RectTransform>() is { } row)
            Layouts.RebuildNow(row);
    }

    private void SetAppraisedPrice()
    {
        if (WorthText == null)
            return;
        var worth = mPurchaseData!.AppraisedPrice;
        WorthText.SceneObject.SetActive(worth > 0);
        WorthText.Value = Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.ToThousand(worth));
    }

    private void SetItems()
    {
        if (ItemsObject == null || ItemsRootTrans == null)
            return;
        // One pool per row, made on first use; OfferPreview.Show frees all its boxes, so it must
        // not be shared between rows.
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        var entries = OfferPreview.Of(mPurchaseData!).Entries();
        OfferPreview.Show(entries, mRewardItemPool, ItemsRootTrans, ItemScale, ShipItemScale);
        ItemsObject.SetActive(entries.Count > 0);
    }

    /// <summary>
    /// RechargeNeedValue is the key to a row of the recharge table, which gives both the product id
    /// to pay with and the price text.
    /// </summary>
    private void SetPrice()
    {
        var offer = mPurchaseData!;
        if (offer.IsShowPreview && !offer.IsShowPrice)
            return;
        var table = RechargeRewardDataManager.sInstance;
        var former = offer.OriginalRechargeNeedValue != 0 ? table.GetDataByGold(offer.OriginalRechargeNeedValue) : null;
        // Two prices need a former value, its row in the table and all three controls. If one is
        // missing, the row falls back to the single price.
        var isTwoPrices =
            offer.OriginalRechargeNeedValue != 0
            && PriceObject != null
            && OriginalPrice != null
            && DiscountedPrice != null
            && former != null;
        Price.SceneObject.SetActive(!isTwoPrices);
        PriceObject?.SetActive(isTwoPrices);
        if (table.GetDataByGold(offer.RechargeNeedValue) is { } product)
        {
            mPayId = product.ID;
            (isTwoPrices ? DiscountedPrice! : Price).Value = PriceText(product);
        }
        else
            Log.Error("RechargeRewardData has no data in id " + offer.RechargeNeedValue);
        // A former value missing from the table is only logged; the present price is already shown
        // by then.
        if (offer.OriginalRechargeNeedValue != 0 && former == null)
            Log.Error("OriginalRechargeRewardData has no data in id " + offer.OriginalRechargeNeedValue);
        else if (isTwoPrices)
            OriginalPrice!.Value = PriceText(former!);
    }

    public static string PriceText(RechargeRewardData product) =>
        Util.HandleForMoneyText(ICustomSdk.GetCurrencyPrice(product.GoogleMoney));
}
