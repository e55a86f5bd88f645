namespace Tidewake.Game.Lobby;

/// <summary>
/// The harbour's shop: a bar of tabs that follows the activities in force, each tab's panel made the first time it is
/// chosen, and the openers through which other screens bring the shop up on a chosen tab.
/// </summary>
public partial class ShopPanelManager : UIPage
{
    private const int ShopUnlockRow = 7;
    private const float UnlockTipSeconds = 0.8f;

    // Kept from one page to the next.
    private static string mDefaultToggleName = "";
    private static int mReturnType = (int)ExchangeType.None;
    private static SceneObject? mJumpFromObj;

    public RectTransform PanelRoot = null!;
    public RectTransform TabGrid = null!;
    public SceneObject NoPanelHint = null!;

    private readonly Dictionary<string, SceneObject> mShopPanels = [];
    private ActivityConfigData mLocalActivityConfigData = new();
    private int mDefaultPage;
    private UITabBarTemplate.ToggleItem[] mToggleItems = [];
    private readonly Dictionary<string, int> mGashaIndexDic = [];
    private string mExchangeToggleName = "";
    private CountTimer? mDiscountTimer;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    /// <summary>The panels by tab name; the page router looks for the bundles' panel among them.</summary>
    public Dictionary<string, SceneObject> ShopPanedls => mShopPanels;

    public int DefaultPage
    {
        get => mDefaultPage;
        set
        {
            if (value == mDefaultPage)
                return;
            mDefaultPage = value;
            SetDefaultPanel();
        }
    }

    // The page fills no list of tab items, so a number chooses no tab.
    private void SetDefaultPanel()
    {
        if (mDefaultPage <= 0 || mDefaultPage >= mToggleItems.Length)
            return;
        mDefaultToggleName = mToggleItems[mDefaultPage].name;
        SetDefaultToggleOn();
    }

    public string GashaDefautPage
    {
        set
        {
            if (mGashaIndexDic.TryGetValue(value, out var index))
                DefaultPage = index;
        }
    }

    /// <summary>The shop's level gate: a player below it is told the level and kept out.</summary>
    public static bool TryShowUnlockMsgBox()
    {
        var level = SystemUnlockDataManager.sInstance.GetData(ShopUnlockRow)?.Level ?? 0;
        if (Player.CurrentPlayerData.Level >= level)
            return false;
        UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", level), UnlockTipSeconds);
        return true;
    }

    public static void SetAdvanceAccountToggleOn() => OpenShop(shop => shop.SetMonthCardToggleOn());

    /// <param name="returnType">The exchange window to show again once the shop is closed.</param>
    public static void ShowVipPay(ExchangeType returnType, Action? callback)
    {
        mReturnType = (int)returnType;
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL, page =>
        {
            if (page is ShopPanelManager shop)
                shop.SetVipPayToggleOn();
            callback?.Invoke();
        });
    }

    public static void ShowBuyMunition() =>
        OnCurrentOrNewShop(shop => shop.SetMunitionToggleOn(), loaded => loaded as ShopPanelManager);

    public static void ShowLimitDayBuy() =>
        OnCurrentOrNewShop(
            shop => shop.SetLimitDayBuyToggleOn(),
            _ => UIManager.sInstance.CurrentPage as ShopPanelManager
        );

    /// <summary>The coupon ships have no tab; on an open shop this comes to the first tab when none is on.</summary>
    public static void ShowCoupon()
    {
        if (UIManager.sInstance.CurrentPage is ShopPanelManager { PageType: UIPAGE_TYPE.SHOPPANEL } shop)
            shop.SetCouponToggleOn();
    }

    /// <param name="fromObj">Hidden while the shop is up, and shown again when the shop goes.</param>
    public static void ShowVelmFirstRecharge(int jumpId, int subId, SceneObject? fromObj)
    {
        mJumpFromObj = fromObj;
        fromObj?.SetActive(false);
        UIManager.sInstance.JumpToPageById(jumpId, subId);
    }

    public void SetMonthCardToggleOn() =>
        SelectTab(Player.GrowthRewardManager.IsDisableIndiaGoogleplay() ? "LOC_MONTH_CARD_TAB" : "LOC_EXACCOUNT");

    public void SetBoostAccountToggleOn() => SelectTab("LOC_EX_ACCOUNT_GOLD");

    public void SetGoldLimitToggleOn() => SelectTab("LOC_GOLD_SHOP_TAB");

    public void SetExchangeDailyToggleOn() => SelectTab(mExchangeToggleName);

    public void SetVipPayToggleOn() => SelectTab("LOC_RECHARGE");

    public void SetLimitpurchaseToggleOn() => SelectTab("LOC_BUNDLE");

    public void SetLimitDayBuyToggleOn() => SelectTab("LOC_LIMIT_SHOP_TAB");

    public void SetMunitionToggleOn() => SelectTab("LOC_MUNITION_SHOP_TAB");

    public void SetCouponToggleOn() => SelectTab("LOC_COUPON_SHOP");

    public void SetShopTaskToogleOn() => SelectTab("LOC_SHIP_MISSION_SHOP");

    public void SetNewDockToggleOn() => SelectTab("LOC_SHIP_MISSION_SHOP_NEW");

    public void SetGoldShipSellToggleOn(int shipId)
    {
        SelectTab("LOC_STORE_PREMIUM_SHIP");
        if (mGoldShipSell != null)
            mGoldShipSell.SetInitialSelectedShipId(shipId);
    }

    /// <summary>Goes to the crates' tab, and to one crate unless <paramref name="subid"/> is -1.</summary>
    public void SetDrowBoxToggleOn(int subid)
    {
        if (mDrawBoxToggle == null)
            return;
        mDrawBoxToggle.toggle.IsOn = true;
        if (subid != -1 && mDrawBoxPanel != null)
            mDrawBoxPanel.JumpToBox(subid);
    }

    /// <summary>The top bar's return button: closes the shop and brings back the exchange window it came from.</summary>
    public void OnClose()
    {
        Close();
        switch (mReturnType)
        {
            case (int)ExchangeType.Silver:
                UIGoldExchange.sInstance.Show(ExchangeType.Silver);
                break;
            case (int)ExchangeType.Honor:
                UIGoldExchange.sInstance.Show(ExchangeType.Honor);
                break;
            case (int)ExchangeType.PrivateHonor:
                UIGoldExchange.sInstance.Show(ExchangeType.PrivateHonor);
                break;
        }
        mReturnType = (int)ExchangeType.None;
    }

    private static void OpenShop(Action<ShopPanelManager> whenLoaded) =>
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL, whenLoaded);

    /// <param name="target">Which page the selection goes to once the shop has loaded.</param>
    private static void OnCurrentOrNewShop(Action<ShopPanelManager> select, Func<UIPage, ShopPanelManager?> target)
    {
        if (UIManager.sInstance.CurrentPage is { PageType: UIPAGE_TYPE.SHOPPANEL } current)
        {
            if (current is ShopPanelManager shop)
                select(shop);
            return;
        }
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL, loaded =>
        {
            if (loaded != null && target(loaded) is { } shop)
                select(shop);
        });
    }

    private void SelectTab(string name)
    {
        mDefaultToggleName = name;
        SetDefaultToggleOn();
    }
}
