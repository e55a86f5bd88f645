/*
 * Builds the cells for one kind of goods from the active ship's fitted data, and rebuilds them
 * when managers report a change. Start subscribes to the managers' events and, if DefaultCreate is
 * set, calls CreateCellList; OnDestroy takes the subscriptions back. Provision, booster, part and
 * consumable cells come from a pool through Take, while the paint and commander cells are created
 * once and kept in their own fields. Cell toggles are passed out through onCellToggle, and a touch
 * on the whole row goes to OnCellClick, which chooses the page by the kind.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The row of slots that shows what the active ship carries of one kind of goods. A touch opens its page.</summary>
public partial class UIShipGoodsCellGrid : UIComponent
{
    private const int ProvisionSlots = 3;
    private const int BoosterSlots = 2;
    private const int PartSlots = 3;
    private static readonly Color LockGrey = new(0.7f, 0, 1, 1);

    public ShipGoodsItemType GoodsCellType = ShipGoodsItemType.Consumable;
    public UIProvisionCellItem CellItem = null!;
    public Transform? Parent;
    public ToggleGroup? CellToggleGroup;
    /// <summary>
    /// Set this before Awake and Start run: they read it once to show the touch area and to
    /// subscribe to OnUpdateProvisionConfig.
    /// </summary>
    public bool IsHome;
    /// <summary>
    /// When false, Start only subscribes, and the first build waits for an event or a direct call.
    /// </summary>
    public bool DefaultCreate = true;
    public Text? ItemTitleText;
    public Action<UIProvisionCellItem>? onCellToggle;
    public SceneObject? TouchArea;

    /// <summary>
    /// Holds pooled cells, some of which may be inactive, so the searches test ActiveSelf; the
    /// paint and commander cells are not in it.
    /// </summary>
    private List<UIProvisionCellItem>? mCellItemList;
    private UIProvisionCellItem? mPaintItem;
    private UIProvisionCellItem? mCommanderItem;
    private SceneObject? mPaintEffectTanhaoObj;
    private ShipGlobalPaint? mShipPaint;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipProvisionConfig Config => Player.ShipGoodsManager.ProvisionConfig;
    private static CommanderRuntimeDataManager Commanders => Player.CommanderManager;

    public IReadOnlyList<UIProvisionCellItem> Cells => mCellItemList ?? [];

    public UIProvisionCellItem? CommanderCell => mCommanderItem;

    public void UpdateCellList() => CreateCellList();

    public void CreateCellList()
    {
        mCellItemList ??= [];
        var parent = Parent ?? Transform;
        // Returned before the ship is checked, so that without an active ship no old cells stay in
        // the row.
        ShipDetailInfoPanelManager.ReturnAllToPool(mCellItemList);
        if (Player.ShipPackage.CurrentActive is not { } ship)
            return;
        var item = Config.GetProvisionItem(ship.ShipId, ship.GridIndex);
        switch (GoodsCellType)
        {
            case ShipGoodsItemType.Provision or ShipGoodsItemType.Flag:
                var count = GoodsCellType == ShipGoodsItemType.Flag ? BoosterSlots : ProvisionSlots;
                // A provision row gets 3 cells and a booster row 2; a slot with nothing configured
                // still gets its cell, filled with null.
                for (var i = 0; i < count; i++)
                {
                    var cell = Take(
                        parent,
                        i,
                        GoodsCellType == ShipGoodsItemType.Flag ? SystemUnlockType.Booster : SystemUnlockType.Provision
                    );
                    var configured = item?.GetCellByIndex(i, GoodsCellType);
                    var goods =
                        configured == null ? null : ShopItemDataManager.sInstance.GetShopItemData(configured.ShopId);
                    Join(cell);
                    cell.SetProvisionCell(goods, GoodsCellType);
                }
                break;
            case ShipGoodsItemType.Parts:
                var slots = ship.CurrentLevelInfo.PartSlots;
                // A ship may have fewer than 3 slots. Index is the place in the row and SlotIndex
                // the ship's own slot: with slots 1 and 4 the second cell has Index 1 and
                // SlotIndex 4.
                for (var i = 0; i < PartSlots && i < slots.Length; i++)
                {
                    var cell = Take(parent, i, SystemUnlockType.Parts);
                    cell.SlotIndex = slots[i];
                    Join(cell);
                    cell.SetPartsData(PartDataManager.sInstance.GetDataById(ship.GetPartIdByIndex(slots[i])));
                }
                break;
            case ShipGoodsItemType.Paint:
                // Created once and reused by later builds; it does not pass through Take, so it
                // gets no Index and no onItemSelected.
                if (mPaintItem == null)
                {
                    mPaintItem = Instantiate(CellItem, parent);
                    mPaintEffectTanhaoObj = mPaintItem.EffectTanhaoObj;
                    Unlock(mPaintItem, SystemUnlockType.Paint);
                }
                mPaintItem.SceneObject.SetActive(true);
                UpdatePaintItem();
                // Removed before it is added, because this branch runs at each rebuild and would
                // otherwise stack up handlers.
                Player.ShipPaintRunDataManger.OnAutoBuyPaintDataUpdate -= UpdatePaintItem;
                Player.ShipPaintRunDataManger.OnAutoBuyPaintDataUpdate += UpdatePaintItem;
                break;
            case ShipGoodsItemType.Commander:
                UpdateCommanderItem();
                break;
            case ShipGoodsItemType.Consumable:
                int[] shopIds =
                [
                    Config.GetConsumableShopId(ship.ShipId, ship.GridIndex, ShipProvisionItem.HealthSubType),
                    Config.GetConsumableShopId(ship.ShipId, ship.GridIndex, ShipProvisionItem.HealthSubType + 1),
                ];
                for (var i = 0; i < shopIds.Length; i++)
                    Take(parent, i, SystemUnlockType.Consumable)
                        .SetConsumableCell(ShopItemDataManager.sInstance.GetShopItemData(shopIds[i]));
                break;
        }
    }

    public UIProvisionCellItem? FindCellItem(int shopId) =>
        mCellItemList?.Find(cell => cell.SceneObject.ActiveSelf && cell.ShopData?.ID == shopId);

    public UIProvisionCellItem? FindCellItemByIndex(int index) =>
        mCellItemList?.Find(cell => cell.SceneObject.ActiveSelf && cell.Index == index);

    /// <summary>
    /// Goods that cannot be bought count as empty here, so their cell can be returned as well as
    /// one with no goods.
    /// </summary>
    public UIProvisionCellItem? FindEmptyItem() =>
        mCellItemList?.Find(cell => cell.SceneObject.ActiveSelf && cell.ShopData is null or { CanBuy: false });

    /// <summary>
    /// Inactive cells are ignored, whatever their toggle says, and a grid not yet built counts as
    /// all off.
    /// </summary>
    public bool IsAllOff() => mCellItemList?.All(cell => !cell.SceneObject.ActiveSelf || !cell.CellToggle.IsOn) ?? true;

    /// <summary>Opens the page of the grid's kind; a limited ship takes no commander, parts or paint.</summary>
    public void OnCellClick()
    {
        var active = Player.ShipPackage.CurrentActive;
        if (
            active is { IsLimitUseable: true }
            && GoodsCellType is ShipGoodsItemType.Commander or ShipGoodsItemType.Parts or ShipGoodsItemType.Paint
        )
        {
            UITipMessageBox.ShowLocId(
                GoodsCellType switch
                {
                    ShipGoodsItemType.Commander => "LOC_LIMIT_SHIP_COMMANDER",
                    ShipGoodsItemType.Parts => "LOC_LIMIT_SHIP_EQUIPMENT",
                    _ => "LOC_LIMIT_SHIP_ARMORY",
                }
            );
            return;
        }
        if (GoodsCellType == ShipGoodsItemType.Commander)
        {
            // With a commander aboard, his skill page opens; with none, or with no active ship,
            // the general commander page does.
            if (active != null && Commanders.GetCommanderInfo(active.ShipId) is { } commander)
                UIManager.sInstance.OpenPage<UICommanderSkillPage>(UIPAGE_TYPE.COMMANDER_SKILL, page =>
                    page.Init(commander, false)
                );
            else
                UIManager.sInstance.OpenPage(UIPAGE_TYPE.COMMANDER);
            return;
        }
        if (GoodsCellType == ShipGoodsItemType.Paint)
        {
            // The page and the top bar are set up in the callback, and the active ship is read
            // then, not at the touch.
            UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHIPPAINTPANEL, null, endLoadCallback: page =>
            {
                if (page is ShipPaintPanel paints)
                    paints.CurrentShipData = Player.ShipPackage.CurrentActive;
                var armory = UIManager.sInstance.TopBar.ArmoryPanelBar;
                armory.RefreshButtonState(ArmoryPageType.PAINT);
                armory.CurrentChoseShipData = Player.ShipPackage.CurrentActive;
            });
            return;
        }
        // A local copy lets the callback use the kind as it was at the touch, even if
        // GoodsCellType changes before it runs.
        var type = GoodsCellType;
        UIManager.sInstance.OpenPage<UIShipGoodsPage>(UIPAGE_TYPE.SHIP_GOODS_PANEL, page => page.SetSubPageType(type));
    }

    /// <summary>The paint that the ship wears, else the one that is bought for her before each battle.</summary>
    public void UpdatePaintItem()
    {
        if (mPaintItem == null || Player.ShipPackage.CurrentActive is not { } ship)
            return;
        var paints = PaintInfoDataManager.sInstance;
        // The auto-buy paint is looked up only if the worn PaintId has no data; if neither is
        // found the cell gets null.
        var paint = paints.GetPaintInfoData(ship.PaintId)
            ?? (
                Player.ShipPaintRunDataManger.GetShipAutoBuyPaint(ship.ShipId) is { } auto
                    ? paints.GetPaintInfoData(auto.CurrentPaintId)
                    : null
            );
        mPaintItem.SetPaintData(paint);
        SetPaintItemTitle(paint);
    }

    public void SetPaintItemTitle(PaintInfoData? paint)
    {
        // Cleared first because GetShipPaint writes the field only when it finds a rental and
        // otherwise leaves it as it was.
        mShipPaint = null;
        ItemTitleText?.Value = "";
        mPaintEffectTanhaoObj?.SetActive(false);
        // With a PaintId above 0 the rental time decides title and mark; otherwise any paint
        // passed in turns the mark on.
        if (Player.ShipPackage.CurrentActive is { PaintId: > 0 })
            RefreshPaintTime();
        else if (paint != null)
            mPaintEffectTanhaoObj?.SetActive(true);
    }

    // A rental shows its time left; one that has run out asks for attention.
    public void RefreshPaintTime()
    {
        // Start subscribes this method for grids of all kinds, so the others must leave here.
        if (GoodsCellType != ShipGoodsItemType.Paint)
            return;
        GetShipPaint();
        if (mShipPaint == null)
            return;
        if (mShipPaint.LeftTime > 0)
        {
            ItemTitleText?.Value = ShipPaintItem.TimeLeft(mShipPaint);
            return;
        }
        // A LeftTime of exactly 0 already counts as run out.
        mShipPaint = null;
        ItemTitleText?.Value = "";
        mPaintEffectTanhaoObj?.SetActive(true);
    }

    public void GetShipPaint()
    {
        if (
            Player.ShipPackage.CurrentActive is { } ship
            && Player.ShipPaintRunDataManger.GetPaint(ship.PaintId) is { IsAlways: false } rented
        )
            mShipPaint = rented;
    }

    /// <summary>The commander aboard the active ship; the mark asks for the skills he may still learn.</summary>
    public void UpdateCommanderItem()
    {
        if (mCommanderItem == null)
        {
            mCommanderItem = Instantiate(CellItem, Parent ?? Transform);
            Unlock(mCommanderItem, SystemUnlockType.Commander);
        }
        mCommanderItem.SceneObject.SetActive(true);
        var ship = Player.ShipPackage.CurrentActive;
        var commander = ship == null ? null : Commanders.GetCommanderInfo(ship.ShipId);
        mCommanderItem.SetCommanderData(commander?.BaseInfo);
        // Without a commander the pattern fails, so the mark is switched off, as it is at a count
        // of 0.
        mCommanderItem.EffectTanhaoObj1?.SetActive(commander is { SkillAvaLearnNum: > 0 });
    }

    /// <summary>
    /// Both arguments go unused: each response redraws the cell from the manager's current data.
    /// </summary>
    public void OnCommanderRspListener(CommanderRspType type, CommanderRspBase rsp) => UpdateCommanderItem();

    public void OnCellToggle(UIProvisionCellItem cell) => onCellToggle?.Invoke(cell);

    public void OnPlayerMoneyChanged() => CreateCellList();

    public void OnCurrentAcitveShipChanged() => CreateCellList();

    /// <summary>
    /// GoodsCellType must be set before this runs, as only a commander grid subscribes to the
    /// commander events.
    /// </summary>
    protected override void Start()
    {
        Player.OnPlayerMoneyChangedListener += OnPlayerMoneyChanged;
        Player.ShipPackage.OnCurrentAcitveShipChanged += OnCurrentAcitveShipChanged;
        if (IsHome)
            Player.ShipGoodsManager.OnUpdateProvisionConfig += CreateCellList;
        Player.ShipPaintRunDataManger.OnUpdateSelectedPaint += RefreshPaintTime;
        if (GoodsCellType == ShipGoodsItemType.Commander)
        {
            Commanders.OnCommanderInfoListUpdateListener += UpdateCommanderItem;
            Commanders.OnCommanderRspListener += OnCommanderRspListener;
        }
        if (DefaultCreate)
            CreateCellList();
    }

    protected override void OnDestroy()
    {
        // Handlers are removed without asking IsHome or the kind, since removing one that was
        // never added does nothing. Any left behind would let the managers call a destroyed grid.
        Player.OnPlayerMoneyChangedListener -= OnPlayerMoneyChanged;
        Player.ShipPackage.OnCurrentAcitveShipChanged -= OnCurrentAcitveShipChanged;
        Player.ShipGoodsManager.OnUpdateProvisionConfig -= CreateCellList;
        Player.ShipPaintRunDataManger.OnUpdateSelectedPaint -= RefreshPaintTime;
        Player.ShipPaintRunDataManger.OnAutoBuyPaintDataUpdate -= UpdatePaintItem;
        Commanders.OnCommanderInfoListUpdateListener -= UpdateCommanderItem;
        Commanders.OnCommanderRspListener -= OnCommanderRspListener;
    }

    /// <summary>
    /// Needs mCellItemList, which CreateCellList makes before it calls this. The handler is
    /// assigned, not added, so a reused cell reports once.
    /// </summary>
    private UIProvisionCellItem Take(Transform parent, int index, SystemUnlockType unlockId)
    {
        var cell = ShipDetailInfoPanelManager.GetDataFromListPool(mCellItemList!, CellItem, parent);
        cell.Index = index;
        cell.onItemSelected = OnCellToggle;
        Unlock(cell, unlockId);
        return cell;
    }

    /// <summary>
    /// A reused cell keeps its helper, which is only initialised again; a second one is not added.
    /// </summary>
    private static void Unlock(UIProvisionCellItem cell, SystemUnlockType unlockId) =>
        (cell.GetComponent<UISystemUnlockHelper>() ?? cell.SceneObject.AddComponent<UISystemUnlockHelper>()).Initialize(
            unlockId,
            LockGrey,
            UILockType.Grey,
            INGAME_EFFECT.None
        );

    private void Join(UIProvisionCellItem cell)
    {
        if (CellToggleGroup != null)
            cell.CellToggle.Group = CellToggleGroup;
    }

    protected override void Awake() => TouchArea?.SetActive(IsHome);

    // On the harbour's screen the whole row is one button to its page; in a panel each cell picks its slot.
    private Node Layout() =>
        Stack(
            Row(Embed<UIProvisionCellItem>().Bind(out CellItem).Hidden())
                .Gap(Theme.Gap)
                .Grouped(allowSwitchOff: true)
                .Bind(out CellToggleGroup)
                .Bind(out Parent),
            Area().Touchable().OnClick(OnCellClick).Bind(out TouchArea).Hidden()
        );
}
