namespace Tidewake.Engine.Particles;

/// <summary>What particles emitted by code take instead of their system's start values. In the system's simulation space.</summary>
public struct EmitParams
{
    public Vector3? Position;
    public Vector3? Velocity;
    public float? StartLifetime;
    public float? StartSize;
    public Color32? StartColor;
    public float? Rotation;
    public Vector3? RotationAxis;

    /// <summary>Scatters the particles over the system's shape around <see cref="Position"/>.</summary>
    public bool ApplyShapeToPosition;
}
