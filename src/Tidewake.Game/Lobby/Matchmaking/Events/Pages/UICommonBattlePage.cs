namespace Tidewake.Game.Lobby;

/// <summary>
/// The page of defend to the death, given its mode by its opener: a vertical tab bar whose main tab shows the mode's
/// lobby panel. The leaderboard tabs come with the event rank lists.
/// </summary>
public partial class UICommonBattlePage : UIPage
{
    public Transform PanelRootTrans = null!;
    public RectTransform ShipSelectRoot = null!;
    public UIDefendToTheDeathBattlePage DefendToTheDeathBattlePagePrefab = null!;
    public float TabCustomWidth = 440;

    private GAME_MODE mGameMode;
    private UIDefendToTheDeathBattlePage? mDefendToTheDeathBattlePage;

    public GAME_MODE GameMode => mGameMode;
    public UIDefendToTheDeathBattlePage? DefendPanel => mDefendToTheDeathBattlePage;

    public void SetGameMode(GAME_MODE mode)
    {
        mGameMode = mode;
        if (mTabBar == null)
            InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null)
                .UseCellWidth(TabCustomWidth);
        if (GameMatchManager.IsPveExistenceMode(mode))
            mTabBar!.AddToggle("LOC_GAME_MODE_46", true, OnMainPageSelect).toggle.IsOn = true;
    }

    public void OnMainPageSelect(bool isOn)
    {
        var isDefend = GameMatchManager.IsPveExistenceMode(mGameMode);
        if (isOn && isDefend && mDefendToTheDeathBattlePage == null)
        {
            mDefendToTheDeathBattlePage = Instantiate(
                DefendToTheDeathBattlePagePrefab,
                PanelRootTrans,
                keepWorldPose: false
            );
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
