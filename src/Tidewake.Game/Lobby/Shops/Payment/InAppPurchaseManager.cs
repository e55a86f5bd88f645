namespace Tidewake.Game.Lobby;

/// <summary>
/// The payment manager of the signed-in role. The store's bridge does the paying; this keeps the third channel's
/// finish event, and the diagnostics of the store's start.
/// </summary>
public class InAppPurchaseManager : MonoSingleton<InAppPurchaseManager>
{
    public static string mPayDebugInfo = "";

    /// <summary>Raised with the product id when the third store channel reports a finished payment.</summary>
    public event Action<string>? OnPlatformSDK_ApplePay_Finish;

    public virtual void Initialize()
    {
        Log.Info("[UDP]InAppPurchaseManager.Initialize");
        UnregisterMessage();
        RegisterMessage();
    }

    // The store's own channel answers through the bridge, so nothing here listens to the game server.
    public virtual void RegisterMessage() { }

    public virtual void UnregisterMessage() { }

    public virtual void ShipWareLogin() { }

    public virtual void ShipWareLeave() => mPayDebugInfo = "";

    public virtual void Clear() { }

    /// <summary>The third channel buys through the bridge as well.</summary>
    public void BuyProduct(string productId) { }

    public void OnApplePayFinished(string productId) => OnPlatformSDK_ApplePay_Finish?.Invoke(productId);
}
