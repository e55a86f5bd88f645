namespace Tidewake.Engine.Rendering;

public enum DepthTest
{
    /// <summary>Drawn where nothing is nearer.</summary>
    Visible,

    /// <summary>Drawn only behind something.</summary>
    Hidden,
    Always,

    /// <summary>Drawn only where it is nearer than what stands there: at an equal depth, what stands there stays.</summary>
    Nearer,
}
