/*
 * Builds a ship for show by copying the meshes of her hull, guns and fittings out of their
 * templates into one flat list under a new object. The ship is then posed under the parent, and
 * unless she lies still she gets a foam skirt, two bow arms and a wake from Wakes. The templates
 * are only read, so none of their other components come along.
 */
using Tidewake.Art.Ships;

namespace Tidewake.Art.World;

/// <summary>Ships that are only scenery: their meshes and their white water, and none of their workings.</summary>
internal static class Squadron
{
    /// <summary>
    /// The design comes from LargestOf, which puts the nation's own ships first, as false sorts
    /// before true, and then the longest. A nation without the class gets another nation's longest
    /// ship, and a class with no ship at all makes First throw.
    /// </summary>
    public static Transform Add(Transform parent, ShipClass shipClass, int nation, Vector3 place) =>
        Add(parent, LargestOf(shipClass, nation), place);

    /// <summary>The largest ship of a class, of the nation where it has one.</summary>
    public static ShipDesign LargestOf(ShipClass shipClass, int nation) =>
        ShipRoster
            .Shipped.All.Where(ship => ship.Class == shipClass)
            .OrderBy(ship => ship.Nation != nation)
            .ThenByDescending(ship => ship.Length)
            .First();

    /// <param name="heading">In degrees clockwise from north.</param>
    /// <param name="isUnderWay">Whether she throws a bow wave and leaves a wake, rather than lying still.</param>
    public static Transform Add(
        Transform parent,
        ShipDesign design,
        Vector3 place,
        float heading = 0,
        bool isUnderWay = true
    )
    {
        var (plan, ship) = (ShipPlan.Of(design), SceneObject.Under(parent, design.Prefab).Transform);
        var body = BuiltInAssets.Load<SceneObject>(ShipLoader.SHIP_BASE_PATH + design.Prefab)!;
        CopyMeshes(body, ship);
        CopyMeshes(body.GetComponent<ShipAttachmentLoader>()!.ShipGunPrefab!, ship);
        CopyMeshes(
            BuiltInAssets.Load<SceneObject>(
                ShipLoader.SHIP_MISC_BASE_PATH + design.Prefab + ShipLoader.SHIP_MISC_POSTFIX
            )!,
            ship
        );

        (ship.LocalPosition, ship.LocalRotation) = (place, Quaternion.Euler(0, heading, 0));
        if (!isUnderWay)
            return ship;
        // The skirt's texture runs along the hull in V and that of the arms in U, so the skirt
        // scrolls by its second speed and the arms by their first.
        Stream(Wakes.BuildSkirt(plan, ship), 0, -0.25f);
        var stem = ship.Node("Stem", plan.BowWave);
        foreach (var side in (int[])[-1, 1])
            Stream(Wakes.BuildArm(design, side, Wakes.Foam(), stem), -0.25f, 0);
        var wake = ship.Node("Wake", plan.SternWave with { Y = 0.01f }).SceneObject.AddComponent<LineRenderer>();
        (wake.UsesWorldSpace, wake.SceneObject.Layer) = (false, Layer.INGAME_EFFECT);
        // Twelve points a fifth of the ship's length apart, in the node's own space: for a length
        // of 10 they run from 0.3 to -21.7, or 2.2 lengths astern.
        wake.Positions = [.. Enumerable.Range(0, 12).Select(i => new Vector3(0, 0, 0.3f - i * design.Length / 5))];
        Wakes.DressAsWake(wake, design);
        return ship;
    }

    private static void CopyMeshes(SceneObject template, Transform ship)
    {
        foreach (var part in template.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Only the finest level is copied, or all levels would be drawn on top of each other:
            // "Hull" and "Hull_LOD0" pass, "Hull_LOD1" does not.
            if (part.Name.Contains("_LOD") && !part.Name.EndsWith("_LOD0"))
                continue;
            var copy = MeshRenderer.Create(part.Name, part.Mesh!, part.SharedMaterial!, ship).Transform;
            // The copies have no parents between them and the ship, so the poses of a part's whole
            // chain of parents are folded into its own.
            Matrix4x4.Decompose(part.Transform.LocalToWorld, out var scale, out var rotation, out var position);
            (copy.LocalScale, copy.LocalRotation, copy.LocalPosition) = (scale, rotation, position);
        }
    }

    private static void Stream(Renderer foam, float speedX, float speedY)
    {
        var scroller = foam.SceneObject.AddComponent<UVScroller2>();
        (scroller.IsInvokeUpdate, scroller.speedX, scroller.speedY) = (false, speedX, speedY);
    }
}
