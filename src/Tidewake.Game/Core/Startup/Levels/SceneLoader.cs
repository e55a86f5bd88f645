namespace Tidewake.Game.Core;

/// <summary>Loads what a scene needs beyond its level, and calls back when all of it is there.</summary>
public class SceneLoader
{
    private readonly Action? mLoadedCB;
    private readonly Dictionary<string, Action<EngineObject?>?> mHandlers = [];
    private readonly SceneInfoData? mSceneData;
    private int mLoadIndexer;

    public SceneLoader(SceneInfoData? sceneData, Action? loadedCB)
    {
        (mSceneData, mLoadedCB) = (sceneData, loadedCB);
        PreLoad();
        StartLoad();
    }

    public SceneInfoData? SceneData => mSceneData;
    public bool IsInitialized => mLoadIndexer == 0;

    public void AddLoadTask(string path, Action<EngineObject?>? callback)
    {
        mHandlers.Add(path, callback);
        mLoadIndexer++;
    }

    /// <summary>A place for patches to add load tasks.</summary>
    private void PreLoad() { }

    private void StartLoad()
    {
        if (mHandlers.Count == 0)
            NotifyLoaded();
        foreach (var (path, handler) in mHandlers)
        {
            _ = new AssetLoadTask(path, loaded =>
            {
                mLoadIndexer--;
                handler?.Invoke(loaded);
                NotifyLoaded();
            });
        }
    }

    private void NotifyLoaded()
    {
        if (IsInitialized)
            mLoadedCB?.Invoke();
    }
}
