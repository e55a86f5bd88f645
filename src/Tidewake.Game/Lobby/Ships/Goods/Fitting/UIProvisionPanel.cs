/*
 * Lets the player pair chosen goods with a chosen slot and offers the one button that suits the
 * pair. Two selections drive it, mCurrSelectedProvision and mCurrSlotProvision, and each handler
 * may move the other selection; both return early on an unchanged choice, which ends the exchange.
 * Edits go through Write into the local configuration and are then sent. Redrawing is left to
 * OnUpdateProvisionConfig, which also runs when stock or money changes. SetUp must have run first,
 * since it builds the cells and the list and subscribes to those events.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// Provisions, or boosters, for the active ship: how her slots are filled at the start of a battle, the goods to
/// fit, and the buttons that fit, replace and remove them. Each change sends the whole configuration.
/// </summary>
public partial class UIProvisionPanel : UIComponent
{
    /// <summary>
    /// Must be set before the panel is first enabled, because SetUp reads it once to choose the
    /// mode and the kind of cells.
    /// </summary>
    public ShipGoodsItemType ProvisionType = ShipGoodsItemType.Provision;
    public UIShipGoodsCellGrid InstallSlot = null!;
    public UIShipGoodsItem ProvisionItemTemplate = null!;
    public Transform ProvisionListParent = null!;
    public ToggleGroup ProvisionToggleGroup = null!;
    public UIShipGoodsIntroduce ProvisionInfoTemplate = null!;
    public Transform IntroduceParent = null!;
    public UIProvisionTypeSelect ProvisionTypeSelect = null!;
    public Text SelectTypeTip = null!;
    public Button InstallBtn = null!;
    public Button ReplaceBtn = null!;
    public Button UnInstallBtn = null!;
    public Button GreyInstallBtn = null!;

    private readonly List<UIShipGoodsItem> mProvisionList = [];
    private ShipData? mShip;
    private UIShipGoodsIntroduce? mProvisionIntroduce;
    private UIShipGoodsItem? mCurrSelectedProvision;
    private UIProvisionCellItem? mCurrSlotProvision;
    /// <summary>
    /// Remembers the choice by shop id, because a refresh hands pooled entries out again and the
    /// same entry may then carry other goods.
    /// </summary>
    private int mLastProvisionShopId;
    private bool mIsSetUp;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipProvisionConfig Config => Player.ShipGoodsManager.ProvisionConfig;

    public IReadOnlyList<UIShipGoodsItem> Items => mProvisionList;

    /// <summary>
    /// Does nothing unless the chosen goods are not fitted yet and the chosen slot is free; an
    /// occupied slot is the business of OnProvisionReplace.
    /// </summary>
    public void OnProvisionInstall()
    {
        if (
            mCurrSelectedProvision is { IsInstalled: false, ShopItemData: { } goods }
            && mCurrSlotProvision is { IsInstalled: false } slot
        )
            Write(slot.Index, goods.ID);
    }

    public void OnProvisionReplace()
    {
        if (
            mCurrSelectedProvision is { IsInstalled: false, ShopItemData: { } goods }
            && mCurrSlotProvision is { IsInstalled: true, ShopData: { } held } slot
            && held.ID != goods.ID
        )
            Write(slot.Index, goods.ID);
    }

    public void OnProvisionUnInstall()
    {
        // Shop id 0 stands for an emptied slot.
        if (mCurrSlotProvision is { IsInstalled: true } slot)
            Write(slot.Index, 0);
    }

    public void OnProvisionSlotSelect(UIProvisionCellItem cell)
    {
        if (cell == mCurrSlotProvision)
            return;
        // Stored before SelectProvisionItem, whose selection can call back into this panel; the
        // nested handlers must already see the new slot.
        mCurrSlotProvision = cell;
        ProvisionTypeSelect.Close();
        SelectProvisionItem();
        RefreshCurrInstallBtnStatus();
    }

    public void OnProvisionItemSelected(UIShipGoodsItem entry)
    {
        if (entry == mCurrSelectedProvision)
            return;
        mCurrSelectedProvision = entry;
        mLastProvisionShopId = entry.ShopItemData?.ID ?? 0;
        SetProvisionIntroduce(entry);
        ProvisionTypeSelect.Close();
        RefreshCurrInstallBtnStatus();
        // Fitted goods lead to the slot that holds them. Goods that are not fitted need some slot,
        // so the first one is turned on if none is.
        if (entry.IsInstalled)
            SelectInstallSlot();
        else if (InstallSlot.IsAllOff())
            Turn(InstallSlot.FindCellItemByIndex(0));
        // Prefers a free slot for unfitted goods: with the first and third slots filled and the
        // second empty, the second is turned on. If all are filled the slot stays as it is, and
        // the goods can replace what it holds.
        if (!entry.IsInstalled && InstallSlot.FindEmptyItem() is { } empty && empty != mCurrSlotProvision)
            Turn(empty);
    }

    public void OnProvisionTypeSelected(int mode)
    {
        // Choosing the mode that is already stored ends here, so nothing is sent for it.
        if (
            FollowActiveShip() is not { } ship
            || mode == Config.GetProvisionItemSelectedType(ship.ShipId, ship.GridIndex, ProvisionType)
        )
            return;
        Config.SetProvisionItemSelectedType(ship.ShipId, ship.GridIndex, mode, ProvisionType);
        // Runs before the sync, so one message carries both the new mode and the cells dropped
        // because of it.
        if ((ProvisionSelectType)mode == ProvisionSelectType.PROVISION_MANUAL)
            Config.GetProvisionItem(ship.ShipId, ship.GridIndex)?.RemoveNoLeftCell(ProvisionType);
        SyncProvisionConfig();
        SetSelectTypeTip(mode);
        RefreshCurrInstallBtnStatus();
    }

    public void OnBuyProvision(UIShipGoodsIntroduce card)
    {
        if (card.ShopData != null)
            UIBuyShopItemBox.Show(card.ShopData, OnBuyProvisionSuccess);
    }

    public void OnBuyProvisionSuccess(ShopItemBasicData goods)
    {
        // The player may have picked other goods by the time the purchase succeeds, so the entry
        // and the card are refreshed only if they still show what was bought.
        if (mCurrSelectedProvision is { } entry && entry.ShopItemData?.ID == goods.ID)
        {
            entry.UpdateItem();
            mProvisionIntroduce?.SetGoods(goods, entry.ItemData, entry.PackageResourceData);
        }
        InstallSlot.FindCellItem(goods.ID)?.SetProvisionCell(goods, ProvisionType);
        // Bought goods are now in stock, which can turn the grey button into a working one.
        RefreshCurrInstallBtnStatus();
    }

    /// <summary>
    /// Rebuilds the cells and the list, then restores the choice by shop id. It serves three
    /// events, stock, money and configuration, so it must not assume that a slot has changed.
    /// </summary>
    public void OnUpdateProvisionConfig()
    {
        UILoading.sInstance.Hide();
        InstallSlot.CreateCellList();
        UpdateProvisionList(false);
        var again = FindProvisionItem(mLastProvisionShopId);
        if (again != null && again != mCurrSelectedProvision)
        {
            // The remembered goods now sit in another entry. The old choice is dropped and the new
            // entry selected, so that the normal selection path can update the card and the slot.
            mCurrSelectedProvision = null;
            again.IsSelected = true;
        }
        else if (again != null)
            mCurrSelectedProvision = again;
        // Moves on to a free slot so that the next goods can be fitted at once. When all are
        // filled, only the card of the current goods is redrawn.
        if (InstallSlot.FindEmptyItem() is { } empty)
            Turn(empty);
        else if (mCurrSelectedProvision != null)
            SetProvisionIntroduce(mCurrSelectedProvision);
        RefreshCurrInstallBtnStatus();
    }

    public void UpdateProvisionList(bool isInit)
    {
        ShipDetailInfoPanelManager.ReturnAllToPool(mProvisionList);
        var shopType =
            ProvisionType == ShipGoodsItemType.Flag
                ? ShopItemBasicData.FLAG_SHOP_TYPE
                : ShopItemBasicData.PROVISION_SHOP_TYPE;
        foreach (var goods in ShopItemDataManager.sInstance.GetShopItemDatas(shopType))
        {
            // Goods that can be neither bought nor taken from stock are left out; goods no longer
            // on sale stay listed while the player holds some.
            if (!goods.CanBuy && CountOf(goods.ItemID) == 0)
                continue;
            var entry = ShipDetailInfoPanelManager.GetDataFromListPool(
                mProvisionList,
                ProvisionItemTemplate,
                ProvisionListParent
            );
            // The callback is removed while a reused entry is reset and filled, so that no
            // selection is reported with half-changed data. It is put back once the goods are in
            // place.
            entry.onItemClick = null;
            entry.ItemToggle.SetIsOnWithoutNotify(false);
            entry.SetGoodsItem(ProvisionType, goods);
            entry.onItemClick = OnProvisionItemSelected;
            entry.ItemToggle.Group = ProvisionToggleGroup;
        }
        var shown = Shown();
        // Only the first build picks an entry itself: the first one not fitted, or the first of
        // all when everything is fitted. Later refreshes leave the choice to
        // OnUpdateProvisionConfig.
        if (isInit && (shown.Find(entry => !entry.IsInstalled) ?? shown.FirstOrDefault()) is { } candidate)
            candidate.IsSelected = true;
    }

    public void SetSelectTypeTip(int mode)
    {
        // The key is made from the enum member's name, so renaming a member breaks its text.
        // PROVISION_MANUAL gives LOC_PROVISION_MANUAL_DES, and LOC_BOOSTER_MANUAL_DES for
        // boosters.
        var key = "LOC_" + (ProvisionSelectType)mode + "_DES";
        SelectTypeTip.Value = ProvisionType switch
        {
            ShipGoodsItemType.Provision => Loc.Text(key),
            ShipGoodsItemType.Flag => Loc.Text(key.Replace("PROVISION", "BOOSTER")),
            _ => "",
        };
    }

    public void SetProvisionIntroduce(UIShipGoodsItem entry)
    {
        // The card is created at the first selection and reused after that, so its buy callback is
        // attached just once.
        if (mProvisionIntroduce == null)
        {
            mProvisionIntroduce = Instantiate(ProvisionInfoTemplate, IntroduceParent);
            mProvisionIntroduce.SceneObject.SetActive(true);
            mProvisionIntroduce.onBuyClick = OnBuyProvision;
        }
        if (entry.ShopItemData is { } goods)
            mProvisionIntroduce.SetGoods(goods, entry.ItemData, entry.PackageResourceData);
    }

    public void RefreshCurrInstallBtnStatus()
    {
        // All four are hidden first, so at most one button shows, and none when the goods or the
        // slot are missing.
        foreach (var button in (Button[])[InstallBtn, ReplaceBtn, UnInstallBtn, GreyInstallBtn])
            button.SceneObject.SetActive(false);
        if (mCurrSelectedProvision is not { ShopItemData: { } goods } entry || mCurrSlotProvision is not { } slot)
            return;
        // Outside the manual mode goods may be fitted without being in stock; in manual mode the
        // player must hold them.
        var canFit =
            entry.PackageResourceData != null
            || (ProvisionSelectType)ProvisionTypeSelect.SelectType != ProvisionSelectType.PROVISION_MANUAL;
        var isSame = slot.ShopData != null && slot.ShopData.ID == goods.ID;
        // For goods that can be fitted but are not, an empty slot gives Fit and a slot holding
        // other goods gives Replace. Fitted goods with their own slot chosen give Remove. If
        // canFit is false the grey button shows whatever the slot holds.
        var shown = ButtonFor(canFit, isSame, entry.IsInstalled, slot.IsInstalled) switch
        {
            FitButton.Fit => InstallBtn,
            FitButton.Replace => ReplaceBtn,
            FitButton.Remove => UnInstallBtn,
            FitButton.GreyFit => GreyInstallBtn,
            _ => null,
        };
        shown?.SceneObject.SetActive(true);
    }

    public enum FitButton
    {
        /// <summary>
        /// Also the result when the slot names the chosen goods but the entry does not count as
        /// fitted; no button is shown then.
        /// </summary>
        None,
        Fit,
        Replace,
        Remove,
        GreyFit,
    }

    /// <summary>The button that the chosen goods and slot offer.</summary>
    /// <param name="canFit">The player holds the goods, or the mode fits goods that are not in store.</param>
    /// <param name="isSame">The slot holds these very goods.</param>
    public static FitButton ButtonFor(bool canFit, bool isSame, bool isFitted, bool slotHolds) =>
        (canFit, isSame, isFitted, slotHolds) switch
        {
            (false, _, _, _) => FitButton.GreyFit,
            (true, true, true, _) => FitButton.Remove,
            (true, true, false, _) => FitButton.None,
            (true, false, false, true) => FitButton.Replace,
            (true, false, false, false) => FitButton.Fit,
            (true, false, true, true) => FitButton.Fit,
            (true, false, true, false) => FitButton.GreyFit,
        };

    public void SelectProvisionItem()
    {
        if (mCurrSlotProvision is not { } slot)
            return;
        // A filled slot pulls the list to its own goods. If those goods are not listed, the
        // selection stays where it was.
        if (slot.ShopData is { } held && slot.IsInstalled)
        {
            FindProvisionItem(held.ID)?.IsSelected = true;
            return;
        }
        // For an empty slot, a choice that is not fitted yet is kept, so the player can pick goods
        // first and the slot second. Otherwise the first unfitted goods are chosen.
        if (mCurrSelectedProvision == null || mCurrSelectedProvision.IsInstalled)
            FindUnInstallProvisionItem()?.IsSelected = true;
    }

    public void SelectInstallSlot()
    {
        if (mCurrSelectedProvision?.ShopItemData is { } goods)
            Turn(InstallSlot.FindCellItem(goods.ID));
    }

    public UIShipGoodsItem? FindProvisionItem(int shopId) => Shown().Find(entry => entry.ShopItemData?.ID == shopId);

    public UIShipGoodsItem? FindUnInstallProvisionItem() =>
        Shown().Find(entry => entry.ShopItemData != null && !entry.IsInstalled);

    public static void SyncProvisionConfig() => UIConsumablePanel.SyncProvisionConfig();

    protected override void OnEnable()
    {
        if (!mIsSetUp)
            SetUp();
    }

    /// <summary>
    /// Removing a handler that was never added has no effect, so this also holds for a panel that
    /// was destroyed before SetUp ran.
    /// </summary>
    protected override void OnDestroy()
    {
        Player.ResourcePackage.OnResourcePackageChange -= OnUpdateProvisionConfig;
        Player.OnPlayerMoneyChangedListener -= OnUpdateProvisionConfig;
        Player.ShipGoodsManager.OnUpdateProvisionConfig -= OnUpdateProvisionConfig;
    }

    private void SetUp()
    {
        mIsSetUp = true;
        mShip = Player.ShipPackage.CurrentActive;
        var mode =
            mShip == null ? 0 : Config.GetProvisionItemSelectedType(mShip.ShipId, mShip.GridIndex, ProvisionType);
        ProvisionTypeSelect.SetSelectType(mode, [.. Enum.GetValues<ProvisionSelectType>().Select(value => (int)value)]);
        SetSelectTypeTip(mode);
        // Attached after the stored mode has been set, so that showing it is not taken for a
        // choice by the player.
        ProvisionTypeSelect.onTypeSelected = OnProvisionTypeSelected;
        InstallSlot.GoodsCellType = ProvisionType;
        InstallSlot.CreateCellList();
        InstallSlot.onCellToggle = OnProvisionSlotSelect;
        // Comes after the cells and their callback, because the entry picked here may at once turn
        // on a slot. The events below are joined last, so no refresh runs on a half-built panel.
        UpdateProvisionList(true);
        Player.ResourcePackage.OnResourcePackageChange += OnUpdateProvisionConfig;
        Player.OnPlayerMoneyChangedListener += OnUpdateProvisionConfig;
        Player.ShipGoodsManager.OnUpdateProvisionConfig += OnUpdateProvisionConfig;
    }

    /// <summary>
    /// Changes the local configuration first and then sends it. Nothing is redrawn here; the panel
    /// waits for the update event. Without an active ship nothing is written.
    /// </summary>
    private void Write(int slotIndex, int shopId)
    {
        if (FollowActiveShip() is not { } ship)
            return;
        Config.SetProvision(ship.ShipId, ship.GridIndex, slotIndex, shopId, ProvisionType);
        SyncProvisionConfig();
    }

    // The list and the slots show what the active ship has fitted, so the panel writes to the active ship too.
    private ShipData? FollowActiveShip() => mShip = Player.ShipPackage.CurrentActive;

    /// <summary>
    /// Setting IsOn notifies listeners, which is how the slot handler gets to run; a missing cell
    /// is ignored.
    /// </summary>
    private static void Turn(UIProvisionCellItem? cell)
    {
        if (cell != null)
            cell.CellToggle.IsOn = true;
    }

    /// <summary>
    /// Returned entries stay in the pool list with their old goods, so searches go through this
    /// filter. It builds a new list on each call.
    /// </summary>
    private List<UIShipGoodsItem> Shown() => mProvisionList.FindAll(entry => entry.SceneObject.ActiveSelf);

    private static int CountOf(int itemId) =>
        Player.ResourcePackage.GetDataWithItemId(itemId).FirstOrDefault()?.Count ?? 0;

    /// <summary>
    /// One flow node serves as both parent and toggle group of the entries, and allowSwitchOff is
    /// false so that a click on the chosen entry cannot clear the choice. The entry prototype
    /// stands outside that flow, and the grey button has no handler.
    /// </summary>
    private Node Layout() =>
        Split(
            Panel(
                    Row(
                            Embed<UIShipGoodsCellGrid>()
                                .With<UIShipGoodsCellGrid>(grid => grid.DefaultCreate = false)
                                .Bind(out InstallSlot),
                            Spacer(),
                            Embed<UIProvisionTypeSelect>().Bind(out ProvisionTypeSelect)
                        )
                        // The cells and the choice's button stand on one line.
                        .Align(Edge.TopLeft)
                        .Gap(Theme.Gap),
                    Caption().Tint(Theme.Quiet).Wrapped().Bind(out SelectTypeTip),
                    Scroll(
                            Flow()
                                .Gap(Theme.Gap)
                                .Grouped(allowSwitchOff: false)
                                .Bind(out ProvisionListParent)
                                .Bind(out ProvisionToggleGroup)
                        )
                        .Grow(),
                    Actions(
                        Button("LOC_PROVISION_FIT", OnProvisionInstall, Emphasis.Primary).Bind(out InstallBtn),
                        Button("LOC_PROVISION_REPLACE", OnProvisionReplace, Emphasis.Primary).Bind(out ReplaceBtn),
                        Button("LOC_PROVISION_REMOVE", OnProvisionUnInstall, Emphasis.Danger).Bind(out UnInstallBtn),
                        Button("LOC_PROVISION_FIT", null).Disabled().Bind(out GreyInstallBtn)
                    ),
                    Prototype<UIShipGoodsItem>().Bind(out ProvisionItemTemplate)
                )
                .Gap(Theme.Gap)
                .Grow(),
            Column(
                Stack(Prototype<UIShipGoodsIntroduce>().Bind(out ProvisionInfoTemplate))
                    .Width(520)
                    .Bind(out IntroduceParent)
            )
        );
}
