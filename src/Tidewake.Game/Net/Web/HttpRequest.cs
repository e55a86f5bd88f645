using System.Net.Http.Headers;

namespace Tidewake.Game.Net;

/// <summary>One HTTP exchange, awaited by a routine so that its answer arrives on the main thread.</summary>
[NoPatch]
public static class HttpRequest
{
    private static readonly HttpClient sClient = new(WebTrust.CreateHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = UnpackLimits.MostMemoryBytes,
    };

    /// <summary>A GET, or a form POST.</summary>
    /// <param name="callback">Given the body, or null after any failure.</param>
    /// <param name="timeOutTime">Whole seconds; less than one waits without limit.</param>
    public static IEnumerator Request(string url, Action<byte[]?>? callback, float timeOutTime, WebForm? form = null) =>
        Send(form is null ? HttpMethod.Get : HttpMethod.Post, url, form?.ToContent(), null, callback, timeOutTime);

    /// <param name="proof">Who is asking, for a service that acts on the caller's own account.</param>
    public static IEnumerator Send(
        HttpMethod method,
        string url,
        HttpContent? content,
        AuthenticationHeaderValue? proof,
        Action<byte[]?>? callback,
        float timeOutTime
    )
    {
        using var cancellation = new CancellationTokenSource();
        if (timeOutTime >= 1)
            cancellation.CancelAfter(TimeSpan.FromSeconds((int)timeOutTime));
        var message = new HttpRequestMessage(method, url) { Content = content };
        message.Headers.Authorization = proof;
        var (token, outstanding) = (cancellation.Token, Outstanding.Begin());
        var answer = Task.Run(() => Fetch(message, token));
        answer.ContinueWith(_ => outstanding.Dispose(), TaskScheduler.Default);
        try
        {
            do yield return null;
            while (!answer.IsCompleted);

            var (body, error) = answer.Result;
            if (error is not null)
                Log.Error(
                    $"{(method == HttpMethod.Get ? "url: " : "Network Debug - url: ")}{WebQuery.WithoutQuery(url)}|error: {error}"
                );
            callback?.Invoke(body);
        }
        finally
        {
            cancellation.Cancel();
        }
    }

    private static async Task<(byte[]? Body, string? Error)> Fetch(HttpRequestMessage message, CancellationToken token)
    {
        try
        {
            using (message)
            using (var response = await sClient.SendAsync(message, token))
                return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(token), null);
        }
        catch (Exception e)
        {
            return (null, e is OperationCanceledException ? "Request timeout" : e.Message);
        }
    }
}
