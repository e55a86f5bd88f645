namespace Tidewake.Scripting;

/// <summary>Leaves a class without patch slots, so that no script can replace its methods.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class NoPatchAttribute : Attribute;
