namespace Tidewake.Game.Battle;

/// <summary>The blocks of the reward breakdown, in their order.</summary>
public enum BATTLE_ADD_MONEY_TYPE
{
    ADD_PRIVATE_HONOR,
    ADD_HONOR,
    ADD_CAPTAIN_EXP,
    ADD_SILVER,
    ADD_GOLD,
    ADD_LEAGUE_SCORE,
    ADD_LENGTH,
}
