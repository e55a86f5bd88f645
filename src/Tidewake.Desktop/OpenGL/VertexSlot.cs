namespace Tidewake.Desktop.OpenGL;

/// <summary>The locations of the vertex inputs that the shaders declare.</summary>
internal enum VertexSlot : uint
{
    Position,
    Normal,
    Color,
    Uv,
    Extra,
    WorldX,
    WorldY,
    WorldZ,
    Uv1,
}
