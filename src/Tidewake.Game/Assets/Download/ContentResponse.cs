using System.Net;
using System.Net.Http.Headers;

namespace Tidewake.Game.Assets;

/// <summary>
/// A content host's answer, for a worker thread: every call blocks, for the time-out at most. Every failure of the
/// link is a <see cref="WebException"/>, so that it cannot be taken for a failure of the disk.
/// </summary>
public sealed class ContentResponse : IDisposable
{
    private const int ConnectionsPerHost = 64;

    private static readonly HttpClient sClient = CreateClient();

    private readonly HttpResponseMessage mResponse;
    private readonly int mTimeOutMS;
    private Stream? mBody;

    private ContentResponse(HttpMethod method, string url, int timeOutMS, (long From, long? To)[] ranges)
    {
        mTimeOutMS = timeOutMS;
        using var request = new HttpRequestMessage(method, url);
        foreach (var (from, to) in ranges)
            (request.Headers.Range ??= new RangeHeaderValue()).Ranges.Add(new RangeItemHeaderValue(from, to));
        mResponse = Await(token => sClient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token));
        if (Status < HttpStatusCode.BadRequest)
            return;
        Dispose();
        throw new WebException($"The host answered {(int)Status} {Description}.", WebExceptionStatus.ProtocolError);
    }

    public HttpStatusCode Status => mResponse.StatusCode;
    public string Description => mResponse.ReasonPhrase ?? "";
    public string ContentType => mResponse.Content.Headers.ContentType?.ToString() ?? "";

    /// <summary>-1 when the host declares none.</summary>
    public long ContentLength => mResponse.Content.Headers.ContentLength ?? -1;

    public static ContentResponse Head(string url, int timeOutMS) => new(HttpMethod.Head, url, timeOutMS, []);

    /// <param name="ranges">Both ends inclusive; without an end, the rest of the file.</param>
    public static ContentResponse Get(string url, int timeOutMS, params (long From, long? To)[] ranges) =>
        new(HttpMethod.Get, url, timeOutMS, ranges);

    /// <summary>Reads at most that many bytes of the body; 0 at its end.</summary>
    public int Read(byte[] buffer, long most = long.MaxValue)
    {
        mBody ??= Await(mResponse.Content.ReadAsStreamAsync);
        return Await(token => mBody.ReadAsync(buffer, 0, (int)Math.Min(buffer.Length, most), token));
    }

    public void Dispose() => mResponse.Dispose();

    private static HttpClient CreateClient()
    {
        var handler = WebTrust.CreateHandler();
        handler.UseProxy = false;
        handler.MaxConnectionsPerServer = ConnectionsPerHost;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private T Await<T>(Func<CancellationToken, Task<T>> call)
    {
        using var timeOut = new CancellationTokenSource(mTimeOutMS);
        try
        {
            return call(timeOut.Token).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException)
        {
            throw e switch
            {
                OperationCanceledException => new WebException(
                    "The host did not answer in time.",
                    WebExceptionStatus.Timeout
                ),
                HttpRequestException => new WebException(e.Message, WebExceptionStatus.ConnectFailure),
                _ => new WebException(e.Message, WebExceptionStatus.ReceiveFailure),
            };
        }
    }
}
