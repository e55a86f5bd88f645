/*
 * Kinds of gun sight as single bits, so that one value can hold several.
 */
namespace Tidewake.Game.Battle;

[Flags]
public enum GunSightType
{
    NORMAL_NAVAL = 1,
    NORMAL_TORPEDO = 2,
    TELESCOPE = 4,
    AC_MODLE = 8,
    MISSILE = 16,
}
