namespace Tidewake.Game.Lobby;

/// <summary>
/// The page of a timed event mode: an accordion of tabs whose mode header, opened when the page starts, shows the
/// mode's lobby panel. The leaderboard tabs come with the event rank lists.
/// </summary>
public abstract partial class EventModePage<TPanel> : UIPage
    where TPanel : EventLobbyPanel, new()
{
    public Transform PanelRootTrans = null!;
    public RectTransform ShipSelectRoot = null!;
    public TPanel LobbyPanel = null!;

    private UIAccordionTabBarTemplate? mAccordionTabBar;
    private UIAccordionTabBarTemplate.AccordionItem? mModeItem;
    private TPanel? mPanel;

    /// <summary>The localization key of the mode's header.</summary>
    protected abstract string ModeHeader { get; }

    public TPanel? Panel => mPanel;

    public void OnHeaderToggleValueChanged(string headerName, bool isOn)
    {
        if (headerName == ModeHeader)
            OnModeSelect(isOn);
    }

    public void OnModeSelect(bool isOn)
    {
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
        mAccordionTabBar = UIManager.sInstance.InstantiateCommonTemplate<UIAccordionTabBarTemplate>(
            UI_TEAMPLATE_TYPE.ACCORDION_TAB_BAR,
            AnimationGroups.Length > 0 ? AnimationGroups[0].group : null
        );
        if (mAccordionTabBar == null)
            return;
        mAccordionTabBar.Transform.SetAsLastSibling();
        mModeItem = mAccordionTabBar.AddHeader(ModeHeader);
        mModeItem.ToggleItem.toggle.OnValueChanged.AddListener(isOn => OnHeaderToggleValueChanged(ModeHeader, isOn));
        mModeItem.Open = true;
        mAccordionTabBar.Refresh();
    }
}

/// <summary>The realistic mode's page.</summary>
public sealed partial class RealisticModePage : EventModePage<RealisticModePanel>
{
    protected override string ModeHeader => "LOC_GAME_MODE_48";

    public RealisticModePanel? mRealisticModePanel => Panel;

    public void OnRealisticSelect(bool isOn) => OnModeSelect(isOn);
}

/// <summary>The small-team battle's page.</summary>
public sealed partial class SmallTeamBattlePage : EventModePage<SmallTeamBattlePanel>
{
    protected override string ModeHeader => "LOC_GAME_MODE_47";

    public SmallTeamBattlePanel? mBattlePanel => Panel;

    public void OnBattlePanelSelect(bool isOn) => OnModeSelect(isOn);
}

/// <summary>The encounter battle's page, the team skirmish.</summary>
public sealed partial class EncounterBattlePage : EventModePage<UITeamEncounterBattlePage>
{
    protected override string ModeHeader => "LOC_TEAM_SKIRMISH";

    public UITeamEncounterBattlePage? mEncounterBattlePanel => Panel;

    public void OnEncounterBattleSelect(bool isOn) => OnModeSelect(isOn);
}
