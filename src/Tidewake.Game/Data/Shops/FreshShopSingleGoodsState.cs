namespace Tidewake.Game.Data;

/// <summary>A slot of a shop's list, with what the player has bought of it.</summary>
public class FreshShopSingleGoodsState
{
    public bool IsSold;
    public int BoughtCount;
    public int MoneyType;
    public int GoodId;
    public ShopItemBasicData BasicData = new();

    /// <summary>Describes the slot in the fleet shop, which has no rows of its own.</summary>
    public ActivityConfigRefrashShopItem? ShopItem = new();
}
