/*
 * Copies the ids, weight, stock and rarity of one shop entry; ActivityConfigLuckdraw.SetData
 * creates and fills one for each entry in its message.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One goods of a lucky shop.</summary>
public class ActivityConfigLuckdrawItem
{
    public int GoodsID;
    public int RewardID;
    public int LuckDrawWeight;
    public int LuckDrawStock;
    public int LuckDrawRarity;

    public void SetData(active_config_luck_draw_item message)
    {
        GoodsID = (int)message.GoodsId;
        RewardID = (int)message.RewardId;
        LuckDrawWeight = (int)message.LuckDrawWeight;
        LuckDrawStock = (int)message.LuckDrawStock;
        LuckDrawRarity = (int)message.LuckDrawRarity;
    }
}
