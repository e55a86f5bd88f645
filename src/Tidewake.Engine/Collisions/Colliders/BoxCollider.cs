/*
 * Turns a local centre and size into a world shape with three half axes; a changed setting only
 * marks the fit as outdated, and FollowTransform calls Fit when next needed.
 */
namespace Tidewake.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    [field: Copied]
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    [field: Copied]
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override void Fit(in Matrix4x4 toWorld)
    {
        // The matrix rows carry rotation and scale, so size 1 at scale 2 gives a half axis of
        // length 1.
        Shape = new()
        {
            Center = Vector3.Transform(Center, toWorld),
            AxisX = toWorld.X.AsVector3() * (Size.X / 2),
            AxisY = toWorld.Y.AsVector3() * (Size.Y / 2),
            AxisZ = toWorld.Z.AsVector3() * (Size.Z / 2),
        };
        Volume = Shape.Volume;
    }
}
