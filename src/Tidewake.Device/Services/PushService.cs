namespace Tidewake.Device;

/// <summary>Push messaging. No remote sender knows this device; messages come only from <see cref="Deliver"/>.</summary>
public static class PushService
{
    public static event Action<string>? TokenReceived;

    /// <summary>Raised with the sender.</summary>
    public static event Action<string>? MessageReceived;

    public static void RequestToken(Action<string> onToken) =>
        MainThread.Post(() =>
        {
            var token = Convert.ToHexStringLower(SecureStorage.Secret("push-token", 24));
            onToken(token);
            TokenReceived?.Invoke(token);
        });

    public static void Deliver(string sender) => MainThread.Post(() => MessageReceived?.Invoke(sender));
}
