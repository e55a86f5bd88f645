/*
 * Sent by number as Choice; CommanderQuickRetrainType numbers gold and EXP the other way round.
 */
namespace Tidewake.Game.Lobby;

public enum CommanderResetSkillCostType
{
    Gold = 0,
    Exp = 1,
}
