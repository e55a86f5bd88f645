/*
 * Fixed width and height pairs of the kind Kit.Grid takes as its cell; Option's height follows
 * Theme.ControlHeight, which is 56.
 */
namespace Tidewake.Game.UI;

/// <summary>The sizes of things that stand in grids.</summary>
[NoPatch]
public static class Cell
{
    public static readonly Vector2 Small = new(88, 88);
    public static readonly Vector2 Item = new(136, 136);
    public static readonly Vector2 Ship = new(280, 152);
    public static readonly Vector2 Card = new(280, 376);
    public static readonly Vector2 Option = new(256, Theme.ControlHeight);
    public static readonly Vector2 Wide = new(560, 136);
}
