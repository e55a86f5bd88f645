/*
 * Names the local axis of a capsule; the numeric values index matrix rows.
 */
namespace Tidewake.Engine.Collisions;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}
