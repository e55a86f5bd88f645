/*
 * Supplies the base ribbon with listed points, converted to world space when they are local.
 */
namespace Tidewake.Engine.Rendering;

/// <summary>A ribbon through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Positions = [];
    public bool UsesWorldSpace = true;
    public bool IsLoop;

    /// <summary>
    /// A loop of 3 points counts 4: index 3 wraps to point 0 in WorldPoint, closing the ribbon.
    /// </summary>
    private protected override int PointCount => Positions.Count + (IsLoop && Positions.Count > 2 ? 1 : 0);

    private protected override Vector3 WorldPoint(int index)
    {
        var position = Positions[index % Positions.Count];
        return UsesWorldSpace ? position : Vector3.Transform(position, Transform.LocalToWorld);
    }

    private protected override float Progress(int index) => index / (PointCount - 1f);
}
