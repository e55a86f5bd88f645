namespace Tidewake.Game.Lobby;

/// <summary>
/// The running limited-time events under one tab bar: a gallery for each activity hub, the daily exchanges, the
/// roulette and the collection-token board. The tabs are those of the moment the page is built, in the order that
/// the server's tag table gives each kind.
/// </summary>
public partial class EventHubPage : UIPage
{
    public const string WORLD_CUP_TAB_NAME = "LOC_WORLD_CUP_TAB_NAME";

    // The ids of the tag table by which each kind of tab is ordered.
    private const int HubOrderId = 0;
    private const int ExchangeOrderId = 1;
    private const int RouletteOrderId = 4;
    private const int CollectionTokenOrderId = 5;

    private const float TabBarX = 265;
    private const float TabsWidth = 304;
    private const float PanelsLeft = TabsWidth + 8;
    private const float RouletteCentreX = 540;
    private const float RouletteCentreY = 96;
    private const float RouletteBottomX = 540;
    private const float RouletteBottomY = 96;
    private const float RouletteBottomHeight = 140;

    public RectTransform PanelRoot = null!;
    public UIExchangeDailyPanel ExchangeShopPanel = null!;
    public UIActivityGalleryPanel ActivityGalleryPanel = null!;
    public UIRoulettePanel RoulettepanelPrefab = null!;
    public UICollectionTokenPanel CollectionTokenPanelPrefab = null!;

    private readonly Dictionary<string, SceneObject> mEventPanels = [];
    private readonly List<string> mToggleNameList = [];
    private readonly Dictionary<string, int> mNameOrderDic = [];
    private UITabBarTemplate.ToggleItem[] mToggleTabs = [];
    private string mExchangeToggleName = "";
    private string mRouletteToggleName = "";
    private string mCollectionTokenName = "";
    private string mGalleryToggleName = "";
    private bool mIsRehearsal;

    private static AnnounceDataManager Activities => AnnounceDataManager.sInstance;

    /// <summary>The tab names in the order of the bar.</summary>
    public IReadOnlyList<string> TabNames => mToggleNameList;

    /// <summary>The panel of the tab that is on, if any.</summary>
    public SceneObject? ShownPanel => mEventPanels.Values.FirstOrDefault(panel => panel.ActiveSelf);

    public SceneObject? PanelOf(string tabName) => mEventPanels.GetValueOrDefault(tabName);

    protected override void InitOnStart()
    {
        base.InitOnStart();
        InitPanels();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mEventPanels.Clear();
        mToggleNameList.Clear();
        mNameOrderDic.Clear();
    }

    public void InitPanels()
    {
        SetActivityHubPanel();
        SetExchangeShopPanel();
        SetRoulettePanel();
        SetCollectionTokenPanel();
        var bar = InstantiateTabBar();
        bar.SetAnchoredPosition(TabBarX, true);
        // A stable sort: tabs of one order keep the order in which they were registered.
        var sorted = mToggleNameList.OrderBy(name => mNameOrderDic[name]).ToList();
        mToggleNameList.Clear();
        mToggleNameList.AddRange(sorted);
        if (mToggleNameList.Count > 0)
            mToggleTabs = bar.AddToggles(mToggleNameList[0], mToggleNameList, true, OnToggleChanged);
    }

    public void SetActivityHubPanel()
    {
        foreach (var hub in Activities.GetAllInTimeActivityHub())
        {
            var panel = Place(ActivityGalleryPanel);
            panel.Init(hub);
            var name = ServerText(hub.BaseInfo.Title);
            if (Register(name, panel.SceneObject, HubOrderId) && mGalleryToggleName == "")
                mGalleryToggleName = name;
            panel.SceneObject.SetActive(false);
        }
    }

    public void SetExchangeShopPanel()
    {
        mExchangeToggleName = "";
        foreach (var exchange in Activities.GetAllExchangeDailys())
        {
            if (!exchange.Config.IsInActivityTimeNow)
                continue;
            var panel = Place(ExchangeShopPanel);
            panel.InitData(exchange);
            var answered = false;
            LocalCacheManager.sInstance.GetLocalizedString(exchange.Config.Label, text =>
                (mExchangeToggleName, answered) = (text, true)
            );
            if (!answered)
                mExchangeToggleName = exchange.Config.Label ?? "";
            if (mExchangeToggleName != "")
                Register(mExchangeToggleName, panel.SceneObject, ExchangeOrderId);
            panel.SceneObject.SetActive(false);
        }
    }

    public void SetRoulettePanel()
    {
        if (Activities.GetRouletteActivity() is not { IsInEvntHubPage: true } roulette)
            return;
        // The wheel insets its ring and banner by its own measure: the panel starts that far left of the tabs' edge, under
        // them, so that both stand in the middle of the room beside the tabs.
        var panel = Place(RoulettepanelPrefab, PanelsLeft - RouletteCentreX);
        panel.InitCentrePanel(RouletteCentreX, RouletteCentreY);
        panel.InitBottomPanel(RouletteBottomX, RouletteBottomY, RouletteBottomHeight);
        panel.SceneObject.SetActive(false);
        var name = roulette.BaseConfig.Label ?? "";
        if (Register(name, panel.SceneObject, RouletteOrderId))
            mRouletteToggleName = name;
    }

    public void SetCollectionTokenPanel()
    {
        if (ActivityCollectionTokenManager.sInstance.GetCollectionToken() is not { } token)
            return;
        // The board lays out its chain of nodes and reads its last choice as it first shows, which a copy placed awake
        // and hidden did at every opening of the hub for a tab that was not shown.
        var panel = Place(CollectionTokenPanelPrefab);
        var name = token.BaseConfig.Label ?? "";
        if (Register(name, panel.SceneObject, CollectionTokenOrderId))
            mCollectionTokenName = name;
    }

    /// <summary>
    /// For a copy of the page that stands behind the harbour's loading screen: its first tab wakes its panel only if
    /// that is a gallery or an exchange. The wheel frees the page's buttons as it wakes and goes, and the token board
    /// stores the node that it first selects.
    /// </summary>
    internal void MarkAsRehearsal() => mIsRehearsal = true;

    public void OnToggleChanged(string name, bool selected)
    {
        if (mIsRehearsal && (name == mRouletteToggleName || name == mCollectionTokenName))
            return;
        if (mEventPanels.TryGetValue(name, out var panel))
            panel.SetActive(selected);
    }

    public void SetToggleOn(string name)
    {
        if (mTabBar?.GetToggle(name) is { } tab)
            tab.toggle.IsOn = true;
    }

    public void SetExchangeToggleOn() => SetToggleOn(mExchangeToggleName);

    public void SetWordCupToggleOn() => SetToggleOn(WORLD_CUP_TAB_NAME);

    public void SetGalleryToggleOn()
    {
        if (mGalleryToggleName != "")
            SetToggleOn(mGalleryToggleName);
    }

    public void SetRouletteToggleOn()
    {
        if (mRouletteToggleName == "")
        {
            Log.Info("mRouletteToggleName is null while open this activity page.");
            return;
        }
        SetToggleOn(mRouletteToggleName);
    }

    public void SetCollectionTokenOn()
    {
        if (mCollectionTokenName == "")
        {
            Log.Error("mCollectionTokenName is null while open this activity page.");
            return;
        }
        SetToggleOn(mCollectionTokenName);
    }

    /// <summary>
    /// A copy of a panel under the page's panels, beside the tabs unless it keeps its own insets. It is placed asleep:
    /// it wakes as its tab first shows it, rather than waking and going to sleep again as it is placed and hidden (the
    /// wheel and the board lay themselves out whenever they wake).
    /// </summary>
    private T Place<T>(T template, float left = PanelsLeft)
        where T : Component
    {
        var panel = CopyAsleep(template, PanelRoot);
        panel.SceneObject.SetActive(false);
        if (panel.Transform is RectTransform rect)
        {
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new Vector2(left, 0), Vector2.Zero);
        }
        return panel;
    }

    /// <summary>A name already taken gets no tab, and its panel stays hidden.</summary>
    private bool Register(string name, SceneObject panel, int orderId)
    {
        if (!mEventPanels.TryAdd(name, panel))
            return false;
        mToggleNameList.Add(name);
        mNameOrderDic[name] = Activities.GetActiviyHubTagOrder(orderId);
        return true;
    }

    // The server's text when it is known at once; else the text as it came.
    private static string ServerText(string? text)
    {
        var shown = text ?? "";
        LocalCacheManager.sInstance.GetLocalizedString(text, answer => shown = answer);
        return shown;
    }
}
