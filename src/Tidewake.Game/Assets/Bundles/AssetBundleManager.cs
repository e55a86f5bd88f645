namespace Tidewake.Game.Assets;

/// <summary>
/// Opens bundles by key (the lower-case path with ".ab") and keeps them open. A downloaded bundle wins over a shipped
/// one, and a path that has neither is served from <see cref="LocalResources"/> as a bundle of one asset.
/// </summary>
public partial class AssetBundleManager : Component
{
    /// <summary>The levels, this one and the last, whose loads keep a built-in asset.</summary>
    private const int KeptLevels = 2;

    private static AssetBundleManager? instance;

    private readonly Dictionary<string, string[]> mAssetBundleDependsDic = [];
    private readonly HashSet<string> mReadyAssetBundleObjs = [];
    private readonly Dictionary<string, AssetBundleObj> mLoadingAssetBundleObjs = [];
    private readonly Dictionary<string, AssetBundleObj> mLoadedAssetBundleObjs = [];

    public static AssetBundleManager sInstance =>
        instance != null
            ? instance
            : Dormancy.Outside(() => new SceneObject("AssetBundleManager").AddComponent<AssetBundleManager>());

    public static string fullPathForAssetBundleFileName(string fileName)
    {
        var downloaded = AssetBundleDefine.PersistentAssetBundlesPath + "/" + Key(fileName);
        return File.Exists(downloaded) ? downloaded : AssetBundleDefine.StreamingAssetBundlesPath + "/" + Key(fileName);
    }

    /// <summary>Whether no bundle was downloaded or installed under the name: what it holds came with the game.</summary>
    public bool CameWithTheGame(string fileName) =>
        !mAssetBundleDependsDic.ContainsKey(Key(fileName))
        && !File.Exists(fullPathForAssetBundleFileName(fileName))
        && LocalResources.Exists(AssetBundleDefine.WithoutExtension(fileName));

    public bool HasAssetBundle(string fileName) =>
        mAssetBundleDependsDic.ContainsKey(fileName)
        || LocalResources.Exists(AssetBundleDefine.WithoutExtension(fileName));

    public void GetAllDependencies(string assetBundleName, out string[]? dependencies) =>
        mAssetBundleDependsDic.TryGetValue(assetBundleName, out dependencies);

    public bool IsAssetBundleLoaded(string fileName) => mLoadedAssetBundleObjs.ContainsKey(fileName);

    /// <summary>Closes everything and reads the manifest again, so that newly installed bundles are used.</summary>
    public void Restart()
    {
        foreach (var obj in mLoadedAssetBundleObjs.Values)
            obj.Unload(false);
        mLoadedAssetBundleObjs.Clear();
        foreach (var key in mLoadingAssetBundleObjs.Keys)
            Log.Error("Error! This AssetBundle is loading on game restart! Name is: " + key);
        mLoadingAssetBundleObjs.Clear();
        AssetBundle.UnloadAll(destroyLoaded: true);
        mReadyAssetBundleObjs.Clear();
        UnloadAll();
        LoadAssetBundleManifest();
    }

    /// <summary>Lets one asset go, whether a bundle or code made it, so that its memory can go once nothing else holds it.</summary>
    public void Forget(string path)
    {
        if (IsAssetBundleLoaded(Key(path) + AssetBundleDefine.ASSET_BUNDLE_EXT))
            UnloadAssetBundle(path, bunloadDepend: false, isUnloadAssetBundle: false);
        BuiltInAssets.Unload(path);
    }

    /// <summary>Frees the assets that nothing refers to any more. Bundles stay open.</summary>
    public void UnloadAll() => GC.Collect();

    /// <summary>
    /// At a change of level, lets go of the built-in assets that no load asked for in this level or the last, such as
    /// a past map's islands and the ships no longer met, while what the harbour shows every time stays. What a live
    /// object still uses is found again rather than built twice.
    /// </summary>
    public void LetGoOfUnused()
    {
        foreach (var obj in mLoadedAssetBundleObjs.Values)
            obj.ForgetBuiltInAssets();
        BuiltInAssets.LetGoOfUnused(KeptLevels);
    }

    public void UnloadAssetBundle(string assetBundleName, bool bunloadDepend, bool isUnloadAssetBundle)
    {
        var key = Key(assetBundleName) + AssetBundleDefine.ASSET_BUNDLE_EXT;
        if (IsAssetBundleLoaded(key))
            Unload(key, bunloadDepend, isUnloadAssetBundle);
        else
            Log.Info("Error! Unload assetbundle failed! The assetbundle is't exist : " + key);
    }

    protected override void Awake()
    {
        if (instance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        KeepAcrossScenes(SceneObject);
        instance = this;
        Log.Info("_____dataPath:" + AssetBundleDefine.PersistentDataPath);
        LoadAssetBundleManifest();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    private static string Key(string fileName) => fileName.ToLowerInvariant();

    private static bool CheckUnload(AssetBundleObj? obj) =>
        obj is { IsStreamedSceneAssetBundle: false, CanUnload: true } && PreLoadAssetMgr.Instance.IsUnload(obj.Name);

    private bool LoadAssetBundleManifest()
    {
        const string name = AssetBundleManifest.BundleName;
        // The game ships no bundle files of its own: the first manifest arrives with the first package.
        if (!File.Exists(fullPathForAssetBundleFileName(name)))
        {
            mAssetBundleDependsDic.Clear();
            return false;
        }

        var obj = BeginLoad(name);
        AfterAssetBundleLoaded(name, Open(name));
        if (obj.Bundle == null)
        {
            Log.Error("Error! Create AssetBundleManifest failed! name: " + name);
            return false;
        }
        var text = obj.LoadAsset<TextAsset>(AssetBundleManifest.AssetName);
        if (text == null || AssetBundleManifest.Parse(text.Bytes) is not { } manifest)
        {
            Log.Error("Error! LoadAsset AssetBundleManifest failed! name: " + name);
            return false;
        }

        mAssetBundleDependsDic.Clear();
        foreach (var bundle in manifest.Bundles)
            mAssetBundleDependsDic[bundle] = manifest.GetAllDependencies(bundle);
        obj.Bundle.Unload(destroyLoaded: true);
        return true;
    }

    private void Unload(string name, bool unloadDependencies, bool isUnloadAssetBundle)
    {
        if (string.IsNullOrEmpty(name) || GetAssetBundleObj(name) is not { } obj || !CheckUnload(obj))
            return;
        mLoadedAssetBundleObjs.Remove(name);
        obj.Unload(isUnloadAssetBundle);
        Pool<AssetBundleObj>.Instance.Release(obj);
        if (unloadDependencies)
            UnloadDependencies(name);
    }

    private bool UnloadDependencies(string fileName)
    {
        if (!mAssetBundleDependsDic.TryGetValue(fileName, out var dependencies))
            return false;
        foreach (var dependency in dependencies)
            Unload(dependency, false, false);
        return true;
    }
}
