namespace Tidewake.Engine.Rendering;

/// <summary>How a pass's pixels meet those already drawn. A positive bias pulls them towards the camera.</summary>
public readonly record struct RenderState(
    BlendMode Blend,
    CullMode Cull,
    DepthTest DepthTest,
    bool WritesDepth,
    float DepthBias = 0
)
{
    public static RenderState Opaque => new(BlendMode.Off, CullMode.Back, DepthTest.Visible, WritesDepth: true);
}
