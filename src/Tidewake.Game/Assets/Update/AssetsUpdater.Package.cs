/*
 * Takes a resource package from its head to installed bundles. StartPackageUpdate downloads and
 * unpacks the head, CheckHead verifies it and raises OnVersionConfirmed, and the flow then waits
 * for outside calls to GetDownloadUPKFileSize and BeginDownloadUPK. The package is downloaded,
 * unpacked into the bundle folder and checked against the head before InstallPackage records the
 * new version and loads the splash scene. Each step sets mUpdatePackageState, which decides what
 * progress is reported, and failures are passed on as an UPDATE_RESULT.
 */
using static Tidewake.Game.Assets.AssetsUpdater.AssetBundlePackageDownloadState;
using static Tidewake.Game.Assets.UPDATE_RESULT;

namespace Tidewake.Game.Assets;

// The resource package: its head, its size, its download, its unpacking and its check.
public partial class AssetsUpdater
{
    private const string UpkDownloadFailed = "Download UPK failed, Try argin!";
    private const string UpkSaveFailed = "Save UPK to local storage failed, Clear storage and try argin!";

    /// <summary>
    /// Filled from the head by TryReadHead and keyed by path relative to the bundle folder. The
    /// unpacking limit, the deletion of bundles and the final check all rely on it.
    /// </summary>
    private Dictionary<string, BundleFileInfo> mBundleFileInfoDic = [];
    private AssetBundlePackageDownloadState mUpdatePackageState;
    /// <summary>
    /// Compared with the saved targetVersion to decide whether a partly downloaded package may be
    /// continued.
    /// </summary>
    private uint mTargetUpdateVersion;
    private long mTotalDownloadSize;
    private long mCurrentDownloadSize;
    private ulong mTotalDecompressedSize;
    private ulong mCurrentDecompressSize;
    /// <summary>
    /// The figure last reported, so that unchanged progress is not sent again. Set back to zero
    /// when unpacking begins, because the figures start over.
    /// </summary>
    private long mLastDownloadUPKSize;
    private float mStartTime;
    private float mDownloadUPKTime;
    private float mDecompressStartTime;

    /// <summary>
    /// Normal steps count from 0 to 5 and errors from 4096 upwards, so DOWNLOAD_DECOMPRESS_ERROR is
    /// 4102. Inserting a name shifts those after it.
    /// </summary>
    public enum AssetBundlePackageDownloadState
    {
        DOWNLOAD_READY,
        DOWNLOAD_UPK_HEAD,
        DOWNLOAD_DECOMPRESS_HEAD,
        DOWNLOAD_UPK,
        DOWNLOAD_DECOMPRESS,
        DOWNLOAD_END,
        DOWNLOAD_ERROR = 4096,
        DOWNLOAD_UPK_HEAD_ERROR,
        DOWNLOAD_UPK_HEAD_IO_ERROR,
        DOWNLOAD_DECOMPRESS_HEAD_ERROR,
        DOWNLOAD_UPK_ERROR,
        DOWNLOAD_UPK_IO_ERROR,
        DOWNLOAD_DECOMPRESS_ERROR,
    }

    private static string FilesFolder => AssetBundleDefine.PersistentDataPath;
    private static string BundleFolder => AssetBundleDefine.PersistentAssetBundlesPath;
    private static string LocalUPKHeadPath => FilesFolder + "/" + BUNDLE_PACK_HEAD_UPK;
    private static string LocalHeadFilePath => FilesFolder + "/" + BUNDLE_PACK_HEAD_FILE;
    private static string LocalUPKPath => FilesFolder + "/" + BUNDLE_PACK_FILE;

    // The head's archive is unpacked apart, so that it cannot replace anything else in the data folder.
    private static string HeadScratchFolder => FilesFolder + "/BundlePackInfo";

    private string PackageUrl => DOWNLOAD_BASE_ADDR_PLATFORM + BUNDLE_PACK_FILE;

    /// <summary>
    /// Returns nothing itself: the size arrives later through OnGetDownloadUPKFileSize, or a
    /// failure is reported instead.
    /// </summary>
    public void GetDownloadUPKFileSize()
    {
        Log.Info("Get Download UPK File Size!");
        GetDownloadFileUPKSize();
    }

    /// <summary>Starts the package's download, or takes it up again where its bytes on disk end.</summary>
    public void BeginDownloadUPK(bool isReTry)
    {
        Log.Info("Download File UPK!");
        // A retry keeps the figures already reached, as the download goes on from the bytes on
        // disk.
        if (!isReTry)
            mLastDownloadUPKSize = mCurrentDownloadSize = 0;
        mUpdatePackageState = DOWNLOAD_UPK;
        mIsVersionConfirmed = true;
        DownloadFileUPK();
    }

    private static bool IsLocal(HttpRequestCode code) =>
        code is HttpRequestCode.LocalError or HttpRequestCode.FileDirInvalid;

    /// <summary>
    /// Sets the state before reporting, so whoever handles the error already sees it. Callers still
    /// return by themselves afterwards and should not count on this call to leave their method.
    /// </summary>
    private void Fail(AssetBundlePackageDownloadState state, UPDATE_RESULT result, string message)
    {
        mUpdatePackageState = state;
        ThrowException(result, message);
    }

    /// <summary>
    /// Catches only what the step throws while it runs. A routine that the step starts has to
    /// report its later errors through its own callback or a CatchableEnumerator.
    /// </summary>
    private void Guarded(Action step, AssetBundlePackageDownloadState state, UPDATE_RESULT result)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Fail(state, result, e.Message);
        }
    }

    private void StartPackageUpdate()
    {
        mStartTime = Time.RealSinceStartup;
        Log.Info("Start download UPK head!");
        mUpdatePackageState = DOWNLOAD_UPK_HEAD;
        var url = DOWNLOAD_BASE_ADDR_PLATFORM + BUNDLE_PACK_HEAD_UPK;
        StartRoutine(
            mAssetsBundleHttpUtils.DownloadFile(url, FilesFolder, OnUPKHeadDownload, OnUPKHeadDownloadProgress)
        );
    }

    // The head's size is what the confirmation of the package's download reports.
    private void OnUPKHeadDownloadProgress(long current, long total) =>
        (mCurrentDownloadSize, mTotalDownloadSize) = (current, total);

    /// <summary>
    /// Sorts the outcome by cause: storage errors become LOCAL_FAILED, others NETWORK_FAILED, which
    /// the download panel retries without asking.
    /// </summary>
    private void OnUPKHeadDownload(HttpRequestCode code, string message)
    {
        Step(code == HttpRequestCode.Ok ? "11_hd_success" : "11_hd_fail");
        if (code == HttpRequestCode.Ok)
            Guarded(DecompressHead, DOWNLOAD_UPK_HEAD_ERROR, NETWORK_FAILED);
        else if (IsLocal(code))
            Fail(
                DOWNLOAD_UPK_HEAD_IO_ERROR,
                LOCAL_FAILED,
                "Save package file head to local storage failed, Clear storage and try argin!"
            );
        else
            Fail(DOWNLOAD_UPK_HEAD_ERROR, NETWORK_FAILED, "Download package file head failed, Try argin!");
    }

    private void DecompressHead()
    {
        Log.Info("Start Decompress UPK Head!");
        mCurrentDecompressSize = mTotalDecompressedSize = 0;
        // MoveTo in CheckHead throws when its target exists, so an earlier head has to go first,
        // along with leftovers in the scratch folder.
        File.Delete(LocalHeadFilePath);
        DeleteFolder(HeadScratchFolder);
        mUpdatePackageState = DOWNLOAD_DECOMPRESS_HEAD;
        StartRoutine(
            mAssetsBundleHttpUtils.DecompressFile(LocalUPKHeadPath, HeadScratchFolder, OnDecompressHeadComplete, null)
        );
    }

    private void OnDecompressHeadComplete(int ret) =>
        Guarded(() => CheckHead(ret), DOWNLOAD_DECOMPRESS_HEAD_ERROR, LOCAL_FAILED);

    /// <summary>
    /// Accepts or refuses the unpacked head. On success the saved target version and the files on
    /// disk are brought into line before the update is announced.
    /// </summary>
    private void CheckHead(int ret)
    {
        Step(ret == 0 ? "12_hd_decompress_success" : "12_hd_decompress_fail");
        // Deleted whatever the result, so a later attempt cannot reuse this archive.
        File.Delete(LocalUPKHeadPath);
        // Takes just the one expected file from the scratch folder. If it is missing, nothing is
        // moved and TryReadHead then fails, because no head exists.
        if (new FileInfo(Path.Combine(HeadScratchFolder, BUNDLE_PACK_HEAD_FILE)) is { Exists: true } head && ret == 0)
            head.MoveTo(LocalHeadFilePath);
        DeleteFolder(HeadScratchFolder);
        if (ret != 0)
        {
            Fail(
                DOWNLOAD_DECOMPRESS_HEAD_ERROR,
                LOCAL_FAILED,
                "Download package file head decompress failed, will be decompress argain!"
            );
            return;
        }
        if (!TryReadHead())
        {
            Step("12_hd_md5_fail");
            Fail(
                DOWNLOAD_UPK_HEAD_IO_ERROR,
                DATA_READ_CHECK_FAILED,
                "Download package file head MD5 check failed, will be redowanload and decompress, Try argin!"
            );
            return;
        }

        // Runs only after TryReadHead has tested each listed path, since the paths come from a
        // downloaded file and are about to be deleted.
        DeleteListedBundles();
        // What is left of an earlier release's package must not be continued with this one's bytes.
        if (mUpdateInfo.targetVersion != mTargetUpdateVersion)
            File.Delete(LocalUPKPath);
        Log.Info(
            "Read Package File Size Succeed! mDownloadPackageFileSizeEndTime: " + (Time.RealSinceStartup - mStartTime)
        );
        // Saved after the old package is gone. In the other order, an interruption in between
        // would leave old bytes that pass for the new version. With 7 saved and 7 wanted, a
        // partial package is kept; with 6 saved, it is deleted.
        mUpdateInfo.targetVersion = mTargetUpdateVersion;
        saveLocalData();
        OnVersionConfirmed?.Invoke(true, mTotalDownloadSize);
    }

    /// <summary>
    /// The order matters: the digest is tested before the content is parsed, and the paths exist
    /// only after parsing. The parser's -1 and -2 both fail the comparison, and a single path that
    /// SafePath.TryJoin refuses rejects the whole head.
    /// </summary>
    private bool TryReadHead() =>
        CheckUPKHeadInfoFile(LocalHeadFilePath)
        && ParseAssetBundleHeadFile(LocalHeadFilePath, ref mBundleFileInfoDic) >= 0
        && mBundleFileInfoDic.Keys.All(path => SafePath.TryJoin(BundleFolder, path, out _));

    /// <summary>
    /// Bundles that are absent are filtered out, because File.Delete throws when the folder itself
    /// does not exist.
    /// </summary>
    private void DeleteListedBundles()
    {
        foreach (
            var file in mBundleFileInfoDic.Keys.Select(path => SafePath.Join(BundleFolder, path)).Where(File.Exists)
        )
            File.Delete(file);
    }

    private void GetDownloadFileUPKSize() =>
        StartRoutine(mAssetsBundleHttpUtils.GetDownloadFileSize(PackageUrl, FilesFolder, OnGetUPKFileSize));

    private void OnGetUPKFileSize(HttpRequestCode code, string message, long size)
    {
        // A size of 0 counts as a network failure even when the request succeeded, so the player
        // is not asked to confirm an empty package.
        if (code == HttpRequestCode.Ok && size > 0)
            OnGetDownloadUPKFileSize?.Invoke(size);
        else if (IsLocal(code))
            Fail(DOWNLOAD_UPK_IO_ERROR, UPK_LOCAL_FAILED, UpkSaveFailed);
        else
            Fail(DOWNLOAD_UPK_ERROR, UPK_NETWORK_FAILED, "Get UPK file size failed, Try argin!");
    }

    private void DownloadFileUPK()
    {
        Log.Info("Start Download UPK!");
        mDownloadUPKTime = Time.RealSinceStartup;
        var download = mAssetsBundleHttpUtils.DownloadFile(
            PackageUrl,
            FilesFolder,
            OnUPKDownload,
            OnUPKDownloadProgress
        );
        // The download runs over many frames, beyond the reach of a try block around its start, so
        // the wrapper passes its exceptions to OnException.
        StartRoutine(new CatchableEnumerator(download, OnException));

        void OnException(Exception e)
        {
            Log.Info("Download File UPK Error! Exception: " + e.Message);
            ThrowException(UPK_NETWORK_FAILED, UpkDownloadFailed);
        }
    }

    /// <summary>
    /// Only stores the figures; UpdataDownloadAndDecompressProgress passes them on.
    /// </summary>
    private void OnUPKDownloadProgress(long current, long total) =>
        (mCurrentDownloadSize, mTotalDownloadSize) = (current, total);

    private void OnUPKDownload(HttpRequestCode code, string message)
    {
        Step(code == HttpRequestCode.Ok ? "15_upk_download_success" : "15_upk_download_fail");
        if (code == HttpRequestCode.Ok)
            Guarded(DecompressPackage, DOWNLOAD_UPK_ERROR, UPK_NETWORK_FAILED);
        else if (IsLocal(code))
            Fail(DOWNLOAD_UPK_IO_ERROR, UPK_LOCAL_FAILED, UpkSaveFailed);
        else
            Fail(DOWNLOAD_UPK_ERROR, UPK_NETWORK_FAILED, UpkDownloadFailed);
    }

    /// <summary>
    /// Switches from download to unpacking. Guarded runs it, so an exception here is reported as a
    /// failed download.
    /// </summary>
    private void DecompressPackage()
    {
        // Sends the last download figure while the state is still DOWNLOAD_UPK; after the switch
        // it would be lost.
        UpdataDownloadAndDecompressProgress();
        mCurrentDecompressSize = mTotalDecompressedSize = 0;
        mLastDownloadUPKSize = 0;
        mDecompressStartTime = Time.RealSinceStartup;
        // Announces the new phase at once, before the extractor has any figures. The total is 1
        // because the panel ignores totals below that.
        OnDownloadPackageProgress(false, 0, 1);
        mUpdatePackageState = DOWNLOAD_DECOMPRESS;
        // The head lists every bundle of the package, so a package that says it holds more is not unpacked at all.
        var listed = mBundleFileInfoDic.Values.Sum(entry => entry.size);
        // With 500 bytes listed and 600 in the archive, unpacking is skipped and code 1 takes the
        // ordinary failure path, which also deletes the package.
        if (SevenZipExtractor.ListedBytes(LocalUPKPath) > listed)
        {
            Log.Info($"The package holds more than the {listed} bytes that its head lists.");
            OnDecompressUPKComplete(1);
            return;
        }
        StartRoutine(
            mAssetsBundleHttpUtils.DecompressFile(LocalUPKPath, BundleFolder, OnDecompressUPKComplete, progress)
        );
        Log.Info("Download UPK used time: " + (mDecompressStartTime - mDownloadUPKTime) + " Start Decompress UPK.");
    }

    private void progress(ulong current, ulong total) =>
        (mCurrentDecompressSize, mTotalDecompressedSize) = (current, total);

    /// <summary>
    /// InstallPackage spans several frames, so the wrapper turns an exception from any of its steps
    /// into a reported failure.
    /// </summary>
    private void OnDecompressUPKComplete(int ret) =>
        StartRoutine(
            new CatchableEnumerator(InstallPackage(ret), e => Fail(DOWNLOAD_DECOMPRESS_ERROR, LOCAL_FAILED, e.Message))
        );

    /// <summary>
    /// Finishes the update once unpacking has ended, where a ret of 0 means success. The version is
    /// raised only after every listed bundle has passed its check.
    /// </summary>
    private IEnumerator InstallPackage(int ret)
    {
        Step(ret == 0 ? "16_upk_decompress_success" : "16_upk_decompress_fail");
        // Removed on success and failure alike, so after a failed unpacking or check the package
        // has to be downloaded again from its first byte.
        File.Delete(LocalUPKPath);
        if (ret != 0)
        {
            Fail(DOWNLOAD_DECOMPRESS_ERROR, LOCAL_FAILED, "Decompress UPK failed, will be decompress argain!");
            yield break;
        }

        // Hashing runs on a worker thread so that frames go on meanwhile. The job is closed by the
        // task's continuation, hence also when the check throws or this routine is stopped early.
        var job = Outstanding.Begin();
        var check = Task.Run(() => CheckAllAssetBundleFileMD5(mBundleFileInfoDic));
        check.ContinueWith(_ => job.Dispose());
        yield return Wait.Until(() => check.IsCompleted);
        Log.Info(
            $"Check All AssetBundle MD5 End! AssetBundle count: {mBundleFileInfoDic.Count} mCheckMD5EndTime: {Time.RealSinceStartup - mDecompressStartTime}"
        );
        // The task has already ended, so this does not block. It rethrows an exception from the
        // check in its own type, which then reaches the CatchableEnumerator.
        if (!check.GetAwaiter().GetResult())
        {
            // One mismatch removes all listed bundles, including the good ones, and currentVersion
            // stays as it was, so the release does not count as installed.
            DeleteListedBundles();
            Fail(DOWNLOAD_DECOMPRESS_ERROR, DATA_READ_CHECK_FAILED, "The unpacked bundles do not match their head.");
            yield break;
        }

        mUpdatePackageState = DOWNLOAD_READY;
        // Saved before the scene changes, so the installed version is on record when the next pass
        // starts.
        mUpdateInfo.currentVersion = mUpdateInfo.targetVersion;
        saveLocalData();
        // Scripts and design data wait for the next pass, after the restart.
        mIsVersionConfirmed = false;
        Scenes.Load(GlobalDefine.SPLASH_SCENE_NAME);
        ICustomSdk.Logout();
    }

    private void OnDownloadPackageProgress(bool isDownload, long current, long total) =>
        OnDownloadUPKProgress?.Invoke(isDownload, current, total);

    private void UpdataDownloadAndDecompressProgress()
    {
        // In other states neither pair of figures is current, so nothing is reported.
        if (mUpdatePackageState is not (DOWNLOAD_UPK or DOWNLOAD_DECOMPRESS))
            return;
        var isDownload = mUpdatePackageState == DOWNLOAD_UPK;
        var current = isDownload ? mCurrentDownloadSize : (long)mCurrentDecompressSize;
        // Reports only a changed figure. While unpacking, the total is raised to at least 1, so a
        // total still at 0 does not make the panel drop the report.
        if (current != mLastDownloadUPKSize)
            OnDownloadPackageProgress(
                isDownload,
                current,
                isDownload ? mTotalDownloadSize : (long)Math.Max(mTotalDecompressedSize, 1)
            );
        mLastDownloadUPKSize = current;
    }
}
