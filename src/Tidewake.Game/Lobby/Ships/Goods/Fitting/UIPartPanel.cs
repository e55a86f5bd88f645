/*
 * Lists the parts for the toggled slot and keeps the row, the list and the detail card in step
 * with the server's answers. Toggling a cell stores its slot and refills the list from a pool; the
 * entry picked there reports back through OnPartItemChange, which sets the current part and entry.
 * The two response handlers redraw the row for any slot, but touch the list marks only when the
 * answer concerns the slot on show. OnEnable does the wiring once.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The ship's part slots: a slot lists the parts that fit it, the chosen part is bought into the slot in one request
/// and sold out of it in another. A slot that holds a part is emptied before another goes in.
/// </summary>
public partial class UIPartPanel : UIComponent
{
    public UIShipGoodsCellGrid InstallSlot = null!;
    public UIPartItem PartItemPrefab = null!;
    public ToggleGroup PartItemGroup = null!;
    public UIPartInfo PartInfoDetail = null!;
    public Text PartName = null!;

    private readonly List<UIPartItem> mPartPool = [];
    /// <summary>
    /// Starts at 0, and OnCellToggle ignores a cell whose SlotIndex equals it, so the list is first
    /// filled by a cell with another slot index.
    /// </summary>
    private int mCurShipSlot;
    private PartData? mCurPartData;
    private UIPartItem? mCurPartItem;
    private bool mIsSetUp;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public IReadOnlyList<UIPartItem> Items => mPartPool;
    public int CurrentSlot => mCurShipSlot;

    public void OnCellToggle(UIProvisionCellItem cell)
    {
        if (cell.SlotIndex == mCurShipSlot)
            return;
        mCurShipSlot = cell.SlotIndex;
        var parts = PartDataManager.sInstance.GetPartsBySlot(mCurShipSlot);
        InitPartItem(parts);
        PartInfoDetail.SceneObject.SetActive(parts.Count > 0);
    }

    public void InitPartItem(List<PartData> parts)
    {
        // Entries stay in mPartPool after they are returned and may still hold old data, which is
        // why lookups for a shown entry also test ActiveSelf.
        ShipDetailInfoPanelManager.ReturnAllToPool(mPartPool);
        UILoading.sInstance.Show(0.5f);
        var fitted = FittedPart(mCurShipSlot);
        UIPartItem? chosen = null;
        foreach (var part in parts)
        {
            var entry = ShipDetailInfoPanelManager.GetDataFromListPool(
                mPartPool,
                PartItemPrefab,
                PartItemGroup.Transform
            );
            // A reused entry may still be on. It is switched off silently before it joins the
            // group, so its old state neither counts there nor fires a callback.
            entry.ItemToggle.SetIsOnWithoutNotify(false);
            entry.ItemToggle.Group = PartItemGroup;
            entry.SetData(part);
            entry.SetEquiped(part == fitted);
            entry.OnToggleOn = OnPartItemChange;
            if (part == fitted || chosen == null)
                chosen = part == fitted || chosen == null ? entry : chosen;
        }
        // The fitted part wins, otherwise the first entry stays chosen: with parts A, B and C and
        // B fitted the choice is B, and with none of them fitted it is A.
        chosen = mPartPool.Find(entry => entry.SceneObject.ActiveSelf && entry.Data == fitted) ?? chosen;
        // Runs after the whole list is built, and reaches OnPartItemChange, which fills the detail
        // card. With an empty list nothing is chosen, and OnCellToggle hides the card.
        chosen?.SetDefalutSelect();
        UILoading.sInstance.Hide();
    }

    public void OnPartItemChange(UIPartItem entry)
    {
        (mCurPartData, mCurPartItem) = (entry.Data, entry);
        if (mCurPartData == null)
            return;
        PartInfoDetail.RefrashInfo(mCurPartData, mCurShipSlot);
        PartName.Value = mCurPartData.PartName;
    }

    public UIPartItem? GetUIPartItemBySlot(int slot) =>
        mPartPool.Find(entry => entry.SceneObject.ActiveSelf && entry.Data?.Slot == slot);

    public void OnBuyPartResponse(install_part_ship_rsp answer)
    {
        Log.Info("OnBuyPartResponse:" + (ERR_CODE_E)answer.Ret);
        if (answer.Ret != 0)
            return;
        UITipMessageBox.ShowLocId("LOC_OK_client_purchase_item_req", LOC_TYPE.l_error_code);
        // The row shows every slot, so it is redrawn before the check that drops answers for a
        // slot other than the current one.
        InstallSlot.CreateCellList();
        if (
            answer.PartType != mCurShipSlot
            || PartDataManager.sInstance.GetDataById((int)answer.PartId) is not { } part
        )
            return;
        PartInfoDetail.RefrashInfo(part, mCurShipSlot);
        mCurPartItem?.SetEquiped(true);
    }

    public void OnSellPartResponse(uninstall_part_ship_rsp answer)
    {
        if (answer.Ret != 0)
            return;
        if (mCurPartData != null)
            PartInfoDetail.RefrashInfo(mCurPartData, mCurShipSlot);
        InstallSlot.CreateCellList();
        if (answer.PartType != mCurShipSlot)
            return;
        // Clears the mark on each pooled entry of this slot, so the handler need not know which
        // part was sold.
        foreach (var entry in mPartPool.Where(entry => entry.Data?.Slot == mCurShipSlot))
            entry.SetEquiped(false);
        mCurPartItem?.SetEquiped(false);
    }

    protected override void OnEnable()
    {
        // OnEnable can run each time the panel is shown; the flag keeps the network handlers and
        // the cell callback from being registered twice.
        if (mIsSetUp)
            return;
        mIsSetUp = true;
        NetworkManager.sInstance.RegisterOnMessageReceived<install_part_ship_rsp>(OnBuyPartResponse);
        NetworkManager.sInstance.RegisterOnMessageReceived<uninstall_part_ship_rsp>(OnSellPartResponse);
        InstallSlot.GoodsCellType = ShipGoodsItemType.Parts;
        InstallSlot.CreateCellList();
        InstallSlot.onCellToggle += OnCellToggle;
        // Comes after the subscription above, so that turning the first cell on can reach
        // OnCellToggle and fill the list. A cell that is already on is left alone.
        if (InstallSlot.IsAllOff() && InstallSlot.FindCellItemByIndex(0) is { } first)
            first.CellToggle.IsOn = true;
    }

    protected override void OnDestroy()
    {
        // The network manager may already be gone when the panel is destroyed, and then there is
        // nothing to unregister from.
        if (NetworkManager.sInstance is not { } network)
            return;
        network.UnregisterOnMessageReceived<install_part_ship_rsp>(OnBuyPartResponse);
        network.UnregisterOnMessageReceived<uninstall_part_ship_rsp>(OnSellPartResponse);
    }

    /// <summary>
    /// With no active ship the lookup is made with id 0.
    /// </summary>
    private static PartData? FittedPart(int slot) =>
        PartDataManager.sInstance.GetDataById(Player.ShipPackage.CurrentActive?.GetPartIdByIndex(slot) ?? 0);

    private Node Layout() =>
        Split(
            Panel(
                    Embed<UIShipGoodsCellGrid>()
                        .With<UIShipGoodsCellGrid>(grid =>
                            (grid.GoodsCellType, grid.DefaultCreate) = (ShipGoodsItemType.Parts, false)
                        )
                        .Bind(out InstallSlot),
                    Heading().Bind(out PartName),
                    Scroll(
                            Flow(Prototype<UIPartItem>().Bind(out PartItemPrefab))
                                .Gap(Theme.Gap)
                                .Grouped(allowSwitchOff: false)
                                .Bind(out PartItemGroup)
                        )
                        .Grow()
                )
                .Gap(Theme.Gap)
                .Grow(),
            Column(Embed<UIPartInfo>().Bind(out PartInfoDetail).Width(560))
        );
}
