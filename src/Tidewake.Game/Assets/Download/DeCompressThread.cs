namespace Tidewake.Game.Assets;

/// <summary>Extracts one 7z archive. The listeners are called on its thread.</summary>
public class DeCompressThread : WorkerThread
{
    private const int IdleMilliseconds = 5;

    private readonly string mArchivePath;
    private readonly string mExctractionPath;
    private readonly Action<int>? OnCompleteListener;
    private readonly Action<string>? OnLogCallback;
    private readonly Action<ulong, ulong> OnProgressUpdateCallback;
    private readonly Outstanding? mOutstanding;
    private float mProgress;

    /// <param name="onProgress">Without one, <see cref="Progress"/> is kept instead.</param>
    public DeCompressThread(
        string archivePath,
        string exctractionPath,
        bool autoStart,
        Action<string>? onLog,
        Action<int>? onComplete,
        Action<ulong, ulong>? onProgress
    )
    {
        mArchivePath = archivePath;
        mExctractionPath = exctractionPath;
        OnLogCallback = onLog;
        OnCompleteListener = onComplete;
        OnProgressUpdateCallback = onProgress ?? ((current, total) => mProgress = (float)current / Math.Max(total, 1));
        if (string.IsNullOrEmpty(archivePath))
            OnLogListener("Error! archive path invalid");
        if (string.IsNullOrEmpty(exctractionPath))
            OnLogListener("Error! exctraction path invalid.");
        if (!autoStart)
            return;
        mOutstanding = Outstanding.Begin();
        Start();
    }

    public bool IsStart { get; set; } = true;

    public float Progress
    {
        get => mProgress;
        set => mProgress = value;
    }

    /// <summary>Strings are UTF-16 already.</summary>
    public static string UTF8ToUnicode(string text) => text;

    protected override void DefaultDelegate()
    {
        using var job = mOutstanding;
        while (!IsStart && !EndLoop)
            Thread.Sleep(IdleMilliseconds);
        if (EndLoop)
            return;
        var folder = mExctractionPath ?? "";
        var result = ICustomSdk.ExtraLzmaFiles(
            mArchivePath,
            folder,
            folder.Length,
            OnProgressUpdateListener,
            OnLogListener
        );
        OnCompleteListener?.Invoke(result);
    }

    private void OnLogListener(string line) => OnLogCallback?.Invoke(line);

    private void OnProgressUpdateListener(ulong current, ulong total) => OnProgressUpdateCallback(current, total);
}
