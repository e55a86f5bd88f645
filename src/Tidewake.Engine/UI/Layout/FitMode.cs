/*
 * Selects which requested size, if any, ContentSizeFitter applies.
 */
namespace Tidewake.Engine.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
