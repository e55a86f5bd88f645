namespace Tidewake.Game.Lobby;

// Discounts run on their raw times, without the days of the role or of the activation.
public partial class AnnounceDataManager
{
    // The first that runs for the ship; a loop, as the badges ask it of every ship each second.
    public ActivityConfigDiscount? GetShipDiscountData(int shipId)
    {
        foreach (var e in Data.DiscountsList)
        {
            if (
                e.IsAvailableActivity
                && e.DisCountType == ActivityConfigDiscount.ShipDiscountType
                && e.IsAvailableShip(shipId)
            )
                return e;
        }
        return null;
    }

    public bool IsAnyShipDiscountRunning() =>
        Data.DiscountsList.Exists(e =>
            e.IsAvailableActivity && e.DisCountType == ActivityConfigDiscount.ShipDiscountType
        );

    /// <summary>The fraction off a ship's price in that currency; 0 without a discount.</summary>
    public float GetShipDiscount(int shipId, int moneyType) =>
        GetShipDiscountData(shipId)?.GetShipDiscount(moneyType) ?? 0;

    /// <summary>In single precision, cut toward zero: 0.15 off 999 is 849.</summary>
    public int GetDiscountValue(float discount, int originalValue)
    {
        float value = originalValue;
        return (int)(value - value * discount);
    }

    public ActivityConfigDiscount? GetExchangeHonorDiscountData() => ExchangeDiscount(e => e.DisCount_1);

    public ActivityConfigDiscount? GetExchangeSilverDiscountData() => ExchangeDiscount(e => e.DisCount_2);

    public ActivityConfigDiscount? GetCommanderExpDiscountData() => ExchangeDiscount(e => e.DisCount_3);

    private ActivityConfigDiscount? ExchangeDiscount(Func<ActivityConfigDiscount, float> percentage) =>
        Data.DiscountsList.Find(e =>
            e.IsAvailableActivity && e.DisCountType == ActivityConfigDiscount.ExchangeDiscountType && percentage(e) > 0
        );
}
