/*
 * Gives the HUD's layers one bit each, so that ALL is 1 + 2 + 4.
 */
namespace Tidewake.Game.UI;

[Flags]
public enum HUD_LAYER
{
    TOP = 1,
    MID = 2,
    BOTTOM = 4,
    ALL = 7,
}
