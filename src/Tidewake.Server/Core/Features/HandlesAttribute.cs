namespace Tidewake.Server.Core;

/// <summary>
/// Marks a feature's <c>void Method(Session, some_req)</c> as a handler of that message. Several features
/// may handle one message; they then share its unit of work.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute(Access access = Access.Player) : Attribute
{
    public Access Access => access;
}
