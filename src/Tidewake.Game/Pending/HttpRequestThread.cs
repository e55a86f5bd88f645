/*
 * Reports a download as finished without a body, with no response and zero lengths.
 */
namespace Tidewake.Game.Net;

public partial class HttpRequestThread
{
    /// <summary>
    /// Calls the listener on the caller's thread before the constructor returns, so the listener
    /// cannot yet use the new object. It must accept null bytes.
    /// </summary>
    public HttpRequestThread(
        string url,
        long startPos,
        long endPos,
        Action<string, byte[]?>? listener,
        float timeOut,
        Dictionary<string, string>? headers = null
    ) => listener?.Invoke(url, null);

    public HttpResponseMessage? Response => null;
    public long StreamLength => 0;
    public long StreamDownloadLength => 0;
}
