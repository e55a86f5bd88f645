namespace Tidewake.Engine.Behaviours;

/// <summary>
/// Ticks a tree of tasks while it is enabled. Disabling it ends the running tasks; enabled again, it starts from its
/// root with the same task objects. No task is made or called before the first tick, so variables can be set first.
/// </summary>
public sealed class BehaviourTree : Component
{
    /// <summary>Makes the tasks. Each copy of a template makes its own.</summary>
    public Func<BehaviourTask>? Build;

    /// <summary>Game seconds between ticks; 0 ticks every frame.</summary>
    public float Interval;

    /// <summary>Leaves the ticking to whoever calls <see cref="Tick"/>.</summary>
    public bool IsManual;

    /// <summary>Without this the tree disables itself when its root has ended.</summary>
    public bool RestartsWhenComplete = true;

    private readonly Dictionary<string, object?> mVariables = [];
    private readonly List<BehaviourTask> mTasks = [];
    private BehaviourTask? mRoot;
    private float mNextTick;

    /// <summary>Depth first. Empty before the first tick.</summary>
    public IReadOnlyList<BehaviourTask> Tasks => mTasks;

    /// <summary>An object with a tree on it: what a built-in tree asset returns.</summary>
    public static SceneObject Create(string name, Func<BehaviourTask> build)
    {
        var holder = new SceneObject(name);
        holder.AddComponent<BehaviourTree>().Build = build;
        return holder;
    }

    public void SetVariable(string name, object? value) => mVariables[name] = value;

    /// <summary>The default when the variable is missing or holds something else.</summary>
    public T? GetVariable<T>(string name) => mVariables.GetValueOrDefault(name) is T value ? value : default;

    public void ClearVariables() => mVariables.Clear();

    /// <summary>Ends the tasks and lets go of them. A further tick makes new ones.</summary>
    public void ClearTasks()
    {
        mRoot?.End(TaskStatus.Inactive);
        mRoot = null;
        mTasks.Clear();
    }

    public void Tick()
    {
        if (IsActiveAndEnabled && mRoot is null)
            MakeTasks();
        if (IsActiveAndEnabled && mRoot?.Tick() is TaskStatus.Success or TaskStatus.Failure && !RestartsWhenComplete)
            Enabled = false;
    }

    protected override void Update()
    {
        if (IsManual || Time.Now < mNextTick)
            return;
        mNextTick = Time.Now + Interval;
        Tick();
    }

    protected override void OnDisable() => mRoot?.End(TaskStatus.Inactive);

    private void MakeTasks()
    {
        mRoot = Build?.Invoke();
        mRoot?.Join(this, mTasks);
        for (var i = 0; i < mTasks.Count; i++)
            mTasks[i].OnAwake();
    }
}
