namespace Tidewake.Game.Assets;

/// <summary>Assets to load ahead of time, and the bundles that must stay open for them. Patch scripts fill it.</summary>
public class PreLoadAssetMgr
{
    private readonly List<string> mPreLoadAssetNames = [];

    // The bundles that may NOT be unloaded.
    private readonly List<string> mUnloadAssetNames = [];
    private readonly Dictionary<string, EngineObject> mPreLoadAssets = [];

    public static PreLoadAssetMgr Instance { get; } = new();

    public bool AddPreLoadAssetFileName(string fileName, bool bUnload = false)
    {
        if (!mPreLoadAssetNames.Contains(fileName))
            mPreLoadAssetNames.Add(fileName);
        if (!bUnload)
            AddUnloadAssetFileAndDepend(fileName);
        return true;
    }

    public void AddUnloadAssetFileAndDepend(string fileName)
    {
        AddUnloadAssetFileName(fileName);
        AssetBundleManager.sInstance.GetAllDependencies(fileName, out var dependencies);
        foreach (var dependency in dependencies ?? [])
            AddUnloadAssetFileName(dependency);
    }

    public bool AddUnloadAssetFileName(string fileName)
    {
        var key = fileName.ToLowerInvariant();
        if (!mUnloadAssetNames.Contains(key))
            mUnloadAssetNames.Add(key);
        return true;
    }

    public bool IsUnload(string fileName) => !mUnloadAssetNames.Contains(fileName);

    public void ClearAssetFileList()
    {
        mPreLoadAssets.Clear();
        mPreLoadAssetNames.Clear();
        mUnloadAssetNames.Clear();
    }

    public void PreLoadAssets()
    {
        Log.Info("预加载资源数量: " + mPreLoadAssetNames.Count);
        foreach (var name in mPreLoadAssetNames)
            AssetLoader.LoadAssetAsync(name, Keep);
    }

    private void Keep(EngineObject? asset)
    {
        if (asset != null)
            mPreLoadAssets[asset.Name] = asset;
    }
}
