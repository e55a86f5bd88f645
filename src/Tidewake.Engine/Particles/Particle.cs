namespace Tidewake.Engine.Particles;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;
    public float StartSize;
    public Color32 StartColor;

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation;

    /// <summary>What a mesh particle turns about.</summary>
    public Vector3 RotationAxis;

    /// <summary>From 0 to 1: its lifelong place between the two bounds of the values that change over its lifetime.</summary>
    public float Blend;

    public readonly float Age => StartLifetime - RemainingLifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => 1 - RemainingLifetime / StartLifetime;
}
