/*
 * Takes the page through one ship's deal: assigning CurrentShipInfo stores the ship's tech tree
 * row and id, refreshes its data and price, and then sets the top bar, the tabs and the side
 * panels. Almost every one of those later steps depends on mCurrentState, so the state has to be
 * settled before them. The first accepted assignment also loads the ship's introduction and
 * requests the information panel, which arrives through a callback. Later assignments repeat the
 * refresh without building that panel again.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Where a ship of the tech tree or the shop is researched, bought, sold or taken on to its upgrades. It works out which
/// of eight states the ship is in for the player and shows that state's one action.
/// </summary>
public partial class ShipDealPanelManager : ShipPage, IGetFullScreen
{
    private static readonly Vector2 SalePriceTitlePosition = new(103, -115);

    public SceneObject ChnageBtnObj = null!;
    public Button ShowDetailsBtn = null!;
    public Button ShowShipTaskBtn = null!;
    public SceneObject ShipDetailsPanel = null!;
    public SceneObject ShipTaskPanel = null!;
    public UIShipTaskInfoPanel ShipTaskInfoPanel = null!;
    public UIShipIntroductionPanel ShipIntroductionPanel = null!;
    public SceneObject ImageBg = null!;
    public Text ImageBgTitleText = null!;
    public SceneObject BuySilver = null!;
    public Text BuyPrice = null!;
    public UselessPrice OriginalPrice = null!;
    public Text PriceTitleText = null!;
    public Text ShipPriceText = null!;
    public UselessPrice PastShipPrice = null!;
    public Text SellPartPrice = null!;
    public Text SellShipPrice = null!;
    public SceneObject SellShipItem = null!;
    public SceneObject SellPartItem = null!;
    public Text ButtonText = null!;
    public SceneObject BuyButton = null!;
    public SceneObject RndButton = null!;
    public SceneObject SellButton = null!;
    public SceneObject GoButton = null!;
    public SceneObject ExchangeButton = null!;
    public SceneObject ExchangeSilverButton = null!;
    public Text RndBtnText = null!;
    public Text WarnText = null!;
    public Text GoArmoryWarnText = null!;
    public SceneObject BoxObj = null!;
    public Text BoxPrivateHonorText = null!;
    public Text BoxHonorText = null!;
    public Button CloseBoxBtn = null!;
    public Button CancelBoxBtn = null!;
    public Button CanfirmBoxBtn = null!;
    public Text LackHyperText = null!;
    public UIFullScreen mFullScreen = null!;
    public UIComparisonAddShip ComparisonAddShip = null!;
    public SceneObject GoldShipWifiObj = null!;

    private int mShipId;
    private bool mIsFirstCreatPanel;
    private float mLastRealTime;
    private ShipInfo? mShipDataInfo;
    private ShipTechTree? mCurrentShip;
    private ActivityConfigDiscount? mActivityDiscount;
    private CouponDiscount? mBuyCouponDiscount;
    private CouponDiscount? mRndCouponDiscount;
    private int mDiscoutnPrice;
    private int mDiscountPriceBeforeCouponDiscount;
    private bool mIsReturnShop;
    private ShipState mCurrentState;

    // An owned ship reached from the tech tree keeps the way on to its upgrades, also once this page is on the stack.
    private bool mIsOpenedFromTechTree;

    public enum ShipState
    {
        Rnd = 0,
        Buy = 1,
        /// <summary>
        /// In this state the setter hides the introduction, the task switch and the gold ship mark,
        /// and RefreshReturn shows the top bar's tips with a way back.
        /// </summary>
        Sell = 2,
        Own = 3,
        Shop = 4,
        DisableBuy = 5,
        RndHonorLess = 6,
        GoldLess = 7,
    }

    /// <summary>
    /// Assigning is what drives the page, while reading gives the ShipInfo loaded by the first
    /// accepted assignment, or null before it. A value without a tech tree row or a first level is
    /// ignored and leaves the page as it was.
    /// </summary>
    public ShipInfo? CurrentShipInfo
    {
        get => mShipDataInfo;
        set
        {
            if (value?.TechTree is null || value.FirstLevel is null)
                return;
            // mCurrentShip is null only until the first accepted ship, so this marks the first
            // pass. The page below is asked about only now, because the answer has to survive
            // later assignments, when other pages may have come and gone.
            if (mCurrentShip == null)
            {
                mIsFirstCreatPanel = true;
                mIsOpenedFromTechTree = UIManager.sInstance.GetLastPage() is { PageType: UIPAGE_TYPE.TECH_TREE_PAGE };
            }
            mCurrentShip = value.TechTree;
            mShipId = value.FirstLevel.ShipID;
            ShipWareController.sInstance.RefreshShipForDeal(mShipId, 0);
            SetRefreshPrice();
            RefreshReturn();
            // On the first ship the flag is true, so the data is loaded and the panel requested,
            // and then it drops to false. On a second assignment mCurrentShip is already set, the
            // flag stays false and this block is skipped, which prevents a second information
            // panel.
            if (mIsFirstCreatPanel)
            {
                mShipDataInfo = ShipDataManager.sInstance.GetShipInfo(mShipId);
                if (mCurrentState != ShipState.Sell)
                {
                    ShipIntroductionPanel.Data = mShipDataInfo;
                    ShipIntroductionPanel.SceneObject.SetActive(true);
                }
                CreateInformationPanel();
                mIsFirstCreatPanel = false;
            }
            ChnageBtnObj.SetActive(
                TaskDataManger.sInstance.HasShipTask(mCurrentShip.ShipId) && mCurrentState != ShipState.Sell
            );
            // Each accepted assignment brings the player back to the details tab, even if the task
            // tab was open.
            SetCurrentLeftPageChnage(true);
            ShowShipTaskBtn.GetComponent<ShipDealPanelTaskRedPoint>()?.SetShipId(mShipId);
            ShipTaskInfoPanel.SetShip(mShipId);
            ComparisonAddShip.Init(mShipId);
            GoldShipWifiObj.SetActive(
                mCurrentState != ShipState.Sell && mShipDataInfo?.TechTree is { IsGoldShip: true }
            );
        }
    }

    public ShipState CurrentState => mCurrentState;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipPackage Ships => Player.ShipPackage;
    private static PlayerData Role => Player.CurrentPlayerData;

    /// <summary>
    /// Gives the parent of the full screen component, not the component's own object, and null when
    /// either is missing.
    /// </summary>
    public SceneObject? GetFullScreen() => mFullScreen?.Transform.Parent?.SceneObject;

    public void SetReturnToShop() => mIsReturnShop = true;

    public void OnClickDetailsBtn() => SetCurrentLeftPageChnage(true);

    public void OnClickBattleHonorsBtn() => SetCurrentLeftPageChnage(false);

    /// <summary>
    /// The two tabs are exclusive: one flag marks one button and shows its panel, and its negation
    /// does the reverse for the other. Mark skips a button that has no text or no ImageSelect
    /// child.
    /// </summary>
    public void SetCurrentLeftPageChnage(bool isIntroduction)
    {
        Mark(ShowDetailsBtn, isIntroduction);
        Mark(ShowShipTaskBtn, !isIntroduction);
        ShipDetailsPanel.SetActive(isIntroduction);
        ShipTaskPanel.SetActive(!isIntroduction);

        static void Mark(Button tab, bool isChosen)
        {
            tab.GetComponentInChildren<Text>()?.Color = isChosen ? GlobalDefine.COLOR_UI_01 : GlobalDefine.COLOR_UI_02;
            tab.Transform.Find("ImageSelect")?.SceneObject.SetActive(isChosen);
        }
    }

    /// <summary>
    /// The tips bar appears in two cases: the ship is being sold, or it is in DisableBuy while
    /// being the active ship and the only one in the normal list. With two normal ships the count
    /// test fails and the bar is hidden. It reads mCurrentState, so call it after the state has
    /// changed.
    /// </summary>
    public void RefreshReturn()
    {
        var isSoleActiveShip =
            mCurrentState == ShipState.DisableBuy
            && Ships.GetNormalShipList().Count == 1
            && mCurrentShip?.ShipId == Ships.CurrentActive?.ShipId;
        var top = UIManager.sInstance.TopBar;
        if (mCurrentState == ShipState.Sell || isSoleActiveShip)
        {
            top.SetAromoryTipsBarShow(true);
            top.OnReturnClick = OnCloseButtonClick;
        }
        else
            top.SetAromoryTipsBarShow(false);
    }

    /// <summary>
    /// Gives 0 when no activity discount is held.
    /// </summary>
    public float GetDiscount(int moneyType) => mActivityDiscount?.GetShipDiscount(moneyType) ?? 0;

    /// <summary>
    /// The panel comes through a callback, by which time the page may have been destroyed; the
    /// panel would then have no owner, so it is destroyed too. mShipId is read when the callback
    /// runs, so the panel gets the ship that is current then. The attributes are recalculated
    /// before the ship is handed over, so the panel receives them up to date.
    /// </summary>
    private void CreateInformationPanel() =>
        UIShipInformationPanel.CreatePanel(panel =>
        {
            if (this == null)
            {
                Destroy(panel.SceneObject);
                return;
            }
            panel.Transform.SetParent(AnimationGroups[1].group, keepWorldPose: false);
            panel.CurrentOpenByPanel = OpenByPanel.TECH_TREE_PREVIEW;
            var ship = Ships.GetShipData(mShipId);
            ship.RefreshShipAttrDataTotally();
            panel.CurrentShipData = ship;
        });
}
