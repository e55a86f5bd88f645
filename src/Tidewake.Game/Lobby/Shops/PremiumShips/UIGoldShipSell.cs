namespace Tidewake.Game.Lobby;

/// <summary>
/// A ship tab of the shop: the premium ships for gold, or (with <see cref="MoneyType"/> Coupons) the coupon shop's
/// ships. The list is built at the first show and afterwards only reordered by the filter.
/// </summary>
public partial class UIGoldShipSell : UIComponent
{
    private const int PoolCapacity = 10;
    private const int CouponRunOut = 2024;

    public UISampleShipInfo SampleShipInfo = null!;
    public Text CurrShipPriceText = null!;
    public UIGoldShipSellListview GoldShipSellListview = null!;
    public SceneObject NoGoldShipGameObject = null!;
    public SceneObject PanelGameObject = null!;

    public SceneObject? BottomBannerObj;
    public Text ActivityDiscountTimeText = null!;
    public SceneObject? OpenFilterObj;

    // The large picture of the selected ship in the side panel.
    public RawImage ShipPicture = null!;
    public int MoneyType = (int)MONEY_TYPE.Gold;
    public Action? OnClickOpenFilter;

    private ShipInfo? mCurrentSelectedShip;
    private GoldShipSellData? mCurrentGoldShipSellData;
    private ObjectPoolWithCollectiveReset<GoldShipSellData>? mGoldShipPool;
    private ActivityConfigDiscount? mActivityDiscount;
    private int mDiscountPrice;
    private bool mSuspendCheck;
    private int mInitialSelectedShipId;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    public void SetInitialSelectedShipId(int shipId) => mInitialSelectedShipId = shipId;

    public void OnClickShipFilter()
    {
        BottomBannerObj?.SetActive(false);
        OpenFilterObj?.SetActive(false);
        OnClickOpenFilter?.Invoke();
    }

    public void OnCloseShipFilter()
    {
        BottomBannerObj?.SetActive(true);
        OpenFilterObj?.SetActive(true);
    }

    public void OnGoldShipSelected(GoldShipSellData entry) => SetCurrentSelectedGoldShip(entry);

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.ShipPackage.OnShipPackageChanged += OnShipPackageChanged;
        NetworkManager.sInstance.RegisterOnMessageReceived<request_result>(OnBuyShipResult);
        OnCloseShipFilter();
        ReorderItemIndexByShipFilter(new FilterConfig());
    }

    // Built when the tab starts, not when it is first enabled inside the call that makes it: its maker sets the
    // tab's currency and the ship to bring into view before that.
    protected override void Start()
    {
        base.Start();
        mSuspendCheck = true;
        if (MoneyType == (int)MONEY_TYPE.Gold)
            UpdateGoldShipListView();
        else if (MoneyType == (int)MONEY_TYPE.Coupons)
            UpdateCouponShipListView();
        mSuspendCheck = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (PlayerDataManager.sInstance is { } player)
            player.ShipPackage.OnShipPackageChanged -= OnShipPackageChanged;
        NetworkManager.sInstance?.UnregisterOnMessageReceived<request_result>(OnBuyShipResult);
    }

    protected override void Update()
    {
        base.Update();
        if (mActivityDiscount == null)
            return;
        var left = mActivityDiscount.ActivityLeftTime;
        if (left < 1)
            SetCurrentShipPrice();
        else
            ActivityDiscountTimeText.Value = DiscountTimeText(left);
    }

    private static string DiscountTimeText(int seconds) =>
        Loc.Text("LOC_DISCOUNT_EVENT_TIME") + " " + Util.ConvertSceondsToString(seconds);

    public void GoldShipDataInit(GoldShipSellData entry) => GoldShipDataReset(entry);

    public void GoldShipDataReset(GoldShipSellData entry)
    {
        entry.IsSelected = false;
        entry.Ship = null;
        entry.MoneyType = MoneyType;
        entry.OriginalPrice = 0;
        entry.OnSelectedAction = OnGoldShipSelected;
    }

    // The pool hands out its entries in order and never takes one back.
    private GoldShipSellData TakeEntry() => mGoldShipPool!.New();
}
