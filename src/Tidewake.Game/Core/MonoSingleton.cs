namespace Tidewake.Game.Core;

/// <summary>A component of which there is at most one. The first wins; a later one vanishes with its object.</summary>
[NoPatch]
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static T? _instance;

    /// <summary>Never creates one: it is null outside the scenes that hold the component.</summary>
    public static T sInstance => _instance!;

    protected sealed override void Awake()
    {
        if (_instance != null)
        {
            DestroyImmediate(SceneObject);
            return;
        }
        _instance = (T)this;
        InitOnAwake();
    }

    protected sealed override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this))
            return;
        try
        {
            ReleaseOnDestroy();
        }
        finally
        {
            _instance = null;
        }
    }

    protected virtual void InitOnAwake() { }

    protected virtual void ReleaseOnDestroy() { }
}
