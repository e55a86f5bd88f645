using System.Runtime.InteropServices;

namespace Tidewake.Engine.UI;

/// <summary>A vertex as the graphics card gets it: 60 bytes, in the order of the fields.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct CanvasVertex
{
    /// <summary>In pixels from the bottom left of the target, or in the world on a world canvas.</summary>
    public Vector3 Position;

    /// <summary>Straight alpha.</summary>
    public Color32 Color;
    public Vector2 Uv;

    /// <summary>This and the following channels are read by special materials only.</summary>
    public Vector2 Uv1;
    public Vector3 Normal;
    public Vector4 Tangent;
}
