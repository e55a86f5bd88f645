namespace Tidewake.Game.Net;

/// <summary>One GET or form POST, awaited by a routine so that its answer arrives on the main thread.</summary>
[NoPatch]
public static class HttpRequest
{
    private static readonly HttpClient sClient = new(WebTrust.CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="callback">Given the body, or null after any failure.</param>
    /// <param name="timeOutTime">Whole seconds; less than one waits without limit.</param>
    public static IEnumerator Request(string url, Action<byte[]?>? callback, float timeOutTime, WebForm? form = null)
    {
        using var cancellation = new CancellationTokenSource();
        if (timeOutTime >= 1)
            cancellation.CancelAfter(TimeSpan.FromSeconds((int)timeOutTime));
        var (token, content, outstanding) = (cancellation.Token, form?.ToContent(), Outstanding.Begin());
        var answer = Task.Run(() => Fetch(url, content, token));
        answer.ContinueWith(_ => outstanding.Dispose(), TaskScheduler.Default);
        try
        {
            do yield return null;
            while (!answer.IsCompleted);

            var (body, error) = answer.Result;
            if (error is not null)
                Log.Error(
                    $"{(form is null ? "url: " : "Network Debug - url: ")}{WebQuery.WithoutQuery(url)}|error: {error}"
                );
            callback?.Invoke(body);
        }
        finally
        {
            cancellation.Cancel();
        }
    }

    private static async Task<(byte[]? Body, string? Error)> Fetch(
        string url,
        HttpContent? form,
        CancellationToken token
    )
    {
        try
        {
            using var response = await (
                form is null ? sClient.GetAsync(url, token) : sClient.PostAsync(url, form, token)
            );
            return (await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(token), null);
        }
        catch (Exception e)
        {
            return (null, e is OperationCanceledException ? "Request timeout" : e.Message);
        }
    }
}
