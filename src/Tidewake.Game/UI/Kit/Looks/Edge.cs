namespace Tidewake.Game.UI;

/// <summary>A side, a corner or the centre of a box, in the order of <see cref="Alignment"/>.</summary>
public enum Edge
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
