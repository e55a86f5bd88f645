/*
 * Fills a side panel with a group of lines per attribute type of a ship, alone or beside a second
 * ship. CurrentShipData and SetCompareShipData both store the ship and the type dictionary and end
 * in SetPanels, which hides the groups in use and takes them again from a pool. The static pool
 * helpers also serve the rows inside a group. TakePlaceOf hides the panel that opened this one;
 * closing shows ShipInfoPanel again and destroys this object. Which groups appear depends on the
 * shared catalogue and its static switches.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Lists every attribute of a ship, in groups.</summary>
public partial class ShipDetailInfoPanelManager : UIComponent
{
    public Button DetailPanelCloseButton = null!;
    /// <summary>
    /// Created here because Layout binds its parts straight into the members of this object, which
    /// must exist by then.
    /// </summary>
    public UIShipButtonBase ShipButton = new();
    public Text ShipExp = null!;
    public RectTransform PanelRoot = null!;
    public ShipDetailInfoDetailPanel ShipnDetailPanel = null!;

    /// <summary>What opened the panel, and is shown again when it closes.</summary>
    public SceneObject? ShipInfoPanel;

    private readonly List<ShipDetailInfoDetailPanel> mTypePanelList = [];
    private Dictionary<int, ShipInfoDetailTypeList> mTypePanelDIc = [];
    private ShipData? mShipData;

    public ShipData? CurrentShipData
    {
        get => mShipData;
        set => SetCurrentShipData(value);
    }

    private static ShipDetailInfoShowManager Catalogue => ShipDetailInfoShowManager.sInstance;

    /// <summary>Activates the first idle entry, or a new one, as the last child of its parent.</summary>
    public static T GetDataFromListPool<T>(List<T> pool, T template, Transform parent)
        where T : Component
    {
        // An inactive scene object marks an entry as free, so callers must return the old entries
        // before they take new ones; otherwise the active ones are passed over and copies pile up.
        var entry = pool.Find(candidate => !candidate.SceneObject.ActiveSelf);
        if (entry == null)
            pool.Add(entry = Instantiate(template, parent));
        // A reused entry may sit anywhere among its siblings; moving it last makes the display
        // order follow the order of the requests.
        entry.Transform.SetAsLastSibling();
        entry.SceneObject.SetActive(true);
        return entry;
    }

    public static void ReturnAllToPool<T>(List<T> pool)
        where T : Component
    {
        // Entries that are gone must be dropped first, as the next line and the search in
        // GetDataFromListPool read SceneObject on what remains.
        pool.RemoveAll(entry => entry == null);
        pool.ForEach(entry => entry.SceneObject.SetActive(false));
    }

    public static string PrivateHonorOf(int shipId) =>
        Util.WrapHyperQuad(
            Util.ToStringForAppendK(PlayerDataManager.sInstance.ShipPackage.GetPrivateHonor(shipId)),
            GlobalDefine.COMMON_QUAD_STYLES.PRIVATE_HONOR
        );

    /// <summary>
    /// A null or the ship already shown changes nothing, so assigning the same ship again does not
    /// redraw.
    /// </summary>
    public void SetCurrentShipData(ShipData? ship)
    {
        if (ship == null || ship == mShipData)
            return;
        (mShipData, mTypePanelDIc) = (ship, Catalogue.GetTypeDic());
        SetPanels(isCompare: false, null);
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(WaitMarkLayoutForRebuild());
    }

    /// <summary>The caller has had the catalogue work out the lines of both ships.</summary>
    public void SetCompareShipData(ShipData current, ShipData other)
    {
        (mShipData, mTypePanelDIc) = (current, Catalogue.GetTypeDic());
        SetPanels(isCompare: true, other);
    }

    public void SetPanels(bool isCompare, ShipData? other)
    {
        var ship = ShipButton.mShipData = mShipData!;
        ShipDetailInfoShowManager.InComparePage = isCompare;
        ReturnAllToPool(mTypePanelList);
        ShipExp.SceneObject.SetActive(!isCompare);
        if (!isCompare)
        {
            // The catalogue takes one ship here, so a comparison leaves its lists as the caller
            // prepared them for both ships.
            Catalogue.SetValidAttributes(ship);
            ShipExp.Value = PrivateHonorOf(ship.ShipId);
        }
        ShipButton.InitShipBaseInfo("");
        foreach (var (type, lines) in mTypePanelDIc)
        {
            // Type 0 never gets a group. Under the catalogue's control a type also needs an entry
            // in ValidAttributeTypes; with that control off, as for the self-check's copy, the
            // other types all get a group and the parts judge themselves.
            if (
                type == 0
                || (
                    ShipDetailInfoShowManager.ValidControlledByManager
                    && !Catalogue.ValidAttributeTypes.Exists(valid => valid.Type == type)
                )
            )
                continue;
            var group = GetDataFromListPool(mTypePanelList, ShipnDetailPanel, PanelRoot);
            // Assigned from left to right, so both ships are in place when TypeList is written.
            // OtherShipData is cleared outside a comparison, or a reused group would keep the last
            // one.
            if (group.SubAttrPanel != null)
                (group.CurrentShipData, group.OtherShipData, group.TypeList) = (ship, isCompare ? other : null, lines);
        }
    }

    public void TakePlaceOf(SceneObject opener, OpenByPanel place)
    {
        SceneObject.SetActive(true);
        ResetPosition(place);
        opener.SetActive(false);
        // Only the warehouse also hands the panel to UIManager and switches the main UI state.
        if (place != OpenByPanel.WAREHOUSE)
            return;
        UIManager.sInstance.TempDetailInfoPanel = SceneObject;
        UIManager.sInstance.SetMainUIState(MainUIShowState.DetailInfo);
    }

    public void ResetPosition(OpenByPanel place) =>
        RectTransform.AnchoredPosition = place switch
        {
            OpenByPanel.ARMORY => new(-30, 200),
            OpenByPanel.WAREHOUSE => new(-25, 320),
            OpenByPanel.TECH_TREE_PREVIEW => new(-30, 260),
            _ => RectTransform.AnchoredPosition,
        };

    /// <summary>
    /// Null when there is no manager, no page or a page without IGetFullScreen; OnEnable and
    /// OnDisable then skip it.
    /// </summary>
    public SceneObject? GetFullScreen() => (UIManager.sInstance?.CurrentPage as IGetFullScreen)?.GetFullScreen();

    public void SetDetailInfoPanelCloseClick()
    {
        UIManager.sInstance.SetMainUIState();
        if (ShipInfoPanel != null)
            ShipInfoPanel.SetActive(true);
        Destroy(SceneObject);
    }

    protected override void Start() => DetailPanelCloseButton.OnClick.AddListener(SetDetailInfoPanelCloseClick);

    protected override void OnEnable()
    {
        GetFullScreen()?.SetActive(false);
        if (UIManager.sInstance.CurrentPage?.PageType == UIPAGE_TYPE.COMPARISON_DETAIL_PAGE)
            StartRoutine(WaitMarkLayoutForRebuild());
        GetComponent<CanvasGroup>()!.Alpha = 0;
        TweenCGAlpha.Tween(SceneObject, 0.15f, 1);
    }

    protected override void OnDisable() => GetFullScreen()?.SetActive(true);

    private IEnumerator WaitMarkLayoutForRebuild()
    {
        // Waits until the groups filled during this frame are in place, so that one rebuild covers
        // them.
        yield return Wait.EndOfFrame;
        Layouts.RebuildNow(PanelRoot);
    }

    private Node Layout() =>
        Panel(
                Row(
                        Picture().Size(120, 56).Bind(out ShipButton.ShipIcon),
                        Column(
                                Row(
                                        Embed<UIShipTypeImageManager>().Bind(out ShipButton.ShipType),
                                        TierLabel().Bind(out ShipButton.ShipLevel),
                                        Number().Grow().Bind(out ShipButton.ShipName),
                                        Icon(Glyph.Star, 24).Tint(Theme.Gold).Bind(out ShipButton.ShipAllMaxLevelIcon),
                                        Icon(Glyph.DiamondStone, 24)
                                            .Tint(Theme.Violet)
                                            .Bind(out ShipButton.LimitedShipIcon)
                                    )
                                    .Gap(8),
                                Caption().Bind(out ShipExp)
                            )
                            .Gap(0)
                            .Grow(),
                        CloseButton(null).Bind(out DetailPanelCloseButton)
                    )
                    .Gap(8),
                Scroll(Column(Prototype<ShipDetailInfoDetailPanel>().Bind(out ShipnDetailPanel)).Bind(out PanelRoot))
                    .Grow()
            )
            .Size(520, 656)
            .Faded(1)
            .At(Edge.BottomRight)
            // A side panel: the back key closes it, as its cross does, before it reaches the page below.
            .OnBack(SetDetailInfoPanelCloseClick);
}
