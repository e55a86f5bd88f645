/*
 * Downloads over HTTP with blocking calls on a dedicated thread and hands the listener the body,
 * or null. The constructors store the arguments through SetHttpRequestThread, which starts the
 * thread as its last step. DefaultDelegate then runs Perform, which builds the request, checks the
 * status and collects the body in ReadBody. The response stays open while the listener runs and is
 * disposed afterwards.
 */
using System.Net;
using System.Net.Http.Headers;

namespace Tidewake.Game.Net;

/// <summary>Performs one GET, of a whole body or a byte range, on a thread of its own. It starts at once.</summary>
public class HttpRequestThread : WorkerThread
{
    private const int ChunkSize = 32768;
    private const int MostRedirects = 2;

    private static readonly HttpClient sClient = CreateClient();

    private readonly long mStartPos;
    private readonly long mEndPos;
    private string mUrl;
    private int mTimeOutMS;
    private Action<string, byte[]?>? mOnHttpRequestListener;
    private Dictionary<string, string>? mHeaders;
    private IDisposable mOutstanding;

    public HttpRequestThread(
        string url,
        Action<string, byte[]?>? listener,
        float timeOut,
        Dictionary<string, string>? headers = null
    )
        : this(url, 0, 0, listener, timeOut, headers) { }

    /// <param name="endPos">The last byte wanted, inclusive.</param>
    /// <param name="listener">Given the address and the body, or null for a failure, on the request's thread.</param>
    public HttpRequestThread(
        string url,
        long startPos,
        long endPos,
        Action<string, byte[]?>? listener,
        float timeOut,
        Dictionary<string, string>? headers = null
    )
    {
        mStartPos = startPos;
        mEndPos = endPos;
        SetHttpRequestThread(url, listener, timeOut, headers);
    }

    /// <summary>This and the two lengths may be read once the listener has been called.</summary>
    public HttpResponseMessage? Response { get; private set; }

    /// <summary>The expected length of the body, or -1 when the server declared none.</summary>
    public long StreamLength { get; private set; }
    public long StreamDownloadLength { get; private set; }

    /// <summary>
    /// Equal positions ask for the whole body, which is how the shorter constructor's 0 and 0 work.
    /// Positions 0 and 99 ask for 100 bytes.
    /// </summary>
    private bool IsRange => mStartPos >= 0 && mStartPos < mEndPos;

    protected override void DefaultDelegate()
    {
        try
        {
            Perform();
        }
        catch (Exception)
        {
            mOnHttpRequestListener?.Invoke(mUrl, null);
        }
        finally
        {
            mOnHttpRequestListener = null;
            Response?.Dispose();
            mOutstanding.Dispose();
        }
    }

    private static HttpClient CreateClient()
    {
        var handler = WebTrust.CreateHandler();
        handler.UseProxy = false;
        handler.MaxAutomaticRedirections = MostRedirects;
        // The client is shared and sets no limit of its own; each request brings its own timeout
        // token.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private void SetHttpRequestThread(
        string url,
        Action<string, byte[]?>? listener,
        float timeOut,
        Dictionary<string, string>? headers
    )
    {
        mUrl = url;
        mOnHttpRequestListener = listener;
        // Seconds become whole milliseconds, so 2.5 gives 2500. Zero cancels the request at once,
        // and the listener gets null.
        mTimeOutMS = (int)(timeOut * 1000);
        mHeaders = headers;
        // Begun before Start, since the new thread disposes it when it finishes.
        mOutstanding = Outstanding.Begin();
        Start();
    }

    private void Perform()
    {
        using var request = CreateRequest();
        using var timeOut = new CancellationTokenSource(mTimeOutMS);
        // Returns once the headers are in, so that ReadBody can stream the body and renew the
        // timeout as it goes.
        Response = sClient.Send(request, HttpCompletionOption.ResponseHeadersRead, timeOut.Token);

        var status = Response.StatusCode;
        // A range must be answered with 206. A server that ignores the range and sends everything
        // with 200 counts as a failure, so the listener never takes a whole file for a part.
        var isExpected = status == (IsRange ? HttpStatusCode.PartialContent : HttpStatusCode.OK);
        var body = isExpected ? ReadBody(Response.Content, timeOut) : null;
        mOnHttpRequestListener?.Invoke(mUrl, body);
        // An error status, or a redirect that was not followed, is an ordinary failure.
        if (!isExpected && status < HttpStatusCode.BadRequest && Response.Headers.Location is null)
            Log.Error($"Http Request error! Error Code: {status} URL: {WebQuery.WithoutQuery(mUrl)}");
    }

    private HttpRequestMessage CreateRequest()
    {
        var request = new HttpRequestMessage(HttpMethod.Get, mUrl);
        // Remove takes the host entry out of the caller's own dictionary, so the loop below does
        // not add it a second time. An empty value is dropped, and the host then comes from the
        // address.
        if (
            mHeaders is not null
            && mHeaders.Remove(GlobalDefine.VM_HOST_HEADER, out var host)
            && !string.IsNullOrEmpty(host)
        )
            request.Headers.Host = host;
        foreach (var (name, value) in mHeaders ?? [])
            request.Headers.Add(name, value);
        if (IsRange)
        {
            request.Headers.Range = new RangeHeaderValue(mStartPos, mEndPos);
            // Both ends are included: 100 to 199 is 100 bytes.
            StreamLength = mEndPos - mStartPos + 1;
        }
        return request;
    }

    private byte[] ReadBody(HttpContent content, CancellationTokenSource timeOut)
    {
        if (!IsRange)
            StreamLength = content.Headers.ContentLength ?? -1;
        using var stream = content.ReadAsStream(timeOut.Token);
        var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (true)
        {
            // Restarts the timeout before each read, so it limits a stall and not the whole
            // download. With 5 seconds, a body may take minutes as long as no single read waits
            // longer than that.
            timeOut.CancelAfter(mTimeOutMS);
            // The synchronous Read takes no cancellation token, so the asynchronous one is used
            // and waited for on this thread.
            var count = stream.ReadAsync(chunk, 0, ChunkSize, timeOut.Token).GetAwaiter().GetResult();
            if (count == 0)
                return body.ToArray();
            // Checked before the chunk is stored, with the total it would bring, so an oversized
            // body is stopped while it is still arriving.
            UnpackLimits.Check(body.Length + count, StreamLength, UnpackLimits.MostMemoryBytes, "The body");
            body.Write(chunk, 0, count);
            StreamDownloadLength += count;
        }
    }
}
