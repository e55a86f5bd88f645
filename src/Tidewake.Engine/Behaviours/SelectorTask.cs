namespace Tidewake.Engine.Behaviours;

/// <summary>Tries its children one after another, and succeeds with the first that succeeds.</summary>
public sealed class SelectorTask(params BehaviourTask[] children) : CompositeTask(children)
{
    public override TaskStatus OnUpdate() => RunWhile(TaskStatus.Failure);
}
