/*
 * Lists a texture's wrap choices; Clamp, being zero, is the default.
 */
namespace Tidewake.Engine.Rendering;

public enum TextureWrap
{
    Clamp,
    Repeat,
}
