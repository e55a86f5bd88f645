namespace Tidewake.Game.Battle;

/// <summary>What an <see cref="attack_update"/> says of a squadron.</summary>
public enum PlaneAttackType
{
    /// <summary>A new target, destination or direction of attack.</summary>
    UPDATE = 1,
    PLANE_ATTACK,
    READY_ATTACK,
    FIGHTER_UPDATE,
    FIGHTER_ATTACK,
    GO_BACK,
    LAND_FALL,
    LEAVING,
    LAND_FALL_COMPLETED,

    /// <summary>The player's order to come home.</summary>
    MANUAL_GO_BACK,
}
