/*
 * Describes a capsule as a sphere stretched along one half axis, refitted on demand after a
 * setting or the transform changes.
 */
namespace Tidewake.Engine.Collisions;

public sealed class CapsuleCollider : Collider
{
    [field: Copied]
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    [field: Copied]
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less it is a sphere.</summary>
    [field: Copied]
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    [field: Copied]
    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    private protected override void Fit(in Matrix4x4 toWorld)
    {
        var (scale, axis) = (ScaleOf(toWorld), (int)Axis);
        // The radius takes the larger scale of the two other axes: for Y, which is 1, these are 2
        // and 0.
        Shape = Shape.Sphere(
            Vector3.Transform(Center, toWorld),
            Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3])
        );
        // The defaults at scale 1 give 2 / 2 - 0.5 = 0.5; dividing by the scale makes the row a
        // unit direction.
        var halfLength = Height * scale[axis] / 2 - Shape.Radius;
        if (halfLength > 0)
            Shape.AxisX = toWorld[axis].AsVector3() * (halfLength / scale[axis]);
        Volume = Shape.Volume;
    }
}
