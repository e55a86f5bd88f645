/*
 * Caches the transform, then passes Awake and Start on to overridable hooks. PlaneController
 * assigns Host while setting up its components, so InitOnAwake can't count on it, and calls
 * OnHostDead when the squadron dies.
 */
namespace Tidewake.Game.Battle;

/// <summary>A part of a squadron.</summary>
public class PlaneComponent : Component
{
    protected Transform mTrans = null!;
    protected PlaneController mHost = null!;

    public Transform Trans => mTrans ??= Transform;

    public PlaneController Host
    {
        get => mHost;
        set => mHost = value;
    }

    public virtual void OnHostDead() { }

    protected override void Awake()
    {
        mTrans = Transform;
        InitOnAwake();
    }

    protected override void Start() => InitOnStart();

    protected virtual void InitOnAwake() { }

    protected virtual void InitOnStart() { }
}
