/*
 * Mount group numbers, which ShipMount multiplies by 100 to form mount ids: AIR_STRIKE (12) starts
 * at 1201, so changing a value changes those ids.
 */
namespace Tidewake.Game.Battle;

public enum ShipMountGroupType
{
    NAVAL_GUN = 0,
    TORPEDO = 1,
    SUB_NAVAL_GUN = 2,
    PLANE_BOMBER = 3,
    AIR_STRIKE = 12,
}
