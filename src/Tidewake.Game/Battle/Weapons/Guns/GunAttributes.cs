/*
 * Ties each gun battery to its own attribute keys and to the getter of its curve name, so that the
 * turret code can treat the three alike. Of picks the shared instance for a mount group.
 * ShipNavalTurret reads its starting values through it and compares later changes with its keys.
 */
using static Client.ROLE_ATTR_E;

namespace Tidewake.Game.Battle;

/// <summary>The attributes that describe one of a ship's three gun batteries.</summary>
internal sealed record GunAttributes(
    ROLE_ATTR_E Reload,
    ROLE_ATTR_E Range,
    ROLE_ATTR_E Angular,
    ROLE_ATTR_E Speed,
    ROLE_ATTR_E AimMin,
    ROLE_ATTR_E AimMax,
    ROLE_ATTR_E AimVertical,
    ROLE_ATTR_E Dispersion,
    ROLE_ATTR_E Status,
    ROLE_ATTR_E Deceleration,
    Func<ShipLevelInfo, string> Curve
)
{
    /// <summary>
    /// The arguments go by position and all but the last have one type, so a swapped pair would
    /// still compile and might, say, load the range as the reload time.
    /// </summary>
    private static readonly GunAttributes sMain = new(
        AttrGun1Reload,
        AttrGun1Range,
        AttrGun1Angular,
        AttrGun1Speed,
        AttrGun1AimMin,
        AttrGun1AimMax,
        AttrGun1AimVertical,
        AttrGun1Dispersion,
        AttrGun1Status,
        AttrGun1SpeedDec,
        ship => ship.Gun1Curve
    );
    private static readonly GunAttributes sSecondary = new(
        AttrGun2Reload,
        AttrGun2Range,
        AttrGun2Angular,
        AttrGun2Speed,
        AttrGun2AimMin,
        AttrGun2AimMax,
        AttrGun2AimVertical,
        AttrGun2Dispersion,
        AttrGun2Status,
        AttrGun2SpeedDec,
        ship => ship.Gun2Curve
    );
    private static readonly GunAttributes sThird = new(
        AttrGun3Reload,
        AttrGun3Range,
        AttrGun3Angular,
        AttrGun3Speed,
        AttrGun3AimMin,
        AttrGun3AimMax,
        AttrGun3AimVertical,
        AttrGun3Dispersion,
        AttrGun3Status,
        AttrGun3SpeedDec,
        ship => ship.Gun3Curve
    );

    /// <summary>
    /// Any other group, such as torpedoes, gets null, and the turret then skips reading and
    /// matching gun attributes.
    /// </summary>
    public static GunAttributes? Of(ShipMountGroupType type) =>
        type switch
        {
            ShipMountGroupType.NAVAL_GUN => sMain,
            ShipMountGroupType.SUB_NAVAL_GUN => sSecondary,
            ShipMountGroupType.MINI_NAVAL_GUN => sThird,
            _ => null,
        };
}
