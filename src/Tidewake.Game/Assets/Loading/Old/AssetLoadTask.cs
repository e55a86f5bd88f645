namespace Tidewake.Game.OldAssetLoad;

/// <summary>Loads an asset through the bundle list: design tables and patch scripts come this way.</summary>
public class AssetLoadTask : AssetLoadTaskBase
{
    public AssetLoadTask() { }

    public AssetLoadTask(
        string path,
        Action<EngineObject?>? callBack = null,
        string? packName = null,
        bool showDebugString = false
    ) => AssetLoad(path, callBack, packName, showDebugString);

    /// <summary>Loads at once, through the bundle manager.</summary>
    public static EngineObject? AssetLoad(
        string path,
        string? packName = null,
        bool showDebugString = true,
        bool afterUnload = false
    ) => LoadAtOnce(AssetBundleDefine.WithExtension(path), "", showDebugString);

    private void AssetLoad(string path, Action<EngineObject?>? callBack, string? packName, bool showDebugString)
    {
        mIsDone = false;
        mPath = path;
        mCallBack = callBack;
        mShowDebugString = showDebugString;
        AssetsManager.sInstance.StartRoutine(
            packName != null
                ? AssetsManager.LoadInResourcePackedAsset(packName, path, AfterLoad)
                : AssetsManager.LoadInResourceAsset(path, AfterLoad)
        );
    }
}
