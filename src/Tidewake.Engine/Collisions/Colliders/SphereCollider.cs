/*
 * Fits a world sphere from a local centre and radius when FollowTransform finds the transform or a
 * setting changed, and takes the volume from that shape.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>Stays round: it grows with the largest scale of its transform.</summary>
public sealed class SphereCollider : Collider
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

    private protected override void Fit(in Matrix4x4 toWorld)
    {
        // Scales of 1, 2 and 3 turn radius 0.5 into 1.5.
        var scale = ScaleOf(toWorld);
        Shape = Shape.Sphere(
            Vector3.Transform(Center, toWorld),
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
        Volume = Shape.Volume;
    }
}
