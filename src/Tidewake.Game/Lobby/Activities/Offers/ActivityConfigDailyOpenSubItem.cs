/*
 * Holds one package's reward, currency, two prices and discount as plain integers taken from the
 * message.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One package of a day.</summary>
public class ActivityConfigDailyOpenSubItem
{
    private const float DiscountScale = 0.1f;

    public int RewardId;
    public int MoneyType;
    public int OriginalPrice;
    public int CurrentPrice;

    /// <summary>In tenths: the wire's 75 is 7.</summary>
    public int Discount;

    public ActivityConfigDailyOpenSubItem SetData(active_config_daily_open_subitem message)
    {
        RewardId = (int)message.RewardId;
        MoneyType = (int)message.MoneyType;
        OriginalPrice = (int)message.Origin;
        CurrentPrice = (int)message.Price;
        // The cast cuts the fraction off and does not round: 88 becomes 8.8 and then 8, not 9.
        Discount = (int)(message.Discount * DiscountScale);
        return this;
    }
}
