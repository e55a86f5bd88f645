/*
 * Holds one entry of a shop's goods; ActivityConfigShopInfo makes a new item for each entry and
 * fills it through SetData.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One goods of an activity shop.</summary>
public class ActivityConfigShopInfoItem
{
    public int GoodsId;
    public int RewardId;
    public string? Name;
    public int Price;
    public string? Desc;

    public void SetData(active_config_shop_info_item message)
    {
        GoodsId = (int)message.GoodsId;
        RewardId = (int)message.RewardId;
        Name = message.Name;
        Price = (int)message.Price;
        Desc = message.Description;
    }
}
