namespace Tidewake.Engine.Rendering;

/// <summary>Materials are drawn in rising queue order: near to far up to <see cref="LastOpaque"/>, then the sky, then far to near.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int Cutout = 2450;
    public const int LastOpaque = 2500;
    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
