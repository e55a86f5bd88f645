namespace Tidewake.Engine.Behaviours;

/// <summary>A node of a <see cref="BehaviourTree"/>: an action, a condition, or a composite of other tasks.</summary>
public abstract class BehaviourTask
{
    public BehaviourTree Owner { get; private set; } = null!;
    public SceneObject SceneObject => Owner.SceneObject;
    public Transform Transform => Owner.Transform;

    /// <summary>Running from its start to its end, then its result; inactive before, and after it was cut short.</summary>
    public TaskStatus Status { get; private set; }

    /// <summary>Once, before the tree's first tick.</summary>
    public virtual void OnAwake() { }

    /// <summary>Before the first update of each run.</summary>
    public virtual void OnStart() { }

    public virtual TaskStatus OnUpdate() => TaskStatus.Success;

    /// <summary>After each run, also when a composite or the disabling of the tree cut it short.</summary>
    public virtual void OnEnd() { }

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    internal virtual void Join(BehaviourTree tree, List<BehaviourTask> all)
    {
        Owner = tree;
        all.Add(this);
    }

    // Any hook may disable the tree, which ends this task there and then.
    internal TaskStatus Tick()
    {
        if (Status != TaskStatus.Running)
        {
            Status = TaskStatus.Running;
            OnStart();
        }
        if (Status == TaskStatus.Running && OnUpdate() is var result and not TaskStatus.Running)
            End(result);
        return Status;
    }

    internal virtual void End(TaskStatus result)
    {
        if (Status != TaskStatus.Running)
            return;
        Status = result;
        OnEnd();
    }
}
