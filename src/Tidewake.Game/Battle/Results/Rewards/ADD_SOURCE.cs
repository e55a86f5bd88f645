namespace Tidewake.Game.Battle;

/// <summary>The rows of a block of the reward breakdown, in their order.</summary>
public enum ADD_SOURCE
{
    LEAGUE_BATTLE_ADD,
    BATTLE_ADD,
    VIP_ADD,
    MONTH_CARD_ADD,
    GOLD_SHIP_ADD,
    FIRST_WIN_ADD,
    PAINT_ADD,
    SKILL_ADD,
    FLEET_REWARD_ADD,
    ELITE_SHIP_ADD,
    TEAM_ACTIVITY_ADD,
    SENIOR_ACCOUNT_ADD,
    TEAM_BATTLE_ACTIVITY_ADD,
    SIGNAL_FLAG_ADD,
    CONSUMABLE_REWARD_ADD,
    SERVICE_ADD,
    BOOSTER_GOLD_ADD,
    UNBALANCED_ACTIVE_ADD,
    THIRE_TEAM_ADD,
    REALISTIC_MODE,
    LENGTH,
}
