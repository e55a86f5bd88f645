/*
 * Draws one slot cell for provisions, boosters, consumables, parts, paint or a commander. Each
 * kind has its own Set method, which clears what an earlier drawing left, then shows either the
 * goods or the blank. For provisions and consumables it also works out IsInstalled and LeftNum
 * from the active ship's configuration, the player's stock and his money, and the panels read
 * these to decide what can be done with the slot. Index must be set before SetProvisionCell, since
 * the money check counts the slots before this one. A click runs the other way, from the toggle
 * through OnItemToggleClick to onItemSelected.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// A slot of a goods row: what it holds and how it stands, locked by level, empty, in stock, bought at the start of
/// a battle or out of reach. It is also the toggle that picks the slot.
/// </summary>
public partial class UIProvisionCellItem : UIComponent
{
    public Toggle CellToggle = null!;
    public Action<UIProvisionCellItem>? onItemSelected;
    public SceneObject IconGameObject = null!;
    public RawImage Icon = null!;
    public RawImage? Icon2;
    public RawImage? CommanderIcon;
    public SceneObject? AdvancedCommanderGameObject;
    public SceneObject? SubAdvancedCommanderGameObject;
    public SceneObject blankObject = null!;
    public SceneObject? LockIcon;
    public SceneObject? PlusGrayIcon;
    public SceneObject? PlusGreedIcon;
    public SceneObject? NumGroupObject;
    public Text? Num;
    public SceneObject? UnEnoughObject;
    public SceneObject? AutoBuyGameObject;
    public SceneObject? EffectTanhaoObj;
    public SceneObject? EffectTanhaoObj1;

    /// <summary>A cell's width and height.</summary>
    public const float CellSize = 96;

    /// <summary>
    /// Layout gives the voice badge this name and SetCommanderData finds it by the same name, so
    /// both must go on using the constant.
    /// </summary>
    private const string VoiceIconName = "voiceIcon";

    private bool mIsLocked;
    private ShopItemBasicData? mShopData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipProvisionConfig Config => Player.ShipGoodsManager.ProvisionConfig;

    public ShopItemBasicData? ShopData => mShopData;
    /// <summary>
    /// For provisions, being named in the configuration is not enough: goods that are out of stock
    /// and cannot be bought leave this false, and the slot then counts as empty.
    /// </summary>
    public bool IsInstalled { get; set; }
    public int LeftNum { get; set; }
    public int Index { get; set; }
    public int SlotIndex { get; set; }
    public bool IsLocked => mIsLocked;

    /// <summary>Silver for goods priced in silver, gold for any other price.</summary>
    public static int MoneyFor(int priceKind) =>
        priceKind == (int)MONEY_TYPE.Silver ? Player.CurrentPlayerData.SliverNum : Player.CurrentPlayerData.Gold;

    /// <summary>
    /// Resets the lock and both plus icons, then decides between lock and grey plus. A row level of
    /// 0 means no requirement; with level 8 a player at 7 sees the lock and one at 8 the grey plus.
    /// Without an unlock row the cell is unlocked and shows neither.
    /// </summary>
    public void SetDefaultBgIcon(SystemUnlockType unlockId)
    {
        mIsLocked = false;
        LockIcon?.SetActive(false);
        PlusGreedIcon?.SetActive(false);
        PlusGrayIcon?.SetActive(false);
        if (SystemUnlockDataManager.sInstance.GetData(unlockId) is not { } row)
            return;
        if (row.Level != 0 && Player.CurrentPlayerData.Level < row.Level)
        {
            LockIcon?.SetActive(true);
            mIsLocked = true;
        }
        else
            PlusGrayIcon?.SetActive(true);
    }

    /// <summary>
    /// Only hides both plus icons; callers use it where sold-out goods should not look like a slot
    /// waiting to be filled.
    /// </summary>
    public void SetRedBg()
    {
        PlusGrayIcon?.SetActive(false);
        PlusGreedIcon?.SetActive(false);
    }

    public void SetProvisionCell(ShopItemBasicData? goods, ShipGoodsItemType type)
    {
        SetDefaultBgIcon(type == ShipGoodsItemType.Flag ? SystemUnlockType.Booster : SystemUnlockType.Provision);
        ShowCounts(false);
        // A locked cell stops before the goods are stored or drawn, so ShopData, IsInstalled and
        // LeftNum keep the values they had.
        if (mIsLocked)
            return;
        (mShopData, IsInstalled, LeftNum) = (goods, false, 0);
        if (goods == null)
            ShowEmpty();
        else
            ShowProvision(goods, type);
        // Must follow ShowProvision, which can set IsInstalled back to false. A slot with nothing
        // usable in it swaps the grey plus for the coloured one when the player holds goods that
        // he could fit.
        if (!IsInstalled && HasUnfittedGoods(type))
        {
            PlusGrayIcon?.SetActive(false);
            PlusGreedIcon?.SetActive(true);
        }
    }

    /// <summary>
    /// Unlike the other Set methods this one makes no unlock check and does not reset the lock or
    /// plus icons; it only hides the grey plus when the goods have an info row.
    /// </summary>
    public void SetConsumableCell(ShopItemBasicData? goods)
    {
        (mShopData, IsInstalled, LeftNum) = (goods, false, 0);
        AutoBuyGameObject?.SetActive(false);
        ShowCounts(false);
        if (goods == null)
        {
            ShowEmpty();
            return;
        }
        IsInstalled = true;
        IconGameObject.SetActive(true);
        blankObject.SetActive(false);
        var row = ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID);
        if (row != null)
        {
            ResourceLoadHelper.LoadTexture(row.IconPath, Icon);
            PlusGrayIcon?.SetActive(false);
        }
        var ship = Player.ShipPackage.CurrentActive;
        var item = ship == null ? null : Config.GetProvisionItem(ship.ShipId, ship.GridIndex);
        var autoBuy = item is { ConsumableAutoBuy: > 0 };
        LeftNum = Player.ResourcePackage.GetDataWithItemId(goods.ItemID).FirstOrDefault()?.Count ?? 0;
        var canPay = MoneyFor(goods.BuyPriceKind) >= goods.BuyPrice;
        // Without an active ship the limit is 0 and item is null, so no count is shown and
        // auto-buy counts as off.
        var limit = ship == null ? 0 : ItemInfoDataManager.sInstance.GetConsumableItemMaxNum(goods.ItemID, ship);
        // A count appears only for goods that the ship's configuration names in one of its two
        // consumable fields, and only if the cell has a text for it.
        if (
            item != null
            && (goods.ID == item.ConsumableHpShopId || goods.ID == item.ConsumableFixShopId)
            && Num != null
        )
        {
            // Short means none in stock and no automatic purchase to make up for it. With 0 held,
            // auto-buy on, a price of 100 and 80 in money, the cell is short and the number is
            // blank; with 100 in money it is not short and shows 0.
            var isShort = LeftNum == 0 && !(autoBuy && canPay);
            ShowCounts(true);
            UnEnoughObject?.SetActive(isShort);
            // The number is capped at what the ship can take: 12 held with a limit of 5 shows 5.
            Num.Value = isShort ? "" : Loc.Format("LOC_CONSUMABLE_INSTALL_NUM", Math.Min(LeftNum, limit));
        }
        // When auto-buy can be paid, its mark appears only while something is left to buy, so 3
        // held of 5 shows it and 5 of 5 hides it. Otherwise an empty stock turns the picture grey.
        if (autoBuy && canPay)
            AutoBuyGameObject?.SetActive(LeftNum < limit);
        else if (LeftNum == 0 && row != null)
        {
            ResourceLoadHelper.LoadTexture(row.GreyIconPath, Icon);
            SetRedBg();
        }
    }

    public void SetPartsData(PartData? part)
    {
        // This may show the grey plus. An empty slot keeps it, while a fitted part hides it again
        // in the last step.
        SetDefaultBgIcon(SystemUnlockType.Parts);
        (IsInstalled, LeftNum) = (false, 0);
        ShowCounts(false);
        if (part == null)
        {
            ShowEmpty();
            return;
        }
        IsInstalled = true;
        IconGameObject.SetActive(true);
        blankObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(GlobalDefine.PART_ICON_PATH + part.Icon, Icon);
        PlusGrayIcon?.SetActive(false);
    }

    /// <summary>
    /// Leaves IsInstalled and LeftNum untouched, so for paint the state of the cell is carried by
    /// its icons alone.
    /// </summary>
    public void SetPaintData(PaintInfoData? paint)
    {
        SetDefaultBgIcon(SystemUnlockType.Paint);
        ShowCounts(false);
        if (paint == null)
        {
            ShowEmpty();
            return;
        }
        IconGameObject.SetActive(true);
        blankObject.SetActive(false);
        ResourceLoadHelper.LoadTexture(paint.UIPaintIconPath, Icon);
        PlusGrayIcon?.SetActive(false);
    }

    /// <summary>The commander aboard the active ship with his nation and rank, or an empty slot.</summary>
    public void SetCommanderData(CommanderInfo? commander)
    {
        SetDefaultBgIcon(SystemUnlockType.Commander);
        ShowCounts(false);
        if (commander == null)
        {
            IconGameObject.SetActive(false);
            blankObject.SetActive(true);
            Icon2?.SceneObject.SetActive(false);
            SetAdvancedCommanderGameObject(null);
            return;
        }
        IconGameObject.SetActive(true);
        blankObject.SetActive(false);
        // The portrait goes into CommanderIcon, which lies in the same container, so the container
        // stays visible and only the ordinary picture is hidden.
        Icon.SceneObject.SetActive(false);
        if (CommanderIcon != null)
        {
            CommanderIcon.SceneObject.SetActive(true);
            ResourceLoadHelper.LoadTexture(commander.IconPath, CommanderIcon);
            CommanderIcon.Transform.Find(VoiceIconName)?.SceneObject.SetActive(commander.HaveVoice);
        }
        if (Icon2 != null)
        {
            Icon2.SceneObject.SetActive(true);
            ResourceLoadHelper.LoadTexture(commander.NationIconPath, Icon2);
        }
        PlusGrayIcon?.SetActive(false);
        SetAdvancedCommanderGameObject(commander);
    }

    /// <summary>
    /// Passing null hides both stars, which is how the empty slot clears the rank of the commander
    /// drawn before.
    /// </summary>
    public void SetAdvancedCommanderGameObject(CommanderInfo? commander)
    {
        AdvancedCommanderGameObject?.SetActive(commander?.IsAdvancedCommander ?? false);
        SubAdvancedCommanderGameObject?.SetActive(commander?.IsSubAdvancedCommander ?? false);
    }

    /// <summary>
    /// Being turned off reports nothing, so when the choice moves from one cell to another only the
    /// newly chosen cell is heard.
    /// </summary>
    public void OnItemToggleClick(bool isOn)
    {
        if (isOn)
            onItemSelected?.Invoke(this);
    }

    private void ShowEmpty()
    {
        IconGameObject.SetActive(false);
        blankObject.SetActive(true);
    }

    /// <summary>
    /// Hiding also takes down the shortage mark, but showing leaves that mark to the caller, which
    /// must set it from the stock.
    /// </summary>
    private void ShowCounts(bool show)
    {
        NumGroupObject?.SetActive(show);
        if (!show)
            UnEnoughObject?.SetActive(false);
    }

    private void ShowProvision(ShopItemBasicData goods, ShipGoodsItemType type)
    {
        IconGameObject.SetActive(true);
        blankObject.SetActive(false);
        var row = ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID);
        if (row != null)
            ResourceLoadHelper.LoadTexture(row.IconPath, Icon);
        var ship = Player.ShipPackage.CurrentActive;
        var item = ship == null ? null : Config.GetProvisionItem(ship.ShipId, ship.GridIndex);
        // The goods must stand in the active ship's configuration under this type. With no ship,
        // no configuration or no such cell, the slot is drawn empty.
        if (item?.GetCell(goods.ID, type) == null)
        {
            IsInstalled = false;
            ShowEmpty();
            return;
        }
        IsInstalled = true;
        LeftNum = CountOf(goods.ItemID);
        // Without an info row there is no grey picture to fall back on, so the cell stays
        // installed and the checks on stock and money are skipped.
        if (row == null)
            return;
        if (LeftNum > 0)
        {
            PlusGrayIcon?.SetActive(false);
            return;
        }
        var mode = (ProvisionSelectType)item.GetInstallType(type);
        // None in stock and none to be bought: the slot is treated as empty, so IsInstalled goes
        // back to false. In auto-purchase mode the plus is hidden too, though SetProvisionCell may
        // still show the coloured one afterwards.
        if (!goods.CanBuy)
        {
            IsInstalled = false;
            ShowEmpty();
            if (mode == ProvisionSelectType.PROVISION_AUTOPURCHASE)
                SetRedBg();
            return;
        }
        // An exact match is enough: having 0 left after the purchase still counts as paid for, and
        // the cell keeps its normal picture.
        if (mode == ProvisionSelectType.PROVISION_AUTOPURCHASE && MoneyLeftAtBattle(goods, item, type) >= 0)
        {
            PlusGrayIcon?.SetActive(false);
            return;
        }
        // Reached when the goods are on sale but will not be bought, for want of money or because
        // the mode is another one. IsInstalled stays true, so the player can still remove or
        // replace them.
        ResourceLoadHelper.LoadTexture(row.GreyIconPath, Icon);
        SetRedBg();
    }

    /// <summary>
    /// What is left of the money once the out-of-stock goods of the earlier slots, in their order, are bought with it
    /// where they can be, and then this slot's.
    /// </summary>
    /// <param name="earlier">Each earlier slot's price kind, price and whether its goods are in store.</param>
    public static long MoneyLeftAtBattle(
        long money,
        int priceKind,
        int price,
        IEnumerable<(int Kind, int Price, bool InStock)> earlier
    )
    {
        // An earlier purchase that cannot be paid is skipped and costs nothing. With 1000 silver,
        // earlier silver goods at 600 and 500, both out of stock, and a price of 400, the first
        // leaves 400, the second is passed over, and the result is 0.
        foreach (var (kind, cost, inStock) in earlier)
            if (!inStock && kind == priceKind && cost <= money)
                money -= cost;
        // Not cut off at zero: in the same example a price of 450 gives -50, and the caller reads
        // a negative result as unaffordable.
        return money - price;
    }

    private long MoneyLeftAtBattle(ShopItemBasicData goods, ShipProvisionItem item, ShipGoodsItemType type)
    {
        // The order matters, because each purchase decides whether the next can be paid. Cells
        // whose shop id finds no goods drop out at OfType, and a missing list counts as no earlier
        // slots.
        var earlier = (item.GetProvisionCellList(type) ?? [])
            .Where(cell => cell.Index < Index)
            .OrderBy(cell => cell.Index)
            .Select(cell => ShopItemDataManager.sInstance.GetShopItemData(cell.ShopId))
            .OfType<ShopItemBasicData>()
            .Select(other => (other.BuyPriceKind, other.BuyPrice, CountOf(other.ItemID) != 0));
        return MoneyLeftAtBattle(MoneyFor(goods.BuyPriceKind), goods.BuyPriceKind, goods.BuyPrice, earlier);
    }

    /// <summary>
    /// Looks for shop goods of this type that the player holds and the active ship's configuration
    /// does not contain. Without an active ship the answer is false.
    /// </summary>
    private bool HasUnfittedGoods(ShipGoodsItemType type)
    {
        var ship = Player.ShipPackage.CurrentActive;
        if (ship == null)
            return false;
        var shopType =
            type == ShipGoodsItemType.Flag ? ShopItemBasicData.FLAG_SHOP_TYPE : ShopItemBasicData.PROVISION_SHOP_TYPE;
        return ShopItemDataManager
            .sInstance.GetShopItemDatas(shopType)
            .Any(goods =>
                CountOf(goods.ItemID) > 0
                && Config.GetProvisionCell(ship.ShipId, ship.GridIndex, goods.ID, type) == null
            );
    }

    /// <summary>
    /// Takes the count of the first entry found for the item, or 0 when there is none.
    /// </summary>
    private static int CountOf(int itemId) =>
        Player.ResourcePackage.GetDataWithItemId(itemId).FirstOrDefault()?.Count ?? 0;

    /// <summary>
    /// Some marks share a corner: the nation picture with the auto-buy mark at the top left, the
    /// stars with the shortage mark at the top right. They do not meet, because commander cells use
    /// one set and consumable cells the other. The chosen frame is switched by the toggle itself
    /// through OnLook.
    /// </summary>
    private Node Layout() =>
        Stack(
                Area().Skinned(Skin.Well),
                Stack(
                        Picture().Size(72).Bind(out Icon),
                        Cover()
                            .Fill()
                            .Add(Icon(Glyph.VolumeHigh, 18).Named(VoiceIconName).At(Edge.BottomLeft, 4, 4))
                            .Bind(out CommanderIcon)
                            .Hidden()
                    )
                    .Clipped()
                    .Bind(out IconGameObject),
                Picture().Size(30, 20).At(Edge.TopLeft, 4, 4).Bind(out Icon2).Hidden(),
                Icon(Glyph.Star, 20)
                    .Tint(Theme.Gold)
                    .At(Edge.TopRight, 4, 4)
                    .Bind(out AdvancedCommanderGameObject)
                    .Hidden(),
                Icon(Glyph.Star, 20)
                    .Tint(Theme.Silver)
                    .At(Edge.TopRight, 4, 4)
                    .Bind(out SubAdvancedCommanderGameObject)
                    .Hidden(),
                Area().Bind(out blankObject),
                Icon(Glyph.Lock, 32).Tint(Theme.Quiet).Bind(out LockIcon).Hidden(),
                Icon(Glyph.Plus, 32).Tint(Theme.Quiet).Bind(out PlusGrayIcon).Hidden(),
                Icon(Glyph.PlusCircle, 32).Tint(Theme.Ally).Bind(out PlusGreedIcon).Hidden(),
                Row(Caption().Shadowed().Bind(out Num)).At(Edge.BottomRight, 4, 2).Bind(out NumGroupObject).Hidden(),
                Icon(Glyph.AlertCircle, 22).Tint(Theme.Enemy).At(Edge.TopRight, 4, 4).Bind(out UnEnoughObject).Hidden(),
                Icon(Glyph.Autorenew, 22).Tint(Theme.Sky).At(Edge.TopLeft, 4, 4).Bind(out AutoBuyGameObject).Hidden(),
                // The dots come after the chosen cell's frame, which would hide a quarter of one.
                Highlight().Bind(out Image selected).Hidden(),
                RedDot().Bind(out EffectTanhaoObj).Hidden(),
                RedDot().Bind(out EffectTanhaoObj1).Hidden()
            )
            .Size(CellSize, CellSize)
            .OnToggle(OnItemToggleClick)
            .With<Toggle>(toggle => (toggle.OnLook, toggle.OffLook) = (selected.SceneObject, null))
            .Bind(out CellToggle);
}
