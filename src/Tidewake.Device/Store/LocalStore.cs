namespace Tidewake.Device;

/// <summary>A store that charges nothing. A purchase stays open, across restarts, until its merchant has delivered it.</summary>
public class LocalStore
{
    private HashSet<string>? mCatalogue;

    /// <summary>Without one, nothing is on sale.</summary>
    public static IMerchant? Merchant { get; set; }

    /// <summary>A product that the player chose on the store's own page, handed to the game once the store is up.</summary>
    public static string? PagePurchase { get; set; }

    public bool HasCatalogue => mCatalogue != null;

    private static string OrdersFolder => DeviceFolder.PathOf("open-orders");

    public void LoadCatalogue(IEnumerable<string> productIds)
    {
        mCatalogue = [.. productIds];
        PlatformLayer.Answer("OnAppStoreDataInitComplete", "{\"success\":true}");
        if (PagePurchase is { } product)
        {
            PagePurchase = null;
            BuyOnStorePage(product);
        }
    }

    /// <summary>Begins a purchase on the store's side, as its own page of the product would.</summary>
    public static void BuyOnStorePage(string productId) => PlatformLayer.Answer("OnProductBoughtByAppStore", productId);

    public int? CentsOf(string productId) =>
        mCatalogue?.Contains(productId) == true ? Merchant?.PriceInCents(productId) : null;

    public void Buy(Purchase purchase)
    {
        if (CentsOf(purchase.ProductId) == null)
        {
            PlatformLayer.Answer("OnPayFailed", purchase.OrderId);
            return;
        }
        var receipt = Path.Combine(OrdersFolder, purchase.OrderId + ".json");
        AtomicFile.Write(receipt, JsonSerializer.SerializeToUtf8Bytes(purchase));
        PlatformLayer.Answer("OnPaySuccess", purchase.OrderId);
        // The game counts a payment as made once the store has it; the order stays open until it is delivered.
        PlatformLayer.Answer("OnGooglePayFinished", purchase.ProductId);
        _ = Finish(receipt);
    }

    public void FinishOpenPurchases()
    {
        if (!Directory.Exists(OrdersFolder))
            return;
        foreach (var receipt in Directory.GetFiles(OrdersFolder, "*.json"))
            _ = Finish(receipt);
    }

    private static async Task Finish(string receipt)
    {
        using var job = Outstanding.Begin();
        try
        {
            var purchase = JsonSerializer.Deserialize<Purchase>(File.ReadAllBytes(receipt))!;
            if (Merchant == null || !await Merchant.Deliver(purchase))
                return;
            File.Delete(receipt);
        }
        catch (Exception exception)
        {
            Log.Warning($"A purchase stays open: {exception.Message}");
        }
    }
}
