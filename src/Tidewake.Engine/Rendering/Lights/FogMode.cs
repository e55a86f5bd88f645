/*
 * Names fog falloffs; an unset field of this type is Linear.
 */
namespace Tidewake.Engine.Rendering;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
