namespace Tidewake.Game.Assets;

/// <summary>Loads an asset by resource path through the bundle manager. The load starts in the constructor.</summary>
public class AssetLoadTask : AssetLoadTaskBase
{
    /// <param name="packName">The asset's name inside the bundle, when it is not the bundle's own.</param>
    /// <param name="showDebugString">Clear it for an asset that may well not exist.</param>
    public AssetLoadTask(
        string path,
        Action<EngineObject?>? callBack = null,
        string? packName = null,
        bool showDebugString = true,
        bool afterUnload = false
    )
    {
        mPath = path;
        mCallBack = callBack;
        mShowDebugString = showDebugString;

        var bundleName = AssetBundleDefine.Normalise(path);
        if (AssetBundleManager.sInstance.HasAssetBundle(bundleName.ToLowerInvariant()))
            AssetBundleManager.sInstance.LoadAssetAsync(AfterLoad, bundleName, packName ?? "");
        else
            AfterLoad(null);
    }

    /// <summary>Loads at once.</summary>
    public static EngineObject? AssetLoad(
        string path,
        string? packName = null,
        bool showDebugString = true,
        bool afterUnload = false
    ) => LoadAtOnce(AssetBundleDefine.Normalise(path), packName ?? "", showDebugString);

    protected override void AfterLoad(EngineObject? obj)
    {
        if (obj == null && mShowDebugString)
            MissingAssets.Report(mPath);
        base.AfterLoad(obj);
    }
}
