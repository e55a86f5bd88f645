namespace Tidewake.Engine.Collisions;

/// <param name="Normal">The level direction that takes the first shape out of the second soonest.</param>
/// <param name="Depth">How far it has to go.</param>
/// <param name="Point">On the second shape's outline.</param>
internal readonly record struct Penetration(Vector3 Normal, float Depth, Vector3 Point);
