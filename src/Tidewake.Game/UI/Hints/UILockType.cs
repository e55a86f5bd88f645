/*
 * Selects whether a locked control is switched off, greyed or recoloured.
 */
namespace Tidewake.Game.UI;

public enum UILockType
{
    Hide,
    Grey,
    Color,
}
