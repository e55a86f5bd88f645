namespace Tidewake.Server.Core;

/// <summary>
/// Marks a class as a record of the <see cref="Store"/>, under a name that must never change. Its public
/// fields and auto-properties are kept as JSON and may hold wire messages; one added later starts as constructed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StoredAttribute(string name) : Attribute
{
    public string Name => name;
}
