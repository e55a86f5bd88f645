/*
 * Turns the events of Updater into a hint, a progress bar and message boxes. Awake subscribes and
 * OnEnable starts the check; a confirmed update leads to a size request, then to a message box
 * whose button starts the package download. Errors either retry by themselves or wait for the
 * player in a box, and both ways go through Retry. When the updater is done, OnUpdateComplete
 * restarts the bundle manager and loads the game's data again, and only the end of that loading
 * raises OnComplete.
 */
namespace Tidewake.Game.Assets;

/// <summary>
/// The progress panel of the resource update. Its owner configures <see cref="Updater"/>, subscribes to
/// <see cref="OnComplete"/> and activates it; that comes once the game's data has been loaded again.
/// </summary>
public partial class UIAssetDownload : Component
{
    /// <summary>
    /// Network failures in a row that are retried silently: the first five call Retry, the sixth
    /// shows the error box.
    /// </summary>
    private const int MAX_RECONNECT_COUNT = 5;
    /// <summary>
    /// Scripts fill the first 30% of the bar and design data the other 70%.
    /// </summary>
    private const float DownloadLuaPercentRatio = 0.3f;
    private const int AnalyticsSmallFiles = 1;

    public Text Hint;
    public Slider Progress;
    public SceneObject ProgressGroup;
    public Text ProgressText;
    public bool ShowDownloadFile;
    public bool ShowDownloadSpeed;
    public AssetsUpdater Updater;

    private string mCurrDownloadSpeed = "";
    /// <summary>
    /// Clock time of the last speed sample, compared in whole seconds by Update.
    /// </summary>
    private float mCurrDownloadTime;
    private int mCurrentDownloadedAssets;
    private string mCurrentDownloading = "";
    private int mCurrReconnectNum;
    private int mDonwloadedDeltaSize;
    /// <summary>
    /// Set while an error box waits for the player and cleared by Retry; OnUpdateComplete does
    /// nothing as long as it is set.
    /// </summary>
    private bool mErrorOccured;
    private bool mIsDownloading;
    private int mLastDownloadedAssets;
    private string mLocDownload = "";
    private string mLocDecompress = "";
    private UICommonMessageBox? mMessageBox;
    private long mTotalAssets;
    private float mCurrDownloadDesignDataPercent;
    private float mCurrDownloadLuaPercent;

    public event Action? OnComplete;

    /// <summary>
    /// Serves both the button of the error box and the automatic retry. The flags are cleared
    /// before the updater resumes, so an error raised while it resumes is not wiped out afterwards.
    /// </summary>
    public void Retry()
    {
        AppEventManager.on_event_login_analysis("15_upk_retry");
        Log.Info("UIAssetDownload Retry");
        mMessageBox = null;
        mErrorOccured = false;
        Updater.RetryFromError();
    }

    /// <summary>
    /// Subscribes here, ahead of the check that OnEnable starts, so that the check's first events
    /// already find their handlers.
    /// </summary>
    protected override void Awake()
    {
        ProgressGroup.SetActive(false);
        Register();
        AppEventManager.on_event_login_analysis("07_assetdownlad_awake");
    }

    protected override void OnEnable()
    {
        Hint.Value = Loc.Text("LOC_CHECK_ASSETUPDATE");
        mLocDownload = Loc.Text("LOC_ASSETDOWNLOAD");
        mLocDecompress = Loc.Text("LOC_DECOMPRESS");
        Updater.StartCheckUpdate();
    }

    protected override void Update()
    {
        // Lets one sample through each time the clock enters a new whole second: after a sample at
        // 10.2, a frame at 10.9 is skipped and one at 11.0 passes.
        if (!ShowDownloadSpeed || !mIsDownloading || (int)Time.RealSinceStartup <= (int)mCurrDownloadTime)
            return;
        mDonwloadedDeltaSize = mCurrentDownloadedAssets - mLastDownloadedAssets;
        mLastDownloadedAssets = mCurrentDownloadedAssets;
        mCurrDownloadTime = Time.RealSinceStartup;
        mCurrDownloadSpeed = SizeText(mDonwloadedDeltaSize) + "/s";
    }

    protected override void OnDestroy()
    {
        Unregister();
        // The event is static and would otherwise keep calling a destroyed panel if loading ended
        // later. Removing a handler that was never added does nothing.
        GameInitializer.OnInitializeCompleted -= AssetInitComplete;
    }

    private static string SizeText(long bytes) => Util.GetByteSizeString(bytes, "F2");

    private static void DisableDownloadSplashScreen()
    {
        if (UIDownloadingSplashScreen.sInstance != null)
            UIDownloadingSplashScreen.sInstance.DisableSplashScreen();
    }

    private void Register()
    {
        Updater.OnGetDownloadUPKFileSize += OnGetDownloadPackageSize;
        Updater.OnVersionConfirmed += OnUpdateConfirmed;
        Updater.OnStartDownlaodFile += OnStartDownloadFile;
        Updater.OnEndDownlaodFile += OnEndDownloadFile;
        Updater.OnDownloadComplete += OnDownloadComplete;
        Updater.OnUpdateComplete += OnUpdateComplete;
        Updater.OnErrorOccured += OnErrorOccured;
        Updater.OnNeedDownloadDesignData += OnNeedUpdateDesignData;
        Updater.OnNeedDownloadLua += OnNeedUpdateLua;
        Updater.OnDownloadProgress += OnDownloadProgress;
        Updater.OnDownloadUPKProgress += OnDownloadUPKProgress;
        Updater.OnDownloadDesignDataComplete += OnDownloadDesignDataComplete;
        Updater.OnDownloadLuaComplete += OnDownloadLuaComplete;
    }

    /// <summary>
    /// Has to mirror Register line by line; a handler added there and forgotten here would still be
    /// called after the panel is gone.
    /// </summary>
    private void Unregister()
    {
        Updater.OnGetDownloadUPKFileSize -= OnGetDownloadPackageSize;
        Updater.OnVersionConfirmed -= OnUpdateConfirmed;
        Updater.OnStartDownlaodFile -= OnStartDownloadFile;
        Updater.OnEndDownlaodFile -= OnEndDownloadFile;
        Updater.OnDownloadComplete -= OnDownloadComplete;
        Updater.OnUpdateComplete -= OnUpdateComplete;
        Updater.OnErrorOccured -= OnErrorOccured;
        Updater.OnNeedDownloadDesignData -= OnNeedUpdateDesignData;
        Updater.OnNeedDownloadLua -= OnNeedUpdateLua;
        Updater.OnDownloadProgress -= OnDownloadProgress;
        Updater.OnDownloadUPKProgress -= OnDownloadUPKProgress;
        Updater.OnDownloadDesignDataComplete -= OnDownloadDesignDataComplete;
        Updater.OnDownloadLuaComplete -= OnDownloadLuaComplete;
    }

    /// <summary>
    /// Takes a share from 0 to 1, so 0.256 is shown as 25.60%.
    /// </summary>
    private void UpdateProgress(float value)
    {
        Progress.Value = value;
        ProgressText.Value = (value * 100).ToString("f2") + "%";
    }

    private void UpdateProgress()
    {
        // Without a known total there is nothing to divide by, so the bar is emptied and the hint
        // is left as it was.
        if (mTotalAssets == 0)
        {
            UpdateProgress(0);
            return;
        }
        // ShowBytes assigns the hint afresh, which is why the lines appended below do not pile up
        // from call to call.
        ShowBytes(mCurrentDownloadedAssets, mTotalAssets);
        if (ShowDownloadFile)
            Hint.Value += "\r\n" + mCurrentDownloading;
        if (ShowDownloadSpeed)
            Hint.Value += "\r\n" + mCurrDownloadSpeed;
    }

    private void ShowBytes(long current, long total)
    {
        // The division is done in double, because dividing two long values would give 0 until the
        // last byte had arrived.
        UpdateProgress((float)((double)current / total));
        Hint.Value = string.Format(mLocDownload, SizeText(current), SizeText(total));
    }

    /// <summary>
    /// Resets both counters before drawing, since UpdateProgress reads them. The total given here
    /// is replaced in OnGetDownloadPackageSize once the package's own size is known.
    /// </summary>
    private void OnUpdateConfirmed(bool needUpdate, long bytes)
    {
        mCurrentDownloadedAssets = 0;
        mTotalAssets = bytes;
        UpdateProgress();
        ProgressGroup.SetActive(needUpdate);
        if (needUpdate)
            GetDownloadPackageSize();
    }

    private void GetDownloadPackageSize() => Updater.GetDownloadUPKFileSize();

    /// <summary>
    /// Shows the package size and waits: the download begins only when the box calls
    /// StartDownloadPackage.
    /// </summary>
    private void OnGetDownloadPackageSize(long size)
    {
        AppEventManager.on_event_login_analysis("13_upk_download_choice");
        mTotalAssets = size;
        mCurrentDownloadedAssets = 0;
        UpdateProgress();
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_ASSET_BUNDLE_DOWNLOAD_DES") + "\n<color=#2aff00>" + SizeText(size) + "</color>",
            CommonMessageBox.ConfirmOk,
            Loc.Text("LOC_ASSET_BUNDLE_DOWNLOAD_TITLE"),
            StartDownloadPackage
        );
    }

    /// <summary>
    /// Sets the base of the speed samples before mIsDownloading lets Update take any. Passing false
    /// for isReTry makes the updater start its progress figures from zero.
    /// </summary>
    private void StartDownloadPackage()
    {
        AppEventManager.on_event_login_analysis("14_upk_download_start");
        mLastDownloadedAssets = 0;
        mCurrDownloadTime = Time.RealSinceStartup;
        mIsDownloading = true;
        Updater.BeginDownloadUPK(isReTry: false);
        AnalyticsManager.DownloadAction(0, AnalyticsSmallFiles);
    }

    private void OnDownloadUPKProgress(bool isDownload, long current, long total)
    {
        // A total below 1 cannot be divided by. The updater announces unpacking with a total of 1,
        // so that call still gets through.
        if (total < 1)
            return;
        if (isDownload)
        {
            // The bar comes back when a package that failed its unpacking is fetched again.
            ProgressGroup.SetActive(true);
            ShowBytes(current, total);
        }
        else if (ProgressGroup.ActiveSelf)
        {
            ProgressGroup.SetActive(false);
            Hint.Value = mLocDecompress;
        }
    }

    private void OnStartDownloadFile(string path, int size) => mCurrentDownloading = path;

    private void OnEndDownloadFile(string path, int size)
    {
        // A finished file shows that the connection works, so the retry limit counts only failures
        // since the last one.
        mCurrReconnectNum = 0;
        mCurrentDownloadedAssets += size;
        UpdateProgress();
    }

    /// <summary>
    /// Scripts that need no update count as fully loaded, so the bar stands at 0.3 and design data
    /// carries on from there.
    /// </summary>
    private void OnNeedUpdateLua(bool isNeeded)
    {
        mCurrDownloadLuaPercent = isNeeded ? 0 : 1;
        UpdateProgress(isNeeded ? 0 : DownloadLuaPercentRatio);
        ShowSyncing(isNeeded);
    }

    private void OnNeedUpdateDesignData(bool isNeeded)
    {
        if (isNeeded)
            mCurrDownloadDesignDataPercent = 0;
        else
            UpdateProgress(1);
        ShowSyncing(isNeeded);
    }

    private void ShowSyncing(bool isSyncing)
    {
        if (isSyncing)
            Hint.Value = Loc.Text("LOC_SYNCING_DATA", LOC_TYPE.l_error_code);
        ProgressGroup.SetActive(isSyncing);
    }

    /// <summary>
    /// Without a url the figures are shown as plain bytes. Otherwise the url tells which of the two
    /// shares to update, and the bar shows their weighted sum: with scripts complete and design
    /// data half loaded, 0.5 * 0.7 + 1 * 0.3 = 0.65.
    /// </summary>
    private void OnDownloadProgress(string? url, long current, long total)
    {
        if (total <= 0)
            return;
        if (string.IsNullOrEmpty(url))
        {
            ShowBytes(current, total);
            return;
        }
        var share = (float)((double)current / total);
        if (url.Contains(AssetsUpdater.DESIGN_DATA_PATH))
            mCurrDownloadDesignDataPercent = share;
        else if (url.Contains(AssetsUpdater.LUA_PATH))
            mCurrDownloadLuaPercent = share;
        UpdateProgress(
            mCurrDownloadDesignDataPercent * (1 - DownloadLuaPercentRatio)
                + mCurrDownloadLuaPercent * DownloadLuaPercentRatio
        );
    }

    private void OnDownloadLuaComplete() => UpdateProgress(DownloadLuaPercentRatio);

    private void OnDownloadDesignDataComplete()
    {
        UpdateProgress(1);
        ProgressGroup.SetActive(false);
    }

    /// <summary>
    /// Stops the speed samples that Update takes.
    /// </summary>
    private void OnDownloadComplete() => mIsDownloading = false;

    /// <summary>
    /// Ends the update by loading the game's data again. The handler for the end of that loading is
    /// added before either branch can start it, so the completion cannot be missed. With a script
    /// file present, the reload waits until LuaManager reports that the file is loaded; without one
    /// it starts at once.
    /// </summary>
    private void OnUpdateComplete()
    {
        if (mErrorOccured)
            return;
        AssetBundleManager.sInstance.Restart();
        DisableDownloadSplashScreen();
        ProgressGroup.SetActive(false);
        Hint.Value = Loc.Text("LOC_ASSET_UPDATE");
        GameInitializer.OnInitializeCompleted += AssetInitComplete;
        // Patches go in first, so that they can mend the loading of the data too.
        if (LuaManager.ChechLuaFileExists())
            new SceneObject("LuaManager").AddComponent<LuaManager>().OnLuaFileLoaded =
                GameInitializer.ForceReinitialize;
        else
            GameInitializer.ForceReinitialize();
        AnalyticsManager.DownloadAction(1, AnalyticsSmallFiles);
    }

    private void AssetInitComplete()
    {
        AppEventManager.on_event_login_analysis("23_game_init_complete");
        // Removed before OnComplete is raised, so that a later initialization does not raise it a
        // second time.
        GameInitializer.OnInitializeCompleted -= AssetInitComplete;
        OnComplete?.Invoke();
    }

    /// <summary>
    /// Local storage errors go straight to the player, while network errors and failed data checks
    /// are first retried silently. Other results are only logged.
    /// </summary>
    private void OnErrorOccured(UPDATE_RESULT error, string message)
    {
        Log.Info("OnErrorOccured error " + error);
        if (error is UPDATE_RESULT.LOCAL_FAILED or UPDATE_RESULT.UPK_LOCAL_FAILED)
            ShowErrorMessageBox("LOC_DOWNLOAD_FAIL");
        else if (
            error
            is UPDATE_RESULT.NETWORK_FAILED
                or UPDATE_RESULT.DATA_READ_CHECK_FAILED
                or UPDATE_RESULT.UPK_NETWORK_FAILED
        )
            NetWorkFailedRetry();
    }

    private void NetWorkFailedRetry()
    {
        Log.Info("mCurrReconnectNum " + mCurrReconnectNum + " MAX_RECONNECT_COUNT " + MAX_RECONNECT_COUNT);
        if (mCurrReconnectNum < MAX_RECONNECT_COUNT)
        {
            mCurrReconnectNum++;
            Retry();
            return;
        }
        // Gives the player's own retry a fresh set of five automatic attempts.
        mCurrReconnectNum = 0;
        ShowErrorMessageBox("LOC_NETWORK_ERROR");
    }

    private void ShowErrorMessageBox(string messageLocId)
    {
        mErrorOccured = true;
        // Replaces a box that is still open, so that two errors do not stack two boxes.
        if (mMessageBox != null)
            Destroy(mMessageBox.SceneObject);
        // When no box is returned, the calls chained after it are skipped and mMessageBox stays
        // null.
        mMessageBox = UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_common, messageLocId, CommonMessageBox.ConfirmOk, "", Retry)
            ?.SetConfirmButtonText(Loc.Text("LOC_RETRY"))
            .SetAnalyticsErrorLocation(ANALYTICS_ERROR_LOCATION.DOWNLOADING);
        AppEventManager.on_event_login_analysis("15_upk_show_error");
    }
}
