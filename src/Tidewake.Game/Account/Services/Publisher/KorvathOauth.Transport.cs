namespace Tidewake.Game.Account;

public partial class KorvathOauth
{
    private const float ResponsePollSeconds = 0.1f;

    /// <summary>
    /// Sends one request on a thread of its own and hands back the body and the answer table, once, on the main
    /// thread. Start it on the network manager's component.
    /// </summary>
    /// <param name="headers">Used and changed: its "User-Agent" is taken out.</param>
    /// <param name="postData">The form of a POST; null for a GET.</param>
    public static IEnumerator HttpRequestYield(
        string url,
        Action<byte[]?, Dictionary<string, string>?> callback,
        float timeOutTime,
        Dictionary<string, string>? headers,
        WebForm? postData,
        float delayTime
    )
    {
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        var answer = new Answer();
        _ = new HttpRequestThreadKorvathOverride(url, answer.Store, timeOutTime, headers, postData);
        while (!answer.HasCome)
            yield return GlobalDefine.WaitForSeconds(ResponsePollSeconds);
        callback(answer.Body, answer.Table);
    }

    /// <summary>Written by the request's thread, read by the main thread once the flag is up.</summary>
    private sealed class Answer
    {
        private volatile bool mHasCome;

        public byte[]? Body { get; private set; }
        public Dictionary<string, string>? Table { get; private set; }
        public bool HasCome => mHasCome;

        public void Store(byte[]? body, Dictionary<string, string>? table)
        {
            (Body, Table) = (body, table);
            mHasCome = true;
        }
    }
}
