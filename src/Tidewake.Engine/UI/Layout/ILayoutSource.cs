namespace Tidewake.Engine.UI;

/// <summary>A component with a say in the size of its rectangle.</summary>
public interface ILayoutSource
{
    /// <summary>The highest priority on an object wins; among equals, the largest size.</summary>
    int LayoutPriority => 0;

    /// <summary>Heights are asked for after widths have been given out.</summary>
    LayoutSize GetLayoutSize(Axis axis);
}
