namespace Tidewake.Engine.Core;

/// <summary>
/// Marks a component's method that lays out the template at a resource path. It is called on a new component, which
/// goes on the template's root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : BuiltInAttribute(path);
