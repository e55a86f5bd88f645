namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static string mPayDebugInfo = "";

    private static bool mIsGooglePlayInitComplete;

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

    public void OnPaySuccess(string orderId) => onPaySuccess?.Invoke(orderId);

    public void OnPayFailed(string orderId) => onPayFailed?.Invoke(orderId);

    public void OnPayCancel(string orderId) => onPayCancel?.Invoke(orderId);

    public void OnGooglePayFinished(string productId) => OnPlatformSDK_GooglePay_Finish?.Invoke(productId);
}
