namespace Tidewake.Engine.UI;

public enum ScaleMode
{
    /// <summary>The largest scale at which the whole reference size is on the screen.</summary>
    Expand,

    /// <summary>Between the scales that match the reference width and the reference height.</summary>
    Match,
    Constant,
}
