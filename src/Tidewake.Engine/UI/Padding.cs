/*
 * Reduces four edge distances to what a layout needs along one axis: their sum or the leading one.
 */
namespace Tidewake.Engine.UI;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical)
        : this(horizontal, horizontal, vertical, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public float Along(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    /// <summary>
    /// Vertical content is laid out from the top down, so Top leads, not Bottom.
    /// </summary>
    public float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;
}
