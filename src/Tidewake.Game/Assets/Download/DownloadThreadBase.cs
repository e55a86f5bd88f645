using System.Net;

namespace Tidewake.Game.Assets;

/// <summary>
/// A worker that runs one download job at a time and idles between them. Each job has exactly one outcome.
/// Listeners are called on the worker's thread, except for a job that is refused when it is set.
/// </summary>
public abstract class DownloadThreadBase : WorkerThread
{
    protected const int LargeChunk = 1 << 20;
    private const int IdleMilliseconds = 5;

    protected static readonly Outcome Ok = new(HttpRequestCode.Ok, "");

    protected string mUrl = "";

    /// <summary>The target folder, or the target file of a range job.</summary>
    protected string mFileDirectory = "";
    protected BundleFileInfo? mBundleFileInfo;
    protected Action<HttpRequestCode, string, BundleFileInfo>? OnHttpRequestDownloadBundleFileListener;

    private volatile bool mIsStart;
    private float mProgress;
    private Outstanding? mOutstanding;

    /// <summary>A job is pending or running.</summary>
    public bool IsStart => mIsStart;

    public bool IsDone { get; private set; }

    /// <summary>The whole file was on disk already.</summary>
    public bool IsLocalExist { get; protected set; }

    public float Progress
    {
        get => mProgress;
        protected set
        {
            mProgress = value;
            IsDone = value >= 1;
        }
    }

    protected abstract int TimeOut { get; }

    public virtual void SetProgress(long current, long total) =>
        // A few bytes short of a large file must not round up to done.
        Progress = current == total ? 1 : Math.Clamp((float)current / Math.Max(total, 1), 0, MathF.BitDecrement(1));

    protected static Outcome Attempt(Func<Outcome> job)
    {
        try
        {
            return job();
        }
        catch (WebException e)
        {
            return new(HttpRequestCode.NetWorkError, e.Message + " |status:" + e.Status);
        }
        catch (Exception e)
        {
            var isLocal = e is IOException or UnauthorizedAccessException;
            return new(isLocal ? HttpRequestCode.LocalError : HttpRequestCode.UnknowError, e.Message);
        }
    }

    protected static Outcome Refusal(string? url, string? directory) =>
        string.IsNullOrEmpty(url) ? new(HttpRequestCode.UrlInvalid, "Url invalid")
        : string.IsNullOrEmpty(directory) ? new(HttpRequestCode.FileDirInvalid, "File dir invalid.")
        : Ok;

    protected static Outcome LeavesFolder(string path) =>
        new(HttpRequestCode.FileDirInvalid, "File dir invalid. The path leaves its folder: " + path);

    protected abstract Outcome RunJob();

    protected abstract void Report(Outcome outcome);

    /// <summary>Hands the job to the thread, or reports why it is refused.</summary>
    protected void Submit(string url, string target, Outcome refusal)
    {
        mUrl = url;
        mFileDirectory = target;
        Progress = 0;
        IsLocalExist = false;
        if (refusal != Ok)
        {
            Report(refusal);
            return;
        }
        mOutstanding = Outstanding.Begin();
        mIsStart = true;
    }

    protected void SubmitRange(string url, string outDirectory, BundleFileInfo entry, Outcome refusal)
    {
        mBundleFileInfo = entry;
        string? target = null;
        if (refusal == Ok && !SafePath.TryJoin(outDirectory, entry.path, out target))
            refusal = LeavesFolder(entry.path);
        Submit(url, target ?? "", refusal);
    }

    protected static bool IsMissing([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] BundleFileInfo? entry)
    {
        if (entry == null)
            Log.Error("Reset Http Download Bundle File Thread BundleFileInfo is NULL!");
        return entry == null;
    }

    protected override void DefaultDelegate()
    {
        while (!EndLoop)
        {
            if (mIsStart)
                Work();
            else
                Thread.Sleep(IdleMilliseconds);
        }
        mOutstanding?.Dispose();
    }

    protected Outcome Interrupted(ContentResponse response, BundleFileInfo entry) =>
        new(HttpRequestCode.NetWorkError, response.Description + " Progress: " + Progress + " Path: " + entry.path);

    /// <summary>Fetches one member of a remote package. Only a dropped link leaves a partial file, to be resumed.</summary>
    protected Outcome DownloadPartialFile(int chunkSize, string md5Failure)
    {
        var entry = mBundleFileInfo!;
        var target = new FileInfo(mFileDirectory);
        target.Directory!.Create();
        if (entry.Matches(mFileDirectory))
        {
            IsLocalExist = true;
            return Ok;
        }
        if (target.Exists && target.Length >= entry.size)
            target.Delete();

        var outcome = AppendRange(entry, chunkSize);
        if (entry.Matches(mFileDirectory))
            return Ok;
        SetProgress(0, entry.size);
        target.Delete();
        return outcome == Ok ? new(HttpRequestCode.MD5CheckError, md5Failure) : outcome;
    }

    /// <summary>
    /// Copies the body to the end of the file until that holds the total, the body ends or the thread is stopped.
    /// Without a total, the file stops at the ceiling.
    /// </summary>
    protected void Append(ContentResponse response, FileStream file, long total, int chunkSize)
    {
        var chunk = new byte[chunkSize];
        var most = total < 0 ? UnpackLimits.MostFileBytes : total;
        while (file.Position < most)
        {
            var count = response.Read(chunk, most - file.Position);
            if (count == 0 || EndLoop)
                return;
            file.Write(chunk, 0, count);
            file.Flush();
            SetProgress(file.Position, total);
        }
    }

    private Outcome AppendRange(BundleFileInfo entry, int chunkSize)
    {
        using var file = new FileStream(mFileDirectory, FileMode.Append);
        SetProgress(file.Position, entry.size);
        if (file.Position == entry.size)
            return Ok;
        using var response = ContentResponse.Get(
            mUrl,
            TimeOut,
            (entry.position + file.Position, entry.position + entry.size - 1)
        );
        if (response.Status != HttpStatusCode.PartialContent)
            return Ok;
        Append(response, file, entry.size, chunkSize);
        return file.Position == entry.size || EndLoop ? Ok : Interrupted(response, entry);
    }

    private void Work()
    {
        using var job = mOutstanding;
        var outcome = Attempt(RunJob);
        if (outcome == Ok)
            Progress = 1;
        else
            IsDone = false;
        // Cleared first, so that the listener may set the next job.
        mIsStart = false;
        Report(outcome);
    }

    protected readonly record struct Outcome(HttpRequestCode Code, string Message);
}
