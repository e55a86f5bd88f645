using System.Text;

namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    private const int SubscriptionMonth = (int)RechargeDataType.MonthCardSub;
    private const int SubscriptionWeek = (int)RechargeDataType.WeekCardSub;

    /// <summary>Raised with the product id when the second store channel reports a finished payment.</summary>
    public event Action<string>? OnPlatform_UDP_PayFinish;

    private string? mVelmoraRemark;

    public static bool IsSubscription(RechargeRewardData product) =>
        product.Type is SubscriptionMonth or SubscriptionWeek;

    /// <summary>Tells the store which products it sells: the one-time ones, and the subscriptions apart.</summary>
    public static void UpdateGoogleSkuDetails()
    {
        // The device's store sells for the game server, which delivers what was bought.
        LocalStore.Merchant ??= new StoreMerchant();
        if (!IsGooglePlayAvailable() || instance_korvath!.Call<bool>("getAsyncInProgress"))
            return;
        Log.Info("Update Google Sku Details");
        List<string> products = [],
            subscriptions = [];
        foreach (var product in RechargeRewardDataManager.sInstance)
        {
            if (IsSubscription(product))
                subscriptions.Add(product.GoogleMoney);
            else if (product.GoogleMoney.Length > 0)
                products.Add(product.GoogleMoney);
        }
        if (products.Count == 0 && subscriptions.Count == 0)
            return;
        var (productText, subscriptionText) = (Joined(products), Joined(subscriptions));
        Log.Info("skuDetail in app: " + productText);
        Log.Info("skuDetail subs " + subscriptionText);
        instance_korvath.Call("UpdateSkuDetails", productText, subscriptionText);
    }

    /// <summary>The store's own price text; empty before the store is up or for a product it lacks.</summary>
    public static string GetCurrencyPrice(string? productId)
    {
        if (instance_korvath == null || string.IsNullOrEmpty(productId))
            return "";
        var price = instance_korvath.Call<string>("GetSkuCurrencyPrice", productId);
        Log.Info("GetSkuCurrencyPrice: " + price);
        return price;
    }

    public static string GetCurrencyCode(string? productId) =>
        instance_korvath == null || string.IsNullOrEmpty(productId)
            ? ""
            : instance_korvath.Call<string>("GetSkuCurrencyCode", productId);

    public static int GetSkuCurrencyPriceInMicors(string? productId) =>
        instance_korvath == null || string.IsNullOrEmpty(productId)
            ? 0
            : instance_korvath.Call<int>("GetSkuCurrencyPriceInMicors", productId);

    public static float GetCurrencyPriceInNumber(string? productId) => GetSkuCurrencyPriceInMicors(productId) / 100f;

    /// <summary>Opens the store's payment for the product. Its outcome comes back as messages, never as the result.</summary>
    /// <param name="price">Not used: the store prices the product.</param>
    public static int PlatformPayWithAmount(string price, PlayerData player, RechargeRewardData product)
    {
        if (instance_korvath == null)
            return -1;
        Log.Info("PlatformPayWithAmount " + product.ID);
        instance_korvath.Call("googlePay", product.GoogleMoney, IsSubscription(product), player.GetCUID());
        return -1;
    }

    /// <summary>Asks the game server for the edition company's pay remark, and notes the product with it.</summary>
    public IEnumerator VelmoraPay(RechargeRewardData product)
    {
        NetworkManager.sInstance.RegisterOnMessageReceived<aes_encrypted_res>(OnGetVelmoraPayRemark);
        NetworkManager.sInstance.Send(new aes_encrypted_req());
        while (string.IsNullOrEmpty(mVelmoraRemark))
            yield return null;
        Log.Info($"VelmoraPay {product.ID} has its remark");
        mVelmoraRemark = null;
    }

    // The remark is kept out of the log.
    public void OnGetVelmoraPayRemark(aes_encrypted_res message)
    {
        Log.Info("OnGetVelmoraPayRemark");
        NetworkManager.sInstance.UnregisterOnMessageReceived<aes_encrypted_res>(OnGetVelmoraPayRemark);
        mVelmoraRemark = Encoding.UTF8.GetString(message.Data.Span);
        Log.Info("The pay remark has arrived");
    }

    public void OnUdpPayFinished(string productId) => OnPlatform_UDP_PayFinish?.Invoke(productId);

    // An empty id first adds nothing; one after others leaves a trailing separator.
    private static string Joined(List<string> ids)
    {
        var text = "";
        foreach (var id in ids)
            text = (text.Length == 0 ? "" : text + "|") + id;
        return text;
    }
}
