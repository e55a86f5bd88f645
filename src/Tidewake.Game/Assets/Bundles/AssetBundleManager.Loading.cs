/*
 * Loads bundles and their assets, either within the call or through routines that spread the work
 * over frames. Both ways open a bundle's dependencies first and then the bundle through OpenOnce,
 * which takes its entry from the loading dictionary to the loaded one. The asset then comes from
 * that entry's AssetBundleObj, which also caches it. The dictionaries are looked up by lower-case
 * key, while the path is passed on in its own letter case for Open.
 */
namespace Tidewake.Game.Assets;

// A file name keeps the caller's letter case until it is opened: builders in code read parameters from it.
public partial class AssetBundleManager
{
    private const string NotFound = "Error! Find asset bundle failed, file name: ";

    /// <summary>
    /// Loads at once. A null asset name asks for the bundle itself, an empty one for the asset named like the file.
    /// </summary>
    public EngineObject? LoadAsset(string filePath, string? assetName, Type? type = null, bool afterUnload = false)
    {
        var key = Key(filePath);
        if (assetName != null)
        {
            // The file's name is taken from the key, so an empty asset name becomes lower case
            // here, while a given one keeps its case.
            if ((assetName = ParseAssetName(key, assetName)) == null)
                return null;
            if (GetAsset(key, assetName) is { } cached)
                return cached;
        }

        if (!IsAssetBundleLoaded(key))
            LoadAssetBundle(filePath, isNeedLoadDepend: true);
        // Looked up again rather than taken from LoadAssetBundle, whose null can also mean that
        // the bundle was already open or loading.
        if (GetAssetBundleObj(key) is { } obj)
            return assetName == null ? obj.Bundle : obj.LoadAsset<EngineObject>(assetName);

        if (assetName == null)
            Log.Info(NotFound + key);
        else
            Log.Error(NotFound + key + " asset name: " + assetName);
        return null;
    }

    /// <summary>As <see cref="LoadAsset"/>; the callback is called exactly once, with null after a failure.</summary>
    public void LoadAssetAsync(Action<EngineObject?>? cb, string fileName, string? assetName)
    {
        // Only logged: the load still runs and fills the cache, and later calls guard against the
        // null callback.
        if (cb == null)
            Log.Error("Error! AssetBundleManager LoadAssetAsync callback is null!");
        if (assetName == null)
            StartRoutine(LoadAssetBundleAsync(cb, fileName));
        else if (ParseAssetName(fileName, assetName) is { } name)
        {
            // An asset in hand is handed over at once, as the routine's first step would, without making one.
            if (SceneObject.ActiveInHierarchy && GetAsset(Key(fileName), Key(name)) is { } cached)
                HandOver(cb, cached);
            else
                StartRoutine(LoadAssetBundleAsync(cb, fileName, Key(name)));
        }
        else
            cb?.Invoke(null);
    }

    /// <summary>
    /// An exception from the callback is logged and goes no further, so it cannot reach the code
    /// that asked for the asset.
    /// </summary>
    private void HandOver(Action<EngineObject?>? cb, EngineObject asset)
    {
        try
        {
            cb?.Invoke(asset);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private static string? ParseAssetName(string fileName, string assetName)
    {
        // For example, "ui/Main.ab" with an empty asset name gives "Main", while "ui/" leaves
        // nothing to ask for and ends in null.
        if (assetName.Length == 0)
            assetName = Path.GetFileNameWithoutExtension(fileName);
        if (assetName.Length > 0)
            return assetName;
        Log.Error("Error! LoadAssetAsync asset name is null");
        return null;
    }

    private static AssetBundle? Open(string fileName)
    {
        var path = fullPathForAssetBundleFileName(fileName);
        if (File.Exists(path))
        {
            // A file that cannot be read is logged and then falls through to the built-in resource
            // of the same path.
            if (FileBundle.Open(path, out var error) is { } bundle)
                return bundle;
            Log.Error($"Bundle {path} cannot be read: {error}");
        }
        var resourcePath = AssetBundleDefine.WithoutExtension(fileName);
        return LocalResources.Exists(resourcePath) ? new LocalBundle(resourcePath) : null;
    }

    private AssetBundleObj? GetAssetBundleObj(string fileName) => mLoadedAssetBundleObjs.GetValueOrDefault(fileName);

    private EngineObject? GetAsset(string fileName, string assetName) =>
        GetAssetBundleObj(fileName)?.GetAssetObject(assetName);

    private bool IsLoadedOrLoading(string key) => IsAssetBundleLoaded(key) || mLoadingAssetBundleObjs.ContainsKey(key);

    private AssetBundleObj BeginLoad(string key) =>
        mLoadingAssetBundleObjs[key] = AssetBundleObj.CreateAssetBundleObj(key);

    private void AfterAssetBundleLoaded(string name, AssetBundle? bundle)
    {
        // Both marks go before the null check, so a failed open leaves nothing behind that would
        // block a later try. A bundle whose loading entry has gone is not registered either.
        mReadyAssetBundleObjs.Remove(name);
        if (!mLoadingAssetBundleObjs.Remove(name, out var obj) || bundle == null)
            return;
        obj.SetAssetBundle(bundle);
        mLoadedAssetBundleObjs[name] = obj;
    }

    private AssetBundle? LoadAssetBundle(string fileName, bool isNeedLoadDepend)
    {
        var key = Key(fileName);
        // The key stays in the ready set until the open ends, so its dependencies are not gone
        // through twice meanwhile. Dependencies are opened without their own, so the recursion is
        // one level deep and a cycle cannot run on.
        if (isNeedLoadDepend && mReadyAssetBundleObjs.Add(key))
        {
            foreach (var dependency in mAssetBundleDependsDic.GetValueOrDefault(key, []))
                LoadAssetBundle(dependency, isNeedLoadDepend: false);
        }
        return OpenOnce(fileName, "Error! LoadAssetBundle AssetBundle load faild! name: ");
    }

    // Opening reads only a bundle's table, so it never spans frames: a load at once cannot
    // find its bundle half opened by a routine and come back empty.
    private AssetBundle? OpenOnce(string fileName, string failure)
    {
        var key = Key(fileName);
        // Null therefore does not prove a failure; callers that need the bundle look it up in the
        // loaded dictionary.
        if (IsLoadedOrLoading(key))
            return null;
        BeginLoad(key);
        var bundle = Open(fileName);
        AfterAssetBundleLoaded(key, bundle);
        if (bundle == null)
            Log.Error(failure + key);
        return bundle;
    }

    private void LoadAssetBundleRecusively(string filePath) =>
        OpenOnce(filePath, "Error! LoadAssetbundleRecusively AssetBundle load faild! name: ");

    /// <summary>
    /// Expects the lower-case key. Opens one dependency per step, and those already loaded cost no
    /// frame. One that fails is logged, and the rest still follow.
    /// </summary>
    private IEnumerator LoadAllDependencies(string filePath)
    {
        foreach (var dependency in mAssetBundleDependsDic.GetValueOrDefault(filePath, []))
        {
            if (IsAssetBundleLoaded(dependency))
                continue;
            LoadAssetBundleRecusively(dependency);
            yield return null;
        }
    }

    private IEnumerator LoadAssetBundleAsync(Action<EngineObject?>? cb, string fileName, string? assetName = null)
    {
        var key = Key(fileName);
        // The asset name arrives in lower case, matching how AssetBundleObj.LoadAssetAsync stores
        // its assets.
        if (assetName != null && GetAsset(key, assetName) is { } cached)
        {
            cb?.Invoke(cached);
            yield break;
        }

        // Stepped by hand, so the dependencies are finished within this routine before the bundle
        // itself is opened.
        for (var dependencies = LoadAllDependencies(key); dependencies.MoveNext(); )
            yield return null;
        LoadAssetBundleRecusively(fileName);

        if (GetAssetBundleObj(key) is not { } obj)
        {
            Log.Info(NotFound + key + (assetName == null ? "" : " asset name: " + assetName));
            cb?.Invoke(null);
        }
        else if (assetName == null)
        {
            cb?.Invoke(obj.Bundle);
        }
        else
        {
            // Set before the inner routine starts, so that UnloadAssetBundle refuses this bundle
            // in the meantime. The inner routine allows unloading again when its last pending load
            // ends, and it takes over the duty to call back.
            obj.CanUnload = false;
            StartRoutine(obj.LoadAssetAsync<EngineObject>(assetName, cb));
        }
    }
}
