namespace Tidewake.Game.Lobby;

/// <summary>Which game user on the current server each of a list of social-network ids belongs to.</summary>
public class FbAccountInfo
{
    /// <summary>Social-network id to game user id, as sent; empty after any failure.</summary>
    public Dictionary<string, string> fbInfoMap = [];

    public IEnumerator RequestFbInfo(string url, List<string> fbFriendID, uint sid)
    {
        var form = new WebForm()
            .AddField("sid", sid.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .AddField("ids", string.Join(",", fbFriendID));
        yield return NetworkManager.sInstance.HttpRequestYield(url, ParseFbInfo, 30, form);
    }

    public void ParseFbInfo(byte[]? bytes)
    {
        fbInfoMap = [];
        if (bytes == null)
            return;
        Dictionary<string, string> found = [];
        if (WebAnswer.TryRead(bytes, answer => Read(answer, found)))
            fbInfoMap = found;
    }

    private static void Read(WebAnswer answer, Dictionary<string, string> found)
    {
        if (answer.Ret != 0)
            return;
        var (openIds, userIds) = (answer.Texts("open_id_list"), answer.Texts("user_id_list"));
        if (userIds.Count < openIds.Count)
            throw new FormatException("The answer names fewer users than ids.");
        for (var i = 0; i < openIds.Count; i++)
            found.Add(openIds[i], userIds[i]);
    }
}
