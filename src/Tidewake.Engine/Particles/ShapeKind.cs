/*
 * Names emitter shapes; an unset field of this type is Cone.
 */
namespace Tidewake.Engine.Particles;

public enum ShapeKind
{
    Cone,
    Sphere,
    Hemisphere,
    Circle,
    Box,
}
