namespace Tidewake.Game.Account;

/// <summary>Asks which platform identities are bound to a game account.</summary>
public partial class AccountBindInfo
{
    /// <summary>Open ids by platform flag. Null after a refusal or no answer, empty after an unreadable one.</summary>
    public Dictionary<string, string>? bindMap;

    public IEnumerator RequestBindInfo(string url, string accountID, string password, uint sid)
    {
        bindMap = null;
        return NetworkManager.sInstance.HttpRequestYield(
            new WebQuery(url).With("sid", sid).With("account", accountID).With("passwd", password),
            ParseBindInfo
        );
    }

    public void ParseBindInfo(byte[]? bytes)
    {
        if (!WebAnswer.TryRead(bytes, Read))
            bindMap = [];
    }

    private void Read(WebAnswer answer)
    {
        if (answer.Ret != 0)
            return;
        bindMap = [];
        var (platforms, openIds) = (answer.Texts("pf_list"), answer.Texts("openid_list"));
        for (var i = 0; i < platforms.Count; i++)
        {
            Log.Info($"bind build: {platforms[i]} {openIds[i]}");
            bindMap.Add(platforms[i], openIds[i]);
        }
    }
}
