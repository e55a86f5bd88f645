namespace Tidewake.Engine.UI;

public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Swept round the middle like a clock's hand.</summary>
    Radial,
}
