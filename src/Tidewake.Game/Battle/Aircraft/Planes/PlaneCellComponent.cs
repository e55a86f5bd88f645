/*
 * Base for the parts that a plane's controller collects in InitComponents, where it also sets
 * their Host; Awake and Start lead to the Init hooks, which subclasses override.
 */
namespace Tidewake.Game.Battle;

/// <summary>A part of a single plane.</summary>
public class PlaneCellComponent : Component
{
    protected Transform mTrans = null!;
    protected PlaneController mHostParent = null!;
    protected PlaneCellController mHost = null!;

    /// <summary>
    /// Falls back to Transform, so it can be read before Awake has run.
    /// </summary>
    public Transform Trans => mTrans ??= Transform;

    /// <summary>The squadron. Only weapons are told of it.</summary>
    public PlaneController HostParent
    {
        get => mHostParent;
        set => mHostParent = value;
    }

    public PlaneCellController Host
    {
        get => mHost;
        set => mHost = value;
    }

    /// <summary>
    /// Called from the controller's OnDead, once its state is already DEAD.
    /// </summary>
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
