namespace Tidewake.Game.Assets;

/// <summary>One load of one asset. It answers exactly once, with null when there is no such asset.</summary>
public abstract class AssetLoadTaskBase
{
    protected bool mIsDone;
    protected Action<EngineObject?>? mCallBack;
    protected string mPath = "";
    protected EngineObject? mResult;
    protected bool mShowDebugString;

    public bool IsDone => mIsDone;
    public EngineObject? Resource => mResult;

    /// <summary>A new copy of the asset at each read.</summary>
    public EngineObject? InstantiatedResource => mIsDone && mResult != null ? EngineObject.Instantiate(mResult) : null;

    protected static EngineObject? LoadAtOnce(string bundleName, string assetName, bool showDebugString)
    {
        var asset = AssetBundleManager.sInstance.LoadAsset(bundleName, assetName);
        if (asset == null && showDebugString)
            MissingAssets.Report(bundleName);
        return asset;
    }

    protected virtual void AfterLoad(EngineObject? obj)
    {
        mResult = obj;
        mIsDone = true;
        mCallBack?.Invoke(obj);
        CheckResource();
    }

    /// <summary>A place for patches to inspect what was loaded.</summary>
    protected void CheckResource() { }
}
