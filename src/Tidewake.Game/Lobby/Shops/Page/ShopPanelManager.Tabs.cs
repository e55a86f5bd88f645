/*
 * Builds the shop's tab bar and decides which tab is on. InitializeLoadResource takes the activity
 * data and then calls SetPanels, which adds a tab for each offer in force, ties it to its panel
 * handler and sets its marks. SetDefaultToggleOn runs at the end of that, a frame after each
 * fade-in and when an opener names a tab; it does nothing until the page is active and the bar
 * exists. The wanted tab is held in the static mDefaultToggleName, which is cleared when the page
 * fades out.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager
{
    /// <summary>
    /// A tab that SetPanels does not add leaves its field null, which the refresh methods take as
    /// nothing to mark.
    /// </summary>
    private UITabBarTemplate.ToggleItem? mLimitToggle;
    private UITabBarTemplate.ToggleItem? mGoldLimitToggle;
    private UITabBarTemplate.ToggleItem? mGoldShipSellToggle;
    private UITabBarTemplate.ToggleItem? mNewDockToggle;
    private UITabBarTemplate.ToggleItem? mTaskShipToggle;
    private UITabBarTemplate.ToggleItem? mDrawBoxToggle;
    private UITabBarTemplate.ToggleItem? mMonthCardToggle;

    // No tab of these is ever added; their panels are reached by the openers alone.
    private UITabBarTemplate.ToggleItem? mBoostAccountToogle = null;
    private UITabBarTemplate.ToggleItem? mIAPEveryDayToggle = null;
    private UITabBarTemplate.ToggleItem? mCouponToggle = null;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        // Read by Update, which leaves the discount alone until this is set.
        mDiscountTimer = new CountTimer(1);
    }

    protected override IEnumerator InitializeLoadResource()
    {
        // Has to come before SetPanels, where SetLimitPurchase looks for offers in this data.
        // Nothing is yielded, so the whole set-up runs in the routine's first step.
        mLocalActivityConfigData = Activities.LocalConfigData;
        FreshShopDataManager.sInstance.SendRewardShopRefresh();
        OnInitializeComplete();
        SetPanels();
        yield break;
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        IsReturnToFirstPage = false;
        UIManager.sInstance.TopBar.OnReturnClick = OnClose;
        // If the tabs are not built by then, the call returns without effect, and SetPanels makes
        // the same call once they are.
        this.WaitFrames(1, SetDefaultToggleOn);
    }

    public override void FadeOut(Action? callback = null)
    {
        base.FadeOut(callback);
        // Otherwise the next fade-in would go back to the tab this visit's opener had named.
        mDefaultToggleName = "";
    }

    private void SetPanels()
    {
        // Sets the field and not DefaultPage, whose setter would go on to choose a tab.
        mDefaultPage = 0;
        var bar = UIManager.sInstance.InstantiateCommonTemplate<UITabBarTemplate>(UI_TEAMPLATE_TYPE.SHOP_BAR, TabGrid)!;
        mTabBar = bar;
        bar.Transform.SetAsLastSibling();
        // Registered before any tab is added, so that the first tab to come on already puts
        // tabless panels away.
        bar.RegisterValueChangedCallback(OnTabChanged);
        SetLimitPurchase(bar);
        bar.AddToggle("LOC_RECHARGE", true, OnVipPayTab);
        // The conditions for tabs are asked only here: an activity that starts while the page
        // lives brings no tab to it.
        if (Activities.GetValidActivityConfigGoldBuyLimits().Count > 0)
            mGoldLimitToggle = bar.AddToggle("LOC_GOLD_SHOP_TAB", true, OnGoldLimitPanel);
        mGoldShipSellToggle = bar.AddToggle("LOC_STORE_PREMIUM_SHIP", true, OnGoldShipSellPanel);
        if (AnnNewDockDataManager.sInstance.IsShowNewDockPanel())
            mNewDockToggle = bar.AddToggle("LOC_SHIP_MISSION_SHOP_NEW", true, OnToggleNewDockPanel);
        if (Activities.GetShipTaskShopActivity() != null)
            mTaskShipToggle = bar.AddToggle("LOC_SHIP_MISSION_SHOP", true, OnShipTaskShopPanel);
        mDrawBoxToggle = bar.AddToggle("LOC_STORE_CRATE", true, OnDrawBoxPanel);
        mMonthCardToggle = bar.AddToggle(MonthCardTabName, true, OnMonthCardTab);
        // No tab is added when there is no roulette or when it is not meant for the shop page.
        if (Activities.GetRouletteActivity() is { IsInShopPage: true } roulette)
            bar.AddToggle(roulette.BaseConfig.Label ?? "", true, OnRoulettePanel);

        // From here on the tabs exist; a refresh made before its AddToggle would have been lost.
        RefreshIAPEveryDayPoint();
        RefreshGoldLimitPoint();
        RefreshGoldShipSellDiscount();
        RefreshCardRewardPoint();
        SetDefaultToggleOn();
        RefreshBoostAccountReminder();
        RefreshDrawBoxPoint();
        RefreshNewHint();
    }

    /// <summary>
    /// Must give the same names by the same rule as SetMonthCardToggleOn, or that opener would look
    /// for a tab the bar does not have.
    /// </summary>
    private static string MonthCardTabName =>
        Player.GrowthRewardManager.IsDisableIndiaGoogleplay() ? "LOC_MONTH_CARD_TAB" : "LOC_EXACCOUNT";

    // The first offer that passes the listing rule brings the tab; its panel is made at once.
    private void SetLimitPurchase(UITabBarTemplate bar)
    {
        // Offers shown in port do not count, and validity is judged against the remaining list.
        // With three offers, two of them shown in port and the third not valid, no tab is added
        // and mLimitToggle stays null.
        var offers = mLocalActivityConfigData.LimitPurchase.FindAll(offer => !offer.IsShowInPort);
        if (!offers.Exists(offer => offer.IsValid(offers)))
            return;
        mLimitPurchase = MakePanel<UILimitPurchasePanel>(nameof(UILimitPurchasePanel));
        if (mLimitPurchase != null)
        {
            // Filled first and then hidden, to wait for its tab.
            mLimitPurchase.RefrashPanel();
            mLimitPurchase.SceneObject.SetActive(false);
            // Filed under its tab's name, by which OnToggleChanged and readers of ShopPanedls find
            // it.
            mShopPanels.TryAdd("LOC_BUNDLE", mLimitPurchase.SceneObject);
        }
        // Added even if the panel could not be made; choosing the tab then shows the hint.
        mLimitToggle = bar.AddToggle("LOC_BUNDLE", true, OnLimitPurchaseToggle);
    }

    /// <summary>
    /// Switches on the tab that an opener named. A name that the bar lacks leaves the tab that is on, and on a page
    /// where none is on yet, the first, unless a panel without a tab is showing.
    /// </summary>
    private void SetDefaultToggleOn()
    {
        if (this == null || !SceneObject.ActiveInHierarchy || !Enabled || mTabBar == null)
            return;
        // After SelectTab("LOC_COUPON_SHOP"), for example, GetToggle finds nothing, as no such tab
        // is added, and the choice falls to the default toggle unless a tabless panel is showing.
        if (mDefaultToggleName.Length > 0 && mTabBar.GetToggle(mDefaultToggleName) is { } named)
            named.toggle.IsOn = true;
        else if (!IsTablessPanelShown)
            mTabBar.SetDefaultToggle();
    }

    public void OnToggleChanged(string name, bool selected)
    {
        // SetLimitPurchase files only "LOC_BUNDLE" here, so the name of a tab that was not filed
        // changes nothing.
        if (mShopPanels.TryGetValue(name, out var panel))
            panel.SetActive(selected);
    }
}
