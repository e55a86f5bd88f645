/*
 * Builds its tabs only when SetGameMode is called, since the mode decides which ones exist. Each
 * tab reports through its own callback: the main tab leads to OnMainPageSelect, the board tabs to
 * OnRank. The lobby panel and the rank list are instantiated when first needed, then kept and
 * switched on or off. One list serves all boards and changes its content through SetRank.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The page of defend to the death or of the skirmish, given its mode by its opener: a vertical tab bar whose main tab
/// shows the defence's lobby panel and whose other tabs show the mode's boards.
/// </summary>
public partial class UICommonBattlePage : UIPage
{
    public Transform PanelRootTrans = null!;
    public RectTransform ShipSelectRoot = null!;
    public UIDefendToTheDeathBattlePage DefendToTheDeathBattlePagePrefab = null!;
    public UICommonBattleRank Rank = null!;
    public float TabCustomWidth = 440;

    private GAME_MODE mGameMode;
    private UIDefendToTheDeathBattlePage? mDefendToTheDeathBattlePage;
    private UICommonBattleRank? mRank;

    public GAME_MODE GameMode => mGameMode;
    public UIDefendToTheDeathBattlePage? DefendPanel => mDefendToTheDeathBattlePage;
    public UICommonBattleRank? RankList => mRank;

    public void SetGameMode(GAME_MODE mode)
    {
        // Stored before any tab is added, because OnMainPageSelect reads it when the main tab
        // turns on.
        mGameMode = mode;
        if (mTabBar == null)
            InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null)
                .UseCellWidth(TabCustomWidth);
        var isDefend = GameMatchManager.IsPveExistenceMode(mode);
        if (isDefend)
            mTabBar!.AddToggle("LOC_GAME_MODE_46", true, OnMainPageSelect).toggle.IsOn = true;
        // The skirmish gets three board tabs and the defence a single one; any other mode gets
        // none.
        if (mode == GAME_MODE.GmBefall)
        {
            mTabBar!.AddToggle("LOC_TS_LEADBOARD_TAB_PLAYER", true, OnRankUser);
            mTabBar.AddToggle("LOC_TS_LEADBOARD_TAB_FLEET", true, OnRankFleet);
            mTabBar.AddToggle("LOC_TS_LEADBOARD_TAB_SHIP", true, OnRankShip);
        }
        else if (isDefend)
            mTabBar!.AddToggle("LOC_SURVIVE_LEADBOARD_SUBTAB", true, OnPveExistenceRankUser);
    }

    public void OnRankUser(bool isOn) => OnRank(RANK_TYPE.RankBefallUser, isOn);

    public void OnRankFleet(bool isOn) => OnRank(RANK_TYPE.RankBefallFleet, isOn);

    public void OnRankShip(bool isOn) => OnRank(RANK_TYPE.RankBefallShip, isOn);

    public void OnPveExistenceRankUser(bool isOn) => OnRank(RANK_TYPE.RankTeamExistenceScore, isOn);

    // Every board's tab makes the list, also when it turns off, and the list follows the tab.
    private void OnRank(RANK_TYPE type, bool isOn)
    {
        TryCreateRankPanel();
        mRank!.SceneObject.SetActive(isOn);
        // A board that is already current is only shown again: going from the defence's board to
        // the main tab and back does not call SetRank a second time.
        if (isOn && mRank.CurrentRankType != type)
            mRank.SetRank(type, 0);
    }

    public void TryCreateRankPanel()
    {
        if (mRank != null)
            return;
        mRank = Instantiate(Rank, PanelRootTrans, keepWorldPose: false);
        mRank.SceneObject.SetActive(true);
    }

    public void OnMainPageSelect(bool isOn)
    {
        mRank?.SceneObject.SetActive(false);
        var isDefend = GameMatchManager.IsPveExistenceMode(mGameMode);
        // The panel is made at the first opening and reused after that, so its state outlasts a
        // change of tab.
        if (isOn && isDefend && mDefendToTheDeathBattlePage == null)
        {
            mDefendToTheDeathBattlePage = Instantiate(
                DefendToTheDeathBattlePagePrefab,
                PanelRootTrans,
                keepWorldPose: false
            );
            // Gives the panel the page's bottom area, where its ship picker is to open.
            mDefendToTheDeathBattlePage.ShipSelectRoot = ShipSelectRoot;
        }
        if (isDefend)
            mDefendToTheDeathBattlePage?.SceneObject.SetActive(isOn);
    }

    public override void FadeIn(Action? callback = null)
    {
        base.FadeIn(callback);
        UIManager.sInstance.TopBar.SetTitleTip("LOC_GAME_MODE_46");
    }
}
