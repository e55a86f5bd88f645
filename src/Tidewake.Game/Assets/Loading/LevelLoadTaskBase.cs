namespace Tidewake.Game.Assets;

/// <summary>One load of a scene whose bundle, if it has one, is opened first.</summary>
public abstract class LevelLoadTaskBase(string levelName, bool isAdditive, bool isAsync, bool allowSceneActivation)
{
    protected readonly bool mIsAdditive = isAdditive;
    protected readonly bool mIsAsync = isAsync;
    private readonly string mLevelName = levelName;
    private readonly bool mAllowSceneActivation = allowSceneActivation;
    private bool mIsDone;
    private SceneLoad? mAsyncOpera;

    /// <summary>True once the scene load has been started. An asynchronous one is watched through <see cref="AsyncOpera"/>.</summary>
    public bool IsDone => mIsDone;

    public SceneLoad? AsyncOpera => mAsyncOpera;

    protected virtual void AfterLoad(EngineObject? obj)
    {
        if (mIsAsync)
        {
            mAsyncOpera = Scenes.LoadAsync(mLevelName, mIsAdditive);
            mAsyncOpera.AllowActivation = mAllowSceneActivation;
        }
        else
        {
            Scenes.Load(mLevelName, mIsAdditive);
        }
        mIsDone = true;
    }
}
