/*
 * Decides whether a renderer gets its lightmap's direction texture.
 */
namespace Tidewake.Engine.Rendering;

public enum LightmapMode
{
    NonDirectional,
    Directional,
}
