/*
 * Goes straight to the splash scene when the expansion file is valid, and otherwise downloads it
 * behind a slide show. The download thread only queues result codes under a lock; Update takes
 * them on the main thread and passes them to ShowMessageBox. An error offers a retry, while Ok
 * saves the file's record and either moves on or runs LoadObb. LoadObb opens the file as a trial
 * and reloads the start scene, where Start now finds the file valid.
 */
namespace Tidewake.Game.Assets;

/// <summary>
/// The start screen of a build whose content comes as an expansion file from the content host: it fetches the file
/// unless that is whole, then goes on to the splash screen. It runs before the text sheets are there.
/// </summary>
[NoPatch]
public partial class DownloadObb : Component
{
    private const string DownloadingObbFile = "正在下载资源...";
    private const string DownloadingWithWifiEvn = "资源较大，建议使用wifi下载";
    private const string LocalWriteError = "本地错误";
    private const string NetWorkError = "网络连接错误";
    private const string Retry = "重试";
    private const string OK = "确定";
    private const string ObbLoading = "加载资源不消耗流量...";
    private const string ObbLoadingFailed = "加载资源失败";
    private const float OpeningDelay = 0.5f;

    public Texture[] SplashBackgroundList = [];
    public float SplashDuration = 10;
    public float SplashAlphaTweenTime = 1;
    public RawImage SplashImage;
    public SceneObject SliderObj;
    public Slider ProgressSlider;
    public Text SliderTxt;

    // The worker's results, each code once, until the main thread takes them.
    private readonly List<HttpRequestCode> onHttpRequestListenerList = [];
    private string mObbDirPath;
    private string mObbFilePath;
    private string mUrl;
    private HttpRequestDownloadThread? mRequestThread;
    /// <summary>
    /// Null until LoadObb begins, which keeps Update from showing the opening label too early.
    /// </summary>
    private float? mOpeningProgress;
    private int mSplashIndex;

    public void LoadMainLevel() => Scenes.LoadAsync(GlobalDefine.SPLASH_SCENE_NAME);

    protected override void Start()
    {
        mObbDirPath = ICustomSdk.ObbDirPath;
        mObbFilePath = ICustomSdk.ObbFilePath;
        mUrl = NetworkManager.DownloadObbBaseUrl + ICustomSdk.ObbFileName;
        SliderObj.SetActive(false);
        if (ObbPathUtility.IsObbFileValid(mObbFilePath))
        {
            LoadMainLevel();
            return;
        }
        StartDownloadObb(ignoreCarrierNetWork: false);
        RefreshSplashScreeen();
    }

    protected override void Update()
    {
        HttpRequestCode[] results;
        // Copied and cleared under the lock but handled outside it, so the worker never waits for
        // a message box.
        lock (onHttpRequestListenerList)
        {
            results = [.. onHttpRequestListenerList];
            onHttpRequestListenerList.Clear();
        }
        foreach (var code in results)
            ShowMessageBox(code);

        if (mRequestThread is { IsDone: false })
            ShowProgress(DownloadingObbFile, mRequestThread.Progress);
        else if (mOpeningProgress is { } progress)
            ShowProgress(ObbLoading, progress);
    }

    /// <summary>
    /// Keeps the download from outliving the screen that its callback belongs to.
    /// </summary>
    protected override void OnDestroy() => mRequestThread?.Kill();

    private static void Ask(string message, string caption, Action onConfirm) =>
        UICommonMessageBox
            .ShowMessageBox(message, CommonMessageBox.ConfirmOk, "", onConfirm)
            ?.SetConfirmButtonText(caption);

    /// <summary>Comes back through the start scene, now with the file in place.</summary>
    private static void ResetObbPath() => Scenes.Load(GlobalDefine.DOWNLOADOBB_SCENE_NAME);

    /// <summary>
    /// An unknown network type counts as WIFI. Having no network is queued like a failed download,
    /// so the next Update offers the retry. Other types ask for consent first, unless the player is
    /// already retrying.
    /// </summary>
    private void StartDownloadObb(bool ignoreCarrierNetWork)
    {
        var network = ICustomSdk.NetworkType ?? "WIFI";
        if (network == "No network")
            OnHttpRequestListener(HttpRequestCode.NetWorkError, "");
        else if (network != "WIFI" && !ignoreCarrierNetWork)
            Ask(DownloadingWithWifiEvn, OK, StartHttpRequestThread);
        else
            StartHttpRequestThread();
    }

    private void StartHttpRequestThread()
    {
        // A retry replaces the thread, so the old one is stopped before its reference is lost.
        mRequestThread?.Kill();
        mRequestThread = new HttpRequestDownloadThread(mUrl, mObbDirPath, autoStart: true, OnHttpRequestListener, null);
        SliderObj.SetActive(true);
        ShowProgress(DownloadingObbFile, mRequestThread.Progress);
    }

    /// <summary>
    /// Runs on the worker as well as on the main thread, so it touches no interface nodes. The
    /// message text is dropped.
    /// </summary>
    private void OnHttpRequestListener(HttpRequestCode code, string msg)
    {
        lock (onHttpRequestListenerList)
        {
            if (!onHttpRequestListenerList.Contains(code))
                onHttpRequestListenerList.Add(code);
        }
    }

    private void ShowMessageBox(HttpRequestCode code)
    {
        if (code != HttpRequestCode.Ok)
        {
            Ask(code == HttpRequestCode.LocalError ? LocalWriteError : NetWorkError, Retry, () =>
                StartDownloadObb(ignoreCarrierNetWork: true)
            );
            return;
        }
        ShowProgress(DownloadingObbFile, 1);
        // Must precede both ways onward: the start scene accepts a downloaded file by its saved
        // path and size. It also deletes other expansion files.
        ObbPathUtility.SaveObbData(mObbFilePath);
        // The thread is set here, because Ok can come only from its callback; StartDownloadObb
        // itself queues nothing but NetWorkError.
        if (mRequestThread!.IsLocalExist)
            LoadMainLevel();
        else
            StartRoutine(LoadObb());
    }

    private IEnumerator LoadObb()
    {
        yield return Wait.Seconds(OpeningDelay);
        mOpeningProgress = 0;
        // Gives Update a frame to show 0% before Open occupies the main thread.
        yield return null;
        // Only tests that the file opens as a bundle, which is why it is unloaded again at once.
        // On failure the player can start the whole routine anew.
        if (FileBundle.Open(mObbFilePath, out _) is not { } bundle)
        {
            Ask(ObbLoadingFailed, Retry, () => StartRoutine(LoadObb()));
            yield break;
        }
        bundle.Unload(destroyLoaded: false);
        mOpeningProgress = 1;
        ResetObbPath();
    }

    /// <summary>
    /// Takes a fraction from 0 to 1; 0.256 is shown as 26%.
    /// </summary>
    private void ShowProgress(string label, float progress)
    {
        ProgressSlider.Value = progress;
        SliderTxt.Value = label + progress.ToString("0%");
    }

    /// <summary>
    /// Shows one slide and calls itself again when that has faded out. An empty list ends the cycle
    /// at once.
    /// </summary>
    private void RefreshSplashScreeen()
    {
        if (SplashBackgroundList.Length == 0)
            return;
        // Wraps the index before use, since the increment below may leave it equal to the length:
        // with 3 slides, 3 becomes 0.
        mSplashIndex %= SplashBackgroundList.Length;
        SplashImage.Texture = SplashBackgroundList[mSplashIndex++];
        SplashImage.TweenAlpha(1, SplashAlphaTweenTime);
        // Both tweens are set up together, so the delay covers fade-in and display: with 1 and 10
        // seconds, the fade-out starts at 11.
        SplashImage
            .TweenAlpha(0, SplashAlphaTweenTime)
            .WithDelay(SplashAlphaTweenTime + SplashDuration)
            .OnComplete(RefreshSplashScreeen);
    }
}
