namespace Tidewake.Engine.Rendering;

/// <summary>A colour grade for a <see cref="PostProcessor"/>.</summary>
public sealed class PostProcessProfile : Asset
{
    /// <summary>In stops.</summary>
    public float Exposure { get; set; }
    public Color Tint { get; set; } = Color.White;
    public float Contrast { get; set; } = 1f;
    public float Saturation { get; set; } = 1f;

    /// <summary>How much darker the corners are, from 0 to 1.</summary>
    public float Vignette { get; set; }
}
