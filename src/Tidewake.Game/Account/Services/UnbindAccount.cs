namespace Tidewake.Game.Account;

/// <summary>Releases the publisher identity from its game account.</summary>
public static class UnbindAccount
{
    public static IEnumerator Unbind(
        string url,
        string platformFlag,
        string? openUID,
        ServerInfo selectedServer,
        Action? onUnbinded,
        Action? onFailed
    ) =>
        Request(
            new WebQuery(url).With("pf", platformFlag).With("uid", openUID).With("sid", selectedServer.Id),
            onUnbinded,
            onFailed
        );

    internal static IEnumerator Request(WebQuery query, Action? onUnbinded, Action? onFailed)
    {
        Log.Info("request unbind account!");
        var isUnbound = false;
        yield return NetworkManager.sInstance.HttpRequestYield(query, bytes =>
            isUnbound = WebAnswer.IsSuccess(bytes) == true
        );
        if (isUnbound)
            Log.Info("On unbind success!");
        (isUnbound ? onUnbinded : onFailed)?.Invoke();
    }
}
