using System.Net;

namespace Tidewake.Game.Assets;

/// <summary>Fetches members of a remote package: one by its range, or a run of neighbours out of a single request.</summary>
[NoPatch]
public class AssetBundleDownloadThread : DownloadThreadBase
{
    private const int TIME_OUT_MILLISECOND = 30000;
    private const int MostAttempts = 5;
    private const int PauseMilliseconds = 200;
    private const string Md5Failure = "md5 check error!";

    private readonly IReadOnlyList<BundleFileInfo> mBundleFileInfoList = [];
    private readonly long mTotalDownloadSize;
    private readonly Action<long, long>? OnProgressUpdateListener;
    private readonly Action<HttpRequestCode>? OnHttpRequestListener;
    private DownloadMode mDownloadMode;
    private int mDownloadIndex;
    private long mVerifiedSize;

    /// <summary>Starts a thread that idles until it is given a job.</summary>
    public AssetBundleDownloadThread() => Start();

    /// <param name="bundleFileInfoList">Entries that lie one after another in the package.</param>
    public AssetBundleDownloadThread(
        string url,
        string writeDir,
        IReadOnlyList<BundleFileInfo> bundleFileInfoList,
        long totalSize,
        bool autoStart,
        Action<HttpRequestCode>? onHttpRequestListener,
        Action<long, long>? onProgressUpdateListener
    )
    {
        mBundleFileInfoList = bundleFileInfoList;
        mTotalDownloadSize = totalSize;
        OnHttpRequestListener = onHttpRequestListener;
        OnProgressUpdateListener = onProgressUpdateListener;
        var refusal = Refusal(url, writeDir);
        if (
            refusal == Ok
            && bundleFileInfoList.FirstOrDefault(entry => !SafePath.TryJoin(writeDir, entry.path, out _)) is { } stray
        )
            refusal = LeavesFolder(stray.path);
        Submit(url, writeDir, refusal);
        if (autoStart)
            Start();
    }

    public enum DownloadMode
    {
        DOWNLOAD_FULL_FILE,
        DOWNLOAD_PARTIAL_CONTENT,
    }

    protected override int TimeOut => TIME_OUT_MILLISECOND;

    public void ResetHttpDownloadBundleFileThread(
        string url,
        string outDirectory,
        BundleFileInfo? bundleFileInfo,
        Action<HttpRequestCode, string, BundleFileInfo>? onHttpRequestListener
    )
    {
        if (IsMissing(bundleFileInfo))
            return;
        mDownloadMode = DownloadMode.DOWNLOAD_PARTIAL_CONTENT;
        OnHttpRequestDownloadBundleFileListener = onHttpRequestListener;
        var refusal = Refusal(url, outDirectory);
        if (refusal == Ok && !SafePath.IsWithin(Application.DataPath, outDirectory))
            refusal = new(HttpRequestCode.FileDirInvalid, "File dir invalid. It must lie in " + Application.DataPath);
        SubmitRange(url, outDirectory, bundleFileInfo, refusal);
    }

    public override void SetProgress(long current, long total)
    {
        base.SetProgress(current, total);
        OnProgressUpdateListener?.Invoke(current, total);
    }

    public void NotificationHttpRequestEvent(HttpRequestCode code, string message)
    {
        if (code != HttpRequestCode.Ok)
            Log.Info("Http Request Thread Error! httpRequestCode:" + code + " message:" + message);
        if (mDownloadMode == DownloadMode.DOWNLOAD_PARTIAL_CONTENT)
            OnHttpRequestDownloadBundleFileListener?.Invoke(code, message, mBundleFileInfo!);
        else
            OnHttpRequestListener?.Invoke(code);
    }

    protected override void Report(Outcome outcome) => NotificationHttpRequestEvent(outcome.Code, outcome.Message);

    protected override Outcome RunJob()
    {
        var isList = mDownloadMode == DownloadMode.DOWNLOAD_FULL_FILE;
        for (var attempt = 1; ; attempt++)
        {
            var outcome = Attempt(isList ? DownloadFullFile : () => DownloadPartialFile(LargeChunk, Md5Failure));
            if (outcome == Ok || attempt == MostAttempts || EndLoop)
                return outcome;
            Thread.Sleep(PauseMilliseconds);
        }
    }

    // An entry that fails its check does not stop the stream; the next attempt starts at the first such entry.
    private Outcome DownloadFullFile()
    {
        if (mDownloadIndex == mBundleFileInfoList.Count)
            return Ok;
        using var response = ContentResponse.Get(mUrl, TimeOut, (mBundleFileInfoList[mDownloadIndex].position, null));
        if (response.Status != HttpStatusCode.PartialContent)
            return new(HttpRequestCode.NetWorkError, response.Description);

        var chunk = new byte[LargeChunk];
        var outcome = Ok;
        foreach (var entry in mBundleFileInfoList.Skip(mDownloadIndex))
        {
            var target = SafePath.Join(mFileDirectory, entry.path);
            if (!CopyEntry(response, entry, target, chunk))
                return Interrupted(response, entry);
            if (!entry.Matches(target))
            {
                File.Delete(target);
                outcome = new(HttpRequestCode.MD5CheckError, Md5Failure);
            }
            else if (outcome == Ok)
            {
                mDownloadIndex++;
                SetProgress(mVerifiedSize += entry.size, mTotalDownloadSize);
            }
        }
        return outcome;
    }

    private bool CopyEntry(ContentResponse response, BundleFileInfo entry, string target, byte[] chunk)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(target);
        using var file = File.Create(target);
        while (file.Position < entry.size)
        {
            var count = response.Read(chunk, entry.size - file.Position);
            if (count == 0 || EndLoop)
                return false;
            file.Write(chunk, 0, count);
        }
        return true;
    }
}
