using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One nation's tech tree: a node for each ship by tier and line, tier labels that follow the scroll, and the discount banner.</summary>
public partial class SingleNationTreePanelManager : UIComponent
{
    public const int NORMAL_SHIP_KIND = 0;
    public const int GOLD_SHIP_KIND = 1;

    private const float WideAspect = 1.7777778f;
    private const int FirstScrolledTier = 4;
    private const int FirstScrolledLine = 5;
    private const int NodesPerFrame = 5;
    private const float LoadingFadeSeconds = 2;

    private static readonly Vector2 TopLeft = new(0, 1);

    public RectTransform ScrollPanel = null!;
    public RectTransform ShipRoot = null!;
    public SceneObject ShipButton = null!;
    public RectTransform Title = null!;
    public Vector2 ButtonStartPos;
    public float EachLevelWidth = 60;
    public float EachLineHeigth = 35;
    public RectTransform TopBG = null!;
    public SceneObject? DiscountInfo;
    public Text? DiscountTime;
    public Text? DiscountDescription;
    public ScrollView ScrollView = null!;

    public Action<TechTreeShipButtons>? OnShipButtonClickListener;
    public Action? OnClickHelpButtonListener;

    private TechTreePageType mCurrentTechPageType;
    private Vector2 mShipButtonSize;
    private int mMaxLevel;
    private int mMinLevel;
    private int mMaxLine;
    private Dictionary<int, ShipInfo> mTechTreeDataList = [];
    private readonly List<TechTreeShipButtons> mCurrentButtonList = [];
    private CountTimer? mDiscountTimer;

    public TechTreePageType CurrentTechPageType
    {
        get => mCurrentTechPageType;
        set
        {
            mCurrentTechPageType = value;
            mShipButtonSize = ShipButton.GetComponent<RectTransform>()!.Size;
            RefreshPanel();
        }
    }

    public float LevelGap => mShipButtonSize.X + EachLevelWidth;
    public float LineGap => mShipButtonSize.Y + EachLineHeigth;

    /// <summary>The nodes made so far, in the order in which the ships were placed.</summary>
    public IReadOnlyList<TechTreeShipButtons> Buttons => mCurrentButtonList;

    private int Nation => (int)mCurrentTechPageType;

    /// <summary>
    /// The ship cards that the nodes of a nation's open ships show, which the harbour asks for ahead for the nation that
    /// its button opens the tree at: asked for by the nodes, five a frame, each came blank, was painted on a worker and
    /// took its pixels in a later frame of the tree's building, on the game's thread.
    /// </summary>
    public static IEnumerable<string> CardsOf(TechTreePageType nation)
    {
        var ships = ShipDataManager.sInstance;
        foreach (var ship in ships.GetShipDic().Values)
        {
            if (ship.TechTree is not { ShipId: not 0, IsOpen: true } place || place.NationId != (int)nation)
                continue;
            if (ships.GetCurrentShipBaseLevelInfo(place.ShipId) is { } card)
                yield return GlobalDefine.SHIP_ICON_PATH + card.Icon_path;
        }
    }

    /// <summary>What the nation's tree labels and its nodes show, laid into the atlas as the harbour's load ends.</summary>
    internal void LayInTextsAhead(TechTreePageType nation)
    {
        var labels = Title.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        if (labels.Length > 0)
            labels[0]
                .Font.LayInAtAtlasStart(
                    labels[0].Style,
                    labels[0].FontSize,
                    string.Concat(Enumerable.Range(1, labels.Length).Select(TierLabelOf))
                );
        var ships = ShipDataManager.sInstance;
        List<(ShipTechTree Place, ShipLevelInfo Card)> nodes = [];
        foreach (var ship in ships.GetShipDic().Values)
        {
            if (
                ship.TechTree is { ShipId: not 0 } place
                && place.NationId == (int)nation
                && ships.GetCurrentShipBaseLevelInfo(place.ShipId) is { } card
            )
                nodes.Add((place, card));
        }
        ShipButton.GetComponent<TechTreeShipButtons>()?.LayInTextsAhead(nodes);
    }

    /// <summary>One node, placed with the nation's first ship as the panel's building places it, on a panel that builds none.</summary>
    internal void RehearseNode(TechTreePageType nation)
    {
        mCurrentTechPageType = nation;
        mShipButtonSize = ShipButton.GetComponent<RectTransform>()!.Size;
        foreach (var ship in ShipDataManager.sInstance.GetShipDic().Values)
        {
            if (ship.TechTree is not { ShipId: not 0 } place || place.NationId != Nation)
                continue;
            var node = Instantiate(ShipButton, ShipRoot).GetComponent<TechTreeShipButtons>()!;
            mCurrentButtonList.Add(node);
            SetShipButtonInfo(node, ship);
            return;
        }
    }

    private static string TierLabelOf(int tier) => tier.ToString("X", CultureInfo.InvariantCulture);

    public void RefreshPanel()
    {
        ScrollPanel.AnchoredPosition = Vector2.Zero;
        InitPanelSize();
        StartRoutine(RrfreshShipButton());
    }

    public void SetPositionOnShipLevel(int level)
    {
        if (TierScroll(level) is { } x)
            MoveTo(new Vector2(x, 0));
    }

    public void SetPositionOnShipLevelAndLine(int level, int line)
    {
        var n = line < mMaxLine ? line + 1 : line;
        var y = line >= FirstScrolledLine && line <= mMaxLine ? LineGap * (n - FirstScrolledLine) : 0;
        MoveTo(new Vector2(TierScroll(level) ?? 0, y));
    }

    public void MoveTitleTo(float x) => Title.AnchoredPosition = Title.AnchoredPosition with { X = x };

    public void TitleMove(Vector2 _)
    {
        ScrollPanel.AnchoredPosition = ScrollView.Content.AnchoredPosition;
        MoveTitleTo(ScrollPanel.AnchoredPosition.X);
    }

    public void ClickEvent(TechTreeShipButtons button) => OnShipButtonClickListener?.Invoke(button);

    public void OnClickHelpBtn() => OnClickHelpButtonListener?.Invoke();

    public void RefreshDiscountDiscription()
    {
        if (DiscountInfo == null || DiscountDescription == null)
            return;
        var purchase = DiscountManager.sInstance.CheckDiscountForUnlockedShips(Nation);
        var research = DiscountManager.sInstance.CheckDiscountForLockedShips(Nation);
        if (!purchase && !research)
        {
            DiscountInfo.SetActive(false);
            return;
        }
        DiscountDescription.Value = Loc.Text(
            (purchase, research) switch
            {
                (true, true) => "LOC_TECH_TREE_SHIP_DISCOUNT",
                (true, false) => "LOC_TECH_TREE_SHIP_DISCOUNT_PURCHASE",
                _ => "LOC_TECH_TREE_SHIP_DISCOUNT_RESEARCH",
            }
        );
        DiscountInfo.SetActive(true);
    }

    public void RefreshDiscountTime()
    {
        if (DiscountInfo == null || DiscountTime == null)
            return;
        var left = DiscountManager.sInstance.GetDiscountLeftTime(Nation);
        DiscountInfo.SetActive(left >= 1);
        if (left >= 1)
            DiscountTime.Value = Util.ConvertSceondsToString(left);
    }

    protected override void Awake()
    {
        PlayerDataManager.sInstance.AnnounceData.OnActivityConfigUpdate += RefreshDiscountDiscription;
        PlayerDataManager.sInstance.ShipPackage.OnShipPackageChanged += RefreshDiscountDiscription;
        PlayerDataManager.sInstance.ShipPackage.OnUnlockShipChanged += RefreshDiscountDiscription;
    }

    protected override void Start()
    {
        ScrollView.OnValueChanged.AddListener(TitleMove);
        var labels = Title.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        for (var k = 1; k <= labels.Length; k++)
            labels[k - 1].Value = TierLabelOf(k);
        RefreshDiscountDiscription();
        mDiscountTimer = new CountTimer(1);
    }

    protected override void Update()
    {
        if (mDiscountTimer?.IsReady() == true && DiscountInfo != null && DiscountInfo.ActiveSelf)
            RefreshDiscountTime();
    }

    protected override void OnDestroy()
    {
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.AnnounceData.OnActivityConfigUpdate -= RefreshDiscountDiscription;
        player.ShipPackage.OnShipPackageChanged -= RefreshDiscountDiscription;
        player.ShipPackage.OnUnlockShipChanged -= RefreshDiscountDiscription;
    }

    private void InitPanelSize()
    {
        var ships = ShipDataManager.sInstance;
        mMaxLevel = ships.GetTechTreeMaxLevel(Nation);
        var goldLines = ships.GetTechTreeMaxLineNum(GOLD_SHIP_KIND, Nation);
        var normalLines = ships.GetTechTreeMaxLineNum(NORMAL_SHIP_KIND, Nation);
        mMinLevel = ships.GetTechTreeMinLevel(Nation);
        mMaxLine = Math.Max(goldLines, normalLines) + 1;
        ScrollPanel.Pivot = TopLeft;
        ScrollPanel.Place(
            TopLeft,
            TopLeft,
            ScrollPanel.AnchoredPosition,
            new Vector2(LevelGap * mMaxLevel, LineGap * mMaxLine)
        );
        if (mMinLevel > FirstScrolledTier)
        {
            var aspect = (float)Screen.Width / Screen.Height;
            var extra =
                aspect > WideAspect
                    ? aspect * GlobalDefine.UI_RESOLUTION.X / WideAspect - GlobalDefine.UI_RESOLUTION.X
                    : 0;
            MoveTo(new Vector2(extra - LevelGap * (mMaxLevel - FirstScrolledTier), 0));
        }
        var premiumLines = ships.GetTechTreeMaxLineNumOfOpenGoldAndLimitedShip(Nation);
        TopBG.SizeDelta = TopBG.SizeDelta with { Y = LineGap * Math.Max(premiumLines, 1) + EachLineHeigth * 0.5f };
    }

    private void SetShipButtonInfo(TechTreeShipButtons button, ShipInfo ship)
    {
        var place = ship.TechTree!;
        button.Offset = new Vector2(EachLevelWidth, EachLineHeigth);
        button.CurrentTechData = place;
        button.OnClickListener = ClickEvent;
        var rect = button.RectTransform;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.Place(
            TopLeft,
            TopLeft,
            new Vector2(ButtonStartPos.X + LevelGap * (place.Level - 1), ButtonStartPos.Y - LineGap * (place.Line - 1)),
            mShipButtonSize
        );
        button.SceneObject.SetActive(place.IsShowInTeckLine);
    }

    private IEnumerator RrfreshShipButton()
    {
        UILoading.sInstance.Show(LoadingFadeSeconds);
        mTechTreeDataList = ShipDataManager.sInstance.GetShipDic();
        List<ShipInfo> ships = [.. mTechTreeDataList.Values.Where(IsOfThisTree)];
        var cardsRead = ReadCardsAhead(ships, 0, NodesPerFrame);
        for (var i = 0; i < ships.Count; )
        {
            if (i >= mCurrentButtonList.Count)
            {
                var made = Instantiate(ShipButton, ShipRoot).GetComponent<TechTreeShipButtons>()!;
                mCurrentButtonList.Add(made);
            }
            SetShipButtonInfo(mCurrentButtonList[i], ships[i]);
            i++;
            if (i % NodesPerFrame == 0)
            {
                cardsRead = ReadCardsAhead(ships, cardsRead, i + NodesPerFrame);
                yield return Wait.EndOfFrame;
            }
        }
        UILoading.sInstance.Hide();
    }

    private bool IsOfThisTree(ShipInfo ship) => ship.TechTree is { ShipId: not 0 } place && place.NationId == Nation;

    // The pixel cache holds fewer of the cards that the harbour read ahead than the tree shows, and a card that let go
    // of its pixels was read from its file again by its node's first draw, on the game's thread (0.7-0.9 ms each). The
    // cards are read again on workers a frame ahead of their nodes, those that still hold their pixels counting as
    // read: all of a nation's at once, as the tree started, kept the workers busy for some 100 ms of processor time
    // within its second frame, beside the renderer's shading threads, and that frame took five times its game thread.
    private static int ReadCardsAhead(List<ShipInfo> ships, int from, int until)
    {
        var design = ShipDataManager.sInstance;
        until = Math.Min(until, ships.Count);
        for (var k = from; k < until; k++)
            if (
                ships[k].TechTree is { IsOpen: true } place
                && design.GetCurrentShipBaseLevelInfo(place.ShipId) is { } card
            )
                _ = new AssetLoadTask(GlobalDefine.SHIP_ICON_PATH + card.Icon_path, picture =>
                    (picture as Texture)?.ReadAhead()
                );
        return Math.Max(from, until);
    }

    private float? TierScroll(int level)
    {
        if (mMinLevel > level || level < FirstScrolledTier || level > mMaxLevel)
            return null;
        var k = level < mMaxLevel ? level + 1 : level;
        return -LevelGap * (k - FirstScrolledTier);
    }

    private void MoveTo(Vector2 position)
    {
        ScrollPanel.AnchoredPosition = position;
        MoveTitleTo(position.X);
    }
}
