/*
 * Shows one entry of goods as a card and reports it when its toggle is switched on. SetGoodsItem
 * joins the shop entry with the item's data and the player's stack, and asks IsFitted whether the
 * active ship carries it. Count and mark are read only then, so UpdateItem must be called after
 * either has changed.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Goods in a panel's list: the picture, how many the player holds, the price, and whether the ship has them fitted.</summary>
public partial class UIShipGoodsItem : UIComponent
{
    public RawImage Icon = null!;
    public Text LeftNum = null!;
    public Text Price = null!;
    public SceneObject InstalledObject = null!;
    public Toggle ItemToggle = null!;
    public Action<UIShipGoodsItem>? onItemClick;

    private ShipGoodsItemType mGoodsType;
    private ShopItemBasicData? mShopData;
    private ItemInfoData? mItemData;
    private ResourceData? mResourceData;
    private bool mIsInstalled;
    private bool mIsOn;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ShopItemBasicData? ShopItemData => mShopData;
    public ItemInfoData? ItemData => mItemData;
    public ResourceData? PackageResourceData => mResourceData;
    public bool IsInstalled => mIsInstalled;

    public bool IsSelected
    {
        get => mIsOn;
        set
        {
            mIsOn = value;
            // mIsOn is written first, as setting the toggle this way can lead back into
            // OnItemClick.
            ItemToggle.IsOn = value;
        }
    }

    public static string PriceText(ShopItemBasicData goods) =>
        Util.WrapHyperQuad(Util.ToThousand(goods.BuyPrice), Util.GetMoneyTypeStyle((MONEY_TYPE)goods.BuyPriceKind));

    public void SetGoodsItem(ShipGoodsItemType type, ShopItemBasicData goods)
    {
        (mGoodsType, mShopData, mResourceData, mIsInstalled) = (type, goods, null, false);
        mItemData = ItemInfoDataManager.sInstance.GetItemInfoData(goods.ItemID);
        // Without the item's data the card stops here: the fields above are already reset, but
        // texts, mark and picture keep their former state.
        if (mItemData == null)
            return;
        // The first stack found gives the count; with none the card shows 0.
        mResourceData = Player.ResourcePackage.GetDataWithItemId(goods.ItemID).FirstOrDefault();
        LeftNum.Value = Util.ToThousand(mResourceData?.Count ?? 0);
        Price.Value = PriceText(goods);
        Price.SceneObject.SetActive(goods.CanBuy);
        mIsInstalled = IsFitted(type, goods);
        InstalledObject.SetActive(mIsInstalled);
        ResourceLoadHelper.LoadTexture(GlobalDefine.RESOURCE_ICON_PATH + mItemData.IconString, Icon);
    }

    public void UpdateItem()
    {
        // Before the first SetGoodsItem there is nothing to refresh.
        if (mShopData != null)
            SetGoodsItem(mGoodsType, mShopData);
    }

    public void OnItemClick(bool isOn)
    {
        mIsOn = isOn;
        // Switching off is recorded but not reported, so the listener hears only of the card that
        // was chosen.
        if (isOn)
            onItemClick?.Invoke(this);
    }

    private static bool IsFitted(ShipGoodsItemType type, ShopItemBasicData goods)
    {
        if (Player.ShipPackage.CurrentActive is not { } ship)
            return false;
        var config = Player.ShipGoodsManager.ProvisionConfig;
        if (type is ShipGoodsItemType.Provision or ShipGoodsItemType.Flag)
            return config.GetProvisionCell(ship.ShipId, ship.GridIndex, goods.ID, type) != null;
        // A consumable is fitted if it fills either of the two places: with shop ids 12 and 15
        // fitted, goods 12 and 15 pass and 13 does not. Parts, paint and commanders give false.
        return type == ShipGoodsItemType.Consumable
            && config.GetProvisionItem(ship.ShipId, ship.GridIndex) is { } item
            && (goods.ID == item.ConsumableHpShopId || goods.ID == item.ConsumableFixShopId);
    }

    private Node Layout() =>
        Card(
                Stack(
                        Picture().Size(72).Bind(out Icon),
                        Icon(Glyph.CheckCircle, 22).Tint(Theme.Ally).At(Edge.TopRight, 2, 2).Bind(out InstalledObject)
                    )
                    .Size(80, 80)
                    .Centred(),
                Row(Icon(Glyph.PackageVariant, 18).Tint(Theme.Quiet), Caption().Bind(out LeftNum)).Gap(4),
                Caption().Bind(out Price)
            )
            // Tall enough for the picture and both lines below it.
            .Size(120, 184)
            .OnToggle(OnItemClick)
            .Bind(out ItemToggle);
}
