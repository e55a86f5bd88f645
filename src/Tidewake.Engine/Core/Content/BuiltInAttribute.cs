namespace Tidewake.Engine.Core;

/// <summary>
/// Marks the static method that builds the asset at a resource path. A path with a '*' stands for many: the method
/// is given the text that the star matched, and may answer null. Objects that it makes become a template.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class BuiltInAttribute(string path) : Attribute
{
    public string Path => path;
}
