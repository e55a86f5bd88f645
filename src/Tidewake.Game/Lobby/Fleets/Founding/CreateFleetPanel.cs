/*
 * Runs the tabs of the page for players without a fleet and moves on to the fleet page once they
 * have one. SetPanels, called at start, makes the panels, files each under its tab name in
 * TogglePageDic and creates the tab bar with those names. Each toggle then reports to
 * TabButtonClick, which shows or hides the matching panel after IsAvailableLevel has checked the
 * founding level. Replies to create and join requests arrive through events of the fleet manager
 * from start until the page is destroyed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The tabs of a fleet form: what fleets are, founding one, and joining one.</summary>
public enum CreateFleetPageType
{
    /// <summary>
    /// The values serve as indexes into toggleNames, and the tab buttons are fetched by the same 0,
    /// 1 and 2, so the order matters.
    /// </summary>
    MyFleet,
    CreateFleet,
    JoinFleet,
}

/// <summary>The page of a player without a fleet: an introduction, the founding form and the fleets to join.</summary>
public partial class CreateFleetPanel : UIPage
{
    private const string IntroductionTab = "LOC_PLAYER_FLEET";
    private const string FoundingTab = "LOC_CREATE_FLEET";
    private const string JoiningTab = "LOC_JOIN_FLEET";

    public SceneObject FleetIntroducePanel = null!;
    public CreateFleetPagePanel CreateFleetPage = null!;
    public FleetsListPanel JoinFleetPanel = null!;
    public Transform PanelGrid = null!;
    public SceneObject joinButton = null!;
    public SceneObject createButton = null!;
    public SceneObject hint = null!;
    public SceneObject noFleetHint = null!;
    public SceneObject noFleetJoinHint = null!;

    public readonly Dictionary<string, SceneObject> TogglePageDic = [];
    /// <summary>
    /// Indexed by CreateFleetPageType; the slot of a tab that is left out stays null.
    /// </summary>
    public readonly string?[] toggleNames = new string?[3];
    public UITabBarTemplate.ToggleItem?[] TabBtns = [];

    /// <summary>
    /// The tab last switched off while the player was below the founding level, so that a refused
    /// founding tab can give way to it.
    /// </summary>
    private string mUpTabName = "";

    private static FleetDataManager Fleets => PlayerDataManager.sInstance.FleetManager;

    protected override void InitOnStart()
    {
        SetPanels();
        base.InitOnStart();
    }

    /// <summary>
    /// The manager is reached through a static instance, so handlers left on it would keep being
    /// called for a destroyed page.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Fleets.OnFleetCreateListener -= ReciveCreateFleetMsg;
        Fleets.OnFleetJoinRspListener -= ReciveJoinFleetMsg;
    }

    public void SetPanels()
    {
        Fleets.OnFleetCreateListener += ReciveCreateFleetMsg;
        Fleets.OnFleetJoinRspListener += ReciveJoinFleetMsg;
        TogglePageDic.Clear();
        var isDisabled = DisableUIForVelmora.IsFleetPageDisable();
        foreach (var type in Enum.GetValues<CreateFleetPageType>())
        {
            // When fleet pages are disabled, the guarded arms fail and both types end in the last
            // arm. The loop skips them, so neither form is made and the introduction is the only
            // tab.
            var (panel, name) = type switch
            {
                CreateFleetPageType.CreateFleet when !isDisabled => (MakeFoundingForm(), FoundingTab),
                CreateFleetPageType.JoinFleet when !isDisabled => (MakeJoiningList(), JoiningTab),
                CreateFleetPageType.MyFleet => (FleetIntroducePanel, IntroductionTab),
                _ => ((SceneObject?)null, (string?)null),
            };
            if (panel == null || name == null)
                continue;
            panel.Transform.SetParent(PanelGrid, false);
            TogglePageDic[name] = panel;
            toggleNames[(int)type] = name;
        }
        if (mTabBar == null)
        {
            var bar = InstantiateTabBar(AnimationGroups.Length > 0 ? AnimationGroups[0].group : null);
            TabBtns = bar.AddToggles(IntroductionTab, toggleNames, true, TabButtonClick);
        }
        joinButton.SetActive(!isDisabled);
        createButton.SetActive(!isDisabled);
        hint.SetActive(!isDisabled);
        noFleetHint.SetActive(!isDisabled);
        noFleetJoinHint.SetActive(isDisabled);
    }

    /// <summary>
    /// Called for the tab being left as well as the one being entered, with isSelected giving the
    /// panel's new visibility. A refused selection leaves its panel hidden.
    /// </summary>
    public void TabButtonClick(string name, bool isSelected)
    {
        if (IsAvailableLevel(name, isSelected) && TogglePageDic.TryGetValue(name, out var panel))
            panel.SetActive(isSelected);
    }

    /// <summary>Founding waits for its level; the tab left just before comes back with the tip.</summary>
    public bool IsAvailableLevel(string name, bool isSelected)
    {
        // A missing unlock row counts as level 0, which opens founding to everyone.
        var unlock = SystemUnlockDataManager.sInstance.GetData(FoundingUnlockRow)?.Level ?? 0;
        if (PlayerDataManager.sInstance.CurrentPlayerData.Level >= unlock)
            return true;
        // Leaving a tab is allowed whatever the level, or its panel would stay visible. This has
        // to be reported before the new tab's selection for mUpTabName to hold the tab just left.
        if (!isSelected)
        {
            mUpTabName = name;
            return true;
        }
        if (name != FoundingTab)
            return true;
        // With an unlock level of 5, a player of level 3 coming from the joining tab returns to
        // button 2; from anywhere else, or with nothing remembered, to button 0.
        var back = mUpTabName == JoiningTab ? TabBtns.ElementAtOrDefault(2) : TabBtns.ElementAtOrDefault(0);
        back?.toggle.IsOn = true;
        UITipMessageBox.Show(Loc.Format("LOC_SYSTEM_UNLOCK", unlock));
        return false;
    }

    public void ReciveCreateFleetMsg(FleetCreateRsp answer)
    {
        if (answer.Code_ == (int)FLEET_RESPOND_CODE.Ok)
            UIPlayerFleet.OpenFleet(answer.Fleet, IntroductionTab);
    }

    public void ReciveJoinFleetMsg(FleetRsp answer)
    {
        if (answer.Code_ != (int)FLEET_RESPOND_CODE.Ok)
            return;
        var own = (int)PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        // The fleet page opens only if the answer lists the player among the members. The two
        // tracking calls below run for any Ok answer, with an empty name and id 0 when it carries
        // no fleet data.
        if (answer.Fleet?.GetMember(own) != null)
            UIPlayerFleet.OpenFleet(answer.Fleet, IntroductionTab);
        AnalyticsManager.TrackJoinClan(answer.Fleet?.Base?.Name ?? "");
        AppEventManager.on_event_join_group((answer.Fleet?.Base?.Id ?? 0).ToString());
    }

    /// <summary>
    /// Works the tab's toggle instead of showing the panel directly, so the tab bar and the level
    /// check stay in step. A missing tab is passed over.
    /// </summary>
    public void JoinButton() => TabBtns.ElementAtOrDefault(2)?.toggle.IsOn = true;

    public void CreateButton() => TabBtns.ElementAtOrDefault(1)?.toggle.IsOn = true;

    private const int FoundingUnlockRow = 32;

    /// <summary>
    /// The copy is set up for founding with no fleet and no close action, then hidden until its tab
    /// is selected.
    /// </summary>
    private SceneObject MakeFoundingForm()
    {
        var form = Instantiate(CreateFleetPage);
        form.Initialize(true, null, null);
        form.SceneObject.SetActive(false);
        return form.SceneObject;
    }

    private SceneObject MakeJoiningList()
    {
        var list = Instantiate(JoinFleetPanel);
        list.IsShowRecommandList = true;
        list.SceneObject.SetActive(false);
        return list.SceneObject;
    }
}
