/*
 * Tells camera skills apart; NONE is 0, so it is the default.
 */
namespace Tidewake.Game.Battle;

public enum CAMERA_SKILL_TYPE
{
    NONE,
    SEA_SCOUT,
}
