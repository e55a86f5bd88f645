/*
 * Runs the ranked page: a tab bar decides which of three panels shows in PanelRoot. InitOnStart
 * builds the bar and opens the information header; from then on toggle events arrive as string
 * keys at OnHeaderToggleValueChanged or OnLadderRankTypeChanged, which pass them to a handler per
 * tab. Each panel is created when its tab is first selected and kept in a field, so that later
 * switches only change which one is active. The handler of a selected tab hides the other two
 * panels itself. A routine also refreshes the remind point on the information header.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The ranked page: the season's information with the ship check and the join, the rank shop when one runs, and the
/// ladder's boards of this season, the last and the player's own rank.
/// </summary>
public partial class UILadder : UIPage
{
    private const float RemindRefreshSeconds = 60;

    public Transform PanelRoot = null!;
    public Transform ShipSelectRoot = null!;
    public UILadderInfo LadderInfoTemplate = null!;
    public UILadderRank LadderRankTemplate = null!;

    /// <summary>
    /// Null until its tab has first been selected, as are the shop panel and the board below, which
    /// is why the handlers reach them with null-conditional calls.
    /// </summary>
    private UILadderInfo? mLadderInfo;
    private UIRankShopPanel? mRankShopPanel;
    private UILadderRank? mLadderRank;
    private UIAccordionTabBarTemplate.AccordionItem? mLeaderboardBattleItem;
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
        // BuildTabBar has already attached the header's listener, so a change raised by setting
        // IsOn reaches OnLadderInfo and creates the first panel.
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
        mAccordionTabBar = UIAccordionTabBarTemplate.InstantiateOn(TabBarSlot);
        if (mAccordionTabBar == null)
            return;
        mLadderInfoItem = mAccordionTabBar.AddHeader("LOC_LADDER_RANK");
        // Read once while the bar is built; with an empty list mRankShopItem stays null and its
        // listener below is skipped.
        if (AnnounceDataManager.sInstance.GetRankShopInfoList().Count > 0)
            mRankShopItem = mAccordionTabBar.AddHeader("LOC_FRESH_SHOP_RANK_NAME");
        mLadderInfoItem.ToggleItem.toggle.OnValueChanged.AddListener(on =>
            OnHeaderToggleValueChanged("LOC_LADDER_RANK", on)
        );
        mLeaderboardBattleItem = mAccordionTabBar.AddHeader("LOC_DAMAGE_RACE_BUTTON_LEADBOARD");
        // Outside the season the accordion gets just the last season's board; within it, the
        // current board, the last one and the one for the player's rank, in that order. The names
        // have to match those compared in OnLadderRankTypeChanged, where an unknown one does
        // nothing.
        var isInSeason = PlayerDataManager.sInstance.LadderRankManager.IsInLadderSeasonTime();
        if (isInSeason)
            mAccordionTabBar.AddHeaderItem("LOC_DAMAGE_RACE_BUTTON_LEADBOARD", "LOC_FLEET_BATTLE_RANK");
        mAccordionTabBar.AddHeaderItem("LOC_DAMAGE_RACE_BUTTON_LEADBOARD", "LOC_LAST_FLLET_BATTLE_RANK");
        if (isInSeason)
            mAccordionTabBar.AddHeaderItem("LOC_DAMAGE_RACE_BUTTON_LEADBOARD", "LOC_RANK_RANK_BATTLE_SCORE");
        mAccordionTabBar.RegisterValueChangedCallback(OnLadderRankTypeChanged);
        mRankShopItem?.ToggleItem.toggle.OnValueChanged.AddListener(on =>
            OnHeaderToggleValueChanged("LOC_FRESH_SHOP_RANK_NAME", on)
        );
    }

    public void OnLadderRankTypeChanged(string item, bool selected)
    {
        if (item == "LOC_FLEET_BATTLE_RANK")
            OnCurrRank(selected);
        else if (item == "LOC_LAST_FLLET_BATTLE_RANK")
            OnLastRank(selected);
        else if (item == "LOC_RANK_RANK_BATTLE_SCORE")
            OnLadderRank(selected);
    }

    public void OnCurrRank(bool selected)
    {
        if (selected)
            CreateLadderRank(RANK_TYPE.RankRankBattleScore);
        ShowLadderRank(selected);
    }

    public void OnLastRank(bool selected)
    {
        if (selected)
            CreateLadderRank(RANK_TYPE.RankRankBattleScoreLast);
        ShowLadderRank(selected);
    }

    /// <summary>The board of the rank type that the player's score has reached, the first without one.</summary>
    public void OnLadderRank(bool selected)
    {
        if (selected)
        {
            var ladder = PlayerDataManager.sInstance.LadderRankManager;
            var score = (int)(ladder.RankBattleData?.Score ?? 0);
            // No season or no matching level gives rank type 1. Rank type 3 leads to
            // RankRankBattleScore3, and 7 would be held to RankRankBattleScore5; Enum.Parse throws
            // on a name that the enum lacks.
            var rankType = ladder.GetCurrentData()?.GetDataAsScore(score)?.RankType ?? 1;
            // Boards are kept for rank types 1 to 5 only.
            CreateLadderRank(Enum.Parse<RANK_TYPE>("RankRankBattleScore" + Math.Clamp(rankType, 1, 5)));
        }
        ShowLadderRank(selected);
    }

    private void CreateLadderRank(RANK_TYPE rankType)
    {
        if (mLadderRank == null)
        {
            mLadderRank = Instantiate(LadderRankTemplate, PanelRoot);
            mLadderRank.RectTransform.Stretch();
        }
        mLadderRank.SceneObject.SetActive(true);
        mLadderRank.SetRank(rankType, 0, null);
    }

    private void ShowLadderRank(bool selected)
    {
        // A deselected board is left as it is. The three items share one UILadderRank, so hiding
        // it here could blank the board that another item has just filled; OnLadderInfo and
        // OnRankShop hide it instead.
        if (!selected)
            return;
        mLadderInfo?.SceneObject.SetActive(false);
        mRankShopPanel?.SceneObject.SetActive(false);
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
            // Read only when OnChangeShip first opens the ship list, so assigning it after
            // Instantiate is early enough.
            mLadderInfo.ShipSelectRoot = ShipSelectRoot;
        }
        mLadderInfo?.SceneObject.SetActive(selected);
        if (!selected)
            return;
        mRankShopPanel?.SceneObject.SetActive(false);
        mLadderRank?.SceneObject.SetActive(false);
    }

    public void OnRankShop(bool selected)
    {
        if (selected)
        {
            // The list pattern needs at least one shop and takes the first. If the load gives null
            // the field stays null, and the next selection tries again.
            if (mRankShopPanel == null && AnnounceDataManager.sInstance.GetRankShopInfoList() is [var shop, ..])
            {
                mRankShopPanel = UIRoot.Load<UIRankShopPanel>(UIRankShopPanel.PrefabPath);
                if (mRankShopPanel != null)
                {
                    mRankShopPanel.Transform.SetParent(PanelRoot, false);
                    mRankShopPanel.RectTransform.Stretch();
                    mRankShopPanel.SetShopPanelInfo(shop);
                }
            }
            AnalyticsManager.ShopUITrack("ranked_shop", "main_shop_button", "button", null);
        }
        mRankShopPanel?.SceneObject.SetActive(selected);
        if (!selected)
            return;
        mLadderInfo?.SceneObject.SetActive(false);
        mLadderRank?.SceneObject.SetActive(false);
    }

    public void UpdateJoinBattlePoint() =>
        mLadderInfoItem?.SetRemindPointActive(PlayerDataManager.sInstance.LadderRankManager.IsInLadderTime);
}
