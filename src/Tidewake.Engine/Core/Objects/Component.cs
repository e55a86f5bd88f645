namespace Tidewake.Engine.Core;

/// <summary>
/// One behaviour of a <see cref="Core.SceneObject"/>. It wakes inside the call that first makes its object active, is
/// enabled right after, and starts before its first update.
/// </summary>
public abstract partial class Component : EngineObject
{
    private Hook mOverrides;
    private bool mHasStarted;
    private bool mIsBeingDestroyed;

    [Copied]
    private bool mEnabled = true;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => SceneObject.Transform;

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => mEnabled;
        set
        {
            mEnabled = value;
            if (SceneObject is not null)
                Refresh();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool ReceivesUpdates => IsActiveAndEnabled && mHasStarted;

    /// <summary>The hook lists that hold this component; it leaves them only when they are next walked.</summary>
    internal Hook Listed { get; set; }

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T[] GetComponents<T>()
        where T : class => SceneObject.GetComponents<T>();

    public void GetComponents<T>(List<T> results)
        where T : class => SceneObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>This active object, or one above it, got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>This active object gained or lost a child, or its children changed order.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>The hooks that this component's class overrides.</summary>
    internal Hook Overrides => mOverrides;

    /// <summary>Where this component's class runs in each per-frame hook, as its <see cref="ExecutionOrderAttribute"/> states.</summary>
    internal int Order { get; private set; }

    internal void AttachTo(SceneObject owner) => AttachTo(owner, Hooks.OverriddenBy(GetType()));

    internal void AttachTo(SceneObject owner, Hook overrides)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        SceneObject = owner;
        mOverrides = overrides;
        Order = Hooks.OrderOf(GetType());
    }

    /// <summary>Runs the hooks that bring the component in line with its object. Any of them may change that state again.</summary>
    internal void Refresh()
    {
        if (!IsAwake && SceneObject.ActiveInHierarchy && !mIsBeingDestroyed)
        {
            IsAwake = true;
            Call(Hook.Awake);
        }
        var shouldRun = mEnabled && SceneObject.ActiveInHierarchy && !mIsBeingDestroyed;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            // One that has neither a start nor an update of its own has nothing to start: it is never queued for it.
            if (shouldRun)
                FrameLoop.Enlist(
                    this,
                    mHasStarted || (mOverrides & Hooks.StartedOrUpdated) == 0 ? mOverrides : mOverrides | Hook.Start
                );
            Call(shouldRun ? Hook.OnEnable : Hook.OnDisable);
        }
        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void StartOnce()
    {
        if (mHasStarted || !IsActiveAndEnabled)
            return;
        mHasStarted = true;
        Call(Hook.Start);
    }

    internal void Call(Hook hook)
    {
        if ((mOverrides & hook) == 0)
            return;
        var probe = AllocationProbe.IsOn ? AllocationProbe.Enter() : -1;
        try
        {
            switch (hook)
            {
                case Hook.Awake:
                    Awake();
                    break;
                case Hook.OnEnable:
                    OnEnable();
                    break;
                case Hook.Start:
                    Start();
                    break;
                case Hook.FixedUpdate:
                    FixedUpdate();
                    break;
                case Hook.Update:
                    Update();
                    break;
                case Hook.LateUpdate:
                    LateUpdate();
                    break;
                case Hook.OnDisable:
                    OnDisable();
                    break;
                case Hook.OnDestroy:
                    OnDestroy();
                    break;
                case Hook.OnParentChanged:
                    OnParentChanged();
                    break;
                case Hook.OnChildrenChanged:
                    OnChildrenChanged();
                    break;
                case Hook.OnApplicationPause:
                    OnApplicationPause(Application.IsPaused);
                    break;
                case Hook.OnApplicationFocus:
                    OnApplicationFocus(Application.HasFocus);
                    break;
                case Hook.OnApplicationQuit:
                    OnApplicationQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        if (AllocationProbe.IsOn)
            AllocationProbe.Leave(probe, GetType(), this, Enum.GetName(hook) ?? "");
    }

    internal override void DestroyNow()
    {
        if (this is Transform)
            throw new InvalidOperationException($"Destroy the object {Name}, not its transform.");
        if (mIsBeingDestroyed)
            return;
        NotifyDestruction();
        SceneObject.Detach(this);
        MarkDestroyed();
    }

    internal void NotifyDestruction()
    {
        if (mIsBeingDestroyed)
            return;
        mIsBeingDestroyed = true;
        Refresh();
        if (IsAwake)
            Call(Hook.OnDestroy);
    }

    internal void MarkDestroyed()
    {
        mIsBeingDestroyed = true;
        IsDestroyed = true;
        StopAllRoutines();
        CancelInvoke();
    }
}
