/*
 * Keeps two protobuf records in the data folder: the versions of the stored content and the list
 * of bundles. Loading reads the update record first, compares it with the version shipped in the
 * build, and then either keeps the stored list or clears the old content and starts from the
 * shipped list. Missing or undecodable records come back as null, and the callers put defaults in
 * their place. DownloadCache is separate: it gathers bytes in memory and writes them out on Flush.
 */
using Google.Protobuf;
using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Assets;

// The update record and the bundle list in the data folder. A damaged one counts as absent.
public partial class AssetsUpdater
{
    private const string LOCAL_BUNDLE_LIST_FILE = "localAssetList.bin";
    private const string LOCAL_UPDATE_INFO_FILE = "updateinfo.bin";

    private UpdateInfo mUpdateInfo;
    private AssetbundleList mBundleInfoList;
    /// <summary>
    /// Carries the decision from loadUpdateInfo to loadAssetList, which acts on it and resets it.
    /// </summary>
    private bool mNeedClearOldData;

    private static string getPlatformResourceInfoLocationPath() => Application.DataPath + "/" + LOCAL_UPDATE_INFO_FILE;

    private static string getPlatformAssetInfoListLocationPath() => Application.DataPath + "/" + LOCAL_BUNDLE_LIST_FILE;

    /// <summary>The version of the script bundle in the data folder, as it was when it was stored.</summary>
    public static uint StoredScriptVersion() =>
        Stored<UpdateInfo>(getPlatformResourceInfoLocationPath())?.currentLuaDataVersion ?? 0;

    /// <summary>
    /// Touches only the files. An updater that still holds the records in memory writes them back
    /// at its next save, and the downloaded content stays where it is.
    /// </summary>
    public static void deleteLocalData()
    {
        File.Delete(getPlatformResourceInfoLocationPath());
        File.Delete(getPlatformAssetInfoListLocationPath());
    }

    private static T? Decode<T>(byte[] bytes, string source)
        where T : ProtoRecord, new()
    {
        // Only a decoding error turns into null; a read error from Stored reaches the caller.
        try
        {
            return ProtoRecord.Parse<T>(bytes);
        }
        catch (InvalidProtocolBufferException e)
        {
            Log.Warning($"{source} is damaged: {e.Message}");
            return null;
        }
    }

    private static T? Stored<T>(string path)
        where T : ProtoRecord, new() => File.Exists(path) ? Decode<T>(File.ReadAllBytes(path), path) : null;

    private static T? Shipped<T>(string resource)
        where T : ProtoRecord, new() =>
        LocalResources.Load(resource) is TextAsset text ? Decode<T>(text.Bytes, resource) : null;

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    private static void ClearOldData()
    {
        // The script and design-data bundles lie under this folder too, so their versions must
        // fall back to the shipped ones together with it, as loadUpdateInfo does.
        DeleteFolder(Application.DataPath + "/Assets");
        File.Delete(LocalUPKHeadPath);
        File.Delete(LocalUPKPath);
        File.Delete(LocalHeadFilePath);
        DeleteFolder(BundleFolder);
    }

    // In this order: the record decides whether the old content goes.
    private void loadLocalData()
    {
        loadUpdateInfo();
        loadAssetList();
    }

    private void saveLocalData()
    {
        // A save can come before anything was loaded, for example when the application quits
        // early.
        if (mUpdateInfo is null || mBundleInfoList is null)
            return;
        saveUpdateInfo();
        saveAssetList();
    }

    private void loadUpdateInfo()
    {
        var shipped = Shipped<AssetbundleInfoModel.VersionInfo>(LocalAssetsInfo.VersionPath)?.MinorVersion ?? 0;
        var stored = Stored<UpdateInfo>(getPlatformResourceInfoLocationPath());
        // Compares the target, not the current version, so an unfinished package that leads to the
        // shipped version or beyond is kept. Stored target 7 with shipped 9 clears the old content
        // and sets all four versions to 9; stored target 9 is kept. Without a stored record this
        // is false: the versions start at the shipped one, but nothing is deleted.
        mNeedClearOldData = stored?.targetVersion < shipped;
        mUpdateInfo =
            stored != null && !mNeedClearOldData
                ? stored
                : new UpdateInfo
                {
                    currentVersion = shipped,
                    targetVersion = shipped,
                    currentDesignDataVersion = shipped,
                    currentLuaDataVersion = shipped,
                };
    }

    private void loadAssetList()
    {
        if (mNeedClearOldData)
        {
            // The older record is still on disk at this point, so if the run stops before the new
            // one is saved, the next load decides to clear again.
            ClearOldData();
            mNeedClearOldData = false;
        }
        else if (
            Stored<AssetbundleList>(getPlatformAssetInfoListLocationPath()) is { TotalBundleList.Count: > 0 } stored
        )
        {
            mBundleInfoList = stored;
            return;
        }
        // Reached after clearing, and also when the stored list is missing, damaged or empty.
        mBundleInfoList = Shipped<AssetbundleList>(LocalAssetsInfo.BundleListPath) ?? new AssetbundleList();
        saveAssetList();
    }

    private void saveUpdateInfo() => AtomicFile.Write(getPlatformResourceInfoLocationPath(), mUpdateInfo.ToBytes());

    private void saveAssetList() => AtomicFile.Write(getPlatformAssetInfoListLocationPath(), mBundleInfoList.ToBytes());

    /// <summary>Collects bytes in memory for a file in the data folder.</summary>
    public class DownloadCache
    {
        public int offset;
        public string targetFilePath = "";

        private MemoryStream? mBuffer;

        public void WriteData(byte[] bytes) => (mBuffer ??= new MemoryStream()).Write(bytes);

        public void Flush()
        {
            // Without written bytes, an existing file at the target stays as it is.
            if (mBuffer == null)
                return;
            var path = SafePath.Join(Application.DataPath, targetFilePath);
            var folder = Path.GetDirectoryName(path)!;
            // A file where the folder should be, or a folder where the file should be, would make
            // the creation fail, so each is removed first.
            if (File.Exists(folder))
                File.Delete(folder);
            Directory.CreateDirectory(folder);
            DeleteFolder(path);
            using var file = File.Create(path);
            file.Position = offset;
            mBuffer.WriteTo(file);
            // Dropped only after the copy, so a Flush that throws keeps its bytes for another try,
            // and a repeated Flush does nothing.
            mBuffer = null;
        }
    }
}
