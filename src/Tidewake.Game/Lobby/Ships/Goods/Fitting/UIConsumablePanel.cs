/*
 * Keeps the consumable list, the description card and the automatic purchase switch in step with
 * the active ship's provision configuration. A choice or a switch writes to that configuration and
 * sends it under the loading veil; the update event then lifts the veil and redraws everything
 * through OnUpdateProvisionConfig. Because the redraw passes through the same methods that send,
 * each of them has a guard that keeps a redraw from sending again. The first showing runs SetUp,
 * and the update events are followed only while the panel is enabled.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The consumables in two columns, for hit points and for damage control: choosing one fits it at once in place of
/// the ship's one of its kind. A switch buys them automatically before battles.
/// </summary>
public partial class UIConsumablePanel : UIComponent
{
    private const int ConsumableItemType = 2;

    public UIShipGoodsCellGrid InstallSlot = null!;
    public UIShipGoodsItem ConsumableItemTemplate = null!;
    public Transform HpListParent = null!;
    public Transform FixListParent = null!;
    public ToggleGroup ConsumableToggleGroup = null!;
    public UIShipGoodsIntroduce ProvisionInfoTemplate = null!;
    public Transform IntroduceParent = null!;
    public Toggle AutoBuyToggle = null!;

    private readonly List<UIShipGoodsItem> mConsumableList = [];
    private ShipData? mShip;
    private UIShipGoodsIntroduce? mConsumableIntroduce;
    private UIShipGoodsItem? mCurrConsumableItem;
    private int mLastVipLevel;
    private bool mIsSetUp;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipProvisionConfig Config => Player.ShipGoodsManager.ProvisionConfig;

    public IReadOnlyList<UIShipGoodsItem> Items => mConsumableList;

    /// <summary>
    /// Rebuilds both columns from the shop's consumables, reusing pooled entries. With isInit it
    /// also selects an entry; a plain refresh leaves the selection alone.
    /// </summary>
    public void UpdateShipGoods(bool isInit)
    {
        ShipDetailInfoPanelManager.ReturnAllToPool(mConsumableList);
        foreach (var goods in ShopItemDataManager.sInstance.GetShopItemDatas(ShopItemBasicData.CONSUMABLE_SHOP_TYPE))
        {
            if (ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID) is not { Type: ConsumableItemType } row)
                continue;
            // The subtype picks the column: HealthSubType goes to the hit point list and the next
            // number to the damage control list. Goods of any other subtype are left out.
            var parent = row.SubType switch
            {
                ShipProvisionItem.HealthSubType => HpListParent,
                ShipProvisionItem.HealthSubType + 1 => FixListParent,
                _ => null,
            };
            if (parent == null)
                continue;
            var entry = ShipDetailInfoPanelManager.GetDataFromListPool(mConsumableList, ConsumableItemTemplate, parent);
            entry.ItemToggle.Group = ConsumableToggleGroup;
            // The handler is detached while the entry is filled and attached afterwards, so a
            // click raised during filling cannot reach OnConsuableItemClick and change the
            // configuration.
            entry.onItemClick = null;
            entry.SetGoodsItem(ShipGoodsItemType.Consumable, goods);
            entry.onItemClick = OnConsuableItemClick;
        }
        // The pool keeps unused entries in the same list as inactive objects, so only active ones
        // are candidates. The fitted consumable is preferred, then the first in the list; with
        // nothing shown, nothing is selected.
        var shown = mConsumableList.Where(entry => entry.SceneObject.ActiveSelf).ToList();
        if (isInit && (shown.Find(entry => entry.IsInstalled) ?? shown.FirstOrDefault()) is { } first)
            first.IsSelected = true;
    }

    public void OnConsuableItemClick(UIShipGoodsItem entry)
    {
        mCurrConsumableItem = entry;
        SetConsumableIntroduce(entry);
    }

    /// <summary>
    /// Shows the goods on the card, which is created on first use, and fits them if they are not
    /// fitted yet. Suppose A is fitted and the player chooses B: the first call stores and sends B.
    /// The update then redraws the list and calls this again, but B now counts as installed, so
    /// only the card is refreshed and the exchange ends.
    /// </summary>
    public void SetConsumableIntroduce(UIShipGoodsItem entry)
    {
        if (mConsumableIntroduce == null)
        {
            mConsumableIntroduce = Instantiate(ProvisionInfoTemplate, IntroduceParent);
            mConsumableIntroduce.SceneObject.SetActive(true);
            mConsumableIntroduce.onBuyClick = OnBuyConsumable;
        }
        if (entry.ShopItemData is not { } goods || FollowActiveShip() is not { } ship)
            return;
        mConsumableIntroduce.SetGoods(goods, entry.ItemData, entry.PackageResourceData);
        if (entry.IsInstalled || entry.ItemData == null)
            return;
        Config.SetConsumable(ship.ShipId, ship.GridIndex, entry.ItemData.SubType, goods.ID);
        SyncProvisionConfig();
    }

    /// <summary>
    /// The listener is taken off while IsOn is set, since a change made here would otherwise run
    /// OnAutoBuyToggle and send the configuration back. Without an active ship the switch shows
    /// off.
    /// </summary>
    public void UpdateAutoBuy()
    {
        AutoBuyToggle.OnValueChanged.RemoveListener(OnAutoBuyToggle);
        AutoBuyToggle.IsOn = FollowActiveShip() is { } ship && Config.IsConsumableAutoBuy(ship.ShipId, ship.GridIndex);
        AutoBuyToggle.OnValueChanged.AddListener(OnAutoBuyToggle);
    }

    public void OnAutoBuyToggle(bool isOn)
    {
        if (FollowActiveShip() is not { } ship)
            return;
        Config.SetConsumableAutoBuy(ship.ShipId, ship.GridIndex, isOn ? 1 : 0);
        SyncProvisionConfig();
    }

    public void OnBuyConsumable(UIShipGoodsIntroduce card)
    {
        if (card.ShopData != null)
            UIBuyShopItemBox.Show(card.ShopData, OnBuyProvisionSuccess);
    }

    /// <summary>
    /// The entry and card are refreshed only if the bought goods are still the chosen ones, as the
    /// player may have picked another meanwhile. The fitted cell is updated separately, if one
    /// holds these goods.
    /// </summary>
    public void OnBuyProvisionSuccess(ShopItemBasicData goods)
    {
        if (mCurrConsumableItem is { } entry && entry.ShopItemData?.ID == goods.ID)
        {
            entry.UpdateItem();
            mConsumableIntroduce?.SetGoods(goods, entry.ItemData, entry.PackageResourceData);
        }
        InstallSlot.FindCellItem(goods.ID)?.SetConsumableCell(goods);
    }

    /// <summary>
    /// Runs for configuration updates and for changes of the player's resources. The list is
    /// rebuilt before the card, because SetConsumableIntroduce relies on IsInstalled being current.
    /// A chosen entry that went back to the pool is inactive and is skipped.
    /// </summary>
    public void OnUpdateProvisionConfig()
    {
        UILoading.sInstance.Hide();
        InstallSlot.CreateCellList();
        UpdateShipGoods(false);
        if (mCurrConsumableItem != null && mCurrConsumableItem.SceneObject.ActiveSelf)
            SetConsumableIntroduce(mCurrConsumableItem);
        UpdateAutoBuy();
    }

    /// <summary>
    /// Player data updates can come for other reasons, so the cells are rebuilt only when the VIP
    /// level differs from the last one seen.
    /// </summary>
    public void OnVipChanged()
    {
        var vip = Player.CurrentPlayerData.PlayerVipLevel;
        if (vip == mLastVipLevel)
            return;
        mLastVipLevel = vip;
        InstallSlot.CreateCellList();
    }

    /// <summary>
    /// The veil raised here is lifted by OnUpdateProvisionConfig.
    /// </summary>
    public static void SyncProvisionConfig()
    {
        UILoading.sInstance.Show(0.5f);
        Player.ShipGoodsManager.SendSyncProvisionConfig();
    }

    protected override void OnEnable()
    {
        if (!mIsSetUp)
            SetUp();
        Player.ShipGoodsManager.OnUpdateProvisionConfig += OnUpdateProvisionConfig;
        Player.ResourcePackage.OnResourcePackageChange += OnUpdateProvisionConfig;
    }

    protected override void OnDisable()
    {
        Player.ShipGoodsManager.OnUpdateProvisionConfig -= OnUpdateProvisionConfig;
        Player.ResourcePackage.OnResourcePackageChange -= OnUpdateProvisionConfig;
    }

    protected override void OnDestroy() => Player.OnUpdatePlayerData -= OnVipChanged;

    // The list marks what the active ship has fitted, so the panel writes to the active ship too. Were it to keep
    // writing to the ship of its first showing after the player took another, each refresh would find the chosen
    // consumable unfitted and send the configuration again, for ever, under the loading veil.
    private ShipData? FollowActiveShip() => mShip = Player.ShipPackage.CurrentActive;

    /// <summary>
    /// Runs once, on the first showing. The VIP level is stored before subscribing, so that the
    /// first player update does not pass for a change of level. That subscription lasts until
    /// OnDestroy, so level changes are noticed while the panel is hidden too.
    /// </summary>
    private void SetUp()
    {
        mIsSetUp = true;
        mShip = Player.ShipPackage.CurrentActive;
        InstallSlot.GoodsCellType = ShipGoodsItemType.Consumable;
        InstallSlot.CreateCellList();
        UpdateShipGoods(true);
        mLastVipLevel = Player.CurrentPlayerData.PlayerVipLevel;
        Player.OnUpdatePlayerData += OnVipChanged;
        UpdateAutoBuy();
    }

    /// <summary>
    /// One toggle group spans both columns, so a single entry is chosen across the two kinds, and
    /// clicking it again cannot clear the choice.
    /// </summary>
    private Node Layout() =>
        Split(
            Panel(
                    Embed<UIShipGoodsCellGrid>()
                        .With<UIShipGoodsCellGrid>(grid => grid.GoodsCellType = ShipGoodsItemType.Consumable)
                        .Bind(out InstallSlot),
                    Row(
                            Section("LOC_CONSUMABLE_HP", Flow().Gap(Theme.Gap).Bind(out HpListParent)).Grow(),
                            Section("LOC_CONSUMABLE_FIX", Flow().Gap(Theme.Gap).Bind(out FixListParent)).Grow()
                        )
                        .Gap(Theme.PanelPadding)
                        .Grouped(allowSwitchOff: false)
                        .Bind(out ConsumableToggleGroup),
                    // The switch stands at the panel's foot, where the other tabs keep their buttons, and the panel
                    // is as tall as theirs.
                    Spacer(),
                    Row(Label("LOC_CONSUMABLE_AUTO_BUY"), Switch().Bind(out AutoBuyToggle)).Gap(Theme.Gap),
                    Prototype<UIShipGoodsItem>().Bind(out ConsumableItemTemplate)
                )
                .Gap(Theme.PanelPadding)
                .Grow(),
            Column(
                Stack(Prototype<UIShipGoodsIntroduce>().Bind(out ProvisionInfoTemplate))
                    .Width(520)
                    .Bind(out IntroduceParent)
            )
        );
}
