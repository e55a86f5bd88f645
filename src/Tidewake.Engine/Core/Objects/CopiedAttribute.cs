namespace Tidewake.Engine.Core;

/// <summary>
/// A copy of an object takes its components' public fields, their signals' bound handlers, and the fields marked with this;
/// all else starts as constructed. Collections are copied, and what pointed inside the tree points into the copy.
/// An instance of a plain class is shared, unless its class is marked with this, has a public field that can point
/// into the tree, or the component's constructor makes one of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
