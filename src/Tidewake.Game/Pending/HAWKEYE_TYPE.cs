/*
 * Names the hawkeye modes; NONE is -1, so an unset field reads as NG_MODE.
 */
namespace Tidewake.Game.Battle;

public enum HAWKEYE_TYPE
{
    NONE = -1,

    NG_MODE,

    AC_MODE,
}
