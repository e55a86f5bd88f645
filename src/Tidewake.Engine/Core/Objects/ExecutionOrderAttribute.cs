namespace Tidewake.Engine.Core;

/// <summary>
/// Where a component's class runs in each per-frame hook: a lower order runs before a higher one, and components of
/// the same order run in the order in which they were enabled. Classes without it have order 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
