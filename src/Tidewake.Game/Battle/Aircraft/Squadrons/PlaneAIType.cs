namespace Tidewake.Game.Battle;

/// <summary>A squadron's kind. DIVE stands for torpedo bombers, TAS for a carrier's second wing.</summary>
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
    COUNT,
}
