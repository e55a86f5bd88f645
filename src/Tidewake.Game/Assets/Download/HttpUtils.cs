/*
 * Runs a download as a routine beside a worker thread. DownloadData starts an HttpRequestThread
 * whose callback does no more than complete a task, and the routine polls that task, so progress
 * and the final callback are raised from the routine. StatusOf then reduces the answer to one
 * number.
 */
namespace Tidewake.Game.Assets;

/// <summary>Fetches a whole file into memory.</summary>
public class HttpUtils
{
    /// <param name="errorStatus">The HTTP status, or 0 when there was no complete answer.</param>
    public delegate void DownloadCallBack(byte[]? data, int errorStatus);
    public delegate void ProgressCallBack(string url, long currentSize, long totalSize);

    private const float PollSeconds = 0.1f;

    private string mLastErrorLog = "";

    public string LastErrorLog => mLastErrorLog;

    /// <summary>While set, a download neither starts nor finishes.</summary>
    public bool IsPaused { get; set; }

    public IEnumerator DownloadData(
        string url,
        long startPos,
        long endPos,
        DownloadCallBack callback,
        ProgressCallBack? progressCallback,
        float timeOutTime
    )
    {
        while (IsPaused)
            yield return Wait.Seconds(PollSeconds);

        mLastErrorLog = "";
        var answer = new TaskCompletionSource<byte[]?>();
        var request = new HttpRequestThread(
            url.Replace(" ", "%20"),
            startPos,
            endPos,
            (_, bytes) => answer.TrySetResult(bytes),
            timeOutTime,
            null
        );
        bool hasAnswered;
        do
        {
            yield return Wait.Seconds(PollSeconds);
            // Read before progress is reported: an answer that arrives in between costs one more
            // pass, so the last progress call comes after the answer.
            hasAnswered = answer.Task.IsCompleted;
            progressCallback?.Invoke(url, request.StreamDownloadLength, request.StreamLength);
        } while (!hasAnswered || IsPaused);

        var data = answer.Task.Result;
        callback(data, StatusOf(request, data));
    }

    private int StatusOf(HttpRequestThread request, byte[]? data)
    {
        if (request.Response is not { } response)
            return 0;
        // A success status counts only with the full body: 100 bytes of an announced 120 give 0,
        // as does an unknown length. A failure status such as 404 is passed on whatever the body.
        var isWhole = data != null && request.StreamLength > 0 && request.StreamLength == data.Length;
        if (response.IsSuccessStatusCode && !isWhole)
            return 0;
        if (response.StatusCode != System.Net.HttpStatusCode.OK)
            mLastErrorLog = response.ReasonPhrase ?? "";
        return (int)response.StatusCode;
    }
}
