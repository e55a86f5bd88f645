namespace Tidewake.Engine.Collisions;

/// <param name="Share">Of the way, at which the moving shape first touches; 0 when it did so from the start.</param>
/// <param name="Normal">Of the surface that is hit.</param>
internal readonly record struct Impact(float Share, Vector3 Normal);
