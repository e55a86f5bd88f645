/*
 * Adds named empty children to a transform, one at a time through Node or a numbered row through
 * Nodes, where two positions under "Slot" give Slot1 and Slot2 in that order.
 */
namespace Tidewake.Art.Ships;

internal static class NodeExtensions
{
    /// <summary>A new empty child at a place.</summary>
    public static Transform Node(this Transform parent, string name, Vector3 position = default)
    {
        var node = SceneObject.Under(parent, name).Transform;
        node.LocalPosition = position;
        return node;
    }

    public static Transform[] Nodes(this Transform parent, string name, IEnumerable<Vector3> positions) =>
        [.. positions.Select((position, index) => parent.Node($"{name}{index + 1}", position))];
}
