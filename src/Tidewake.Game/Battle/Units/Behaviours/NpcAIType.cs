/*
 * Tells a boss from an ordinary bot; an unset field holds 0, which is neither.
 */
namespace Tidewake.Game.Battle;

public enum NpcAIType
{
    NpcShip = 1,
    Boss = 100,
}
