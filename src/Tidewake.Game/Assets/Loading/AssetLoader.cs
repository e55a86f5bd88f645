namespace Tidewake.Game.Assets;

/// <summary>An asynchronous load by path that needs no task object.</summary>
public static class AssetLoader
{
    private static readonly Dictionary<string, string> resoureceList = [];

    public static void LoadAssetAsync(
        string path,
        Action<EngineObject?>? callBack,
        string? assetName = null,
        bool showDebugString = true
    )
    {
        path = AssetBundleDefine.Normalise(path);
        if (AssetBundleManager.sInstance.HasAssetBundle(path.ToLowerInvariant()))
            AssetBundleManager.sInstance.LoadAssetAsync(Answer, path, assetName ?? "");
        else
            callBack?.Invoke(LocalResources.Load(path));

        void Answer(EngineObject? obj)
        {
            if (showDebugString && callBack == null)
                Log.Error("Error! Asset at " + path + " set callback is null!!!");
            callBack?.Invoke(obj);
            if (showDebugString && obj == null)
                Log.Error("Error! Asset at " + path + " could not be loaded !!!");
        }
    }

    public static EngineObject? ResourcesLoad(string assetName, Type type)
    {
        Log.Error("ResourcesLoadAssrt can not be use in runtime! path: " + assetName);
        return null;
    }

    private static string? GetResourcesFilePath(string name)
    {
        if (resoureceList.Count == 0)
            RecursiveResources(Application.ContentPath, "LocalResources");
        return resoureceList.GetValueOrDefault(name.ToLowerInvariant());
    }

    private static void RecursiveResources(string folder, string subFolder)
    {
        var root = Path.Combine(folder, subFolder);
        if (!Directory.Exists(root))
            return;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(file) == ".meta")
                continue;
            var projectPath = "Assets/" + Path.GetRelativePath(folder, file).Replace('\\', '/');
            resoureceList.TryAdd(FileAssets.AssetName(Path.GetRelativePath(root, file)), projectPath);
        }
    }
}
