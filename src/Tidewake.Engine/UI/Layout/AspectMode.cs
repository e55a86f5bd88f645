/*
 * Names the ways an AspectRatioFitter derives a rectangle's sides.
 */
namespace Tidewake.Engine.UI;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    WidthControlsHeight,
    HeightControlsWidth,
}
