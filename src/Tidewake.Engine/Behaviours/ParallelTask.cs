/*
 * Keeps all its children going side by side within one run, ticking them in array order and
 * skipping those that have already succeeded.
 */
namespace Tidewake.Engine.Behaviours;

/// <summary>Runs all its children in every tick, until one has failed or all have succeeded.</summary>
public sealed class ParallelTask(params BehaviourTask[] children) : CompositeTask(children)
{
    private bool mIsFirstTick;

    public override void OnStart() => mIsFirstTick = true;

    public override TaskStatus OnUpdate()
    {
        var result = TaskStatus.Success;
        foreach (var child in Children)
        {
            // A child keeps its Success from an earlier run, so the first tick runs each one
            // whatever its status.
            var status = mIsFirstTick || child.Status != TaskStatus.Success ? child.Tick() : child.Status;
            if (status == TaskStatus.Failure || Status != TaskStatus.Running)
                return TaskStatus.Failure;
            if (status == TaskStatus.Running)
                result = status;
        }
        mIsFirstTick = false;
        return result;
    }
}
