namespace Tidewake.Game.Battle;

public enum HAWKEYE_TYPE
{
    NONE = -1,

    /// <summary>The telescope, or the scout view while a scout skill runs.</summary>
    NG_MODE,

    /// <summary>The carrier's overhead view.</summary>
    AC_MODE,
}
