/*
 * Adds a mount group to the model's ShipWeaponCollector for each kind of plane mount, with a
 * ShipPlane component on every mount's object. Fit groups the mounts by kind, skips kinds to which
 * RoleOf gives no role, and has Deck make the components. The cell name set in Deck is in the form
 * that Warplanes.Plane takes apart.
 */
namespace Tidewake.Art.Aircraft;

/// <summary>Turns the decks and catapults of a weapon model into mounts that launch planes.</summary>
public static class Hangar
{
    public static void Fit(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts)
    {
        var collector = model.GetOrAddComponent<ShipWeaponCollector>();
        foreach (var group in mounts.GroupBy(mount => mount.Plan.Kind))
        {
            if (RoleOf(group.Key) is not { } role)
                continue;
            // The cast needs both enums to give a kind the same number.
            var type = (ShipMountGroupType)group.Key;
            // Deck adds a component as it runs, so the array is filled once here instead of
            // leaving a lazy query to repeat that.
            ShipMount[] decks = [.. group.Select(mount => Deck(mount, role, ship))];
            // Appends, so groups already collected stay; a second Fit would add these again.
            collector.MountGroups =
            [
                .. collector.MountGroups,
                new()
                {
                    MountGroupType = type,
                    Icon = $"{type}",
                    Mounts = decks,
                },
            ];
        }
    }

    /// <summary>
    /// A second wing shares its role with the first but keeps a group of its own, as Fit groups by
    /// kind.
    /// </summary>
    private static PlaneRole? RoleOf(MountKind kind) =>
        kind switch
        {
            MountKind.Fighters => PlaneRole.Fighter,
            MountKind.Bombers or MountKind.SecondWingBombers => PlaneRole.Bomber,
            MountKind.TorpedoBombers or MountKind.SecondWingTorpedoBombers => PlaneRole.TorpedoBomber,
            MountKind.SeaFighter => PlaneRole.SeaFighter,
            MountKind.SeaScout => PlaneRole.SeaScout,
            MountKind.AirStrike => PlaneRole.AirStrike,
            _ => null,
        };

    private static ShipPlane Deck(MountNodes mount, PlaneRole role, ShipDesign ship)
    {
        var deck = role switch
        {
            PlaneRole.SeaFighter => new ShipSeaFighter { Catapult = mount.Catapult! },
            PlaneRole.SeaScout => new ShipSeaScout { Catapult = mount.Catapult! },
            PlaneRole.AirStrike => new ShipAirStrikeMount(),
            _ => new ShipPlane(),
        };
        deck.ShipMountType = (ShipMountGroupType)mount.Plan.Kind;
        (deck.PlaneCellName, deck.PlaneCellAnchorPos) = ($"{ship.NationName}_{role}", mount.DeckSlots);
        // Without deck slots the offset is zero and the mount's own position serves.
        deck.LandFallPoint = mount.Plan.Position + mount.Plan.DeckSlots.FirstOrDefault();
        return mount.Object.AddComponent(deck);
    }
}
