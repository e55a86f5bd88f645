namespace Tidewake.Engine.Core;

/// <summary>
/// Marks a static method that builds objects of the named scene. Several methods may add to one scene; nothing
/// wakes until all have run.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;

    /// <summary>Lower runs first.</summary>
    public int Order { get; set; }
}
