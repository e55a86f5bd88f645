/*
 * Describes one chosen entry of goods and hands a press on the buy button to its listener.
 * SetGoods fills the whole panel and stores the goods, so it must run before a listener reads
 * ShopData from the panel that OnBuyClick passes on.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The chosen goods described, with the button that buys more.</summary>
public partial class UIShipGoodsIntroduce : UIComponent
{
    public RawImage Icon = null!;
    public new Text Name = null!;
    public Text Amount = null!;
    public Text LocDesc = null!;
    public Text PropertyDesc = null!;
    public Text Price = null!;
    public Button BuyButton = null!;
    public SceneObject BuyGroup = null!;
    public SceneObject BoosterGroup = null!;
    public Action<UIShipGoodsIntroduce>? onBuyClick;

    private ShopItemBasicData? mShopData;

    public ShopItemBasicData? ShopData => mShopData;

    public void SetGoods(ShopItemBasicData goods, ItemInfoData? item, ResourceData? stack)
    {
        // The two groups exclude each other: goods that can be bought show price and button,
        // others the notice.
        BuyGroup.SetActive(goods.CanBuy);
        BoosterGroup.SetActive(!goods.CanBuy);
        mShopData = goods;
        // Without the item's row its picture and name stay as they were.
        if (item != null)
        {
            ResourceLoadHelper.LoadTexture(GlobalDefine.RESOURCE_ICON_PATH + item.Icon, Icon);
            Name.Value = item.Name;
        }
        // No stack means the player holds none, so the count shown is 0.
        Amount.Value = Loc.Format("LOC_HAS_GOODS", Util.ToThousand(stack?.Count ?? 0));
        LocDesc.Value = goods.ShopGoodsDes;
        // Flags take their text from the effect row that the item names, other goods from the item
        // itself; a missing item or effect gives an empty text, so nothing remains from the goods
        // shown before.
        PropertyDesc.Value =
            item == null ? ""
            : goods.ShopType == ShopItemBasicData.FLAG_SHOP_TYPE
                ? ResourceEffectDataManager.sInstance.GetData(item.ResourceEffectId)?.GetDescription() ?? ""
            : item.Description;
        Price.Value = UIShipGoodsItem.PriceText(goods);
    }

    public void OnBuyClick() => onBuyClick?.Invoke(this);

    private Node Layout() =>
        Panel(
                Row(
                        Picture().Size(96).Bind(out Icon),
                        Column(Heading().Bind(out Name), Caption().Tint(Theme.Quiet).Bind(out Amount)).Gap(4).Grow()
                    )
                    .Gap(Theme.Gap),
                Paragraph().Tint(Theme.Quiet).Bind(out LocDesc),
                Paragraph().Bind(out PropertyDesc),
                Row(Spacer(), Label().Bind(out Price), Button("LOC_BUY", OnBuyClick).Bind(out BuyButton))
                    .Gap(Theme.Gap)
                    .Bind(out BuyGroup),
                Caption("LOC_GOODS_NOT_FOR_SALE").Tint(Theme.Quiet).Bind(out BoosterGroup)
            )
            .Gap(Theme.Gap);
}
