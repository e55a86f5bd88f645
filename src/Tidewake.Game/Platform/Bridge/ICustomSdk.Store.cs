using System.Text;
using System.Text.Json;

namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static string mPayDebugInfo = "";

    private static bool mIsGooglePlayInitComplete;

    private static bool mIsAppStoreDataInitComplete;

    /// <summary>The second store reported a good start before any role logged in.</summary>
    public static bool IsAppStoreDataInitComplete => mIsAppStoreDataInitComplete;

    // A role logged in before the store was ready, so its open purchases are still to be finished.
    private static bool mIsRoleLogin;

    /// <summary>Raised with the order id.</summary>
    public static event Action<string>? onPaySuccess,
        onPayFailed,
        onPayCancel;

    /// <summary>Raised with the product id once a purchase has been delivered.</summary>
    public event Action<string>? OnPlatformSDK_GooglePay_Finish;

    public static bool IsGooglePlayAvailable() => instance_korvath?.Call<bool>("IsGooglePlayAvailable") ?? false;

    public static bool CheckSkuListInitialized() =>
        IsGooglePlayAvailable() && instance_korvath!.Call<bool>("CheckSkuListInitialized");

    public static string ConsumeAllQueryString() => "ConsumeAllQuery";

    public static void ConsumeAllHistory()
    {
        Log.Info("ConsumeAllHistory start");
        if (IsGooglePlayAvailable())
            instance_korvath!.Call("ConsumeAllQueryHistory");
    }

    public static void AccountingOnRoleLogin(PlayerData? player)
    {
        if (player == null)
            return;
        if (IsGooglePlayAvailable() && mIsGooglePlayInitComplete)
            instance_korvath!.Call(ConsumeAllQueryString());
        else
            mIsRoleLogin = true;
    }

    public static int GetWaresId(int price) =>
        price switch
        {
            25 => 8,
            30 => 2,
            68 => 3,
            98 => 9,
            128 => 4,
            198 => 5,
            328 => 6,
            648 => 7,
            _ => 1,
        };

    public void OnGooglePlayDataInitComplete()
    {
        mIsGooglePlayInitComplete = true;
        if (mIsRoleLogin && IsGooglePlayAvailable())
            instance_korvath!.Call(ConsumeAllQueryString());
    }

    public void OnGooglePlayDataInitError(string error) => mPayDebugInfo = error;

    /// <summary>The store's start, as JSON: <c>{"success": true}</c>, or a failure with its <c>"message"</c>.</summary>
    public void OnAppStoreDataInitComplete(string payload)
    {
        var result = JsonSerializer.Deserialize<StoreInitResult>(payload, sJson) ?? new StoreInitResult();
        if (result.Success)
        {
            if (!mIsRoleLogin)
                mIsAppStoreDataInitComplete = true;
        }
        else
            mPayDebugInfo = "False" + "|" + result.Message;
        OutAppPurchase.sInstance.OnStoreInited(result.Success);
    }

    /// <summary>The player chose a product on the store's own page.</summary>
    public void OnProductBoughtByAppStore(string productId) =>
        OutAppPurchase.sInstance.OnProductBoughtByAppStore(productId);

    public void OnApplePayFinished(string productId) => InAppPurchaseManager.sInstance?.OnApplePayFinished(productId);

    /// <summary>Hands the answer's text to the callback; a request that fails is logged and calls nothing.</summary>
    public static IEnumerator GetPayInfo(string url, Action<string>? callback) =>
        HttpRequest.Request(
            url,
            body =>
            {
                if (body != null)
                    callback?.Invoke(Encoding.UTF8.GetString(body));
            },
            0
        );

    private static readonly JsonSerializerOptions sJson = new() { PropertyNameCaseInsensitive = true };

    private sealed record StoreInitResult(bool Success = false, string Message = "");

    public void OnPaySuccess(string orderId) => onPaySuccess?.Invoke(orderId);

    public void OnPayFailed(string orderId) => onPayFailed?.Invoke(orderId);

    public void OnPayCancel(string orderId) => onPayCancel?.Invoke(orderId);

    public void OnGooglePayFinished(string productId) => OnPlatformSDK_GooglePay_Finish?.Invoke(productId);
}
