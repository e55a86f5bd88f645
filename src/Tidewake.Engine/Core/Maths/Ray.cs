namespace Tidewake.Engine.Core;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    /// <summary>Of unit length.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane ahead of its origin.</summary>
    public bool HitsPlane(Vector3 normal, Vector3 pointOnPlane, out float distance)
    {
        var approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance > 0;
    }
}
