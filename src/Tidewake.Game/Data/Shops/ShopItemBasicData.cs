/*
 * Carries one good from either of two sheets, and the constructor that is used decides which
 * fields are filled. Fields that the chosen sheet doesn't supply keep their defaults. The two
 * description properties look their text up at each read from the stored ids.
 */
namespace Tidewake.Game.Data;

/// <summary>A good of the fixed shops or of a fresh shop; each kind fills its own fields.</summary>
public class ShopItemBasicData
{
    public const int PROVISION_SHOP_TYPE = 0;
    public const int CONSUMABLE_SHOP_TYPE = 1;
    public const int FLAG_SHOP_TYPE = 4;

    public int ID;
    public int ShopType;
    public int ItemID;
    public int BuyPriceKind;
    public int BuyPrice;
    public int GroupNum;
    public string GoodsName = "";
    public int RewardID;
    public string GoodDEC = "";
    public bool CanBuy;
    /// <summary>
    /// Stays -1 for goods of the fixed shops, since only the fresh shop constructor sets it.
    /// </summary>
    public int FreshShopID = -1;

    /// <summary>Set once the server has listed the good.</summary>
    public int FreshGoodsID;
    public int FreshGoodsIndex;
    public int Stock;
    public string ShopItemDesLocId = "";
    public int PriceDes;
    public int GoodsRarity;

    public ShopItemBasicData() { }

    public ShopItemBasicData(shop_info_raw row)
    {
        ID = row.id;
        ShopType = row.shop_type;
        ItemID = row.item_id;
        BuyPriceKind = row.buy_price_kind;
        BuyPrice = row.buy_price;
        GroupNum = row.group_num;
        GoodsName = row.good_name;
        RewardID = row.reward_id;
        GoodDEC = row.good_des;
        // Only a flag shop can bar a good: canbuy 0 gives false with shop_type 4, but true with
        // shop_type 1.
        CanBuy = row.canbuy != 0 || row.shop_type != FLAG_SHOP_TYPE;
    }

    /// <summary>
    /// Leaves ShopType at 0, which equals PROVISION_SHOP_TYPE, so a fresh good is told by its
    /// FreshShopID and not by its ShopType.
    /// </summary>
    public ShopItemBasicData(fresh_shop_item_raw row)
    {
        FreshShopID = row.shop_id;
        FreshGoodsIndex = row.goods_id;
        RewardID = row.reward_id;
        BuyPriceKind = row.money_type;
        BuyPrice = row.price;
        Stock = row.stock;
        GoodDEC = row.good_desc;
        ShopItemDesLocId = row.shopitem_des;
        PriceDes = row.price_des;
        GoodsRarity = row.goods_rarity;
    }

    public string ShopItemDes => Loc.Text(ShopItemDesLocId, LOC_TYPE.l_goods);
    public string ShopGoodsDes => Loc.Text(GoodDEC, LOC_TYPE.l_goods);
}
