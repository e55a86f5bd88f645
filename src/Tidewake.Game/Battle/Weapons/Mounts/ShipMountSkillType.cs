namespace Tidewake.Game.Battle;

/// <summary>The kind of bot skill that a mount group answers.</summary>
public enum ShipMountSkillType
{
    NONE = 0,
    NAVAL_GUN1 = 11,
    NAVAL_GUN2,
    TORPEDO,
    PLANE_BOMBER,
    PLANE_DIVE,
    NAVAL_GUN3,
    Missile,
    AIR_STRIKE,
}
