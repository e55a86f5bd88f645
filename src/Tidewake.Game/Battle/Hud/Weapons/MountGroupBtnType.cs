namespace Tidewake.Game.Battle;

public enum MountGroupBtnType
{
    NAVAL_GUN,
    TORPEDO,
    SUB_NAVAL_GUN,

    /// <summary>All of a carrier's aircraft.</summary>
    FIGHTER,
    SEA_FIGHTER,
    MISSILE,
    DEEP_BOOM,
    SEA_SCOUT,
    AIR_STRIKE,
    FIGHTER_COMMON,
    FIGHTER_TAS,

    /// <summary>No button.</summary>
    NUM,
}
