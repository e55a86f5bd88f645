/*
 * Brings the script bundle and then the design-data bundle up to the server's versions.
 * FixedUpdate calls the two StartCheck methods on every step until each bundle is confirmed; a
 * stale bundle goes through NextHost and Download, and its callback hands the bytes to Store.
 * Script bytes must pass ScriptSignature.Verify before they are stored. A failure leaves the
 * updating flag set, so nothing restarts until RetryFromError asks for the next host.
 */
namespace Tidewake.Game.Assets;

// The script bundle and the design-data bundle: one file each, fetched whole, from the next host at each retry.
public partial class AssetsUpdater
{
    private const int ActionStart = 0;
    private const int ActionEnd = 1;

    private static readonly SingleFile Scripts = new(
        LUA_PATH,
        "17_lua_start",
        "18_lua_success",
        "18_lua_fail",
        3,
        "Download Lua error : "
    );
    private static readonly SingleFile DesignData = new(
        DESIGN_DATA_PATH,
        "19_designdata_start",
        "20_designdata_success",
        "20_designdata_fail",
        2,
        "Download DesignData error : "
    );

    /// <summary>
    /// An index into DOWNLOAD_HOSTS rather than a running total. Both bundles share it, and each
    /// first attempt sets it back to 0.
    /// </summary>
    private int mDownloadRetryCount;
    /// <summary>
    /// Each bundle has two flags: both false means unchecked, updating means in flight or waiting
    /// for a retry, confirmed means done. Initilize clears them all.
    /// </summary>
    private bool mIsLuaConfirmed;
    private bool mIsUpdatingLua;
    private bool mIsDesignDataConfirmed;
    private bool mIsUpdatingDesignData;

    private string DOWNLOAD_LUA_DATA_BASE_ADDR_PLATFORM(int host) => PlatformFolder(host, LUA_DATA_DOWNLOAD_PATH);

    private string DOWNLOAD_DESIGN_DATA_BASE_ADDR_PLATFORM(int host) => PlatformFolder(host, DESIGN_DATA_DOWNLOAD_PATH);

    private void StartCheckLuaVersion()
    {
        // FixedUpdate calls this again on each step while the download runs, so without this
        // return every step would start another one.
        if (mIsUpdatingLua || mIsLuaConfirmed)
            return;
        // If there is no server answer, the comparison with null is false, and the stored bundle
        // counts as confirmed.
        mIsUpdatingLua = mUpdateInfo.currentLuaDataVersion < VersionFromServer?.CurrLuaVersion;
        mIsLuaConfirmed = !mIsUpdatingLua;
        if (mIsUpdatingLua)
            StartDownloadLua(isRetry: false);
        else
            OnNeedDownloadLua?.Invoke(false);
    }

    private void StartDownloadLua(bool isRetry)
    {
        // Raised again on each retry, so listeners must accept more than one true for the same
        // bundle.
        OnNeedDownloadLua?.Invoke(true);
        Download(Scripts, DOWNLOAD_LUA_DATA_BASE_ADDR_PLATFORM(NextHost(isRetry)), OnDownloadedLua);
    }

    private void OnDownloadedLua(byte[]? data, int status)
    {
        var version = VersionFromServer!.CurrLuaVersion;
        // The signature covers the version too, so a bundle signed for version 6 fails when the
        // server names 7. A successful answer without data also ends here, since Verify rejects
        // anything shorter than a signature. Failed requests go on to Store, which reports them.
        if (transferHttpStatus(status) == HTTP_STATUS.OK && !ScriptSignature.Verify(data, version))
        {
            Step(Scripts.FailStep);
            ThrowException(UPDATE_RESULT.NETWORK_FAILED, "The script bundle's signature does not verify.");
        }
        else if (Store(Scripts, data, status, () => mUpdateInfo.currentLuaDataVersion = version))
        {
            (mIsLuaConfirmed, mIsUpdatingLua) = (true, false);
            OnDownloadLuaComplete?.Invoke();
        }
    }

    private void StartCheckDesignDataVersion()
    {
        if (mIsUpdatingDesignData || mIsDesignDataConfirmed)
            return;
        mIsUpdatingDesignData = mUpdateInfo.currentDesignDataVersion < VersionFromServer?.CurrDesignDataVersion;
        mIsDesignDataConfirmed = !mIsUpdatingDesignData;
        if (mIsUpdatingDesignData)
            StartDownloadDesignData(isRetry: false);
        else
            OnNeedDownloadDesignData?.Invoke(false);
    }

    private void StartDownloadDesignData(bool isRetry)
    {
        OnNeedDownloadDesignData?.Invoke(true);
        Download(DesignData, DOWNLOAD_DESIGN_DATA_BASE_ADDR_PLATFORM(NextHost(isRetry)), OnDownloadedDesignData);
    }

    private void OnDownloadedDesignData(byte[]? data, int status)
    {
        // On failure Store has already recorded the error. The updating flag stays set, which is
        // how RetryFromError knows to resume here.
        if (
            !Store(DesignData, data, status, () =>
                mUpdateInfo.currentDesignDataVersion = VersionFromServer!.CurrDesignDataVersion
            )
        )
            return;
        (mIsDesignDataConfirmed, mIsUpdatingDesignData) = (true, false);
        OnDownloadDesignDataComplete?.Invoke();
    }

    /// <summary>
    /// With three hosts, a first attempt uses 0 and the retries 1, 2, then 0 again. Math.Max keeps
    /// the remainder from dividing by zero when there are no hosts.
    /// </summary>
    private int NextHost(bool isRetry) =>
        mDownloadRetryCount = isRetry ? (mDownloadRetryCount + 1) % Math.Max(DOWNLOAD_HOSTS.Length, 1) : 0;

    private void Download(SingleFile file, string folderUrl, HttpUtils.DownloadCallBack onDownloaded)
    {
        // Uses the shared mHttpController, which is what lets PauseDownload hold these two
        // downloads.
        Step(file.StartStep);
        StartRoutine(
            mHttpController.DownloadData(
                folderUrl + file.Path,
                0,
                0,
                onDownloaded,
                OnDownloadLuaAndDesignDataProgress,
                DownloadTimeOut
            )
        );
        AnalyticsManager.DownloadAction(ActionStart, file.AnalyticsType);
    }

    private void OnDownloadLuaAndDesignDataProgress(string url, long current, long total) =>
        OnDownloadProgress?.Invoke(url, current, total);

    /// <summary>Writes a download and raises its version, or records why not.</summary>
    private bool Store(SingleFile file, byte[]? data, int status, Action raiseVersion)
    {
        if (transferHttpStatus(status) != HTTP_STATUS.OK)
        {
            Step(file.FailStep);
            ThrowException(UPDATE_RESULT.NETWORK_FAILED, mHttpController.LastErrorLog);
            return false;
        }
        // Marks the arrival of the bytes, not their storage: a write that fails below still comes
        // after this step.
        Step(file.SuccessStep);
        try
        {
            var path = Application.DataPath + "/" + file.Path;
            // A directory with the file's name would block the write.
            DeleteFolder(path);
            AtomicFile.Write(path, data);
            // Raised only after the write, so a failed write keeps the old version and the bundle
            // still counts as stale at the next check.
            raiseVersion();
            saveUpdateInfo();
        }
        catch (Exception e)
        {
            Log.Error(file.ErrorText + e.Message + " | " + e.StackTrace);
            AnalyticsManager.DebugLog(file.ErrorText + e.Message, e.StackTrace ?? "", 2);
            ThrowException(UPDATE_RESULT.LOCAL_FAILED, e.Message);
            return false;
        }
        AnalyticsManager.DownloadAction(ActionEnd, file.AnalyticsType);
        return true;
    }

    private sealed record SingleFile(
        string Path,
        string StartStep,
        string SuccessStep,
        string FailStep,
        int AnalyticsType,
        string ErrorText
    );
}
