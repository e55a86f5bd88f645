/*
 * Drives the whole content update as a state machine stepped by FixedUpdate. Configure must supply
 * the server's answer before StartCheckUpdate loads the local records and decides whether a
 * package is needed. Once the version is confirmed, each step advances one stage: package,
 * scripts, design data, then handing the bundle list to AssetsManager. Errors are not thrown but
 * recorded by ThrowException, delivered through OnErrorOccured on a later step, and answered by a
 * call to RetryFromError.
 */
using Tidewake.Protocol;
using VersionAnswer = Tidewake.Game.Account.VersionInfo;
using VersionRecord = Tidewake.Game.AssetbundleInfoModel.VersionInfo;

namespace Tidewake.Game.Assets;

/// <summary>
/// Brings the stored content up to the versions that the web service names: first the resource package, which ends in
/// a restart through the splash screen, then the script bundle, then the design data. It runs on the fixed step.
/// </summary>
public partial class AssetsUpdater : Component
{
    public const string BUNDLE_PACK_HEAD_UPK = "BundlePackInfo.upk";
    public const string BUNDLE_PACK_HEAD_FILE = "BundlePackInfo.bytes";
    public const string BUNDLE_PACK_FILE = "BundlePack.upk";
    public const string DESIGN_DATA_PATH = "Assets/Resources/DesignData";
    public const string LUA_PATH = "Assets/Resources/lua";
    public const string VERSION_INFO_FILE = "Version.bytes";

    private const float DownloadTimeOut = 30;

    /// <summary>Host names, each perhaps with a path. One without a scheme is reached over plain HTTP.</summary>
    public string[] DOWNLOAD_HOSTS = [];
    public string DOWNLOAD_PATH = "";
    public string DESIGN_DATA_DOWNLOAD_PATH = "";
    public string LUA_DATA_DOWNLOAD_PATH = "";

    private readonly AssetsBundleHttpUtils mAssetsBundleHttpUtils = new();
    private HttpUtils mHttpController = new();
    /// <summary>
    /// Gates FixedUpdate: while it is false, only errors are delivered. It is cleared again when
    /// the update completes.
    /// </summary>
    private bool mIsVersionConfirmed;
    /// <summary>
    /// Holds, with the message below, the one error still to be delivered; SUCCESS means there is
    /// none, and a newer error replaces an older one.
    /// </summary>
    private UPDATE_RESULT mLastDonwloadResult;
    private string mLastErrorMessage = "";

    /// <summary>Whether a package must be fetched, and the size of its head.</summary>
    public event Action<bool, long>? OnVersionConfirmed;
    public event Action<long>? OnGetDownloadUPKFileSize;

    /// <summary>True while downloading and false while unpacking; bytes done; bytes in all.</summary>
    public event Action<bool, long, long>? OnDownloadUPKProgress;
    public event Action<bool>? OnNeedDownloadLua;
    public event Action<bool>? OnNeedDownloadDesignData;
    public event Action<string, long, long>? OnDownloadProgress;
    public event Action? OnDownloadLuaComplete;
    public event Action? OnDownloadDesignDataComplete;
    public event Action? OnDownloadComplete;
    public event Action? OnUpdateComplete;
    public event Action<UPDATE_RESULT, string>? OnErrorOccured;

    // A package is one file, so only a patch that fetches file by file calls these two.
    public Action<string, int>? OnStartDownlaodFile;
    public Action<string, int>? OnEndDownlaodFile;

    public static string DOWNLOAD_PATFORM => ContentLayout.Platform;

    public VersionAnswer? VersionFromServer { get; set; }

    /// <summary>
    /// Uses the first host on every attempt; only the script and design-data downloads move on to
    /// other hosts.
    /// </summary>
    private string DOWNLOAD_BASE_ADDR_PLATFORM => PlatformFolder(0, DOWNLOAD_PATH);

    /// <summary>Takes the hosts, the remote folders and the versions from the web service's answer.</summary>
    public void Configure(VersionAnswer version)
    {
        DOWNLOAD_PATH = ContentLayout.PackageFolder(version.CurrVersion);
        DESIGN_DATA_DOWNLOAD_PATH = ContentLayout.DataFolder(version.CurrDesignDataVersion);
        LUA_DATA_DOWNLOAD_PATH = ContentLayout.DataFolder(version.CurrLuaVersion);
        // The text "a[URL]b" gives the hosts a and b. The plain scheme is removed because
        // DOWNLOAD_BASE_ADDR adds it again. A null path gives one empty host, not an empty array.
        DOWNLOAD_HOSTS = (version.VersionPath ?? "").Replace("http://", "").Split("[URL]");
        VersionFromServer = version;
    }

    public void StartCheckUpdate() => StartCheckVersion();

    public void RetryFromError()
    {
        Log.Info("AssetsUpdaters RetryFromError " + mIsVersionConfirmed);
        // Before the version is confirmed, the whole check runs again and reloads the local
        // records. After that, the updating flags tell which bundle failed, and with neither set
        // it is the package that is retried.
        if (!mIsVersionConfirmed)
            StartCheckVersion();
        else if (mIsUpdatingLua)
            StartDownloadLua(isRetry: true);
        else if (mIsUpdatingDesignData)
            StartDownloadDesignData(isRetry: true);
        else
            BeginDownloadUPK(isReTry: true);
    }

    /// <summary>Holds the script and design-data downloads; a package goes on.</summary>
    public void PauseDownload() => mHttpController.IsPaused = true;

    public void ContinueDownload() => mHttpController.IsPaused = false;

    protected override void FixedUpdate()
    {
        // Errors go first, and a step that delivers one does nothing else, so the listener can
        // react before any stage moves on.
        if (CheckHasDownloadException() || !mIsVersionConfirmed)
            return;
        // The order of these branches is the order of the update: a stage is reached only when the
        // ones above it are done.
        if (mUpdatePackageState != AssetBundlePackageDownloadState.DOWNLOAD_READY)
            UpdataDownloadAndDecompressProgress();
        else if (!mIsLuaConfirmed)
            StartCheckLuaVersion();
        else if (!mIsDesignDataConfirmed)
            StartCheckDesignDataVersion();
        else
            AfterDownloadComplete();
    }

    protected override void OnApplicationQuit()
    {
        saveLocalData();
        mAssetsBundleHttpUtils.Clear();
    }

    protected override void OnDestroy() => mAssetsBundleHttpUtils.Clear();

    private static void Step(string name) => AppEventManager.on_event_login_analysis(name);

    /// <summary>
    /// Folds the raw code into what callers act on: 206 counts as OK, while 302 and 500 both become
    /// OTHER_ERROR.
    /// </summary>
    private static HTTP_STATUS transferHttpStatus(int status) =>
        status switch
        {
            >= 200 and <= 299 => HTTP_STATUS.OK,
            403 => HTTP_STATUS.FORBIDDEN,
            404 => HTTP_STATUS.NOT_FOUND,
            _ => HTTP_STATUS.OTHER_ERROR,
        };

    private string DOWNLOAD_BASE_ADDR(int index)
    {
        // The remainder lets any index from 0 up pick a host, and the length check keeps it from
        // dividing by zero.
        var host = DOWNLOAD_HOSTS.Length == 0 ? "" : DOWNLOAD_HOSTS[index % DOWNLOAD_HOSTS.Length];
        return host.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? host : "http://" + host;
    }

    /// <summary>
    /// Ends in a slash, so callers append a relative path directly.
    /// </summary>
    private string PlatformFolder(int host, string path) =>
        DOWNLOAD_BASE_ADDR(host) + "/" + path + "/" + DOWNLOAD_PATFORM + "/";

    private void Initilize()
    {
        loadLocalData();
        mIsVersionConfirmed = false;
        mIsLuaConfirmed = mIsUpdatingLua = false;
        mIsDesignDataConfirmed = mIsUpdatingDesignData = false;
    }

    private void StartCheckVersion()
    {
        // Must run first, because the comparison below reads the record that it loads.
        Initilize();
        // Without a server answer this is false, so the version file is fetched. That is the
        // opposite of the bundle checks, where a missing answer means nothing to do.
        var isCurrent = mUpdateInfo.currentVersion >= VersionFromServer?.CurrVersion;
        Step(isCurrent ? "08_assetversion_latest" : "08_assetversion_update");
        if (isCurrent)
            ConfirmNoPackage();
        else
            StartRoutine(GetVersionInfo());
        AnalyticsManager.GameLaunch(VersionFromServer?.CurrVersion.ToString() ?? "unknown", !isCurrent, 0);
    }

    private void ConfirmNoPackage()
    {
        // DOWNLOAD_READY makes FixedUpdate skip the package stage and go straight to the scripts.
        mUpdatePackageState = AssetBundlePackageDownloadState.DOWNLOAD_READY;
        mIsVersionConfirmed = true;
        OnVersionConfirmed?.Invoke(false, 0);
    }

    private IEnumerator GetVersionInfo()
    {
        var url = DOWNLOAD_BASE_ADDR_PLATFORM + VERSION_INFO_FILE;
        // Runs on its own HttpUtils, so PauseDownload does not hold this request.
        yield return new HttpUtils().DownloadData(url, 0, 0, OnAnswer, null, DownloadTimeOut);

        void OnAnswer(byte[]? data, int errorStatus)
        {
            var status = transferHttpStatus(errorStatus);
            if (status != HTTP_STATUS.OK)
            {
                Log.Info("Load data at: " + url + " failed! error code: " + errorStatus);
                Step("09_verinfo_fail");
                Log.Warning("assets version file error, url = " + url + " | error = " + status);
                ThrowException(UPDATE_RESULT.NETWORK_FAILED, status.ToString());
                return;
            }
            Step("09_verinfo_success");
            // Drops an earlier error not yet delivered. It has to come before the decoding, which
            // may record a new one.
            mLastDonwloadResult = UPDATE_RESULT.SUCCESS;
            if (Decode<VersionRecord>(data!, url) is { } record)
                StartCheckUpdate(record.MinorVersion);
            else
                ThrowException(UPDATE_RESULT.DATA_READ_CHECK_FAILED, VERSION_INFO_FILE + " is damaged.");
        }
    }

    /// <summary>
    /// Decides from the version in the downloaded file, not from the server's answer. With current
    /// 5 and target 7, latest 8 starts a new package, while latest 7 resumes the pending one if its
    /// head can be read. With current and target both 7, latest 7 needs no package.
    /// </summary>
    private void StartCheckUpdate(uint latestVersion)
    {
        // Settings of the previous controller, a pause included, stay behind with it.
        mHttpController = new HttpUtils();
        var isPending = mUpdateInfo.targetVersion != mUpdateInfo.currentVersion;
        // An unfinished package goes on only while its head, which it will be checked against, is still whole.
        if (mUpdateInfo.targetVersion < latestVersion || (isPending && !TryReadHead()))
        {
            Step("10_package_download");
            mTargetUpdateVersion = latestVersion;
            StartPackageUpdate();
        }
        else if (isPending)
        {
            Step("10_package_update");
            // The head is already on disk, so its size is given as 0.
            OnVersionConfirmed?.Invoke(true, 0);
        }
        else
        {
            Step("10_package_latest");
            ConfirmNoPackage();
        }
    }

    private void AfterDownloadComplete()
    {
        OnDownloadComplete?.Invoke();
        Step("21_init_assetmanager");
        // Stands between the two events: OnDownloadComplete listeners run before AssetsManager is
        // initialized, OnUpdateComplete listeners after it.
        AssetsManager.Initialize(mBundleInfoList, mUpdateInfo.targetVersion, "");
        // Stops FixedUpdate from coming here again on the next step.
        mIsVersionConfirmed = false;
        OnUpdateComplete?.Invoke();
    }

    /// <summary>Records an error for the next fixed step to deliver.</summary>
    private void ThrowException(UPDATE_RESULT result, string message)
    {
        // Despite its name the method returns normally, so callers must leave their own path
        // afterwards.
        mLastDonwloadResult = result;
        mLastErrorMessage = message;
        Log.Info("ThrowException: " + message);
        try
        {
            // A failed save is only logged, so the error recorded above is still delivered.
            saveLocalData();
        }
        catch (Exception e)
        {
            Log.Error("ThrowException Exception " + e.Message);
        }
    }

    private bool CheckHasDownloadException()
    {
        var (result, message) = (mLastDonwloadResult, mLastErrorMessage);
        if (result == UPDATE_RESULT.SUCCESS)
            return false;
        // Cleared first: a listener that retries at once may record the next error.
        (mLastDonwloadResult, mLastErrorMessage) = (UPDATE_RESULT.SUCCESS, "");
        OnErrorOccured?.Invoke(result, message);
        Log.Info("Has Download Exception! mLastDonwloadResult is: " + result + " mLastErrorMessage: " + message);
        return true;
    }
}
