/*
 * Gives the mounts of a weapon model their firing components and lists them by kind in the model's
 * ShipWeaponCollector. Fit groups the mounts and calls Arm for each, which asks WeaponFor for a
 * weapon of the right type, fills in its nodes, angles and materials, and adds it to the mount's
 * object. Mounts of a kind without a weapon here are left as they are.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Weapons;

/// <summary>Turns the nodes of a weapon model into mounts that fire. Ranges, speeds and reloads come later, from the attributes.</summary>
public static class Armoury
{
    /// <summary>Nothing is fired at a point this near to the ship.</summary>
    private const float MinRange = 3;
    private const float AntiAirTracerSpeed = 24;

    public static void Fit(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts)
    {
        var collector = model.GetOrAddComponent<ShipWeaponCollector>();
        foreach (var group in mounts.GroupBy(mount => mount.Plan.Kind))
        {
            // Arm gives null for a kind without a weapon, and OfType drops those. The group is
            // then appended to what the collector already holds, so earlier groups stay.
            ShipMount[] weapons = [.. group.Select(mount => Arm(mount, ship)).OfType<ShipMount>()];
            if (weapons.Length > 0)
                collector.MountGroups =
                [
                    .. collector.MountGroups,
                    new()
                    {
                        MountGroupType = (ShipMountGroupType)group.Key,
                        Icon = $"{(ShipMountGroupType)group.Key}",
                        Mounts = weapons,
                    },
                ];
        }
    }

    private static ShipWeapon? Arm(MountNodes mount, ShipDesign ship)
    {
        var plan = mount.Plan;
        // The kind is cast straight to ShipMountGroupType below, so the numbers of the two enums
        // have to agree.
        if (WeaponFor(plan.Kind, ship) is not { } weapon)
            return null;
        (weapon.ShipMountType, weapon.AttackAngles) = ((ShipMountGroupType)plan.Kind, plan.AttackAngles);
        (weapon.MuzzleArray, weapon.MuzzlePosition) = (mount.Muzzles, mount.Flash);
        // Each renderer of the mount, whatever its level, is paired with the wrecked material, so
        // that a knocked-out mount can look the same at fine and medium detail.
        weapon.LODMatList =
        [
            .. mount.Renderers.Select(renderer => new ShipWeapon.WeaponMaterial
            {
                renderer = renderer,
                badMat = ShipMaterials.Wrecked,
            }),
        ];
        // Only weapons derived from ShipAutoRotWeapon have an arc to train through; the others
        // keep just their attack angles.
        if (weapon is ShipAutoRotWeapon turret)
            (turret.StartYRotAngle, turret.YRotAngle, turret.MinRange) = (plan.Arc.Start, plan.Arc.Width, MinRange);
        // The weapon is added last, with its fields already filled.
        return mount.Object.AddComponent(weapon);
    }

    private static ShipWeapon? WeaponFor(MountKind kind, ShipDesign ship) =>
        kind switch
        {
            MountKind.MainGun => Gun(ship.MainGuns),
            MountKind.SecondaryGun => Gun(ship.Secondaries),
            MountKind.LightGun => Gun(ship.LightGuns),
            MountKind.Torpedoes => new ShipTorpedoTurret { BulletPrefabName = Projectiles.Torpedo },
            MountKind.Missiles => new ShipMissile { BulletPrefabName = Projectiles.Missile, RotateSpeed = 45 },
            MountKind.DepthCharges => new ShipSubmarineBomb { BulletPrefabName = Projectiles.DepthCharge },
            MountKind.AntiAir => new ShipAntiGun
            {
                BulletPrefabName = Projectiles.AntiAir,
                InnerAntiBullet = Projectiles.InnerAntiAir,
                BulletSpeed = AntiAirTracerSpeed,
            },
            _ => null,
        };

    /// <summary>
    /// The calibre picks the shell, so two batteries of one calibre fire the same prefab.
    /// </summary>
    private static ShipNavalTurret Gun(Battery guns) => new() { BulletPrefabName = Shells.NameFor(guns.Calibre) };
}
