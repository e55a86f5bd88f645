/*
 * Names the groups that a ship's mounts fall into; MountPlan carries one and ShipPlan.MountsOf
 * picks a ship's mounts by it.
 */
namespace Tidewake.Art.Ships;

/// <summary>Numbered as the battle's mount groups are.</summary>
public enum MountKind
{
    MainGun = 0,
    Torpedoes = 1,
    SecondaryGun = 2,
    Bombers = 3,
    Fighters = 4,
    TorpedoBombers = 5,
    AntiAir = 6,
    SeaFighter = 7,
    LightGun = 8,
    DepthCharges = 9,
    Missiles = 10,
    SeaScout = 11,
    AirStrike = 12,
    SecondWingBombers = 13,
    SecondWingTorpedoBombers = 14,
}
