namespace Tidewake.Game.Lobby;

/// <summary>One goods of the pool of a rotating shop.</summary>
public class ActivityConfigRefrashShopItem
{
    public int GoodId;
    public int RewardId;
    public int Price;

    /// <summary>Weight of the goods when the display is drawn.</summary>
    public int Probility;
    public int Stock;
    public int Rarity;

    public void SetData(active_config_fresh_shop_item message)
    {
        GoodId = (int)message.GoodsId;
        RewardId = (int)message.RewardId;
        Price = (int)message.Price;
        Probility = (int)message.Prob;
        Stock = (int)message.Stock;
        Rarity = (int)message.Rarity;
    }
}
