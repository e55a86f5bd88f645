/*
 * Keeps the marks on the shop's tabs (remind points, the discount image and "new" hints) in step
 * with the account's data. Events and a timed check call the refresh methods, each of which asks
 * the managers anew and puts the answer on its tab, so a refresh can be repeated without harm to
 * the tab's state. A tab that was not added is null and is passed over. Handlers joined in
 * InitOnAwake leave in OnDestroy, those joined in OnEnable leave in OnDisable, and each pair must
 * stay matched. Closing the page also lets the panels mark their offers seen and saves those
 * marks.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager
{
    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        // These three stay joined while the page is disabled, so they can fire before SetPanels
        // has made any tab; the null tests in the refreshes cover that.
        Player.AnnounceData.OnActivityConfigUpdate += RefreshGoldShipSellDiscount;
        Player.ShipPackage.OnShipPackageChanged += RefreshGoldShipSellDiscount;
        ShopNewController.sInstance.ShopNewState += OnShopNewStateChanged;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Joined only while the page is enabled; SetPanels asks for the card reward point itself
        // when it builds the tabs.
        Player.MessageHandler.onUpdateRoleFuncdTable.AddListener(OnRoleFuncdTable);
        Player.GrowthRewardManager.OnUpdateGrowthRewardRecord += RefreshCardRewardPoint;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Player.MessageHandler.onUpdateRoleFuncdTable.RemoveListener(OnRoleFuncdTable);
        Player.GrowthRewardManager.OnUpdateGrowthRewardRecord -= RefreshCardRewardPoint;
    }

    protected override void Update()
    {
        // The timer is null until InitOnStart. The check runs only while the discount image is
        // showing, so it can take down the image of a discount that has ended; a discount that
        // begins is picked up by the two events joined in InitOnAwake.
        if (
            mDiscountTimer != null
            && mDiscountTimer.IsReady()
            && mGoldShipSellToggle?.GetDiscountImage() is { ActiveSelf: true }
        )
            RefreshGoldShipSellDiscount();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // This name and mJumpFromObj are static and outlive the page, so without clearing them the
        // next shop would start with this one's values.
        mDefaultToggleName = "";
        if (mJumpFromObj != null)
            mJumpFromObj.SetActive(true);
        mJumpFromObj = null;
        Player.AnnounceData.OnActivityConfigUpdate -= RefreshGoldShipSellDiscount;
        Player.ShipPackage.OnShipPackageChanged -= RefreshGoldShipSellDiscount;
        ShopNewController.sInstance.ShopNewState -= OnShopNewStateChanged;
        // Comes after the handlers have left, so a change raised while marking no longer refreshes
        // the tabs of a page that is going.
        CheckAndSaveShopNewState();
    }

    /// <summary>Lets each shown panel mark its offer seen, then writes the marks once.</summary>
    public void CheckAndSaveShopNewState()
    {
        // A panel that was switched off earlier has already had this check from its own handler,
        // called with false.
        if (IsShown(mLimitPurchase))
            mLimitPurchase!.CheckCurrentItem();
        if (IsShown(mIAPEveryDayPage))
            mIAPEveryDayPage!.CheckCurrentItem();
        if (mGoldLimitPanel != null)
            mGoldLimitPanel.CheckCurrentItem();
        if (IsShown(mCouponShipSell))
            mCouponShipSell!.CheckCurrentItem();
        if (IsShown(mShipTaskShopPanel))
            mShipTaskShopPanel!.CheckCurrentItem();
        if (IsShown(mDrawBoxPanel))
            mDrawBoxPanel!.CheckCurrentItem();
        if (IsShown(mNewDockPanel))
            mNewDockPanel!.CheckCurItem();
        // One save after all the checks, rather than one for each panel.
        ShopNewController.sInstance.SaveData();
    }

    public void RefreshIAPEveryDayPoint() =>
        mIAPEveryDayToggle?.SetRemindPointActive(Activities.NeedShowIAPEveryDayTip());

    public void RefreshGoldLimitPoint() =>
        mGoldLimitToggle?.SetRemindPointActive(Activities.NeedShowTodayGoldLimitTip());

    /// <summary>
    /// Reached in two ways while the page is enabled: by the growth reward record's event and,
    /// through OnRoleFuncdTable, by the role's table message.
    /// </summary>
    public void RefreshCardRewardPoint() =>
        mMonthCardToggle?.SetRemindPointActive(Player.GrowthRewardManager.HasAvaGetCardReward);

    public void RefreshBoostAccountReminder()
    {
        if (PlayerDataManager.sInstance != null)
            mBoostAccountToogle?.SetRemindPointActive(Player.GrowthRewardManager.IsShowExAccountReminder());
    }

    /// <summary>
    /// Either hint lights the point; the free box is asked about only when the commander hint is
    /// false.
    /// </summary>
    public void RefreshDrawBoxPoint() =>
        mDrawBoxToggle?.SetRemindPointActive(Activities.IsShowCommanderHint() || Activities.IsShowFreeDrawBoxHint());

    public void RefreshGoldShipSellDiscount()
    {
        if (this != null)
            mGoldShipSellToggle?.SetDiscountImage(DiscountManager.sInstance.CheckDiscountForGoldShips());
    }

    /// <summary>
    /// Has to run after the tabs are added, as SetPanels does, because a hint set on a null tab is
    /// lost.
    /// </summary>
    public void RefreshNewHint()
    {
        RefreshLimitPurchaseNewHint();
        RefreshIapEveryDayNewHint();
        RefreshGoldLimitNewHint();
        RefreshTaskShipNewHint();
        RefreshCouponsShipNewHint();
        RefreshDrawBoxNewHint();
        RefreshNewDockNewHint();
    }

    public void RefreshLimitPurchaseNewHint() => SetNewHint(mLimitToggle, Activities.HasNewLimitPurchase());

    public void RefreshIapEveryDayNewHint() => SetNewHint(mIAPEveryDayToggle, Activities.HasNewIapEveryDay());

    public void RefreshGoldLimitNewHint() => SetNewHint(mGoldLimitToggle, Activities.HasNewGoldLimit());

    public void RefreshTaskShipNewHint() => SetNewHint(mTaskShipToggle, Activities.HasNewTaskShip());

    public void RefreshCouponsShipNewHint() => SetNewHint(mCouponToggle, Activities.HasNewCouponsShip());

    public void RefreshDrawBoxNewHint() => SetNewHint(mDrawBoxToggle, Activities.HasNewDrawBox());

    public void RefreshNewDockNewHint() => SetNewHint(mNewDockToggle, AnnNewDockDataManager.sInstance.HasNew_NewDock());

    public void OnShopNewStateChanged(ShopNewCatogery category, int id)
    {
        // Only the tab of the changed category is asked again: GoldLimit, for instance, refreshes
        // mGoldLimitToggle and leaves the rest. The id plays no part, and a category not listed
        // gives null and refreshes nothing.
        Action? refresh = category switch
        {
            ShopNewCatogery.LimitPurchase => RefreshLimitPurchaseNewHint,
            ShopNewCatogery.IapEveryDay => RefreshIapEveryDayNewHint,
            ShopNewCatogery.GoldLimit => RefreshGoldLimitNewHint,
            ShopNewCatogery.TaskShip => RefreshTaskShipNewHint,
            ShopNewCatogery.CouponsShip => RefreshCouponsShipNewHint,
            ShopNewCatogery.DrawBox => RefreshDrawBoxNewHint,
            ShopNewCatogery.NewDock => RefreshNewDockNewHint,
            _ => null,
        };
        if (this != null)
            refresh?.Invoke();
    }

    /// <summary>
    /// Gives the listener the signature it needs; being a named method, it can be handed to
    /// RemoveListener again in OnDisable. The message itself is not read.
    /// </summary>
    private void OnRoleFuncdTable(object message) => RefreshCardRewardPoint();

    private static void SetNewHint(UITabBarTemplate.ToggleItem? tab, bool isNew) => tab?.SetNewHint(isNew);

    /// <summary>
    /// False for a panel not yet made as well as for a hidden one, so after a true answer callers
    /// may use the panel without a null test.
    /// </summary>
    private static bool IsShown(Component? panel) => panel != null && panel.SceneObject.ActiveSelf;
}
