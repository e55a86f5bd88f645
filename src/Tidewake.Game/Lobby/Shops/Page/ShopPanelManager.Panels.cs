/*
 * Makes, shows and hides the shop's panels in answer to handlers that take true when a panel is
 * chosen and false when it is left. Most handlers go through Switch, which makes the panel on
 * first choice and sets the "nothing here" hint, and then do the panel's own follow-up, such as
 * wiring listeners or marking offers seen. Five panels have no tab: their handlers call ShowAlone
 * first, which turns the tabs off and hides the other tabless panels. One ship filter serves
 * several panels, and each takes it over when it is chosen.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager
{
    /// <summary>Where each panel's template lies: a tab's panel carries <c>[Template]</c> with this folder and its class name.</summary>
    public const string PanelFolder = "UI/Prefab/Shop/";
    /// <summary>
    /// Loaded as a UIMonthCardGo like the other month card template. Once mMonthCardGo is made it
    /// is kept, so the name that held at the first choice decides the template for this page.
    /// </summary>
    public const string MonthCardSubscriptionTemplate = "UIMonthCardGoSubscription";

    /// <summary>
    /// Each panel is null until it is made, and stays null if its template cannot be found, so
    /// handlers test it after Switch.
    /// </summary>
    private UIMonthCardGo? mMonthCardGo;
    private VipDaysGo? mBoostAccountGo;
    private UIVIPPay? mVipPay;
    private UILimitPurchasePanel? mLimitPurchase;
    private UIShopDrawBoxPanel? mDrawBoxPanel;
    private UIGoldShipSell? mGoldShipSell;
    /// <summary>
    /// The same class as mGoldShipSell, set to sell for coupons by its MoneyType.
    /// </summary>
    private UIGoldShipSell? mCouponShipSell;
    private UIMunitionShopPanel? mMunitionShop;
    private UIShopGoldLimitPage? mGoldLimitPanel;
    private UIShopIAPEveryDayPage? mIAPEveryDayPage;
    private UIRoulettePanel? mRoulettePanel;
    private UIShipTaskShopPanel? mShipTaskShopPanel;
    private UIAchievementStorePanel? mAchievementStore;
    private UINewDockShopPanel? mNewDockPanel;
    /// <summary>
    /// A single filter shared by the gold ship, coupon ship and task ship panels.
    /// </summary>
    private UIShopShipFilterController? mShipFilterController;

    public void OnLimitPurchaseToggle(bool selected)
    {
        // Does not go through Switch, because SetLimitPurchase has already made the panel while
        // building the tabs. If that gave null, only the hint is left to show.
        if (mLimitPurchase != null)
        {
            mLimitPurchase.SceneObject.SetActive(selected);
            if (!selected)
                mLimitPurchase.CheckCurrentItem();
        }
        ShowNoPanelHint(selected, mLimitPurchase);
    }

    public void OnVipPayTab(bool selected) => Switch(ref mVipPay, nameof(UIVIPPay), selected);

    public void OnGoldLimitPanel(bool selected)
    {
        Switch(ref mGoldLimitPanel, nameof(UIShopGoldLimitPage), selected);
        // With no template there is nothing to wire, and Switch has already shown the hint.
        if (mGoldLimitPanel == null)
            return;
        if (selected)
        {
            mGoldLimitPanel.OnGotRewardListener = RefreshGoldLimitPoint;
            // The tip is updated before the point is refreshed, because the refresh reads the
            // tip's state.
            Activities.UpdateTodayGoldLimitTip();
            RefreshGoldLimitPoint();
        }
        else
            mGoldLimitPanel.CheckCurrentItem();
    }

    public void OnGoldShipSellPanel(bool selected)
    {
        Switch(ref mGoldShipSell, nameof(UIGoldShipSell), selected);
        if (mGoldShipSell == null)
            return;
        // Wired at each choice, not only the first, since another panel may have taken the filter
        // over in between.
        if (selected)
            WireShipFilter(
                ShipDataManager.sInstance.GetGoldShipList(),
                mGoldShipSell.ReorderItemIndexByShipFilter,
                mGoldShipSell.OnCloseShipFilter,
                open => mGoldShipSell.OnClickOpenFilter = open
            );
        else
            RefrashShipFilter(false);
    }

    public void OnToggleNewDockPanel(bool selected)
    {
        // Must be read before Switch, which fills the field. On the first choice it is true and
        // InitData runs; on the second the panel exists, so it is only shown.
        var isNew = mNewDockPanel == null;
        Switch(ref mNewDockPanel, nameof(UINewDockShopPanel), selected);
        if (mNewDockPanel == null)
            return;
        if (selected && isNew)
            mNewDockPanel.InitData();
        else if (!selected)
            mNewDockPanel.CheckCurItem();
    }

    public void OnShipTaskShopPanel(bool selected)
    {
        Switch(ref mShipTaskShopPanel, nameof(UIShipTaskShopPanel), selected);
        if (mShipTaskShopPanel == null)
            return;
        if (selected)
        {
            // The opener handed out by WireShipFilter is dropped here and set just below instead.
            // That has to come second, because WireShipFilter may be what makes the filter;
            // without a filter the panel's opener is null.
            WireShipFilter(
                UIShipTaskShopPanel.RewardShips,
                mShipTaskShopPanel.ReorderItemIndexByShipFilter,
                mShipTaskShopPanel.OnCloseShipFilter,
                _ => { }
            );
            mShipTaskShopPanel.OnClickOpenFilter =
                mShipFilterController != null ? mShipFilterController.ShowFilter : null;
        }
        else
        {
            mShipTaskShopPanel.CheckCurrentItem();
            RefrashShipFilter(false);
        }
    }

    public void OnDrawBoxPanel(bool selected)
    {
        var isNew = mDrawBoxPanel == null;
        Switch(ref mDrawBoxPanel, nameof(UIShopDrawBoxPanel), selected);
        if (mDrawBoxPanel == null)
            return;
        // The listeners are set once, as the panel is kept for the life of the page. CommanderDraw
        // is looked at only after InitData and may still be null.
        if (selected && isNew)
        {
            mDrawBoxPanel.InitData();
            if (mDrawBoxPanel.CommanderDraw != null)
                mDrawBoxPanel.CommanderDraw.OnDrawSuccessListener = RefreshDrawBoxPoint;
            mDrawBoxPanel.OnDrawBoxRewardListner = RefreshDrawBoxPoint;
            mDrawBoxPanel.OnCheckDrawOut = RemoveDrawBoxToggle;
        }
        else if (!selected)
            mDrawBoxPanel.CheckCurrentItem();
    }

    // The template is chosen at each call, by the region's rule of the moment.
    public void OnMonthCardTab(bool selected) =>
        Switch(
            ref mMonthCardGo,
            Player.GrowthRewardManager.IsDisableIndiaGoogleplay()
                ? nameof(UIMonthCardGo)
                : MonthCardSubscriptionTemplate,
            selected
        );

    public void OnRoulettePanel(bool selected) => Switch(ref mRoulettePanel, nameof(UIRoulettePanel), selected);

    public void OnBoostAccountTab(bool selected)
    {
        var isNew = mBoostAccountGo == null;
        // Comes before Switch, so that the tabs going off, which may hide the hint, do not undo
        // what Switch then decides about it.
        ShowAlone(mBoostAccountGo, selected);
        Switch(ref mBoostAccountGo, nameof(VipDaysGo), selected);
        // Only a newly made panel needs its link back to the shop.
        if (isNew && mBoostAccountGo != null)
            mBoostAccountGo.shopPanel = this;
    }

    public void OnMunitionShopTab(bool selected)
    {
        ShowAlone(mMunitionShop, selected);
        Switch(ref mMunitionShop, nameof(UIMunitionShopPanel), selected);
    }

    public void OnCouponPanel(bool selected)
    {
        ShowAlone(mCouponShipSell, selected);
        // Made here ahead of Switch so that MoneyType is set before Switch turns the panel on.
        // Switch then finds the field filled and does not make another.
        if (selected && mCouponShipSell == null)
        {
            mCouponShipSell = MakePanel<UIGoldShipSell>(nameof(UIGoldShipSell));
            mCouponShipSell?.MoneyType = (int)MONEY_TYPE.Coupons;
        }
        Switch(ref mCouponShipSell, nameof(UIGoldShipSell), selected);
        if (mCouponShipSell == null)
            return;
        // The ships come from the first coupon shop in the activity data. No such shop, or one
        // without a list, gives an empty filter, and OfType drops null entries.
        if (selected)
            WireShipFilter(
                (
                    mLocalActivityConfigData.CouponsShop.FirstOrDefault()?.GetCoupontsItemShipList() ?? []
                ).OfType<ShipInfo>(),
                mCouponShipSell.ReorderItemIndexByShipFilter,
                mCouponShipSell.OnCloseShipFilter,
                open => mCouponShipSell.OnClickOpenFilter = open
            );
        else
        {
            mCouponShipSell.CheckCurrentItem();
            RefrashShipFilter(false);
        }
    }

    public void OnIAPEveryDayPanel(bool selected)
    {
        ShowAlone(mIAPEveryDayPage, selected);
        Switch(ref mIAPEveryDayPage, nameof(UIShopIAPEveryDayPage), selected);
        if (mIAPEveryDayPage == null)
            return;
        if (selected)
        {
            mIAPEveryDayPage.OnGotRewardListener = RefreshIAPEveryDayPoint;
            // As with the gold limit, the tip is updated first so that the refresh reads the new
            // state.
            Activities.UpdateIAPEveryDayTip();
            RefreshIAPEveryDayPoint();
        }
        else
            mIAPEveryDayPage.CheckCurrentItem();
    }

    public void OnAchievementStoreToggle(bool selected)
    {
        ShowAlone(mAchievementStore, selected);
        Switch(ref mAchievementStore, nameof(UIAchievementStorePanel), selected);
    }

    /// <summary>
    /// A panel without a tab takes the place of the one that is showing: the tab that is on goes off, with its
    /// panel, and so does any other tabless panel; the tab last named by an opener is forgotten.
    /// </summary>
    private void ShowAlone(Component? panel, bool selected)
    {
        // Leaving must not touch the others: HideTabless calls these same handlers with false, and
        // each then only hides its own panel.
        if (!selected)
            return;
        // An opener's tab, still to be switched on after a fade-in, would push it away again.
        mDefaultToggleName = "";
        mTabBar?.TogglesGroup.SetAllOff();
        HideTablessPanels(panel);
    }

    // A tab that comes on puts away the tabless panel in its place.
    private void OnTabChanged(string name, bool selected)
    {
        if (selected)
            HideTablessPanels(null);
    }

    /// <summary>
    /// Hides through each panel's handler and not with SetActive, so that its leaving work, such as
    /// marking offers seen or putting the filter away, is done too. A null kept spares none of
    /// them.
    /// </summary>
    private void HideTablessPanels(Component? kept)
    {
        HideTabless(mBoostAccountGo, kept, OnBoostAccountTab);
        HideTabless(mMunitionShop, kept, OnMunitionShopTab);
        HideTabless(mCouponShipSell, kept, OnCouponPanel);
        HideTabless(mIAPEveryDayPage, kept, OnIAPEveryDayPanel);
        HideTabless(mAchievementStore, kept, OnAchievementStoreToggle);
    }

    /// <summary>
    /// Asked by SetDefaultToggleOn, so that a fade-in does not switch on the first tab over a panel
    /// an opener has brought up.
    /// </summary>
    private bool IsTablessPanelShown =>
        new Component?[] { mBoostAccountGo, mMunitionShop, mCouponShipSell, mIAPEveryDayPage, mAchievementStore }.Any(
            panel => panel != null && panel.SceneObject.ActiveSelf
        );

    private static void HideTabless(Component? panel, Component? kept, Action<bool> handler)
    {
        // A panel already hidden is left out, so its leaving work does not run a second time.
        if (panel != null && panel != kept && panel.SceneObject.ActiveSelf)
            handler(false);
    }

    public void ShowShipFilter()
    {
        if (mShipFilterController != null)
            mShipFilterController.ShowFilter();
    }

    /// <summary>Makes the filter on first need and keeps it on top of the panels.</summary>
    public void RefrashShipFilter(bool selected)
    {
        // Called with false before any filter exists, this makes nothing.
        if (mShipFilterController == null && selected)
            mShipFilterController = MakePanel<UIShopShipFilterController>(nameof(UIShopShipFilterController));
        if (mShipFilterController == null)
            return;
        mShipFilterController.SceneObject.SetActive(selected);
        // Panels made after the filter join the same parent behind it in order, so it has to be
        // moved to the end again each time.
        mShipFilterController.Transform.SetAsLastSibling();
    }

    /// <summary>The crates' tab stays when they are all drawn.</summary>
    public void RemoveDrawBoxToggle() { }

    // The panel shown last owns the filter.
    private void WireShipFilter(
        IEnumerable<ShipInfo> ships,
        Action<FilterConfig> onFilter,
        Action onClose,
        Action<Action?> setOpenFilter
    )
    {
        RefrashShipFilter(true);
        // Handed over even when no filter could be made; ShowShipFilter tests for that at the
        // click.
        setOpenFilter(ShowShipFilter);
        if (mShipFilterController == null)
            return;
        if (mShipFilterController.Filter != null)
        {
            // Assigned, not added, so the former panel's handler is replaced. It is set before
            // Init so that anything Init raises goes to the new panel and not the old one.
            mShipFilterController.Filter.OnFilterEvent = onFilter;
            mShipFilterController.Filter.Init(ships);
        }
        mShipFilterController.OnShopFilterCloseEvent = onClose;
    }

    // Made on first choice, afterwards only shown and hidden.
    private void Switch<T>(ref T? panel, string templateName, bool selected)
        where T : Component
    {
        // A panel that is being left is never made just to be hidden.
        if (selected && panel == null)
            panel = MakePanel<T>(templateName);
        if (panel != null)
            panel.SceneObject.SetActive(selected);
        ShowNoPanelHint(selected, panel);
    }

    private T? MakePanel<T>(string templateName)
        where T : Component
    {
        var path = PanelFolder + templateName;
        // Takes a spare from UIPageSpares if there is one, and otherwise loads the template if it
        // exists. For nameof(UIVIPPay) the path is "UI/Prefab/Shop/UIVIPPay". Null means neither
        // was found, and the callers then show the hint.
        return UIPageSpares.Take<T>(path, PanelRoot)
            ?? (LocalResources.Exists(path) ? UIRoot.Load<T>(path, PanelRoot) : null);
    }

    // A tab whose panel is not in this build says so in place of the panel.
    private void ShowNoPanelHint(bool selected, Component? panel)
    {
        // Choosing a panel settles the hint either way: shown if the panel is null, hidden if not.
        // Leaving one clears it only when there is no bar or the bar reports no default toggle;
        // otherwise the hint is left to the panel that is chosen next.
        if (selected)
            NoPanelHint.SetActive(panel == null);
        else if (mTabBar == null || !mTabBar.HasDefaultToggle())
            NoPanelHint.SetActive(false);
    }
}
