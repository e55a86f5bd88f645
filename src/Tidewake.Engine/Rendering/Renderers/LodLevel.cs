namespace Tidewake.Engine.Rendering;

/// <summary>Renderers that are shown while their group fills at least this share of the view's height.</summary>
public sealed class LodLevel(float screenHeight, params Renderer[] renderers)
{
    public float ScreenHeight = screenHeight;
    public Renderer[] Renderers = renderers;
}
