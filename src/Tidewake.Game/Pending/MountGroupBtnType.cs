/*
 * Gives mount buttons explicit numbers; neither is 0, so an unset field matches no name.
 */
namespace Tidewake.Game.Battle;

public enum MountGroupBtnType
{
    FIGHTER = 3,
    NUM = 11,
}
