/*
 * Links nodes in both directions through AddChild; adding to Children directly would leave the
 * child's Parent unset, and IsRoot true.
 */
namespace Tidewake.Game.Core;

/// <summary>A node in a tree of choices.</summary>
public class PopNode<T>
{
    public List<PopNode<T>> Children = [];
    public T Current;
    public PopNode<T>? Parent;

    public bool IsEnd => Children.Count == 0;
    public bool IsRoot => Parent == null;

    public virtual void AddChild(PopNode<T> child)
    {
        child.Parent = this;
        Children.Add(child);
    }
}
