/*
 * Numbers plane attack states explicitly; 0 and 9 have no name, so check values cast from
 * integers.
 */
namespace Tidewake.Game.Battle;

public enum PlaneAttackType
{
    UPDATE = 1,
    PLANE_ATTACK = 2,

    READY_ATTACK = 3,

    FIGHTER_UPDATE = 4,

    FIGHTER_ATTACK = 5,

    GO_BACK = 6,

    LAND_FALL = 7,

    LEAVING = 8,

    MANUAL_GO_BACK = 10,
}
