namespace Tidewake.Engine.Behaviours;

/// <summary>A task that runs others. When it ends, so do they.</summary>
public abstract class CompositeTask(BehaviourTask[] children) : BehaviourTask
{
    protected BehaviourTask[] Children { get; } = children;

    /// <summary>The child that is being run, for composites that take them in turn.</summary>
    private protected int Current { get; set; }

    public override void OnStart() => Current = 0;

    internal override void Join(BehaviourTree tree, List<BehaviourTask> all)
    {
        base.Join(tree, all);
        foreach (var child in Children)
            child.Join(tree, all);
    }

    internal override void End(TaskStatus result)
    {
        foreach (var child in Children)
            child.End(TaskStatus.Inactive);
        base.End(result);
    }

    /// <summary>Takes the children in turn for as long as they end with the given result.</summary>
    private protected TaskStatus RunWhile(TaskStatus result)
    {
        for (; Current < Children.Length && Status == TaskStatus.Running; Current++)
        {
            var status = Children[Current].Tick();
            if (status != result)
                return status;
        }
        return result;
    }
}
