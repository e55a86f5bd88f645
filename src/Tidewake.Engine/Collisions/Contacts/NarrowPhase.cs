namespace Tidewake.Engine.Collisions;

/// <summary>Settles whether two colliders that are near each other touch.</summary>
internal static class NarrowPhase
{
    // Left overlapping after a push, so that things at rest against each other stay in contact.
    private const float Skin = 0.01f;
    private const int MaxPushes = 4;

    /// <summary>Tests a pair with a trigger in it along the ways that both have come since the last step.</summary>
    public static Touch? Overlap(Collider a, Collider b)
    {
        if (a.IsHollow && (!b.IsHollow || a.Step.Body is null))
            (a, b) = (b, a);
        var travel = a.Step.Travel - b.Step.Travel;
        var around = a.Volume.Moved(-travel);
        return b.Volume.IsCrossedBy(around, travel) && b.Sweep(a.Shape.Moved(-travel), around, travel) is { } impact
            ? new Touch(a, b) { Share = impact.Share }
            : null;
    }

    /// <summary>Pushes two solid colliders apart, each as an upright column as tall as itself.</summary>
    public static Touch? Separate(Collider a, Collider b)
    {
        if (a.Step.Body is not { IsKinematic: false })
            (a, b) = (b, a);

        Touch? touch = null;
        for (var i = 0; i < MaxPushes; i++)
        {
            a.FollowTransform();
            b.FollowTransform();
            if (!a.Volume.Overlaps(b.Volume) || b.Penetrate(a.Shape, a.Volume) is not { } found || IsFloor(b, a, found))
                break;
            var height = (MathF.Max(a.Volume.Min.Y, b.Volume.Min.Y) + MathF.Min(a.Volume.Max.Y, b.Volume.Max.Y)) / 2;
            touch ??= new Touch(a, b) { Contact = new(found.Point with { Y = height }, found.Normal) };
            if (found.Depth <= 1.1f * Skin)
                break;
            Push(a.Step.Body!, b.Step.Body, found);
        }
        return touch;
    }

    // Something fixed that reaches far beyond a body on every side is no wall for it.
    private static bool IsFloor(Collider ground, Collider mover, in Penetration found) =>
        ground.Step.Body is null && found.Depth > 2 * mover.Volume.HalfSize.Length();

    private static void Push(PhysicsBody body, PhysicsBody? other, in Penetration found)
    {
        var share = body.InverseMass / (body.InverseMass + (other?.InverseMass ?? 0));
        var otherVelocity = other is { IsKinematic: false } ? other.Velocity : Vector3.Zero;
        var shift = found.Normal * (found.Depth - Skin);
        var stop = found.Normal * MathF.Max(0, Vector3.Dot(otherVelocity - body.Velocity, found.Normal));
        body.Transform.Position += shift * share;
        body.Velocity += stop * share;
        if (other is not { IsKinematic: false })
            return;
        other.Transform.Position -= shift * (1 - share);
        other.Velocity -= stop * (1 - share);
    }
}
