/*
 * Keeps the harbour's league button in step with the player's data. Start subscribes SetLeagueInfo
 * to score and level changes and fills the badge once; OnDestroy takes the handlers off again.
 * SetLeagueInfo also stores the unlock level in mSystemUnlock, which ShowLeaguePanel later
 * compares with the player's level to choose between a hint, the pop-up and the page.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The harbour's league entry: the player's badge and cups, lit while a promotion waits.</summary>
public partial class UILeagueMainMenuInfo : UIComponent
{
    private const float TipSeconds = 0.8f;

    public UINewLeagueIcon? NewLeagueIcon;
    public Text LeagueScoreText = null!;
    public Button LeagueButton = null!;
    public SceneObject? RedPointObj;
    public SceneObject ScoreObj = null!;

    private int mSystemUnlock;
    private bool mIsStarted;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static LeagueInfoDataManager League => Player.LeagueDataManager;

    protected override void Start()
    {
        base.Start();
        League.OnLeagueScoreChange += SetLeagueInfo;
        Player.OnPlayerLevelUp += SetLeagueInfo;
        SetLeagueInfo();
        // Start also lights the dot for a page not yet opened, whereas OnEnable looks at waiting
        // rewards alone.
        SetRedPoint(League.IsNotOpenPage() || League.HasLevelRewardToOpen());
        mIsStarted = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Before Start has run the dot is left to Start.
        if (mIsStarted)
            SetRedPoint(League.HasLevelRewardToOpen());
    }

    protected override void OnDestroy()
    {
        League.OnLeagueScoreChange -= SetLeagueInfo;
        Player.OnPlayerLevelUp -= SetLeagueInfo;
        base.OnDestroy();
    }

    public void SetLeagueInfo()
    {
        // Without an unlock record the level is 0. A player below the level returns here, so badge
        // and caption keep what they last showed.
        mSystemUnlock = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.League)?.Level ?? 0;
        if (Player.CurrentPlayerData.Level < mSystemUnlock)
            return;
        var league = League;
        if (league.IsNotStart || !league.IsAvailableSeason)
            ShowUnrated();
        else if (league.CurrentLevel is { } level)
        {
            NewLeagueIcon?.SetLevelInfoByLevelId(level.LevelId, true);
            LeagueScoreText.Value = Util.GetLeagueCupText(league.Score, true);
        }
        else
        {
            ShowUnrated();
            Log.Info("league config error");
        }
    }

    private void ShowUnrated()
    {
        NewLeagueIcon?.SetLevelInfoByLevelId(0, true);
        LeagueScoreText.Value = Loc.Text("LOC_LEAGUE_NO_RATING");
    }

    public void SetRedPoint(bool on)
    {
        if (RedPointObj != null && RedPointObj.ActiveSelf != on)
            RedPointObj.SetActive(on);
    }

    public void ShowLeaguePanel()
    {
        // The order matters: the level lock comes first, then a league not yet begun, then a
        // pending pop-up, which takes the place of the page for this click.
        var league = League;
        if (Player.CurrentPlayerData.Level < mSystemUnlock)
            UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", mSystemUnlock), TipSeconds);
        else if (league.IsNotStart)
            UITipMessageBox.Show(Loc.Text("LOC_LEAGUE_BEFORE_SEASON_ONE_HINT"), TipSeconds);
        else if (league.IsShowLeaguePopup)
            UILeaguePopup.Show(null, isFromResultPage: false);
        else
        {
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.LEAGUE_PANEL);
            // Cleared even if a reward still waits; the next OnEnable lights it again in that
            // case.
            SetRedPoint(false);
        }
    }
}
