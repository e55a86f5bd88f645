namespace Tidewake.Engine.UI;

/// <summary>What becomes of text that does not fit its box. The first line is shown however low the box is.</summary>
public enum TextOverflow
{
    Spill,
    Truncate,
    Ellipsis,
}
