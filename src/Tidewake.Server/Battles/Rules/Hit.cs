namespace Tidewake.Server.Battles;

/// <summary>One projectile that reached a ship.</summary>
internal sealed record Hit(Warship Shooter, Warship Target, Weapon Weapon, BULLET_TYPE Ammunition, HIT_ZONE Zone)
{
    public uint MountId { get; init; } = Weapon.FirstMount;
    public uint BulletIndex { get; init; }
    public ShipPart Part { get; init; }
    public client_map_pos? Place { get; init; }

    /// <summary>Where the projectile set out, as the report has it.</summary>
    public client_map_pos? Origin { get; init; }

    /// <summary>Where the server knew the shooter to be when it fired; null for a hit that no firing bore out.</summary>
    public Vector3? LaunchedFrom { get; init; }
}
