namespace Tidewake.Device;

/// <summary>Whoever sells through the store: it sets the prices and hands over what was bought.</summary>
public interface IMerchant
{
    /// <summary>Null for a product that is not on sale.</summary>
    int? PriceInCents(string productId);

    /// <summary>False when it should be tried again later. An order can come more than once and counts once.</summary>
    Task<bool> Deliver(Purchase purchase);
}
