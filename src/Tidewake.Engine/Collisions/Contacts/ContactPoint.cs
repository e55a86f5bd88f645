namespace Tidewake.Engine.Collisions;

/// <summary>Where two solid colliders touch, and the level direction in which the one that is told is pushed.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
