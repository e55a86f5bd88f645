using System.Diagnostics;

namespace Tidewake.Game.Assets;

/// <summary>One bundle of the bundle manager, with the assets already loaded from it.</summary>
public class AssetBundleObj
{
    private static readonly Stopwatch sLoadStopwatch = new();

    private string mName = "";
    private AssetBundle? mAssetBundle;
    private int mReferenceCount;
    private bool mCanUnload;

    // Loads of this bundle under way: the first to end must not free the bundle under the others.
    private int mPendingLoads;
    private bool mDisposed;
    private Dictionary<string, EngineObject> mAssetObjects = [];

    public string Name => mName;
    public AssetBundle? Bundle => mAssetBundle;
    public int RefCount => mReferenceCount;
    public bool IsStreamedSceneAssetBundle => mAssetBundle != null && mAssetBundle.HoldsScenes;

    public bool CanUnload
    {
        get => mCanUnload;
        set => mCanUnload = value;
    }

    public static AssetBundleObj CreateAssetBundleObj(string name)
    {
        var obj = Pool<AssetBundleObj>.Instance.Claim();
        obj.Initialize(name);
        return obj;
    }

    public void Initialize(string name)
    {
        mName = name;
        mReferenceCount = 1;
        mCanUnload = true;
    }

    public void SetAssetBundle(AssetBundle bundle)
    {
        mAssetBundle = bundle;
        mDisposed = false;
        mAssetObjects = [];
    }

    public EngineObject? GetAssetObject(string name) =>
        mAssetObjects.TryGetValue(name, out var asset) && asset != null ? asset : null;

    /// <summary>
    /// Lets go of the asset of a resource that came with the game, which the built-in assets keep as long as loads ask
    /// for it: the next load asks them again. What a bundle file holds stays.
    /// </summary>
    public void ForgetBuiltInAssets()
    {
        if (mAssetBundle is LocalBundle)
            mAssetObjects.Clear();
    }

    public void Retain() => mReferenceCount++;

    public void Release()
    {
        if (!mDisposed)
            mReferenceCount--;
    }

    public void Unload(bool isUnloadAssetBundle)
    {
        if (mDisposed)
            return;
        mName = "";
        mReferenceCount = 0;
        mCanUnload = true;
        mAssetObjects.Clear();
        mAssetBundle?.Unload(isUnloadAssetBundle);
        mAssetBundle = null;
        mDisposed = true;
    }

    public T? LoadAsset<T>(string name)
        where T : EngineObject
    {
        if (mAssetBundle == null)
        {
            Log.Info("LoadAsset 失败, ab文件不存在: FileName = " + mName + "--assetName = " + name);
            return null;
        }
        var asset = mAssetBundle.HoldsScenes ? null : LoadTimed(mAssetBundle, name) as T;
        if (asset == null)
            Log.Info("LoadAsset 失败: FilePath: " + mName + " assetName: " + name);
        else
            mAssetObjects[name] = asset;
        return asset;
    }

    /// <summary>
    /// Calls back exactly once: within the call when the asset is cached or came with the game, whose load is done as
    /// it is asked for; else a frame later, as a bundle file's load is, and as every load is while a level loads.
    /// </summary>
    public IEnumerator LoadAssetAsync<T>(string name, Action<EngineObject?>? callback)
        where T : EngineObject
    {
        if (mAssetBundle == null || mAssetBundle.HoldsScenes)
        {
            if (mAssetBundle == null)
                Log.Error("Error! LoadAssetAsync failed! mAssetBundle is null, file name: " + Describe(name));
            else
                Log.Info("LoadAssetAsync mAssetBundle is isStreamedSceneAssetBundle, file name: " + Describe(name));
            callback?.Invoke(null);
            yield break;
        }

        mCanUnload = false;
        mPendingLoads++;
        var asset = GetAssetObject(name);
        if (asset == null)
        {
            // A level's load spreads its assets over its frames: taken at once, a battle's left its working set some
            // 25 MB larger through the battle.
            if (mAssetBundle is not LocalBundle || LoadingScreen.IsLoadingLevel)
                yield return null;
            // A restart may have closed the bundle meanwhile.
            if (mAssetBundle == null)
                Log.Error("Error! LoadAssetAsync failed! file name: " + Describe(name));
            else if ((asset = mAssetBundle.LoadAsset(name) as T) != null)
                mAssetObjects[name.ToLowerInvariant()] = asset;
            else
                Log.Error("Load Asset Bundle Name: " + mName + " Asset Name: " + name);
        }
        try
        {
            callback?.Invoke(asset);
        }
        finally
        {
            mCanUnload = --mPendingLoads == 0;
        }
    }

    private string Describe(string assetName) => mName + " asset name: " + assetName;

    private EngineObject? LoadTimed(AssetBundle bundle, string name)
    {
        if (!AssetBundleDefine.LOG_LOAD_OPEN)
            return bundle.LoadAsset(name);
        sLoadStopwatch.Restart();
        var asset = bundle.LoadAsset(name);
        sLoadStopwatch.Stop();
        var time = sLoadStopwatch.ElapsedMilliseconds;
        if (time >= AssetBundleDefine.LOG_LOAD_TIME)
            Log.Info(
                string.Format("#### AssetBundle.LoadAsset  name = {0}, asset = {1}, time = {2}", mName, name, time)
            );
        return asset;
    }
}
