using System.Collections.Concurrent;

namespace Tidewake.Game.Assets;

/// <summary>Routines that download and unpack on worker threads and call their listeners on the main thread.</summary>
public class AssetsBundleHttpUtils
{
    private const float PausedPollSeconds = 0.1f;

    private HttpRequestDownloadThread? mRequestDownloadThread;
    private DeCompressThread? mDecompressThread;

    public bool IsPaused { get; set; }

    /// <summary>Continues a partial file, and keeps a complete one.</summary>
    public IEnumerator DownloadFile(
        string url,
        string fileDir,
        Action<HttpRequestCode, string>? listener,
        Action<long, long>? onProgress
    )
    {
        while (IsPaused)
            yield return Wait.Seconds(PausedPollSeconds);
        var result = new TaskCompletionSource<(HttpRequestCode Code, string Message)>();
        long current = 0,
            total = 0;
        var thread = mRequestDownloadThread = new HttpRequestDownloadThread(
            Escape(url),
            fileDir,
            autoStart: true,
            (code, message) => result.TrySetResult((code, message)),
            (now, of) => (total, current) = (of, now)
        );
        for (var isDone = false; !isDone; )
        {
            yield return Wait.EndOfFrame;
            isDone = result.Task.IsCompleted;
            onProgress?.Invoke(current, total);
        }
        Drop(thread, ref mRequestDownloadThread);
        listener?.Invoke(result.Task.Result.Code, result.Task.Result.Message);
    }

    public IEnumerator GetDownloadFileSize(string url, string fileDir, Action<HttpRequestCode, string, long>? listener)
    {
        while (IsPaused)
            yield return Wait.Seconds(PausedPollSeconds);
        var result = new TaskCompletionSource<(HttpRequestCode, string, long)>();
        var thread = mRequestDownloadThread = new HttpRequestDownloadThread();
        thread.HttpRequestGetDownloadFileSizeThread(Escape(url), fileDir, autoStart: true, (code, message, size) =>
            result.TrySetResult((code, message, size))
        );
        do yield return Wait.EndOfFrame;
        while (!result.Task.IsCompleted);
        Drop(thread, ref mRequestDownloadThread);
        var (code, message, size) = result.Task.Result;
        listener?.Invoke(code, message, size);
    }

    /// <param name="listener">Given 0 for success.</param>
    public IEnumerator DecompressFile(
        string archivePath,
        string exctractionPath,
        Action<int>? listener,
        Action<ulong, ulong>? onProgress
    )
    {
        var result = new TaskCompletionSource<int>();
        var lines = new ConcurrentQueue<string>();
        ulong current = 0,
            total = 0;
        var thread = mDecompressThread = new DeCompressThread(
            archivePath.Replace('\\', '/'),
            exctractionPath.Replace('\\', '/').TrimEnd('/') + "/",
            autoStart: true,
            lines.Enqueue,
            code => result.TrySetResult(code),
            (now, of) => (total, current) = (of, now)
        );
        while (true)
        {
            yield return Wait.EndOfFrame;
            var isDone = result.Task.IsCompleted && !IsPaused;
            while (lines.TryDequeue(out var line))
                Log.Info(line);
            if (isDone)
                break;
            onProgress?.Invoke(current, total);
        }
        Drop(thread, ref mDecompressThread);
        listener?.Invoke(result.Task.Result);
    }

    public void Clear()
    {
        Drop(mRequestDownloadThread, ref mRequestDownloadThread);
        Drop(mDecompressThread, ref mDecompressThread);
    }

    private static string Escape(string url) => url.Replace(" ", "%20");

    private static void Drop<T>(T? thread, ref T? current)
        where T : WorkerThread
    {
        thread?.Kill();
        if (current == thread)
            current = null;
    }
}
