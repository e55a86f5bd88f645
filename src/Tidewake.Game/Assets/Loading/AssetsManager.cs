using Tidewake.Game.AssetbundleInfoModel;

namespace Tidewake.Game.Assets;

/// <summary>
/// Reads what the resource update left in the data folder, and falls back to what came with the game.
/// Callers start its routines on <see cref="sInstance"/>; every load answers its callback once.
/// </summary>
public partial class AssetsManager : Component
{
    public delegate void AfterLoadResourceCallBack(EngineObject? obj);
    public delegate void AfterLoadWebRequestCallBack(byte[]? bytes);
    public delegate void ErrorHandler(string errorMessage);

    private const string ResourceFolder = "Assets/Resources/";

    public static ErrorHandler? OnErrorOccured;

    private static readonly Dictionary<string, AssetBundle?> sAssetBundleRefs = [];
    private static AssetbundleList sAssetBoundleFileList = new();
    private static string sBaseUrl = "";
    private static AssetsManager? sAssetsManager;

    static AssetsManager() =>
        FrameLoop.Resetting += () =>
        {
            ClearAssetBundle();
            Initialize(new AssetbundleList(), 0, "");
        };

    public static AssetsManager sInstance =>
        sAssetsManager != null
            ? sAssetsManager
            : Dormancy.Outside(() => new SceneObject("AssetsManager").AddComponent<AssetsManager>());

    public static uint sCurrentVersion { get; private set; }

    /// <param name="baseUrl">A bundle server, or empty to read bundles from the data folder.</param>
    public static void Initialize(AssetbundleList bundleList, uint version, string baseUrl)
    {
        sAssetBoundleFileList = bundleList;
        sBaseUrl = baseUrl;
        sCurrentVersion = version;
        foreach (var info in bundleList.TotalBundleList.Values)
            info.isLoading = false;
    }

    /// <summary>Loads a template, picture or text at once.</summary>
    public static EngineObject? LoadLocalResource(string path) => AssetLoadTask.AssetLoad(path);

    public static T? LoadLocalResource<T>(string path)
        where T : EngineObject => LoadLocalResource(path) as T;

    /// <summary>The asset that a release has put in the place of a built-in one, or null.</summary>
    public static EngineObject? LoadReplacement(string path) =>
        File.Exists(AssetBundleManager.fullPathForAssetBundleFileName(AssetBundleDefine.Normalise(path)))
            ? LoadLocalResource(path)
            : null;

    public static bool HasAssetBundle(string bundleKey) => sAssetBoundleFileList.TotalBundleList.ContainsKey(bundleKey);

    public static bool IsAssetBundleLoaded(string bundlePath) => sAssetBundleRefs.ContainsKey(bundlePath);

    public static AssetBundle? GetLoadedAssetBundle(string packName) =>
        FindBundleOf(packName) is { } info ? sAssetBundleRefs.GetValueOrDefault(PathOf(info)) : null;

    /// <summary>Registers a bundle that the caller has read.</summary>
    public static void LoadAssetBundleResource(string bundlePath, AssetBundle bundle)
    {
        if (sAssetBundleRefs.TryAdd(bundlePath, bundle))
            bundle.LoadAllAssets();
    }

    public static IEnumerator LoadInResourceAsset(string path, AfterLoadResourceCallBack? callBack)
    {
        if (FindBundleOf(path) is not { } info)
        {
            yield return sInstance.StartRoutine(LoadBuiltIn(path, callBack));
            yield break;
        }
        while (info.isLoading)
            yield return Wait.EndOfFrame;
        if (TryGetLoadedResource(PathOf(info), out var loaded))
        {
            callBack?.Invoke(loaded);
            yield break;
        }
        info.isLoading = true;
        yield return sInstance.StartRoutine(StartLoadAssetRecusively(info, callBack));
    }

    public static IEnumerator LoadInResourcePackedAsset(
        string packName,
        string path,
        AfterLoadResourceCallBack? callBack
    )
    {
        if (FindBundleOf(packName) is not { } info)
        {
            yield return sInstance.StartRoutine(LoadBuiltIn(path, callBack));
            yield break;
        }
        while (info.isLoading)
            yield return Wait.EndOfFrame;
        if (sAssetBundleRefs.TryGetValue(PathOf(info), out var bundle))
        {
            if (bundle != null)
            {
                if (bundle.LoadAsset(path) is { } asset)
                    callBack?.Invoke(asset);
                else
                    yield return sInstance.StartRoutine(LoadBuiltIn(path, callBack));
                yield break;
            }
            Log.Error("Error! LoadInResourcePackedAsset in sAssetBundleRefs value is null for abi.path: " + info.path);
            sAssetBundleRefs.Remove(PathOf(info));
        }
        info.isLoading = true;
        yield return sInstance.StartRoutine(LoadResourceInsideAssetBundle(info, path, callBack));
    }

    public static IEnumerator LoadLevelAsset(string levelName, AfterLoadResourceCallBack? callBack)
    {
        var key = "Level/" + levelName;
        Log.Info("_____LoadLevelAsset:" + key);
        if (!sAssetBoundleFileList.LevelBundleList.TryGetValue(key, out var info))
        {
            callBack?.Invoke(null);
            yield break;
        }
        Log.Info("_____LoadLevelAsset11111111111:" + info.path);
        if (TryGetLoadedResource(key, out var loaded))
        {
            callBack?.Invoke(loaded);
            yield break;
        }
        Log.Info("_____LoadLevelAsset222222222:");
        yield return sInstance.StartRoutine(StartLoadAssetRecusively(info, callBack));
    }

    public static IEnumerator LoadAssetbundle(string bundleKey, AfterLoadResourceCallBack? callBack)
    {
        if (!sAssetBoundleFileList.TotalBundleList.TryGetValue(bundleKey, out var info))
            callBack?.Invoke(null);
        else if (TryGetLoadedResource(bundleKey, out var loaded))
            callBack?.Invoke(loaded);
        else
            yield return sInstance.StartRoutine(StartLoadAssetRecusively(info, callBack));
    }

    public static void ClearAssetBundle(bool unloadAllLoadedObjects = false)
    {
        foreach (var bundle in sAssetBundleRefs.Values)
            bundle?.Unload(unloadAllLoadedObjects);
        sAssetBundleRefs.Clear();
    }

    public static void ClearAssetBundle(string path)
    {
        if (sAssetBundleRefs.Remove(ResourceFolder + path, out var bundle))
            bundle?.Unload(destroyLoaded: false);
    }

    protected static bool TryGetLoadedResource(string path, out EngineObject? obj)
    {
        var bundle = sAssetBundleRefs.GetValueOrDefault(path);
        obj = bundle != null ? bundle.MainAsset : null;
        return bundle != null;
    }

    protected static void ThrowException(string errorMessage) => OnErrorOccured?.Invoke(errorMessage);

    protected override void Awake()
    {
        if (sAssetsManager != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        KeepAcrossScenes(SceneObject);
        sAssetsManager = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(sAssetsManager, this))
            sAssetsManager = null;
    }

    protected override void OnApplicationQuit() => ClearAssetBundle();

    private static string PathOf(AssetbundleInfo info) => info.path ?? "";

    private static AssetbundleInfo? FindBundleOf(string resourceOrPack) =>
        sAssetBoundleFileList.InResourceBundleList.TryGetValue(resourceOrPack, out var key)
            ? sAssetBoundleFileList.TotalBundleList.GetValueOrDefault(key)
            : null;

    private static IEnumerator LoadBuiltIn(string path, AfterLoadResourceCallBack? callBack)
    {
        yield return null;
        var asset = LocalResources.Load(path);
        if (asset == null)
            MissingAssets.Report(path);
        callBack?.Invoke(asset);
    }
}
