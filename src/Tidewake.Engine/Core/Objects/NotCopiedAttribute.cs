namespace Tidewake.Engine.Core;

/// <summary>A public field that starts as constructed in a copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
