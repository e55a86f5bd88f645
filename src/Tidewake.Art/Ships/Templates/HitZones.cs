/*
 * Serves two sets of trigger boxes for a ship, both sized from her plan: armour zones in Citadel
 * and damageable parts in Regions. Both return null for a name without a plan, and both make their
 * boxes with AddBox, as children of the component that lists them. The zones overlap and rely on
 * their order, while Parts yields one box for each weapon mount it covers and then the rudder and
 * the engine.
 */
using Client;

namespace Tidewake.Art.Ships;

/// <summary>The boxes that tell which armour zone and which part of a ship a hit has struck.</summary>
internal static class HitZones
{
    /// <summary>Hits are reported at the skin of the hull's collider or a little outside it.</summary>
    private const float Margin = 0.3f;

    /// <summary>The share of the length that the bow and the stern each take.</summary>
    private const float EndShare = 0.2f;

    [BuiltIn("Prefab/Ship/Citadel/*")]
    private static SceneObject? Citadel(string prefab)
    {
        if (ShipBodies.PlanOf(prefab) is not { } plan)
            return null;
        var (hull, works) = (plan.HullBox, plan.Superstructure);
        // The outer box reaches a margin past the hull on each side, and its top is raised by the
        // superstructure's height.
        var (least, most) = (hull.Min - new Vector3(Margin), hull.Max + new Vector3(Margin, works.Size.Y, Margin));
        // A hull 10 long gives ends of 2 each, and the deck zone starts 0.3 of a storey below the
        // hull's top.
        var (end, deck) = (hull.Size.Z * EndShare, hull.Max.Y - plan.Storey * 0.3f);

        // The first box that holds a point decides.
        (HIT_ZONE Zone, Bounds Box)[] zones =
        [
            (
                HIT_ZONE.Sc,
                Bounds.FromCorners(
                    works.Min with
                    {
                        Y = hull.Max.Y + plan.Storey * 0.5f,
                    },
                    works.Max + Vector3.Up * Margin
                )
            ),
            (HIT_ZONE.Bow, Bounds.FromCorners(least with { Z = hull.Max.Z - end }, most)),
            (HIT_ZONE.Stern, Bounds.FromCorners(least, most with { Z = hull.Min.Z + end })),
            (
                HIT_ZONE.Deck,
                Bounds.FromCorners(new(hull.Min.X * 0.7f, deck, least.Z), most with { X = hull.Max.X * 0.7f })
            ),
            (HIT_ZONE.Mainbelt, Bounds.FromCorners(least, most)),
        ];
        // ConvertAll keeps the order of the table, on which the choice between overlapping boxes
        // rests. The main belt spans the whole outer box, so it has to stay last or it would hide
        // the zones after it.
        var citadel = new SceneObject(prefab).AddComponent<ShipCitadel>();
        citadel.CitadelComponentList = Array.ConvertAll(zones, zone =>
        {
            var box = AddBox<ShipCitadelComponent>(citadel, $"{zone.Zone}", zone.Box);
            box.CitadelType = zone.Zone;
            return box;
        });
        return citadel.SceneObject;
    }

    [BuiltIn("Prefab/Ship/Region/*")]
    private static SceneObject? Regions(string prefab)
    {
        if (ShipBodies.PlanOf(prefab) is not { } plan)
            return null;
        var list = new SceneObject(prefab).AddComponent<ShipRegionList>();
        list.RegionList =
        [
            .. Parts(plan)
                .Select(part =>
                {
                    // The name counts from one, but the region's index is worked out from the
                    // mount's own index.
                    var region = AddBox<ShipRegion>(list, $"{part.Type}{part.Index + 1}", part.Box);
                    (region.PartType, region.RegionIdList) = (
                        part.Type,
                        [ShipRegion.GetRegionIndex(part.Type, part.Index)]
                    );
                    return region;
                }),
        ];
        return list.SceneObject;
    }

    private static IEnumerable<(PART_DAMAGED_TYPE Type, int Index, Bounds Box)> Parts(ShipPlan plan)
    {
        (MountKind, PART_DAMAGED_TYPE)[] weapons =
        [
            (MountKind.MainGun, PART_DAMAGED_TYPE.PartDamagedGun1),
            (MountKind.Torpedoes, PART_DAMAGED_TYPE.PartDamagedTorpedo),
            (MountKind.SecondaryGun, PART_DAMAGED_TYPE.PartDamagedGun2),
            (MountKind.LightGun, PART_DAMAGED_TYPE.PartDamagedGun3),
        ];
        foreach (var (kind, type) in weapons)
        foreach (var mount in plan.MountsOf(kind))
        {
            // Tall enough to meet the collider's skin, which passes above some mounts and below others.
            var width = MathF.Max(mount.Model?.Mesh().Bounds.Size.X ?? 0, 2 * plan.Storey);
            // The foot lies below the lower of the mount and the hull's top, so a mount raised on
            // the superstructure still gets a box that reaches down into the hull.
            var (foot, top) = (
                MathF.Min(mount.Position.Y, plan.HullBox.Max.Y) - plan.Storey * 0.3f,
                plan.Superstructure.Max.Y
            );
            // Bounds takes a centre and a size: a foot at 1 and a top at 3 give a centre at 2 and
            // a height of 2.
            yield return (
                type,
                mount.Index,
                new(mount.Position with { Y = (foot + top) / 2 }, new(width, top - foot, width))
            );
        }

        var hull = plan.HullBox;
        // Centred at height zero, this reaches 0.8 of the hull's top upwards and as far downwards.
        var low = hull.Size with { X = hull.Size.X + Margin, Y = hull.Max.Y * 1.6f };
        // Centred on the stern's end, so half of the box, 9% of the length, lies inside the hull
        // and half behind it.
        yield return (
            PART_DAMAGED_TYPE.PartDamagedRudder,
            0,
            new(new(0, 0, hull.Min.Z), low with { Z = hull.Size.Z * 0.18f })
        );
        // Spans from 15% to 1% of the length aft of the origin.
        yield return (
            PART_DAMAGED_TYPE.PartDamagedEngine,
            0,
            new(new(0, 0, -hull.Size.Z * 0.08f), low with { Z = hull.Size.Z * 0.14f })
        );
    }

    /// <summary>
    /// The collider and the zone sit on the same new child, and the zone keeps a reference to its
    /// collider.
    /// </summary>
    private static T AddBox<T>(Component holder, string name, Bounds bounds)
        where T : ShipBox, new()
    {
        var owner = SceneObject.Under(holder.Transform, name);
        var (box, zone) = (owner.AddComponent<BoxCollider>(), owner.AddComponent<T>());
        (box.Center, box.Size, box.IsTrigger, zone.Box) = (bounds.Center, bounds.Size, true, box);
        return zone;
    }
}
