namespace Tidewake.Game.OldAssetLoad;

/// <summary>Loads a scene through the bundle list. The load starts in the constructor.</summary>
public class LevelLoadTask : LevelLoadTaskBase
{
    public LevelLoadTask()
        : base("", isAdditive: false, isAsync: false, allowSceneActivation: true) { }

    public LevelLoadTask(string levelName, bool isAdditive, bool isAsync, bool allowSceneActivation = true)
        : base(levelName, isAdditive, isAsync, allowSceneActivation)
    {
        Log.Info("_____levelName:" + levelName);
        AssetsManager.sInstance.StartRoutine(AssetsManager.LoadLevelAsset(levelName, AfterLoad));
    }

    protected override void AfterLoad(EngineObject? obj)
    {
        Log.Info("_____AfterLoad___00000");
        Log.Info(mIsAdditive ? "_____AfterLoad___111111" : "_____AfterLoad___33333");
        Log.Info(
            (mIsAdditive, mIsAsync) switch
            {
                (true, true) => "_____AfterLoad___222222",
                (true, false) => "_____AfterLoad___222222111111",
                (false, true) => "_____AfterLoad___44444",
                (false, false) => "_____AfterLoad___55555",
            }
        );
        base.AfterLoad(obj);
    }
}
