/*
 * Fills one shop cell from either of two kinds of offer and tells its page when the cell is
 * chosen. Each SetData overload records its offer, clears the other kind and then sets the
 * widgets, so a cell can be bound again to another offer. Titles and pictures come through
 * LocalCacheManager callbacks, which may run after the cell is destroyed or, for a picture, bound
 * anew, and which check for that. The picture's URL is kept so that its texture can be released
 * before another is loaded or in OnDestroy. Selection runs from the toggle through OnSelect to the
 * page's listener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The cell of an offer on the gold-limit and daily pages: title, picture, purchases left or the time to the next
/// day, discount, price, the first items of its reward and its marks. Its page does the buying.
/// </summary>
public partial class UIShopBoxItem
    : UIComponent,
        IGameObjectListItem<ActivityConfigGoldBuyLimit>,
        IGameObjectListItem<ActivityConfigIAPEveryDataItem>
{
    private const int PictureDays = 30;
    private const int SecondsADay = 86_400;
    public const int MAX_PREVIEW_ITEM_NUM = OfferPreview.MAX_PREVIEW_ITEM_NUM;

    public Action<UIShopBoxItem>? OnBoxItemClickListener;
    public Text TitleText = null!;
    public Text BuyLimitText = null!;
    public SceneObject DiscountGameObject = null!;
    public Text DiscountText = null!;
    public Text PriceText = null!;
    public RawImage IconImage = null!;
    public SceneObject DownloadGameObject = null!;
    public Toggle SelectToggle = null!;
    public SceneObject RewardBoxDot = null!;
    public SceneObject PreviewTip = null!;
    public SceneObject SelectBox = null!;
    public SceneObject NewHint = null!;
    public SceneObject ShowMoreFiveObj = null!;
    public SceneObject RemainingTimeObject = null!;
    public Text RemainingTimeText = null!;
    public Text WorthText = null!;
    public SceneObject ItemsObject = null!;
    public RectTransform ItemsRootTrans = null!;
    public SceneObject PriceObject = null!;
    public Text OriginalPrice = null!;
    public Text DiscountedPrice = null!;
    public UIGameItemBox RewardItemPrefab = null!;
    public float ItemScale = 0.7f;
    public float ShipItemScale = 0.55f;

    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    /// <summary>
    /// The address of the picture that the cell holds or waits for: it names the texture to
    /// release, and a callback whose address differs from it is out of date.
    /// </summary>
    private string? mIconUrl;

    /// <summary>
    /// At most one of GoldBuyLimit and IAPEveryDataItem is set, as each SetData clears the other;
    /// the methods below tell the kind of offer by which one is not null.
    /// </summary>
    public ActivityConfigGoldBuyLimit? GoldBuyLimit { get; private set; }
    public ActivityConfigIAPEveryDataItem? IAPEveryDataItem { get; private set; }

    public void SetData(ActivityConfigGoldBuyLimit offer)
    {
        // Cleared before the limit's text is worked out, because LimitText turns the dot on again
        // for a free daily offer with claims left.
        RewardBoxDot.SetActive(false);
        (GoldBuyLimit, IAPEveryDataItem) = (offer, null);
        // Reads the two offer properties, so it has to follow their assignment.
        RefreshNewHint();
        ShowMoreFiveObj.SetActive(offer.IsMoreShowFive);
        ShowTitleAndIcon(offer.BaseConfig);
        SetRemainingTime(offer);
        SetAppraisedPrice(offer.AppraisedPrice);
        SetItems(OfferPreview.Of(offer));
        // Both price widgets go off first and just the fitting one comes back, so a cell bound
        // again cannot show two prices. An OriginalCost of 500 with a CostGold of 300 shows 500
        // struck beside 300; an OriginalCost of 0 shows the plain price.
        PriceText.SceneObject.SetActive(false);
        PriceObject.SetActive(false);
        var priceWidget = offer.OriginalCost != 0 ? PriceObject : PriceText.SceneObject;
        BuyLimitText.SceneObject.SetActive(true);
        // An offer in preview uses the purchases line for the time until it begins, and shows its
        // price only if IsPreviewShowPrice allows it.
        if (offer.IsCanShowPreview)
        {
            DiscountGameObject.SetActive(false);
            PreviewTip.SetActive(true);
            priceWidget.SetActive(offer.IsPreviewShowPrice);
            BuyLimitText.Value = AnnounceDataManager.sInstance.GetleftTimeString(
                offer.BaseConfig.BeginUTCTime,
                "LOC_NO_ACTIVE_EVENT_FORECAST_CD"
            );
        }
        else
        {
            priceWidget.SetActive(true);
            PreviewTip.SetActive(false);
            DiscountGameObject.SetActive(offer.Discount > 0);
            DiscountText.Value = "-" + offer.Discount + "%";
            BuyLimitText.Value = LimitText(offer);
        }
        var money = (MONEY_TYPE)offer.MoneyType;
        DiscountedPrice.Value = PriceOf(offer.CostGold, money);
        OriginalPrice.Value = PriceOf(offer.OriginalCost, money);
        // Set even while the struck price is shown instead, since UIShopGoldLimitPage copies this
        // text into its side panel.
        PriceText.Value = PriceOf(offer.CostGold, money);
    }

    /// <summary>
    /// Binds a daily row. The widgets that the gold-limit overload may have left on are switched
    /// off here, as this kind of offer does not fill them.
    /// </summary>
    public void SetData(ActivityConfigIAPEveryDataItem row)
    {
        RewardBoxDot.SetActive(false);
        (GoldBuyLimit, IAPEveryDataItem) = (null, row);
        RefreshNewHint();
        ShowTitleAndIcon(row.BaseConfig);
        DiscountGameObject.SetActive(false);
        PreviewTip.SetActive(false);
        PriceObject.SetActive(false);
        PriceText.SceneObject.SetActive(true);
        RemainingTimeObject.SetActive(false);
        WorthText.SceneObject.SetActive(false);
        ItemsObject.SetActive(false);
        BuyLimitText.Value = "";
        var isFree = row.IsFreeIAP();
        // A TimesEveryDay of 0 means no limit, so neither count nor dot appears. Otherwise a paid
        // row shows its count even at 0, a free row with 0 left shows the time to the next server
        // day, and a free row with 1 or more left shows the dot in place of a text.
        if (row.TimesEveryDay != 0)
        {
            var left = row.GetLeftLimitCount();
            if (!isFree)
                BuyLimitText.Value = Loc.Format("LOC_LIMIT_SHOP_TIMES", White(left.ToString()));
            else if (left == 0)
                BuyLimitText.Value = RefreshText();
            else
                RewardBoxDot.SetActive(true);
        }
        if (isFree)
            PriceText.Value = Loc.Text("LOC_LIMIT_SHOP_FREE");
        else if (RechargeRewardDataManager.sInstance.GetDataByGold(row.RechargeId) is { } product)
            PriceText.Value = product.PlatformMoney;
    }

    public void ShowNewHint(bool isShow) => NewHint.SetActive(isShow);

    public void RefreshNewHint() =>
        ShowNewHint(
            IAPEveryDataItem != null
                ? ShopNewController.sInstance.IsNewIapEveryDay(IAPEveryDataItem)
                : GoldBuyLimit != null && ShopNewController.sInstance.IsNewGoldLimit(GoldBuyLimit.BaseConfig.ActivityId)
        );

    /// <summary>
    /// Runs for both changes of the toggle: the frame follows each, but the listener and the
    /// analytics event come only when it turns on. The event is sent for gold-limit offers and not
    /// for daily rows.
    /// </summary>
    public void OnSelect(bool isOn)
    {
        SelectBox.SetActive(isOn);
        if (!isOn)
            return;
        OnBoxItemClickListener?.Invoke(this);
        if (GoldBuyLimit != null)
            AppEventManager.on_event_select_content_shop(
                GoldBuyLimit.BaseConfig.Label ?? "",
                GoldBuyLimit.BaseConfig.ActivityId.ToString()
            );
    }

    public void OnShowRewardClick()
    {
        // Compensations show in gold first for a paid daily row only.
        var goldFirst = GoldBuyLimit == null && IAPEveryDataItem is { } row && !row.IsFreeIAP();
        // Without an offer, or with an offer that has no rewards, the value is null and no panel
        // opens.
        if ((GoldBuyLimit?.Rewards ?? IAPEveryDataItem?.Rewards) is { } rewards)
            UICheckRewardsPanel.RefrashWithInfo(
                goldFirst,
                [.. rewards.ToGameItemArray()],
                "LOC_LIMIT_SHOP_TIPS",
                TitleText.Value
            );
    }

    /// <summary>
    /// Pairs with the load in ShowTitleAndIcon, which releases the earlier picture itself before it
    /// asks for another.
    /// </summary>
    protected override void OnDestroy() => LocalCacheManager.sInstance.ReleaseCachedTexture(mIconUrl);

    // A daily count that is used up tells how long until the next server day.
    private string LimitText(ActivityConfigGoldBuyLimit offer)
    {
        // A LimitCount of 0 means unlimited, so there is no count to show.
        if (offer.LimitCount == 0)
            return "";
        var left = offer.GetLeftLimitCount();
        if (offer.LimitType == GoldBuyLimitType.Total)
            return Loc.Format("LOC_LIMINT_BUY_TIMES", White(left.ToString()));
        if (left < 1)
            return RefreshText();
        // A side effect on the dot besides the returned text: only a free daily offer with claims
        // left lights it, as the total limit and the used-up case have returned above.
        RewardBoxDot.SetActive(offer.CostGold == 0);
        return Loc.Format("LOC_LIMIT_SHOP_TIMES", White(left.ToString()));
    }

    private static string RefreshText()
    {
        var now = PlayerDataManager.sInstance.LocalServerUTCDateTime;
        // At 22:30:00 server time 81,000 seconds have passed, which leaves 5,400. The cast drops
        // the fraction of a second, so the result runs from 86,400 at midnight down to 1 and does
        // not reach 0.
        var toMidnight = SecondsADay - (int)now.TimeOfDay.TotalSeconds;
        return Loc.Format("LOC_REFRESH_TIME", White(Util.ConvertScendsToSingelUnitString(toMidnight)));
    }

    private static string White(string text) => Util.WrapColor(text, GlobalDefine.COLOR_WHITE);

    /// <summary>
    /// A price of 0 reads as free instead of a figure. An OriginalCost of 0 takes this path too,
    /// but PriceObject is hidden then.
    /// </summary>
    private static string PriceOf(int price, MONEY_TYPE money) =>
        price == 0
            ? Loc.Text("LOC_LIMIT_SHOP_FREE")
            : Util.WrapHyperQuad(price.ToString(), Util.GetMoneyTypeStyle(money));

    private void ShowTitleAndIcon(ActivityConfigBase header)
    {
        LocalCacheManager.sInstance.GetLocalizedString(header.Title, title =>
        {
            if (this != null)
                TitleText.Value = title;
        });
        DownloadGameObject.SetActive(true);
        if (string.IsNullOrEmpty(header.IconUrl))
            return;
        // The earlier texture is given back before mIconUrl is overwritten; afterwards its address
        // would be lost and the texture could not be released.
        LocalCacheManager.sInstance.ReleaseCachedTexture(mIconUrl);
        var url = mIconUrl = header.IconUrl;
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(
            url,
            texture =>
            {
                // If the cell is bound from picture A to picture B while A is loading, A's
                // callback finds B in mIconUrl and leaves, so the spinner stays until B arrives.
                if (this == null || url != mIconUrl)
                    return;
                DownloadGameObject.SetActive(false);
                IconImage.Texture = texture;
            },
            PictureDays
        );
    }

    private void SetRemainingTime(ActivityConfigGoldBuyLimit offer)
    {
        // A preview shows no time to its end, since its purchases line already counts down to its
        // beginning.
        RemainingTimeObject.SetActive(offer.IsShowTime && !offer.IsCanShowPreview);
        RemainingTimeText.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(offer.BaseConfig.EndTime);
        if (RemainingTimeObject.GetComponent<RectTransform>() is { } row)
            Layouts.RebuildNow(row);
    }

    /// <summary>
    /// A worth of 0 or less counts as none given and hides the line; the text is set either way.
    /// </summary>
    private void SetAppraisedPrice(int appraisedPrice)
    {
        WorthText.SceneObject.SetActive(appraisedPrice > 0);
        WorthText.Value = Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.ToThousand(appraisedPrice));
    }

    private void SetItems(OfferPreview preview)
    {
        // Made on the first binding, when Layout has supplied the template, and kept so that later
        // bindings reuse the boxes.
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(RewardItemPrefab);
        var entries = preview.Entries();
        OfferPreview.Show(entries, mRewardItemPool, ItemsRootTrans, ItemScale, ShipItemScale);
        ItemsObject.SetActive(entries.Count > 0);
    }
}
