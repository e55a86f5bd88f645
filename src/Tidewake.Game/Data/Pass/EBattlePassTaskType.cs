/*
 * Numbers the task types from 1, so PREMIUM is 2 and the default value 0 has no name.
 */
namespace Tidewake.Game.Data;

public enum EBattlePassTaskType
{
    NORMAL = 1,
    PREMIUM,
}
