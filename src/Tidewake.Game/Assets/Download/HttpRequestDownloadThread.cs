using System.Net;

namespace Tidewake.Game.Assets;

/// <summary>Downloads a whole file from where its bytes on disk end, fetches a member of a package, or asks for a size. It never retries.</summary>
public class HttpRequestDownloadThread : DownloadThreadBase
{
    private const int TIME_OUT_MILLISECOND = 10000;
    private const int RangeChunk = 1 << 16;

    private DownloadMode mDownloadMode;
    private long mRemoteSize;
    private Action<long, long>? OnProgressListener;
    private Action<HttpRequestCode, string>? OnHttpRequestListener;
    private Action<HttpRequestCode, string, long>? OnHttpRequestFileSizeListener;

    /// <summary>Starts a thread that idles until it is given a job.</summary>
    public HttpRequestDownloadThread() => Start();

    /// <summary>The file lands in the folder under the last segment of the address.</summary>
    public HttpRequestDownloadThread(
        string url,
        string fileDir,
        bool autoStart,
        Action<HttpRequestCode, string>? onHttpRequestListener,
        Action<long, long>? onProgressListener
    )
    {
        ResetHttpDownloadBundleFileThread(url, fileDir, onHttpRequestListener, onProgressListener);
        if (autoStart)
            Start();
    }

    public enum DownloadMode
    {
        DOWNLOAD_FULL_FILE,
        DOWNLOAD_PARTIAL_CONTENT,
        DOWNLOAD_GET_SIZE,
    }

    protected override int TimeOut => TIME_OUT_MILLISECOND;

    public void HttpRequestGetDownloadFileSizeThread(
        string url,
        string fileDir,
        bool autoStart,
        Action<HttpRequestCode, string, long>? onHttpRequestFileSizeListener
    )
    {
        mDownloadMode = DownloadMode.DOWNLOAD_GET_SIZE;
        mRemoteSize = 0;
        OnHttpRequestFileSizeListener = onHttpRequestFileSizeListener;
        Submit(url, fileDir, Refusal(url, fileDir));
    }

    public void ResetHttpDownloadBundleFileThread(
        string url,
        string fileDir,
        Action<HttpRequestCode, string>? onHttpRequestListener,
        Action<long, long>? onProgressListener
    )
    {
        mDownloadMode = DownloadMode.DOWNLOAD_FULL_FILE;
        OnHttpRequestListener = onHttpRequestListener;
        OnProgressListener = onProgressListener;
        Submit(url, fileDir, Refusal(url, fileDir));
    }

    public void ResetHttpDownloadBundleFileThread(
        string url,
        string outDirectory,
        BundleFileInfo? bundleFileInfo,
        Action<HttpRequestCode, string, BundleFileInfo>? onHttpRequestListener,
        Action<long, long>? onProgressListener
    )
    {
        if (IsMissing(bundleFileInfo))
            return;
        mDownloadMode = DownloadMode.DOWNLOAD_PARTIAL_CONTENT;
        OnHttpRequestDownloadBundleFileListener = onHttpRequestListener;
        OnProgressListener = onProgressListener;
        var refusal = Refusal(url, outDirectory);
        SubmitRange(url, outDirectory, bundleFileInfo, refusal == Ok ? CreateFolder(outDirectory) : refusal);
    }

    public override void SetProgress(long current, long total)
    {
        base.SetProgress(current, total);
        OnProgressListener?.Invoke(current, total);
    }

    public void NotificationHttpRequestEvent(HttpRequestCode code, string message, long size)
    {
        // Whoever stops the thread does not want the file any more.
        if (code != HttpRequestCode.Ok && !EndLoop)
            Log.Error("httpRequestCode:" + code);
        if (mDownloadMode == DownloadMode.DOWNLOAD_GET_SIZE)
            OnHttpRequestFileSizeListener?.Invoke(code, message, size);
        else if (mDownloadMode == DownloadMode.DOWNLOAD_PARTIAL_CONTENT)
            OnHttpRequestDownloadBundleFileListener?.Invoke(code, message, mBundleFileInfo!);
        else
            OnHttpRequestListener?.Invoke(code, message);
    }

    protected override void Report(Outcome outcome) =>
        NotificationHttpRequestEvent(outcome.Code, outcome.Message, mRemoteSize);

    protected override Outcome RunJob() =>
        mDownloadMode switch
        {
            DownloadMode.DOWNLOAD_GET_SIZE => GetDownloadFileSize(),
            DownloadMode.DOWNLOAD_PARTIAL_CONTENT => DownloadPartialFile(
                RangeChunk,
                "The MD5 code of the downloaded file does not match. File: " + mBundleFileInfo!.path
            ),
            _ => DownloadFullFile(),
        };

    private static Outcome CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return Ok;
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
            return new(HttpRequestCode.FileDirInvalid, "Directory isn't can be create, path: " + folder);
        }
    }

    private static Outcome Refused(ContentResponse response) => new(HttpRequestCode.NetWorkError, response.Description);

    private Outcome Probe()
    {
        Directory.CreateDirectory(mFileDirectory);
        using var response = ContentResponse.Head(mUrl, TimeOut);
        if (response.Status != HttpStatusCode.OK)
            return Refused(response);
        mRemoteSize = response.ContentLength;
        return Ok;
    }

    private Outcome GetDownloadFileSize()
    {
        var outcome = Attempt(Probe);
        IsLocalExist = outcome == Ok;
        return outcome.Code == HttpRequestCode.LocalError
            ? outcome with
            {
                Code = HttpRequestCode.UnknowError,
            }
            : outcome;
    }

    private Outcome DownloadFullFile()
    {
        var name = mUrl[(mUrl.LastIndexOf('/') + 1)..];
        if (!SafePath.TryJoin(mFileDirectory, name, out var path))
            return LeavesFolder(name);
        if (Probe() is var probe && probe != Ok)
            return probe;
        if (new FileInfo(path) is { Exists: true } old && old.Length > mRemoteSize)
            old.Delete();

        using var file = new FileStream(path, FileMode.Append);
        var local = file.Position;
        IsLocalExist = local == mRemoteSize;
        SetProgress(local, mRemoteSize);
        if (IsLocalExist)
            return Ok;

        using var response = ContentResponse.Get(mUrl, TimeOut, local > 0 ? [(local, null)] : []);
        if (response.Status != (local > 0 ? HttpStatusCode.PartialContent : HttpStatusCode.OK))
            return Refused(response);
        Append(response, file, mRemoteSize, LargeChunk);
        return file.Position == mRemoteSize ? Ok : Refused(response);
    }
}
