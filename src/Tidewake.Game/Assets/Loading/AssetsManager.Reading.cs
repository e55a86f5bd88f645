using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Assets;

public partial class AssetsManager
{
    private const float DownloadTimeOut = 30;

    /// <summary>
    /// Answers the bytes of the cached file when there is one, else of the download; null after a failure. An address
    /// from the server's root is fetched from the selected server and cached by that address, whatever its port.
    /// </summary>
    public static IEnumerator LoadImageFromCacheOrDownload(
        string url,
        string localPath,
        AfterLoadWebRequestCallBack? callBack
    )
    {
        if (!File.Exists(localPath))
        {
            var address = NetworkManager.ResolveServerAddress(url);
            sInstance.StartRoutine(new HttpUtils().DownloadData(address, 0, 0, OnDownloaded, null, DownloadTimeOut));
            yield break;
        }

        // The file is read in the call, as a request for a file on this device is done as it begins: a page's cached
        // pictures stand in the frame that asked for them.
        byte[]? bytes = null;
        try
        {
            bytes = File.ReadAllBytes(localPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Load data at: " + localPath + " failed! error message: " + e.Message);
        }
        callBack?.Invoke(bytes);

        void OnDownloaded(byte[]? data, int status)
        {
            if (status != 200)
                Log.Error("Load data at: " + url + " failed! error code: " + status);
            callBack?.Invoke(status == 200 ? data : null);
        }
    }

    /// <summary>Ends when the dependencies are open. The bundle's own answer comes through the callback.</summary>
    protected static IEnumerator StartLoadAssetRecusively(AssetbundleInfo info, AfterLoadResourceCallBack? callBack)
    {
        foreach (var dependency in info.dependencies)
            yield return sInstance.StartRoutine(LoadAssetRecusively(dependency));
        sInstance.StartRoutine(LoadResourceFromAssetBundle(info, callBack));
    }

    protected static IEnumerator LoadAssetRecusively(AssetbundleInfo info)
    {
        foreach (var dependency in info.dependencies)
            yield return sInstance.StartRoutine(LoadAssetRecusively(dependency));
        yield return sInstance.StartRoutine(LoadResourceFromAssetBundle(info, null));
    }

    protected static IEnumerator LoadResourceFromAssetBundle(AssetbundleInfo info, AfterLoadResourceCallBack? callBack)
    {
        Trace("0000000000000");
        Trace(sBaseUrl.Length == 0 ? "111111111" : "2222222222222222");
        Trace("3333333333333");
        var read = new BundleRead(info);
        yield return null;
        while (!read.IsDone)
            yield return null;
        Trace("4444444444444");
        Trace(read.Bundle == null ? "5555555555555" : "6666666666666666");

        if (read.Bundle == null)
        {
            Trace("77777777777777777");
            var path = PathOf(info);
            var folder = path.IndexOf(ResourceFolder, StringComparison.Ordinal);
            var resourcePath = folder < 0 ? path : path[(folder + ResourceFolder.Length)..];
            yield return sInstance.StartRoutine(LoadBuiltIn(resourcePath, callBack));
            Trace("888888888888888888");
            yield break;
        }

        EngineObject? mainAsset = null;
        try
        {
            mainAsset = read.Bundle.MainAsset;
        }
        catch (Exception e)
        {
            ThrowException(e.Message);
        }
        callBack?.Invoke(mainAsset);

        static void Trace(string step) => Log.Info("_____LoadResourceFromAssetBundle" + step);
    }

    protected static IEnumerator LoadResourceInsideAssetBundle(
        AssetbundleInfo info,
        string path,
        AfterLoadResourceCallBack? callBack
    )
    {
        // A local read takes no frame: with no design data downloaded, a hundred tables would queue behind each other.
        var read = new BundleRead(info);
        while (!read.IsDone)
            yield return null;
        if (read.Bundle != null && read.Bundle.LoadAsset(path) is { } asset)
        {
            yield return null;
            callBack?.Invoke(asset);
            yield break;
        }
        ThrowException("[Assetsmanager] Load asset bundle " + read.Address + " failed! error message: " + read.Error);
        yield return sInstance.StartRoutine(LoadBuiltIn(path, callBack));
    }

    /// <summary>Reads one bundle from the data folder or the bundle server, and registers it.</summary>
    private sealed class BundleRead
    {
        private readonly AssetbundleInfo mInfo;
        private bool mIsDone;

        public BundleRead(AssetbundleInfo info)
        {
            mInfo = info;
            if (sBaseUrl.Length > 0)
            {
                Address = sBaseUrl + "/" + info.path + "?p=" + info.md5;
                sInstance.StartRoutine(
                    new HttpUtils().DownloadData(Address, 0, 0, OnDownloaded, null, DownloadTimeOut)
                );
                return;
            }
            var file = Application.DataPath + "/" + info.path;
            Address = "file:///" + file;
            if (IsScripts)
                Finish(OpenScripts(ReadScripts(file, out var reason), ref reason), reason);
            else
                Finish(FileBundle.Open(file, out var error), error);
        }

        // Scripts run as the game's own code, so they are checked where they are read, not only when they arrive.
        private bool IsScripts => mInfo.path == AssetsUpdater.LUA_PATH;

        public string Address { get; }
        public AssetBundle? Bundle { get; private set; }
        public string Error { get; private set; } = "";

        public bool IsDone => mIsDone;

        private void OnDownloaded(byte[]? data, int status)
        {
            var error = "status " + status;
            if (data == null || status != 200)
                Finish(null, error);
            else if (IsScripts)
                Finish(OpenScripts(data, ref error), error);
            else
                Finish(FileBundle.Open(Address, data, out error), error);
        }

        private static byte[]? ReadScripts(string file, out string error)
        {
            error = "";
            try
            {
                return File.ReadAllBytes(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = e.Message;
                return null;
            }
        }

        // The bundle is opened from the very bytes that were checked.
        private AssetBundle? OpenScripts(byte[]? signed, ref string error)
        {
            if (signed == null)
                return null;
            if (!ScriptSignature.Verify(signed, AssetsUpdater.StoredScriptVersion()))
            {
                error = "the script bundle's signature does not verify";
                Log.Error($"{Address}: {error}, so none of its scripts is run.");
                return null;
            }
            return FileBundle.Open(Address, signed, out error);
        }

        private void Finish(AssetBundle? bundle, string error)
        {
            Error = error;
            if (bundle == null)
            {
                ThrowException("Load asset bundle " + Address + " failed! error message: " + error);
            }
            else if (sAssetBundleRefs.GetValueOrDefault(PathOf(mInfo)) is var open && open != null)
            {
                bundle.Unload(destroyLoaded: false);
                Bundle = open;
            }
            else
            {
                Bundle = sAssetBundleRefs[PathOf(mInfo)] = bundle;
            }
            mInfo.isLoading = false;
            mIsDone = true;
        }
    }
}
