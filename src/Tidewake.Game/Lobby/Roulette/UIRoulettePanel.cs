namespace Tidewake.Game.Lobby;

/// <summary>
/// The roulette: its slots round a ring of twenty units, a draw for coupons or money at the next price, the light that
/// laps the drawable slots and stops on the one the server chose, and the reset.
/// </summary>
public partial class UIRoulettePanel : UIComponent
{
    public const int HORIZONTAL_MAX_ITEMS = 8;
    public const int VERTICAL_MAX_ITEMS = 2;
    private const int RingUnits = 2 * (HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS);
    private const float BannerLessRingDrop = 83;

    // The ring keeps its size on a screen of the canvas's height and grows with the room above the banner on a larger
    // one, keeping this margin to its edges, up to half as large again.
    private const float RingMargin = 24;
    private const float LargestRingScale = 1.5f;
    private const float DrawFadeIn = 0.5f;
    private const float RestingMusicTime = 1.2f;
    private const uint ByCoupons = 0;
    private const uint ByMoney = 1;

    public RectTransform CentrePanelTrans = null!;
    public RectTransform BottomPanelTrans = null!;
    public RectTransform gridTrans = null!;

    /// <summary>The part of the centre area above the banner, in whose middle the ring stands.</summary>
    public RectTransform RingRoom = null!;
    public Transform TopGridTrans = null!;
    public Transform RightGridTrans = null!;
    public Transform BottomGridTrans = null!;
    public Transform LeftGridTrans = null!;
    public Button ResetButton = null!;
    public Button MoneyLuckyButton = null!;
    public Button CouponLuckyButton = null!;
    public Button RateButton = null!;
    public Button ExplainButton = null!;
    public SceneObject MoneyLuckyBtn = null!;
    public SceneObject CouponLuckyBtn = null!;
    public SceneObject LeftCouponObj = null!;
    public Text ResetPriceText = null!;
    public Text LeftTimeText = null!;
    public Text MoneyLuckyText = null!;
    public Text CouponLuckyText = null!;
    public Text CouponOwnText = null!;
    public Text PageTitleText = null!;
    public Text DescriptionText = null!;
    public RouletteRewardItem SmallItem = null!;
    public RouletteRewardItem BigItem = null!;
    public Material? GreyMat;

    /// <summary>Shapes the run's steps over its length: slow, fast, then slow again towards the prize.</summary>
    public Curve RateCurve = Curve.Smooth((0, 1.6f), (0.25f, 0.5f), (0.75f, 0.6f), (1, 2.4f));
    public float SpeedTime = 0.1f;
    public int Circles = 2;

    private ObjectPool<RouletteRewardItem>? mSamllItemsPool;
    private ObjectPool<RouletteRewardItem>? mBigItemsPool;
    private bool mIsOnLucky;
    private float[] mTimeArray = [];
    private int mIndex;
    private float mTimer;
    private float mMusicTime = RestingMusicTime;
    private float mMusTimer = RestingMusicTime;
    private ActivityConfigRoulette? mRouletteConfigData;
    private readonly List<RouletteRewardItem> mAvailableItemList = [];
    private lucky_roulette_rsp? mLuckyRewardData;
    public int MyCouponNum;
    private int mMoneyPrice;
    private int mCouponPrice;
    private float mOriginGridPosY;
    private bool mIsRegistered;

    private static RouletteRuntimeDataManager Roulette => PlayerDataManager.sInstance.RouletteDataManager;

    public bool IsOnLucky => mIsOnLucky;

    public IReadOnlyList<RouletteRewardItem> AvailableItems => mAvailableItemList;

    public IEnumerable<RouletteRewardItem> Slots =>
        (mSamllItemsPool?.AllocatedObjects ?? []).Concat(mBigItemsPool?.AllocatedObjects ?? []);

    public int StepCount => mTimeArray.Length;

    public void InitCentrePanel(float x, float y)
    {
        CentrePanelTrans.OffsetMin = new Vector2(x, y);
        FitRingAboveBanner();
    }

    public void InitBottomPanel(float x, float y, float height)
    {
        BottomPanelTrans.OffsetMin = new Vector2(x, BottomPanelTrans.OffsetMin.Y);
        BottomPanelTrans.SizeDelta = new Vector2(BottomPanelTrans.SizeDelta.X, height);
        BottomPanelTrans.AnchoredPosition = new Vector2(BottomPanelTrans.AnchoredPosition.X, y);
        FitRingAboveBanner();
    }

    // The banner stands on the bottom edge by its pivot; the ring's room ends at its top.
    private void FitRingAboveBanner()
    {
        var bannerTop = BottomPanelTrans.AnchoredPosition.Y + BottomPanelTrans.SizeDelta.Y;
        RingRoom.OffsetMin = new Vector2(0, MathF.Max(0, bannerTop - CentrePanelTrans.OffsetMin.Y));
    }

    /// <summary>How large the ring is drawn in a room of this size: never smaller than laid out, and as large as fits.</summary>
    public static float RingScaleIn(Vector2 room, Vector2 ring) =>
        Growth.ToFill(room, ring, LargestRingScale, margin: new Vector2(2 * RingMargin));

    private void FitRingToRoom()
    {
        var scale = RingScaleIn(RingRoom.Rect.Size, gridTrans.SizeDelta);
        if (MathF.Abs(gridTrans.LocalScale.X - scale) > 0.001f)
            gridTrans.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void Awake()
    {
        ResetButton.OnClick.AddListener(OnClickResetButton);
        MoneyLuckyButton.OnClick.AddListener(OnClickMoneyLuckyButton);
        CouponLuckyButton.OnClick.AddListener(OnClickCouponLuckyButton);
        RateButton.OnClick.AddListener(OnClickRateButton);
        ExplainButton.OnClick.AddListener(OnClickExplainButton);
        FitRingAboveBanner();
        mOriginGridPosY = gridTrans.AnchoredPosition.Y;
    }

    protected override void Start()
    {
        NetworkManager.sInstance.RegisterOnMessageReceived<reset_roulette_rsp>(ReceiveResetRsp);
        NetworkManager.sInstance.RegisterOnMessageReceived<lucky_roulette_rsp>(ReceiveLuckyRsp);
        mIsRegistered = true;
    }

    protected override void OnEnable()
    {
        ResetLucky();
        UpdatePanel();
        UpdatePanelPattern();
    }

    protected override void OnDestroy()
    {
        ResetLucky();
        if (mIsRegistered && NetworkManager.sInstance != null)
        {
            NetworkManager.sInstance.UnregisterOnMessageReceived<reset_roulette_rsp>(ReceiveResetRsp);
            NetworkManager.sInstance.UnregisterOnMessageReceived<lucky_roulette_rsp>(ReceiveLuckyRsp);
        }
    }

    /// <summary>
    /// The cards of the wheel's prize ships, which the harbour asks for behind its loading screen: a card not painted
    /// yet comes blank and takes its pixels a frame after the page, a frame more of its building. It also makes the
    /// icons of the prices' coupon and money, which the draw buttons' texts embed, for the same reason.
    /// </summary>
    public static IEnumerable<string> PicturesAhead()
    {
        if (AnnounceDataManager.sInstance.GetRouletteActivity() is not { } config)
            yield break;
        TextStyles.Default.FindQuad(AnnounceDataManager.DivTokenType(config.CouponId));
        TextStyles.Default.FindQuad(Util.GetMoneyTypeStyle((MONEY_TYPE)config.MoneyType));
        foreach (var slot in config.RewardList)
        {
            if (slot.RewardId >= 1 && slot.GetRewardData() is { IsShip: true } row)
                yield return GlobalDefine.SHIP_ICON_PATH + new ShipData(row.ItemId).CurrentLevelInfo.Icon_path;
        }
    }

    /// <summary>The icons of the wheel's other prizes, which the harbour paints ahead beside its pages' templates.</summary>
    public static IEnumerable<string> IconsAhead()
    {
        if (AnnounceDataManager.sInstance.GetRouletteActivity() is not { } config)
            yield break;
        foreach (var slot in config.RewardList)
        {
            var row = slot.RewardId < 1 ? null : slot.GetRewardData();
            if (row is { IsShip: true })
                continue;
            if ((row != null ? row.CovertToResource() : slot.GetGameItemBase()) is ResourceData { ItemInfo: { } item })
                yield return GlobalDefine.RESOURCE_ICON_PATH + item.IconString;
        }
    }

    public void UpdatePanel()
    {
        mRouletteConfigData = AnnounceDataManager.sInstance.GetRouletteActivity();
        if (mRouletteConfigData is not { } config)
            return;
        LayOutSlots(config);
        SetDrawButtons();
        SetBottomBanner(config);
        SetLeftTime(config);
    }

    private void LayOutSlots(ActivityConfigRoulette config)
    {
        mAvailableItemList.Clear();
        mSamllItemsPool ??= new ObjectPool<RouletteRewardItem>(SmallItem);
        mBigItemsPool ??= new ObjectPool<RouletteRewardItem>(BigItem);
        mSamllItemsPool.FreeAll();
        mBigItemsPool.FreeAll();
        var units = 0;
        foreach (var slot in config.RewardList)
        {
            var state = Roulette.GetAwardState(slot.RewardIndex);
            var row = slot.RewardId < 1 ? null : slot.GetRewardData();
            var isBig = row is { IsShip: true };
            units += isBig ? 2 : 1;
            if (units > RingUnits)
                continue;
            var item = (isBig ? mBigItemsPool : mSamllItemsPool).Allocate(SideFor(units, out var isReversed));
            if (isReversed)
                item.Transform.SetAsFirstSibling();
            else
                item.Transform.SetAsLastSibling();
            item.SetItem(slot, row, (int)state);
            if (state == ROULETTE_AWARD_STATE.NONE)
                mAvailableItemList.Add(item);
        }
    }

    // Along the top, down the right, back along the bottom and up the left.
    private Transform SideFor(int units, out bool isReversed)
    {
        isReversed = units > HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS;
        return units switch
        {
            <= HORIZONTAL_MAX_ITEMS => TopGridTrans,
            <= HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS => RightGridTrans,
            <= 2 * HORIZONTAL_MAX_ITEMS + VERTICAL_MAX_ITEMS => BottomGridTrans,
            _ => LeftGridTrans,
        };
    }

    private void Grey(Button button, bool isGrey)
    {
        if (button.GetComponent<Image>() is { } image)
            image.Material = isGrey ? GreyMat : null;
    }

    private void SetBottomBanner(ActivityConfigRoulette config)
    {
        ResetButton.SceneObject.SetActive(config.IsManualReset);
        if (config.IsManualReset)
        {
            var canReset = Roulette.AlreadLuckyList.Count > 0;
            ResetButton.Interactable = canReset;
            Grey(ResetButton, !canReset);
            ResetPriceText.Value = Util.WrapHyperQuad(
                Util.ToThousand(config.ResetPrice),
                Util.GetMoneyTypeStyle((MONEY_TYPE)config.ResetMoneyType)
            );
        }
        MyCouponNum = PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(config.CouponId);
        if (LeftCouponObj.ActiveSelf)
            CouponOwnText.Value = Util.WrapHyperQuad(
                Util.ToThousand(MyCouponNum),
                AnnounceDataManager.DivTokenType(config.CouponId)
            );
        ShowResolved(PageTitleText, config.BaseConfig.Title);
        ShowResolved(DescriptionText, config.DevDescription);
    }

    private static void ShowResolved(Text label, string? text)
    {
        label.SceneObject.SetActive(false);
        LocalCacheManager.sInstance.GetLocalizedString(text, resolved =>
        {
            if (label == null)
                return;
            label.SceneObject.SetActive(!string.IsNullOrEmpty(resolved));
            label.Value = resolved ?? "";
        });
    }

    private void SetLeftTime(ActivityConfigRoulette? config)
    {
        if (config is { ActivityLeftTime: > 0 })
            LeftTimeText.Value = Loc.Text("LOC_PVE_TEAM_REMAINTIME") + " " + config.BaseConfig.GetLeftTimeString();
    }

    public void UpdatePanelPattern()
    {
        var config = mRouletteConfigData;
        var isBare = config != null && !config.IsManualReset && CouponPriceText() == "";
        BottomPanelTrans.SceneObject.SetActive(!isBare);
        gridTrans.AnchoredPosition = new Vector2(
            gridTrans.AnchoredPosition.X,
            isBare ? mOriginGridPosY - BannerLessRingDrop : mOriginGridPosY
        );
    }
}
