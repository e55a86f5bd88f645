namespace Tidewake.Game.Lobby;

/// <summary>The ranked page: the season's information with the ship check and the join, and the rank shop when one runs.</summary>
public partial class UILadder : UIPage
{
    private const float RemindRefreshSeconds = 60;

    public Transform PanelRoot = null!;
    public Transform ShipSelectRoot = null!;
    public UILadderInfo LadderInfoTemplate = null!;

    private UILadderInfo? mLadderInfo;
    private UIRankShopPanel? mRankShopPanel;
    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private UIAccordionTabBarTemplate.AccordionItem? mLadderInfoItem;
    private UIAccordionTabBarTemplate.AccordionItem? mRankShopItem;
    private Routine? mRemindRoutine;

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (mAccordionTabBar == null)
            BuildTabBar();
        if (mAccordionTabBar == null || mLadderInfoItem == null)
            return;
        mAccordionTabBar.Open(mLadderInfoItem);
        mLadderInfoItem.ToggleItem.toggle.IsOn = true;
        mAccordionTabBar.Refresh();
        mRemindRoutine ??= StartRoutine(RemindWhileOpen());
    }

    private IEnumerator<object?> RemindWhileOpen()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            UpdateJoinBattlePoint();
            yield return Wait.Seconds(RemindRefreshSeconds);
        }
    }

    private void BuildTabBar()
    {
        mAccordionTabBar = UIManager.sInstance.InstantiateCommonTemplate<UIAccordionTabBarTemplate>(
            UI_TEAMPLATE_TYPE.ACCORDION_TAB_BAR,
            TabBarSlot
        );
        if (mAccordionTabBar == null)
            return;
        mAccordionTabBar.Transform.SetAsLastSibling();
        mLadderInfoItem = mAccordionTabBar.AddHeader("LOC_LADDER_RANK");
        if (AnnounceDataManager.sInstance.GetRankShopInfoList().Count > 0)
            mRankShopItem = mAccordionTabBar.AddHeader("LOC_FRESH_SHOP_RANK_NAME");
        mLadderInfoItem.ToggleItem.toggle.OnValueChanged.AddListener(on =>
            OnHeaderToggleValueChanged("LOC_LADDER_RANK", on)
        );
        mRankShopItem?.ToggleItem.toggle.OnValueChanged.AddListener(on =>
            OnHeaderToggleValueChanged("LOC_FRESH_SHOP_RANK_NAME", on)
        );
    }

    public void OnHeaderToggleValueChanged(string header, bool selected)
    {
        if (header == "LOC_LADDER_RANK")
            OnLadderInfo(selected);
        else if (header == "LOC_FRESH_SHOP_RANK_NAME")
            OnRankShop(selected);
    }

    public void OnLadderInfo(bool selected)
    {
        if (selected && mLadderInfo == null)
        {
            mLadderInfo = Instantiate(LadderInfoTemplate, PanelRoot);
            mLadderInfo.RectTransform.Stretch();
            mLadderInfo.ShipSelectRoot = ShipSelectRoot;
        }
        mLadderInfo?.SceneObject.SetActive(selected);
        if (selected)
            mRankShopPanel?.SceneObject.SetActive(false);
    }

    public void OnRankShop(bool selected)
    {
        if (selected)
        {
            if (mRankShopPanel == null && AnnounceDataManager.sInstance.GetRankShopInfoList() is [var shop, ..])
            {
                mRankShopPanel = UIRoot.Load<UIRankShopPanel>(UIRankShopPanel.PrefabPath);
                if (mRankShopPanel != null)
                {
                    mRankShopPanel.Transform.SetParent(PanelRoot, false);
                    mRankShopPanel.SetShopPanelInfo(shop);
                }
            }
            AnalyticsManager.ShopUITrack("ranked_shop", "main_shop_button", "button", null);
        }
        mRankShopPanel?.SceneObject.SetActive(selected);
        if (selected)
            mLadderInfo?.SceneObject.SetActive(false);
    }

    public void UpdateJoinBattlePoint() =>
        mLadderInfoItem?.SetRemindPointActive(PlayerDataManager.sInstance.LadderRankManager.IsInLadderTime);
}
