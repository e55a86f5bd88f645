namespace Tidewake.Game.Battle;

public enum ShipMountGroupType
{
    NONE = -1,
    NAVAL_GUN,
    TORPEDO,
    SUB_NAVAL_GUN,
    PLANE_BOMBER,
    PLANE_FIGHTER,

    /// <summary>Torpedo bombers.</summary>
    PLANE_DIVE,
    ANTI_GUN,
    PLANE_SEA_FINGHTER,
    MINI_NAVAL_GUN,
    DEPTHCHARGE,
    MISSILE,
    PLANE_SEA_SCOUT,
    AIR_STRIKE,

    /// <summary>This and the next are a carrier's second wing.</summary>
    PLANE_TAS_BOMBER,
    PLANE_TAS_DIVE,
    NUM,
}
