namespace Tidewake.Game.Account;

/// <summary>Moves a game account from one publisher identity to another.</summary>
public static class TranslateAccount
{
    /// <param name="onTranslateResult">Not called when no readable answer came.</param>
    public static IEnumerator Translate(
        string url,
        string platformFlag,
        string newUid,
        string oldUid,
        ServerInfo selectedServer,
        Action<bool>? onTranslateResult
    )
    {
        Log.Info("request translate account!");
        var query = new WebQuery(url)
            .With("pf", platformFlag)
            .With("new_uid", newUid)
            .With("old_uid", oldUid)
            .With("sid", selectedServer.Id);
        bool? result = null;
        yield return NetworkManager.sInstance.HttpRequestYield(query, bytes => result = WebAnswer.IsSuccess(bytes));
        if (result is not { } isMoved)
            yield break;
        Log.Info($"http on translate result {isMoved}");
        onTranslateResult?.Invoke(isMoved);
    }
}
