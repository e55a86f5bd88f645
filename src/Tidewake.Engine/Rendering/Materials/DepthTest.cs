namespace Tidewake.Engine.Rendering;

public enum DepthTest
{
    /// <summary>Drawn where nothing is nearer.</summary>
    Visible,

    /// <summary>Drawn only behind something.</summary>
    Hidden,
    Always,
}
