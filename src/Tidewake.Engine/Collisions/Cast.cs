/*
 * Tests one collider at a time: it refits the collider, shortens the path to what can matter, and
 * lets the cheap volume check rule out a miss before the exact sweep.
 */
namespace Tidewake.Engine.Collisions;

/// <summary>A ray, or a sphere swept along it.</summary>
internal readonly struct Cast(Ray ray, float radius, float maxDistance)
{
    private readonly Vector3 mDirection = ray.Direction;
    private readonly Shape mShape = Shape.Sphere(ray.Origin, radius);

    public bool Hits(Collider collider, out RaycastHit hit)
    {
        hit = default;
        collider.FollowTransform();

        // Going no farther than the collider's far side keeps an endless ray finite and precise.
        var volume = collider.Volume;
        // With a box centred 10 ahead, half size 1 and radius 0.5, the length is at most 11 + 0.5
        // + 1 = 12.5.
        var farSide =
            Vector3.Dot(volume.Center - mShape.Center, mDirection)
            + Vector3.Dot(volume.HalfSize, Vector3.Abs(mDirection));
        var length = MathF.Min(maxDistance, farSide + mShape.Radius + 1);
        var (around, travel) = (mShape.Volume, mDirection * length);
        // A share of 0 means touching at the start, which counts as no hit.
        if (
            !(length > 0)
            || !volume.IsCrossedBy(around, travel)
            || collider.Sweep(mShape, around, travel) is not { Share: > 0 } impact
        )
            return false;
        hit = new(
            collider,
            mShape.Center + travel * impact.Share - impact.Normal * mShape.Radius,
            impact.Normal,
            length * impact.Share
        );
        return true;
    }
}
