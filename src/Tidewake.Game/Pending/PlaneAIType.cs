/*
 * Names plane roles; the numbers follow declaration order, so inserting one shifts those after it.
 */
namespace Tidewake.Game.Battle;

public enum PlaneAIType
{
    BOMBER,
    FIGHTER,
    DIVE,
    SEA_FIGHTER,
    SEA_SCOUT,
    AIR_STRIKE,
    TAS_BOMBER,
    TAS_DIVE,
}
