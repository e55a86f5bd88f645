using System.Globalization;

namespace Tidewake.Device;

public partial class AppActivity
{
    private readonly LocalStore mStore = new();

    public bool IsGooglePlayAvailable() => true;

    public bool GetAsyncInProgress() => false;

    public bool CheckSkuListInitialized() => mStore.HasCatalogue;

    /// <summary>Each argument is a list of product ids joined by "|".</summary>
    public void UpdateSkuDetails(string products, string subscriptions)
    {
        mStore.LoadCatalogue($"{products}|{subscriptions}".Split('|', StringSplitOptions.RemoveEmptyEntries));
        PlatformLayer.Answer("OnGooglePlayDataInitComplete");
    }

    public string GetSkuCurrencyPrice(string productId) =>
        mStore.CentsOf(productId) is { } cents ? (cents / 100m).ToString("$0.00", CultureInfo.InvariantCulture) : "";

    public string GetSkuCurrencyCode(string productId) => mStore.CentsOf(productId) == null ? "" : "USD";

    /// <summary>In cents, which is what the game divides by.</summary>
    public int GetSkuCurrencyPriceInMicors(string productId) => mStore.CentsOf(productId) ?? 0;

    public void GooglePay(string productId, bool isSubscription, string buyer) =>
        mStore.Buy(new Purchase(Guid.NewGuid().ToString(), productId, isSubscription, buyer));

    public void ConsumeAllQuery() => mStore.FinishOpenPurchases();

    public void BuyOnStorePage(string productId) => LocalStore.BuyOnStorePage(productId);

    public void ConsumeAllQueryHistory() => mStore.FinishOpenPurchases();
}
