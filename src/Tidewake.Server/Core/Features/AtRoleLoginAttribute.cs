namespace Tidewake.Server.Core;

/// <summary>
/// Marks a feature's <c>void Method(Session)</c> as sending what the client expects unasked at each role
/// login. Lower orders go first, and equal ones by the names of their classes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AtRoleLoginAttribute(int order = AtRoleLoginAttribute.Ordinary) : Attribute
{
    public const int First = 0;
    public const int Early = 100;
    public const int Ordinary = 200;
    public const int Late = 300;

    public int Order => order;
}
