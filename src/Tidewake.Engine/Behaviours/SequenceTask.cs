namespace Tidewake.Engine.Behaviours;

/// <summary>Runs its children one after another, and fails with the first that fails.</summary>
public sealed class SequenceTask(params BehaviourTask[] children) : CompositeTask(children)
{
    public override TaskStatus OnUpdate() => RunWhile(TaskStatus.Success);
}
