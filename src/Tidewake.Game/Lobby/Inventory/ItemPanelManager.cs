/*
 * Fills one tab's grid from the player's inventory, currencies, paints and coupons, and keeps the
 * description beside it in step with the choice. RefreshPanel gathers entries through GetTypeList
 * and assigns them to CurrentPanelList, whose setter has SetItemButtons sort them and fit the
 * cells; a click goes through ItemButtonClickEvent to Describe. The list and ButtonList run in
 * parallel, entry i in cell i, and IsFirstChose carries a pending selection of the first cell from
 * the setter to SetFirstChose. CurrentType has to be set before Start, which loads the tab and
 * subscribes to the player's changes until OnDestroy.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The grid of one tab of the stores, with the panel that describes the chosen item.</summary>
public partial class ItemPanelManager : UIComponent
{
    private const int CellsPerRow = 5;
    private const int LeastRows = 4;
    private const float GridMargin = 30;

    public ItemButtonManager ItemButton = null!;
    public Transform ButtonRoot = null!;
    public SceneObject? NoItemHintObject;
    public ItemInfoPanel InfoPanelTemplate = null!;
    public PaintInfoPanel PaintInfoPanelTemplate = null!;
    public RedPointControl? redPoint;
    /// <summary>
    /// Set when the number of entries changes, handed to the cells while they are filled, and
    /// cleared by SetFirstChose.
    /// </summary>
    public bool IsFirstChose;
    /// <summary>
    /// The pool of cells, which may be longer than the list of entries; the cells past its end are
    /// hidden and wait for reuse.
    /// </summary>
    public List<ItemButtonManager> ButtonList = [];

    [Copied]
    private Transform mGridStack = null!;

    [Copied]
    private Transform mSlots = null!;
    private TabType mCurrentType;
    private List<ResourceData> mCurrentPanelList = [];
    private ItemInfoPanel? mInfoPanel;
    private PaintInfoPanel? mPaintInfoPanel;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>The panel that describes the chosen item, beside the grid.</summary>
    public ItemInfoPanel InfoPanel => mInfoPanel ??= Described(InfoPanelTemplate, 1);

    /// <summary>The panel that describes a chosen paint, in the item panel's stead.</summary>
    public PaintInfoPanel PaintInfoPanel => mPaintInfoPanel ??= Described(PaintInfoPanelTemplate, int.MaxValue);

    public TabType CurrentType
    {
        set => mCurrentType = value;
    }

    public List<ResourceData>? CurrentPanelList
    {
        set
        {
            // A null list has no count, so it differs from any number and also asks for a new
            // first choice. A list of the same length keeps the current choice.
            if (value?.Count != mCurrentPanelList.Count)
                IsFirstChose = true;
            // The assigned list is kept, not copied, and SetItemButtons sorts it in place, so the
            // caller should hand over a list of its own. Null empties the entries but leaves the
            // cells undrawn.
            mCurrentPanelList = value ?? [];
            if (value != null)
                SetItemButtons();
        }
    }

    /// <summary>Rows of five, never fewer than four: 20 entries take 4 rows, 21 take 5 and 25 take 6.</summary>
    public static int GridRows(int entries) =>
        entries / (float)CellsPerRow > LeastRows ? entries / CellsPerRow + 1 : LeastRows;

    public void RefreshPanel()
    {
        CurrentPanelList = GetTypeList(mCurrentType);
        KeepDescriptionCurrent();
    }

    // A stack that grew leaves its cell unchosen, where a sale chooses it again; the panel beside the grid still tells
    // of that item, and it should not go on with the count that the grid no longer shows.
    private void KeepDescriptionCurrent()
    {
        if (mInfoPanel is not { SceneObject.ActiveSelf: true, CurrentItem: { } told })
            return;
        // Currency, paint and coupon entries are built anew on every refresh, so the old entry is
        // matched by its ids, not by reference. When nothing matches, the panel keeps what it
        // showed.
        var now = mCurrentPanelList.Find(entry =>
            entry.GameItemId == told.GameItemId && entry.InstanceId == told.InstanceId
        );
        if (now != null)
            mInfoPanel.CurrentItem = now;
    }

    public List<ResourceData> GetTypeList(TabType tab)
    {
        List<ResourceData> entries = [];
        var package = Player.ResourcePackage;
        if (tab == TabType.All)
            AddInGridOrder(entries, package.GetPackageList());
        else
            AddToTempList(entries, package.GetResourceShowTabList((int)tab));
        AddMoneyItemToTempList(entries, tab);
        AddPaintItemToTempList(entries, tab);
        // Coupons are not looked up by tab as money and paints are, so the tabs that show them are
        // picked here.
        if (tab is TabType.All or TabType.CouponDiscount)
            AddCouponItemToTempList(entries);
        return entries;
    }

    private static void AddInGridOrder(List<ResourceData> entries, Dictionary<int, ResourceData> stacks)
    {
        var grids = new int[stacks.Count];
        var at = 0;
        foreach (var (grid, _) in stacks)
            grids[at++] = grid;
        // A dictionary promises no order of its keys, so the grid numbers are copied out and
        // sorted before the stacks are added.
        Array.Sort(grids);
        foreach (var grid in grids)
            entries.Add(stacks[grid]);
    }

    /// <summary>
    /// A null list of grids adds nothing, and a grid without data is passed over.
    /// </summary>
    public void AddToTempList(List<ResourceData> entries, List<int>? grids)
    {
        foreach (var grid in grids ?? [])
            if (Player.ResourcePackage.GetData(grid) is { } stack)
                entries.Add(stack);
    }

    public void AddMoneyItemToTempList(List<ResourceData> entries, TabType tab)
    {
        // A currency appears only when its SubType is a defined MONEY_TYPE and the player holds
        // more than 0 of it; the entry then carries the amount held.
        foreach (var row in RowsOf(RESOURCE_TYPE.RtShipShopToken, tab))
            if (
                Enum.IsDefined((MONEY_TYPE)row.SubType)
                && Player.CurrentPlayerData.GetMoneyNum(row.SubType) is > 0 and var held
            )
                entries.Add(new ResourceData(row.ID, held));
    }

    /// <summary>The icons of the currencies that the list shows among its entries, painted ahead by the harbour.</summary>
    public static IEnumerable<string> IconsOfTheMoney() =>
        RowsOf(RESOURCE_TYPE.RtShipShopToken, TabType.All)
            .Where(row =>
                Enum.IsDefined((MONEY_TYPE)row.SubType) && Player.CurrentPlayerData.GetMoneyNum(row.SubType) > 0
            )
            .Select(row => GlobalDefine.RESOURCE_ICON_PATH + row.IconString);

    /// <summary>
    /// A paint is listed when it is permanent or has time left; an expired one, with LeftTime 0,
    /// drops out at the next refresh.
    /// </summary>
    public void AddPaintItemToTempList(List<ResourceData> entries, TabType tab)
    {
        var paints = Player.ShipPaintRunDataManger;
        foreach (var row in RowsOf(RESOURCE_TYPE.RtPaint, tab))
            if (paints.GetPaint(row.SubType) is { } paint && (paint.IsAlways || paint.LeftTime > 0))
                entries.Add(new ResourceData(row.ID, 1));
    }

    public void AddCouponItemToTempList(List<ResourceData> entries)
    {
        var rows = ItemInfoDataManager.sInstance.GetItemInfoDatas((int)RESOURCE_TYPE.RtCouponDiscount);
        foreach (var coupon in Player.CouponDiscountDataManager.GetValidCouponDiscountList())
        {
            if (!coupon.IsAlways && coupon.LeftTime < 1)
                continue;
            // The row is found by the coupon's ConfigId, and the entry also takes the CouponId, so
            // two coupons of one configuration give two entries. A coupon without a row is left
            // out.
            if (Array.Find(rows, row => row.SubType == coupon.ConfigId) is { } row)
                entries.Add(new ResourceData(row.ID, 1, (int)coupon.CouponId));
        }
    }

    public void SetItemButtons()
    {
        // Sorting comes first, because the loop below ties cells to entries by position.
        mCurrentPanelList.Sort(Compare);
        for (var i = 0; i < mCurrentPanelList.Count; i++)
        {
            if (i < ButtonList.Count)
            {
                ButtonList[i].SceneObject.SetActive(true);
                // The flag is set before the data, as in InstitanButton, so that a cell already
                // has it when it receives its entry.
                ButtonList[i].IsFirstChose = IsFirstChose;
                ButtonList[i].ItemData = mCurrentPanelList[i];
            }
            else
                InstitanButton(i);
        }
        // With 12 cells and 9 entries, cells 9 to 11 are hidden here and shown again when the list
        // grows.
        for (var i = mCurrentPanelList.Count; i < ButtonList.Count; i++)
            ButtonList[i].SceneObject.SetActive(false);
        var grid = ButtonRoot.GetComponent<GridLayoutGroup>()!;
        // The height follows the rows, not the entries: with a spacing of 10 and cells 100 high,
        // 21 entries take 5 rows and 30 + 5 * 110 = 580.
        var height = GridMargin + GridRows(mCurrentPanelList.Count) * (grid.Spacing.Y + grid.CellSize.Y);
        ButtonRoot.GetComponent<LayoutElement>()?.MinHeight = height;
        // An empty list shows its hint alone, not across the shelves.
        ShowSlots(mCurrentPanelList.Count == 0 ? 0 : GridRows(mCurrentPanelList.Count) * CellsPerRow);
        if (IsFirstChose)
            SetFirstChose();
        // The field is asked, not the property, which would create a panel only to hide it.
        if (mCurrentPanelList.Count == 0)
            mInfoPanel?.SceneObject.SetActive(false);
        if (mCurrentPanelList.Count == 0)
            MakeEmptyHint();
        NoItemHintObject?.SetActive(mCurrentPanelList.Count == 0);
    }

    /// <summary>
    /// Appends a cell to the pool, so a caller that fills the grid passes the current
    /// ButtonList.Count to keep cell and entry at the same index. A negative index makes a cell
    /// without an entry.
    /// </summary>
    public void InstitanButton(int index)
    {
        var cell = Instantiate(ItemButton, ButtonRoot);
        cell.IsFirstChose = IsFirstChose;
        if (index < 0)
            cell.SetDefaultShow(false);
        else
            cell.ItemData = mCurrentPanelList[index];
        cell.ItemButtonClickListener = ItemButtonClickEvent;
        cell.SceneObject.SetActive(true);
        // Sharing the root's toggle group makes choosing one cell release the one chosen before.
        cell.Toggle.Group = ButtonRoot.GetComponent<ToggleGroup>();
        ButtonList.Add(cell);
    }

    public void SetFirstChose()
    {
        if (mCurrentPanelList.Count > 0)
        {
            // Described directly as well as through the toggle, since a first toggle that is
            // already on would not change and so would report nothing.
            Describe(mCurrentPanelList[0]);
            if (ButtonList[0].Toggle is { IsOn: false } first)
                first.IsOn = true;
        }
        // Cleared even for an empty list; the first entry to arrive changes the count and sets it
        // again.
        IsFirstChose = false;
    }

    public void ItemButtonClickEvent(ItemButtonManager cell)
    {
        if (cell.ItemData is { } entry)
            Describe(entry);
    }

    // A paint is described by the paint panel, when the paint table has it; anything else by the item panel.
    private void Describe(ResourceData entry)
    {
        if (entry.ItemInfo is not { Type: (int)RESOURCE_TYPE.RtPaint } row)
        {
            // Only one of the two panels should show, so the other is hidden first, through its
            // field so that it is not created for that.
            mPaintInfoPanel?.SceneObject.SetActive(false);
            InfoPanel.CurrentItem = entry;
            return;
        }
        mInfoPanel?.SceneObject.SetActive(false);
        if (PaintInfoDataManager.sInstance.GetPaintInfoData(row.SubType) is { } paint)
            PaintInfoPanel.CurrentPaintInfoData = paint;
    }

    protected override void Start()
    {
        Player.ResourcePackage.OnResourcePackageChange += RefreshPanel;
        Player.OnPlayerMoneyChangedListener += OnMoneyChanged;
        RefreshPanel();
    }

    // The currencies are entries of the list as well, and a purchase elsewhere changes them without touching the
    // inventory: their cells and the panel that describes the chosen one are redrawn.
    private void OnMoneyChanged()
    {
        // The refresh comes first, so that the chosen cell found below already holds the newly
        // built entry with the new amount.
        RefreshPanel();
        if (ButtonList.Find(cell => cell.SceneObject.ActiveSelf && cell.Toggle.IsOn)?.ItemData is { } chosen)
            Describe(chosen);
    }

    protected override void OnEnable()
    {
        var items = ItemInfoDataManager.sInstance;
        // Only the coupon and paint tabs have gain records to set up; this is done before the red
        // point is refreshed, and the other tabs leave early.
        if (mCurrentType == TabType.CouponDiscount)
            items.SetupCouponDiscountGainInfo();
        else if (mCurrentType == TabType.Paint)
            items.SetupWarehousePaintGainInfo();
        else
            return;
        redPoint?.RefreshRedPoint();
    }

    protected override void OnDestroy()
    {
        // The player's data may already be gone when the panel is destroyed, and then there is
        // nothing left to unsubscribe from.
        if (PlayerDataManager.sInstance is not { } player)
            return;
        player.OnPlayerMoneyChangedListener -= OnMoneyChanged;
        if (player.ResourcePackage is { } package)
            package.OnResourcePackageChange -= RefreshPanel;
    }

    private static ItemInfoData[] RowsOf(RESOURCE_TYPE type, TabType tab) =>
        tab == TabType.All
            ? ItemInfoDataManager.sInstance.GetItemInfoDatas((int)type)
            : ItemInfoDataManager.sInstance.GetItemInfoDatasByTypeAndTab((int)type, (int)tab);

    /// <summary>The order of the list's entries.</summary>
    internal static int Compare(ResourceData a, ResourceData b)
    {
        var (first, second) = (a.ItemInfo, b.ItemInfo);
        const int Coupon = (int)RESOURCE_TYPE.RtCouponDiscount;
        // Two entries with rows, neither a coupon, follow the item table's order, and two coupons
        // follow the coupon manager's. A coupon against another item, or an entry without a row,
        // falls to the lower GameItemId.
        if (first != null && second != null && first.Type != Coupon && second.Type != Coupon)
            return ItemInfoData.SortItemInfo(first, second);
        if (first is { Type: Coupon } && second is { Type: Coupon })
            return Player.CouponDiscountDataManager.SortCouponDiscountItem(a, b);
        return a.GameItemId.CompareTo(b.GameItemId);
    }
}
