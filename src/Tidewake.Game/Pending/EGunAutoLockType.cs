/*
 * Names the gun auto-lock choices; OPEN is 0 and therefore the value of an unset field.
 */
namespace Tidewake.Game.Battle;

public enum EGunAutoLockType
{
    OPEN,
    CLOSE,
    BUTTON,
}
