namespace Tidewake.Game.Lobby;

/// <summary>
/// The page of a timed event mode: an accordion of tabs whose mode header, opened when the page starts, shows the
/// mode's lobby panel, and whose leaderboard header shows the mode's boards of players, fleets and ships in one list.
/// </summary>
public abstract partial class EventModePage<TPanel, TRank> : UIPage
    where TPanel : EventLobbyPanel, new()
    where TRank : EventRankList, new()
{
    private const string LeaderboardHeader = "LOC_DAMAGE_RACE_BUTTON_LEADBOARD";

    public Transform PanelRootTrans = null!;
    public RectTransform ShipSelectRoot = null!;
    public TPanel LobbyPanel = null!;
    public TRank Rank = null!;

    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private UIAccordionTabBarTemplate.AccordionItem? mModeItem;
    private TPanel? mPanel;
    private TRank? mRank;

    /// <summary>The localization key of the mode's header.</summary>
    protected abstract string ModeHeader { get; }

    /// <summary>The keys of the boards of players, fleets and ships, in that order.</summary>
    protected abstract string[] LeaderboardItems { get; }

    /// <summary>The boards of players, fleets and ships.</summary>
    protected abstract RANK_TYPE[] RankTypes { get; }

    public TRank? RankList => mRank;

    public TPanel? Panel => mPanel;

    public void OnHeaderToggleValueChanged(string headerName, bool isOn)
    {
        if (headerName == ModeHeader)
            OnModeSelect(isOn);
    }

    public void OnModeSelect(bool isOn)
    {
        if (isOn)
            mRank?.SceneObject.SetActive(false);
        if (isOn && mPanel == null)
        {
            mPanel = Instantiate(LobbyPanel, PanelRootTrans, keepWorldPose: false);
            mPanel.ShipSelectRoot = ShipSelectRoot;
        }
        mPanel?.SceneObject.SetActive(isOn);
    }

    protected override void InitOnStart()
    {
        base.InitOnStart();
        if (mAccordionTabBar != null)
            return;
        mAccordionTabBar = UIAccordionTabBarTemplate.InstantiateOn(
            AnimationGroups.Length > 0 ? AnimationGroups[0].group : null
        );
        if (mAccordionTabBar == null)
            return;
        mModeItem = mAccordionTabBar.AddHeader(ModeHeader);
        mAccordionTabBar.AddHeader(LeaderboardHeader);
        foreach (var item in LeaderboardItems)
            mAccordionTabBar.AddHeaderItem(LeaderboardHeader, item);
        mAccordionTabBar.RegisterValueChangedCallback(OnSelectedLeadboardChanged);
        mModeItem.ToggleItem.toggle.OnValueChanged.AddListener(isOn => OnHeaderToggleValueChanged(ModeHeader, isOn));
        mModeItem.Open = true;
        mAccordionTabBar.Refresh();
    }

    public void OnSelectedLeadboardChanged(string name, bool isOn)
    {
        var index = Array.IndexOf(LeaderboardItems, name);
        if (index >= 0)
            OnRank(RankTypes[index], isOn);
    }

    public void OnRankUser(bool isOn) => OnRank(RankTypes[0], isOn);

    public void OnRankFleet(bool isOn) => OnRank(RankTypes[1], isOn);

    public void OnRankShip(bool isOn) => OnRank(RankTypes[2], isOn);

    // Turning a board's tab off leaves the list as it is: the mode's tab hides it.
    private void OnRank(RANK_TYPE type, bool isOn)
    {
        if (isOn)
            mRank?.SceneObject.SetActive(true);
        if (!isOn)
            return;
        TryCreateRankPanel();
        if (mRank!.CurrentRankType != type)
            mRank.SetRank(type, 0);
    }

    public void TryCreateRankPanel()
    {
        if (mRank != null)
            return;
        mRank = Instantiate(Rank, PanelRootTrans, keepWorldPose: false);
        mRank.SceneObject.SetActive(true);
    }
}

/// <summary>The realistic mode's page.</summary>
public sealed partial class RealisticModePage : EventModePage<RealisticModePanel, RealisticModeRank>
{
    protected override string ModeHeader => "LOC_GAME_MODE_48";

    protected override string[] LeaderboardItems =>
        ["LOC_REALISTIC_LEADBOARD_TAB_PLAYER", "LOC_REALISTIC_LEADBOARD_TAB_FLEET", "LOC_REALISTIC_LEADBOARD_TAB_SHIP"];

    protected override RANK_TYPE[] RankTypes =>
        [RANK_TYPE.RankRealisticModeUser, RANK_TYPE.RankRealisticModeFleet, RANK_TYPE.RankRealisticModeShip];

    public void OnRealisticSelect(bool isOn) => OnModeSelect(isOn);
}

/// <summary>The small-team battle's page.</summary>
public sealed partial class SmallTeamBattlePage : EventModePage<SmallTeamBattlePanel, SmallTeamBattleRank>
{
    protected override string ModeHeader => "LOC_GAME_MODE_47";

    protected override string[] LeaderboardItems =>
        ["LOC_PB_LEADBOARD_TAB_PLAYER", "LOC_PB_LEADBOARD_TAB_FLEET", "LOC_PB_LEADBOARD_TAB_SHIP"];

    protected override RANK_TYPE[] RankTypes =>
        [RANK_TYPE.RankThireTeamUser, RANK_TYPE.RankThireTeamFleet, RANK_TYPE.RankThireTeamShip];

    public void OnBattlePanelSelect(bool isOn) => OnModeSelect(isOn);
}

/// <summary>The encounter battle's page, the team skirmish.</summary>
public sealed partial class EncounterBattlePage : EventModePage<UITeamEncounterBattlePage, UIEncounterBattleRank>
{
    protected override string ModeHeader => "LOC_TEAM_SKIRMISH";

    protected override string[] LeaderboardItems =>
        ["LOC_TS_LEADBOARD_TAB_PLAYER", "LOC_TS_LEADBOARD_TAB_FLEET", "LOC_TS_LEADBOARD_TAB_SHIP"];

    protected override RANK_TYPE[] RankTypes =>
        [RANK_TYPE.RankBefallUser, RANK_TYPE.RankBefallFleet, RANK_TYPE.RankBefallShip];

    public void OnEncounterBattleSelect(bool isOn) => OnModeSelect(isOn);
}
