using System.Text;

namespace Tidewake.Game.Account;

/// <summary>The identity service's requests over an ordinary web request in place of a thread of their own.</summary>
public static class HttpRequestKorvathOverride
{
    private const float PollSeconds = 0.1f;

    private static readonly HttpClient sClient = new(WebTrust.CreateHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = UnpackLimits.MostMemoryBytes,
    };

    public static IEnumerator Request(
        string url,
        Action<byte[]?, Dictionary<string, string>?> callback,
        float timeOutTime,
        Dictionary<string, string>? headers,
        WebForm? postData
    )
    {
        using var cancellation = new CancellationTokenSource();
        var outstanding = Outstanding.Begin();
        var sending = Task.Run(() => Send(url, headers, postData, cancellation.Token));
        sending.ContinueWith(_ => outstanding.Dispose(), TaskScheduler.Default);
        for (var waited = 0f; !sending.IsCompleted; waited += PollSeconds)
        {
            if (waited >= timeOutTime)
            {
                cancellation.Cancel();
                Log.Error("url: " + WebQuery.WithoutQuery(url) + " time out !");
                callback(null, []);
                yield break;
            }
            yield return GlobalDefine.WaitForSeconds(PollSeconds);
        }

        var (body, table, error) = sending.Result;
        if (error is not null)
            Log.Error("url: " + WebQuery.WithoutQuery(url) + "|error: " + error);
        callback(body, table);
    }

    private static async Task<(byte[]?, Dictionary<string, string>, string?)> Send(
        string url,
        Dictionary<string, string>? headers,
        WebForm? postData,
        CancellationToken token
    )
    {
        var table = new Dictionary<string, string>();
        try
        {
            using var request = new HttpRequestMessage(postData is null ? HttpMethod.Get : HttpMethod.Post, url)
            {
                Content = postData?.ToContent(),
            };
            foreach (var (name, value) in headers ?? [])
                request.Headers.TryAddWithoutValidation(name, value);
            using var response = await sClient.SendAsync(request, token);
            var body = await response.Content.ReadAsByteArrayAsync(token);
            if (!response.IsSuccessStatusCode)
            {
                if (Encoding.UTF8.GetString(body) is { Length: > 0 } text)
                {
                    Log.Error(text);
                    table[KorvathOauth.KV_ERROR] = text;
                }
                return (null, table, response.ReasonPhrase);
            }
            if (response.Headers.TryGetValues(KorvathOauth.SET_COOKIE, out var cookies))
                table[KorvathOauth.SET_COOKIE] = string.Join(";", cookies);
            if (response.Headers.Location is { } location)
                table[KorvathOauth.KV_URL_LOCATION] = location.OriginalString;
            return (body, table, null);
        }
        catch (Exception e)
        {
            return (null, table, e.Message);
        }
    }
}
