namespace Tidewake.Game.Lobby;

/// <summary>
/// The triggered offers, a page each: picture, price in game money or in the store, discount, worth, the first
/// items, the time left and the page dots. An offer that ends or sells out leaves the pages; the last closes it.
/// </summary>
public partial class UITriggerOfferPanel : UIComponent
{
    private readonly ShownWebPicture mPicture = new();

    private const int PictureDays = 30;
    private const float PriceCheckSeconds = 5;

    public Button CloseBtn = null!;
    public Button RewardBtn = null!;
    public Button LeftBtn = null!;
    public Button RightBtn = null!;
    public Button BuyBtn = null!;
    public Text LeftTime = null!;
    public Text Discount = null!;
    public Text? Desc;
    public Text OriginalPrice = null!;
    public Text ActualPrice = null!;
    public Text Price = null!;
    public SceneObject PriceRoot = null!;
    public SceneObject DiscoutObject = null!;
    public SceneObject DownloadObject = null!;
    public SceneObject PriceLoading = null!;
    public SceneObject BtnConfirmText = null!;
    public SceneObject? ShowMoreObj;
    public RawImage Bg = null!;
    public RectTransform? RewardParent;
    public Image WritePoint = null!;
    public RectTransform WritePointParent = null!;
    public UIGameItemBox ItemBoxTemplate = null!;
    public Color CurrentPointColor = Theme.Amber;
    public Color NotCurrentPointColor = Theme.Bright.WithAlpha(0.45f);
    public Color NormalArrowColor = Theme.Bright;
    public Color UnnormalArrowColor = Theme.Quiet.WithAlpha(0.35f);
    public Image LeftArrow = null!;
    public Image RightArrow = null!;
    public float ItemScale = 0.8f;
    public float ShipItemScale = 0.6f;

    public Action? OnCloseEvent;
    public Action? onAllActivityEnd;

    private List<ActivityConfigLimitPurchase> mTriggerOfferList = [];
    private int mCurIndex;
    private ActivityConfigLimitPurchase? mCureTriggerOfferData;
    private readonly List<Image> mPagePointList = [];
    private Texture? mEmptyTexture;
    private RechargeRewardData? mPayData;
    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private static UITriggerOfferPanel? mInstance;

    private static AnnounceRuntimeData? Runtime => PlayerDataManager.sInstance.AnnounceData;

    /// <summary>Made hidden on first use, and again after a scene change destroyed it.</summary>
    public static UITriggerOfferPanel Instance
    {
        get
        {
            if (mInstance == null)
            {
                mInstance = Dormancy.Outside(() => UIRoot.Create<UITriggerOfferPanel>(SortOrder.Question));
                mInstance.SceneObject.SetActive(false);
            }
            return mInstance;
        }
    }

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Whether the panel is shown, asked without making it.</summary>
    public static bool IsUp => mInstance != null && mInstance.IsShown;
    public int CurrentIndex => mCurIndex;
    public ActivityConfigLimitPurchase? Current => mCureTriggerOfferData;
    public IReadOnlyList<Image> PagePoints => mPagePointList;

    /// <param name="offers">Shown as it is: an offer that ends here leaves the caller's list too.</param>
    /// <param name="onAllActivityEnd">Run when the last offer has ended; null when the panel opens by itself.</param>
    public void OnInitialized(List<ActivityConfigLimitPurchase>? offers, Action? onAllActivityEnd)
    {
        if (offers == null || offers.Count == 0)
            return;
        RecordOpening(offers, onAllActivityEnd != null);
        this.onAllActivityEnd = onAllActivityEnd;
        mTriggerOfferList = offers;
        mCurIndex = 0;
        mEmptyTexture = Bg.Texture;
        InitPagePoint();
        Refrash();
        RegisterEvents();
        var wasHidden = !SceneObject.ActiveSelf;
        SceneObject.SetActive(true);
        if (wasHidden)
            StartTimers();
    }

    public void Refrash()
    {
        if (mCurIndex >= mTriggerOfferList.Count)
            return;
        var offer = mCureTriggerOfferData = mTriggerOfferList[mCurIndex];
        ShowMoreObj?.SetActive(offer.IsMoreShowFive);
        RefrashRemainTime();
        ShowPicture(offer);
        SetPagePointColor();
        SetArrowColor();
        SetPrice();
        CheckButtonPrice();
        DiscoutObject.SetActive(offer.Discount > 0);
        Discount.Value = "-" + offer.Discount + "%";
        if (Desc != null)
        {
            Desc.SceneObject.SetActive(offer.AppraisedPrice > 0);
            Desc.Value = Loc.Format("LOC_SHOP_CARD_VALUE_DES", Util.ToThousand(offer.AppraisedPrice));
        }
        SetItems(offer);
    }

    public void RefrashRemainTime()
    {
        if (mCureTriggerOfferData is not { } offer)
            return;
        var left = UITriggerOfferButton.LeftSeconds(offer);
        LeftTime.Value = UITriggerOfferButton.TimeText(left);
        if (left <= 0)
            CheckCurActiveIsEnd();
    }

    public void OnCloseClick()
    {
        SceneObject.SetActive(false);
        mCurIndex = 0;
        var onClose = OnCloseEvent;
        OnCloseEvent = null;
        onClose?.Invoke();
    }

    /// <summary>Takes the panel back unseen, as if it had not come: what was to follow its closing does not.</summary>
    public void Withdraw()
    {
        OnCloseEvent = null;
        OnCloseClick();
    }

    public void OnCheckRewardClick()
    {
        if (mCureTriggerOfferData is not { } offer)
            return;
        var items = offer.Rewards.ToGameItemArray();
        // A store offer with a row to pay for shows its compensations in gold first.
        var goldFirst = !IsCurrencyOffer(offer) && mPayData != null;
        LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Title, title =>
        {
            UICheckRewardsPanel.RefrashWithInfo(goldFirst, [.. items], "LOC_BUNDLE_CONTENT_DES", title);
            // A ship, paint or commander opened from the preview hides this pop-up until its own page closes.
            if (UICheckRewardsPanel.Instance is { } preview)
            {
                preview.AddToDisactiveListOnClickShipAndPaint(SceneObject);
                preview.OnClickSpecialItem = _ => SceneObject.SetActive(false);
            }
        });
    }

    public void OnActivityUserDataChange() { }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelInvoke(RefrashRemainTime);
        CancelInvoke(CheckButtonPrice);
    }

    protected override void OnDestroy()
    {
        mPicture.Release();
        base.OnDestroy();
        UnregisterEvents();
        if (mInstance == this)
            mInstance = null;
    }

    private void StartTimers()
    {
        InvokeRepeating(RefrashRemainTime, 0, 1);
        InvokeRepeating(CheckButtonPrice, 0, PriceCheckSeconds);
    }

    // Titles that the server must still send are not waited for.
    private static void RecordOpening(List<ActivityConfigLimitPurchase> offers, bool isFromButton)
    {
        var extra = "";
        var first = offers[0];
        foreach (var offer in offers.Where(offer => offer.BaseConfig.Title != first.BaseConfig.Title))
            LocalCacheManager.sInstance.GetLocalizedString(offer.BaseConfig.Title, title => extra += title + ",");
        AnalyticsManager.TrggierOffer(first.BaseConfig.Alias, isFromButton ? "Btn" : "Auto", extra);
    }

    private void RegisterEvents()
    {
        UnregisterEvents();
        CloseBtn.OnClick.AddListener(OnCloseClick);
        RewardBtn.OnClick.AddListener(OnCheckRewardClick);
        LeftBtn.OnClick.AddListener(OnLeftClick);
        RightBtn.OnClick.AddListener(OnRightClick);
        BuyBtn.OnClick.AddListener(OnBuyClick);
        if (Runtime is { } runtime)
        {
            runtime.OnGetRewardResponse += OnRewardResponse;
            runtime.OnActvityUserDataChange += OnActivityUserDataChange;
        }
    }

    private void UnregisterEvents()
    {
        CloseBtn.OnClick.RemoveListener(OnCloseClick);
        RewardBtn.OnClick.RemoveListener(OnCheckRewardClick);
        LeftBtn.OnClick.RemoveListener(OnLeftClick);
        RightBtn.OnClick.RemoveListener(OnRightClick);
        BuyBtn.OnClick.RemoveListener(OnBuyClick);
        if (Runtime is { } runtime)
        {
            runtime.OnGetRewardResponse -= OnRewardResponse;
            runtime.OnActvityUserDataChange -= OnActivityUserDataChange;
        }
    }

    // A picture that comes after the page has turned belongs to another offer and is not shown.
    private void ShowPicture(ActivityConfigLimitPurchase offer)
    {
        DownloadObject.SetActive(true);
        Bg.Texture = mEmptyTexture;
        if (string.IsNullOrEmpty(offer.BaseConfig.IconUrl))
            return;
        mPicture.Load(
            offer.BaseConfig.IconUrl,
            texture =>
            {
                if (this == null || mCureTriggerOfferData != offer)
                    return false;
                DownloadObject.SetActive(false);
                Bg.Texture = texture;
                return true;
            },
            PictureDays
        );
    }

    // An offer goes once it has no purchase left (a count below 0 included) or its time is past.
    private void CheckCurActiveIsEnd()
    {
        if (mCureTriggerOfferData is not { } offer)
            return;
        if (offer.GetRemainTimes() > 0 && offer.BaseConfig.IsInActivityTimeNow)
            return;
        mTriggerOfferList.Remove(offer);
        if (mCurIndex < mPagePointList.Count)
        {
            mPagePointList[mCurIndex].SceneObject.SetActive(false);
            Destroy(mPagePointList[mCurIndex].SceneObject);
            mPagePointList.RemoveAt(mCurIndex);
        }
        mCurIndex = 0;
        mCureTriggerOfferData = null;
        if (mTriggerOfferList.Count > 0)
        {
            Refrash();
            return;
        }
        onAllActivityEnd?.Invoke();
        OnCloseClick();
    }

    private void SetItems(ActivityConfigLimitPurchase offer)
    {
        if (RewardParent == null)
            return;
        mRewardItemPool ??= new ObjectPool<UIGameItemBox>(ItemBoxTemplate);
        OfferPreview.Show(OfferPreview.Of(offer).Entries(), mRewardItemPool, RewardParent, ItemScale, ShipItemScale);
    }
}
