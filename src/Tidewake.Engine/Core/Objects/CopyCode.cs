using System.ComponentModel;

namespace Tidewake.Engine.Core;

/// <summary>
/// What copies the fields that one class declares, written for it when the project is built (see
/// docs/architecture.md, "How a copy is made"). A component's class copies its copied fields from the original into the
/// copy; a plain class or struct, whose copy starts as a shallow one, replaces the references that its fields hold by
/// what they become in the copy. The classes beneath a type each bring their own.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public abstract class CopyCode
{
    /// <summary>Of a plain type: whether its fields may hold something that a copy has to copy.</summary>
    public virtual bool HoldsReferences => false;

    /// <summary>Of a plain class: whether a copy copies every instance of it, which it otherwise shares.</summary>
    public virtual bool IsAlwaysCopied => false;

    /// <summary>Of a component class that can be made: a new one, as its constructor leaves it.</summary>
    public virtual Component? Construct() => null;

    /// <summary>Of a component class: copies the fields that it declares and a copy takes.</summary>
    public virtual void CopyFields(TreeCopier copier, object original, object copy) { }

    /// <summary>Of a plain type: aims the references that its own fields hold, in a shallow copy, into the copy.</summary>
    public virtual void CopyReferences(TreeCopier copier, object copy) { }

    /// <summary>Adds what the fields that the above copy through the copier hold.</summary>
    public virtual void Gather(object target, List<object?> values) { }

    /// <summary>Readies the collections that its fields hold, as the first copy would.</summary>
    public virtual void Prepare() { }
}
