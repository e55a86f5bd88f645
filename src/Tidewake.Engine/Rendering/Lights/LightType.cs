/*
 * Lighting seeks its sun among the directional lights and publishes the point lights as lamps.
 */
namespace Tidewake.Engine.Rendering;

public enum LightType
{
    Directional,
    Point,
}
