namespace Tidewake.Game.Assets;

/// <summary>Loads a scene through the bundle manager. The load starts in the constructor.</summary>
public class LevelLoadTask : LevelLoadTaskBase
{
    public LevelLoadTask(string levelName, bool isAdditive, bool isAsync, bool allowSceneActivation = true)
        : base(levelName, isAdditive, isAsync, allowSceneActivation)
    {
        var assetName = levelName.ToLowerInvariant();
        var bundleName = AssetBundleDefine.SceneBundleFolder + assetName + AssetBundleDefine.ASSET_BUNDLE_EXT;
        if (AssetBundleManager.sInstance.HasAssetBundle(bundleName))
            AssetBundleManager.sInstance.LoadAssetAsync(AfterLoad, bundleName, assetName);
        else
            AfterLoad(null);
    }
}
