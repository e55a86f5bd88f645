namespace Tidewake.Game.Lobby;

/// <summary>The research page: a tab for each open nation beside that nation's tree. A node opens its ship's deal page.</summary>
public partial class TechTreePanelManger : UIPage
{
    // The tabs of the nations from ITA on sit at the bottom of their column.
    private const int FirstNationAtBottom = 7;

    public SceneObject TechTreePanel = null!;
    public RectTransform PanelRoot = null!;
    public TechNationButtonPanel NationButtonPanel = null!;
    public SceneObject TechTreeInfoPage = null!;
    public Action<TechTreePageType>? OnNationButtonClickListener;

    // Filled as the page starts, and shared with its tabs: a copy starts with one of its own, empty, as the template's
    // stands, rather than copying the template's through the framework's reflection.
    [NotCopied]
    public readonly Dictionary<TechTreePageType, SceneObject?> NationPanelList = [];

    private TechTreePageType mCurrentNation = TechTreePageType.USA;
    private SceneObject? mTechTreeInfo;
    private bool mShipBtnClick;

    public int CurrentNation
    {
        get => (int)mCurrentNation;
        set => SelectNation((TechTreePageType)value);
    }

    /// <summary>The nation that the harbour's button opens the page at: that of the ship in hand, else the first.</summary>
    public static int OwnNation =>
        PlayerDataManager.sInstance.ShipPackage.CurrentActive?.BaseInfo?.TechTree?.NationId
            is int nation
                and ((>= 0 and <= 10) or 21 or 25)
            ? nation
            : (int)TechTreePageType.USA;

    /// <summary>The nation whose tree the page shows when asked for one: itself, where its tree is open, else the first.</summary>
    public static TechTreePageType ShownFor(TechTreePageType nation) =>
        Enum.IsDefined(nation) && CountryConfigManager.sInstance.GetData((int)nation) is { IsTechTreeOpen: true }
            ? nation
            : TechTreePageType.USA;

    /// <summary>The nation whose tree the harbour's button shows first.</summary>
    public static TechTreePageType ShownFromTheHarbour => ShownFor((TechTreePageType)OwnNation);

    /// <summary>
    /// Runs once, on the worker that compiles the home pages' code behind the harbour's loading screen, what the page's
    /// copy and start run of the framework's code over the nations (its dictionary of panels, read every way that the
    /// page and its copy read it, the nations' list and the tree's measures over its ships' tiers): compiled ahead
    /// only, some 17 of those methods were still compiled at the click, about 2 ms of its frame. The nodes' search of
    /// their ships' parts, run so, has the framework's query over the parts and its types made before the click too.
    /// </summary>
    internal static void RunCodeAhead()
    {
        var panels = new Dictionary<TechTreePageType, SceneObject?>();
        foreach (var nation in Enum.GetValues<TechTreePageType>())
            panels[nation] = null;
        _ = panels.ContainsKey(TechTreePageType.USA) && panels.TryGetValue(TechTreePageType.USA, out _);
        _ = panels.GetValueOrDefault(TechTreePageType.USA);
        foreach (var (nation, panel) in panels)
            _ = (nation, panel);
        foreach (System.Collections.DictionaryEntry entry in (System.Collections.IDictionary)panels)
            _ = entry.Key;
        var ships = ShipDataManager.sInstance;
        _ = ships.GetTechTreeMinLevel((int)TechTreePageType.USA) + ships.GetTechTreeMaxLevel((int)TechTreePageType.USA);
        _ = PartDataManager.sInstance.GetPartsBySlots([]).Exists(part => part.ExclusiveEquipment);
    }

    /// <summary>The tree of the nation on show.</summary>
    public SingleNationTreePanelManager? CurrentTree =>
        NationPanelList.GetValueOrDefault(mCurrentNation)?.GetComponent<SingleNationTreePanelManager>();

    public void SetTecTreePosition(int nation, int level)
    {
        CurrentNation = nation;
        CurrentTree?.SetPositionOnShipLevel(level);
    }

    public void SetTechTreePosition(int shipId)
    {
        if (ShipDataManager.sInstance.GetShipTechTreeInfo(shipId) is not { } place)
            return;
        CurrentNation = place.NationId;
        CurrentTree?.SetPositionOnShipLevelAndLine(place.Level, place.Line);
    }

    public void OnClose() => UIManager.sInstance.ReturnToFirstPage();

    public void OnNationButtonClickEvent(TechTreePageType nation)
    {
        SelectNation(nation);
        OnNationButtonClickListener?.Invoke(nation);
    }

    public void OnShipButtonClickEvent(TechTreeShipButtons button)
    {
        if (mShipBtnClick || button.CurrentTechData is not { } place)
            return;
        if (!place.IsOpen)
        {
            UITipMessageBox.Show(Loc.Text("LOC_SHIP_UNOPEN"), 0.8f);
            return;
        }
        mShipBtnClick = true;
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPDEALPANEL, endLoadCallback: page =>
        {
            if (page is not ShipDealPanelManager deal)
                return;
            deal.PlayFadeAnim = true;
            deal.CurrentShipInfo = ShipDataManager.sInstance.GetShipInfo(place.ShipId);
        });
    }

    public void OnClickHelpButton()
    {
        mTechTreeInfo ??= Instantiate(TechTreeInfoPage, Transform);
        mTechTreeInfo.SetActive(true);
    }

    public override void onEscape()
    {
        if (mTechTreeInfo != null && mTechTreeInfo.ActiveInHierarchy)
            mTechTreeInfo.SetActive(false);
        else
            base.onEscape();
    }

    public override void FadeIn(Action? callback = null) =>
        base.FadeIn(() =>
        {
            SetTopBarName(mCurrentNation);
            callback?.Invoke();
        });

    public override void Close()
    {
        if (mTechTreeInfo != null)
            Destroy(mTechTreeInfo);
        base.Close();
    }

    protected override void InitOnStart()
    {
        var offset = PanelRoot.OffsetMax;
        PanelRoot.OffsetMax = offset with { X = Util.IsNotchPhone() ? Util.GetNotchPhoneXLeftOffset() : 0 };
        foreach (var nation in Enum.GetValues<TechTreePageType>())
            NationPanelList[nation] = null;
        NationButtonPanel.NationPanelList = NationPanelList;
        NationButtonPanel.OnClickListener = OnNationButtonClickEvent;
        NationButtonPanel.CurrentNation = mCurrentNation;
        base.InitOnStart();
    }

    protected override void OnEnable() => mShipBtnClick = false;

    private void SelectNation(TechTreePageType nation)
    {
        mCurrentNation = NationPanelList.ContainsKey(nation) ? ShownFor(nation) : TechTreePageType.USA;
        SetNationPanel(mCurrentNation);
        NationButtonPanel.RefreshPanelAndButtonShow(mCurrentNation);
    }

    private void SetNationPanel(TechTreePageType nation)
    {
        if (NationPanelList.GetValueOrDefault(nation) == null)
        {
            var panel = Instantiate(TechTreePanel, PanelRoot);
            panel.SetActive(true);
            NationPanelList[nation] = panel;
            var tree = panel.GetComponent<SingleNationTreePanelManager>()!;
            tree.OnShipButtonClickListener = OnShipButtonClickEvent;
            tree.CurrentTechPageType = nation;
            panel.Name = "TechTree_" + nation;
            tree.OnClickHelpButtonListener += OnClickHelpButton;
        }
        SetTopBarName(nation);
        NationButtonPanel.TabScroll.VerticalNormalizedPosition = (int)mCurrentNation < FirstNationAtBottom ? 1 : 0;
    }

    /// <summary>
    /// For a copy of the page that stands behind the harbour's loading screen: a nation's panel with one node on it,
    /// set to the first ship of the nation that the harbour's button opens, so that the code of a panel and of its
    /// nodes, of which the tree's click and its next frame looked up some 90 methods at their first calls, runs there.
    /// The panel builds no nodes of its own and shows no loading mark; the copy lets it go with itself.
    /// </summary>
    internal void RehearseNodes()
    {
        var panel = Instantiate(TechTreePanel, PanelRoot);
        panel.SetActive(true);
        panel.GetComponent<SingleNationTreePanelManager>()?.RehearseNode(ShownFromTheHarbour);
    }

    private static void SetTopBarName(TechTreePageType nation) =>
        UIManager
            .sInstance
            .TopBar
            .PanelName
            ?.Value = Loc.Text("LOC_RND") + ": " + Loc.Format("LOC_NATION_" + (int)nation);

    /// <summary>
    /// Has the glyphs that the tree of the nation that the harbour's button opens first draws laid into the atlas as
    /// the harbour's load ends: the tier labels and the nodes' levels, names and costs, which the tree's frames drew
    /// as its first labels and nodes were first shown (27 of the 44 glyphs that they drew, 17 of the 25 in its second).
    /// </summary>
    internal void LayInTextsAhead() =>
        TechTreePanel.GetComponent<SingleNationTreePanelManager>()?.LayInTextsAhead(ShownFromTheHarbour);
}
