/*
 * The order counts: a cast axis indexes a vector, Horizontal as 0 for X and Vertical as 1 for Y.
 */
namespace Tidewake.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
