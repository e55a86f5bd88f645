namespace Tidewake.Game.Lobby;

/// <summary>
/// The bundles' tab: limited offers paid in the store, premium ones first, beside the selected offer's description,
/// time left, price and buy button. Rows leave the list as they sell out; none is added after the first build.
/// </summary>
public partial class UILimitPurchasePanel : UIComponent
{
    public Text Tips = null!;
    public Text RemainTime = null!;
    public Text Price = null!;
    public Button BuyBtn = null!;
    public RectTransform LimitItemParent = null!;
    public LimitPurchaseItem LimitItem = null!;
    public SceneObject PreviewRemainTimeObj = null!;
    public Text PreviewRemainTimeLoc = null!;

    /// <summary>The chosen bundle's picture and name, large at the top of the side panel.</summary>
    public RawImage ChosenPicture = null!;
    public Text ChosenName = null!;

    private ObjectPool<LimitPurchaseItem>? mLPItems;
    private ActivityConfigLimitPurchase? mCurSelectData;
    private LimitPurchaseItem? mCurSelectItem;
    private RechargeRewardData? mPayData;
    private bool mSuspendCheck;

    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public IReadOnlyList<LimitPurchaseItem> Rows => mLPItems?.AllocatedObjects ?? [];
    public ActivityConfigLimitPurchase? Selected => mCurSelectData;

    public void RefrashPanel()
    {
        mCurSelectItem = null;
        mSuspendCheck = true;
        ListRows(isWired: true);
        CheckSellCount();
        mSuspendCheck = false;
    }

    /// <summary>
    /// Lists the offers' rows as the tab does, for a copy that the harbour starts behind its loading screen and lets go,
    /// so that the tab's first listing runs code already run: the rows are neither selected nor wired to the panel,
    /// as a selection records the offer's analytics event.
    /// </summary>
    public void ListRowsAhead() => ListRows(isWired: false);

    /// <summary>
    /// Whether a copy of the tab can list the offers ahead: only when every row's title and picture's address are
    /// answered at hand, without the server's texts, which a row would ask for.
    /// </summary>
    internal static bool ListsRowsAhead => AnsweredAtHand(ShownOffers());

    internal static bool AnsweredAtHand(IEnumerable<ActivityConfigLimitPurchase> offers) =>
        !offers.Any(offer =>
            LocalizedStringCache.HasMarkers(offer.BaseConfig.Title ?? "")
            || LocalizedStringCache.HasMarkers(offer.BaseConfig.IconUrl ?? "")
        );

    private void ListRows(bool isWired)
    {
        mLPItems ??= new ObjectPool<LimitPurchaseItem>(LimitItem);
        mLPItems.FreeAll();
        foreach (var offer in ShownOffers())
        {
            var row = mLPItems.Allocate(LimitItemParent);
            row.SceneObject.Name = offer.BaseConfig.SortValue.ToString();
            (row.OnItemSelect, row.OnItemCountChange) = (null, null);
            row.SetData(offer);
            if (!isWired)
                continue;
            row.OnItemSelect = OnLimitItemSelect;
            row.OnItemCountChange = OnItemCountChange;
        }
        for (var i = 0; i < mLPItems.AllocatedObjects.Count; i++)
            mLPItems.AllocatedObjects[i].Transform.SiblingIndex = i;
    }

    /// <summary>
    /// Has the pictures of the offers that the tab would list downloaded, decoded and held ahead, so that the tab's
    /// first opening is handed them in its call: downloaded as it opened, they came a frame or two after it, each frame
    /// one more of its building; stored as files alone, they were read and decoded in the click, whose first draw waited
    /// for the decoding.
    /// </summary>
    public static void HoldPicturesAhead()
    {
        foreach (var offer in ShownOffers())
            LimitPurchaseItem.HoldPictureAhead(offer);
    }

    /// <summary>
    /// The icons of the money and items that the offers' rows show, painted ahead by the harbour: the shop's click made
    /// each as its item boxes first showed it.
    /// </summary>
    public static IEnumerable<string> IconsAhead() =>
        ShownOffers()
            .SelectMany(offer => OfferPreview.Of(offer).Entries().Take(OfferPreview.MAX_PREVIEW_ITEM_NUM))
            .Select(entry => UIGameItemBox.IconPathOf(entry.Item))
            .OfType<string>();

    /// <summary>
    /// Works out, and throws away, what the rows and the selected offer show (purchases left, times, worth, rewards and
    /// the store's price), for <see cref="ShopPanelManager.AskAhead"/>. The store is asked directly, as the harbour
    /// asks it ahead, so that nothing is logged.
    /// </summary>
    public static void WorkOutRowsAhead()
    {
        _ = Activities.GetInActivityTimeLimitPurchaseList().Exists(offer => offer.IsCanPurchaseSimple());
        foreach (var offer in ShownOffers())
        {
            _ = Loc.Format("LOC_LIMINT_BUY_TIMES", offer.GetRemainTimes());
            _ = Activities.GetleftTimeString(offer.BaseConfig.BeginUTCTime, "LOC_NO_ACTIVE_EVENT_FORECAST_CD");
            _ = Activities.GetleftTimeStringFormat(offer.BaseConfig.EndTime, "LOC_SHOP_LIMIT_PURCHASE_REMAIN_TIME");
            _ = Activities.GetleftTimeDayAndHourString(offer.BaseConfig.EndTime);
            _ = Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.ToThousand(offer.AppraisedPrice));
            _ = OfferPreview.Of(offer).Entries();
            if (RechargeRewardDataManager.sInstance.GetDataByGold(offer.RechargeNeedValue) is { } product)
                _ = Util.HandleForMoneyText(
                    ICustomSdk.instance_korvath?.Call<string>("GetSkuCurrencyPrice", product.GoogleMoney) ?? ""
                );
        }
    }

    /// <summary>
    /// Has the glyphs of the listed rows' titles laid into the atlas at the size of the chosen offer's name, which shows
    /// one of them, as the harbour's load ends.
    /// </summary>
    internal void LayInChosenNamesAhead() =>
        ChosenName.Font.LayInAtAtlasStart(
            ChosenName.Style,
            ChosenName.FontSize,
            string.Concat(Rows.Select(row => row.Title.Value))
        );

    /// <summary>The offers that the tab lists, premium ones first, each group by its sort value.</summary>
    private static IEnumerable<ActivityConfigLimitPurchase> ShownOffers()
    {
        var offers = Activities.LocalConfigData.LimitPurchase.FindAll(offer => !offer.IsShowInPort);
        var list = offers
            .Where(offer => offer.IsPremium)
            .OrderBy(offer => offer.BaseConfig.SortValue)
            .Concat(offers.Where(offer => !offer.IsPremium).OrderBy(offer => offer.BaseConfig.SortValue))
            .ToList();
        return list.Where(offer => offer.IsValid(list));
    }

    public void SelectItemByNeedValue(int needValue)
    {
        var rows = Rows.ToList();
        if (!rows.Exists(row => row.GetRechargeNeedValue() == needValue && row.IsItemValid))
            return;
        foreach (var row in rows)
        {
            if (row.GetRechargeNeedValue() == needValue)
            {
                row.SetDafaultToggle();
                row.Transform.SetAsFirstSibling();
            }
            else if (row.ItemToggle.IsOn)
                row.SetUnselect();
        }
    }

    public void CheckCurrentItem()
    {
        if (mSuspendCheck || mCurSelectData is not { } offer)
            return;
        var id = offer.BaseConfig.ActivityId;
        if (!ShopNewController.sInstance.CheckLimitPurchase(id))
            return;
        foreach (var row in Rows)
            if (row.PurchaseData?.BaseConfig.ActivityId == id)
                row.ShowNewHint(false);
    }

    public void CheckSellCount()
    {
        if (!Activities.GetInActivityTimeLimitPurchaseList().Exists(offer => offer.IsCanPurchaseSimple()))
        {
            Tips.Value = Loc.Text("LOC_BUNDLE_SELL_OUT");
            // The price of the bundle last shown would stand under the sold-out line.
            Price.Value = "";
            RemainTime.SceneObject.SetActive(false);
            LimitItemParent.SceneObject.SetActive(false);
            BuyBtn.SceneObject.SetActive(false);
            return;
        }
        if (mLPItems == null)
            return;
        if (mCurSelectItem is { IsItemValid: true } kept && kept.PurchaseData == mCurSelectData)
            return;
        Rows.FirstOrDefault(row => row.IsItemValid)?.SetDafaultToggle();
    }

    public bool IsHaveIapActivity(ActivityConfigLimitPurchase offer, List<ActivityConfigLimitPurchase> offers) =>
        offers.Exists(other =>
            other.BaseConfig.IsInActivityTimeNow && offer.IsContainsIap(other.GetIapId()) && !other.IsTimesOut()
        );

    public void OnLimitItemSelect(ActivityConfigLimitPurchase offer)
    {
        if (offer == mCurSelectData)
        {
            CheckCurrentItem();
            return;
        }
        mCurSelectData = offer;
        CheckCurrentItem();
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Content, content =>
        {
            if (this != null)
                Tips.Value = content;
        });
        PreviewRemainTimeObj.SetActive(offer.IsShowPreview);
        BuyBtn.SceneObject.SetActive(true);
        if (offer.IsShowPreview)
        {
            RemainTime.Value = offer.IsShowLimit ? Loc.Format("LOC_LIMINT_BUY_TIMES", offer.GetRemainTimes()) : "";
            BuyBtn.SceneObject.SetActive(false);
            PreviewRemainTimeLoc.Value = Activities.GetleftTimeString(
                offer.BaseConfig.BeginUTCTime,
                "LOC_NO_ACTIVE_EVENT_FORECAST_CD"
            );
            return;
        }
        RemainTime.Value = Activities.GetleftTimeStringFormat(
            offer.BaseConfig.EndTime,
            "LOC_SHOP_LIMIT_PURCHASE_REMAIN_TIME"
        );
        mPayData = RechargeRewardDataManager.sInstance.GetDataByGold(offer.RechargeNeedValue);
        if (mPayData != null)
            Price.Value = LimitPurchaseItem.PriceText(mPayData);
        else
            Log.Error("RechargeRewardData has no data in id " + offer.RechargeNeedValue);
    }

    // The chosen row's picture comes when its download does, and its name when the server's text does.
    protected override void Update()
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].PurchaseData != mCurSelectData)
                continue;
            if (ChosenPicture.Texture != rows[i].Bg.Texture)
                ChosenPicture.Texture = rows[i].Bg.Texture;
            if (ChosenName.Value != rows[i].Title.Value)
                ChosenName.Value = rows[i].Title.Value;
            return;
        }
    }

    public void OnItemCountChange(LimitPurchaseItem row)
    {
        if (row.PurchaseData is { } offer && !offer.IsCanPurchaseSimple())
            mLPItems?.Free(row);
        mCurSelectItem = row;
        CheckSellCount();
    }

    // Only while the shop is the page: the type is compared and the id is not, so a sibling's answer opens the box.
    public void OnRewardResponse(active_reward_rsp answer)
    {
        if (
            UIManager.sInstance.CurrentPage?.PageType != UIPAGE_TYPE.SHOPPANEL
            || mCurSelectData is not { } offer
            || offer.BaseConfig.ActivityType < 0
            || answer.ActiveType != offer.BaseConfig.ActivityType
        )
            return;
        if (answer.Result == active_reward_rsp.Types.ERROR_CODE.Ok)
            UIGetRewardBox.sInstance.Show(
                new RewardDetailed(answer.RewardRecord ?? new reward_detailed()).ToItemBaseArray(),
                GetRewardBoxButtonType.Ok,
                GetRewardBoxType.GotReward
            );
        else
            Log.Info(answer.Result.ToString());
    }

    public void OnClickBuy()
    {
        CheckCurrentItem();
        if (mPayData != null)
            PlayerDataManager.sInstance.PayRecharge(mPayData.ID);
    }

    protected override void Start()
    {
        BuyBtn.OnClick.AddListener(OnClickBuy);
        NetworkManager.sInstance.RegisterOnMessageReceived<active_reward_rsp>(OnRewardResponse);
    }

    protected override void OnDestroy()
    {
        if (NetworkManager.sInstance != null)
            NetworkManager.sInstance.UnregisterOnMessageReceived<active_reward_rsp>(OnRewardResponse);
        BuyBtn.OnClick.RemoveListener(OnClickBuy);
    }
}
