using System.Runtime.CompilerServices;

namespace Tidewake.Game.Battle;

// What a captain sees of an enemy is mostly what stands above her hull, which is all that shells strike: her funnels,
// bridge and masts. A line of sight laid there passes over the hull and meets the sea far beyond her, often beyond the
// guns' reach, so the sight takes her outline, side on, for her: from stem to stern, from the sea to her masthead.
public partial class GunSightController
{
    private static readonly ConditionalWeakTable<ShipController, Outline> sOutlines = [];

    // Whether the aim lies on an enemy's outline over her hull, where a salvo is sent down into her.
    private bool mIsAimOverHull;

    /// <summary>
    /// The nearest enemy, within a distance along the ray, whose outline the ray crosses at her keel's plane: one
    /// that the guns may hold, as the rays' hits must be.
    /// </summary>
    private (ShipController Ship, float Distance)? OutlineOn(Ray ray, float within)
    {
        if (BattleManager.sInstance is not { } battle || battle == null)
            return null;
        (ShipController Ship, float Distance)? nearest = null;
        foreach (var ship in battle.EnemyShipList)
        {
            if (ship == null || ship.IsInvisibilityAirport || !CanHold(ship, float.PositiveInfinity))
                continue;
            if (
                ray.HitsPlane(ship.Transform.Right, ship.Transform.Position, out var distance)
                && distance < within
                && IsOnHerAsDrawn(ship, ray.GetPoint(distance))
            )
                (nearest, within) = ((ship, distance), distance);
        }
        return nearest;
    }

    /// <summary>Whether a point lies on her as she is drawn: within her length, over the sea and no higher than her masts.</summary>
    private static bool IsOnHerAsDrawn(ShipController ship, Vector3 point)
    {
        if (point.Y < 0 || Outline.Of(ship) is not { } outline)
            return false;
        var along = ship.Transform.InverseTransformPoint(point).Z;
        return along >= outline.Stern && along <= outline.Bow && point.Y <= outline.Top;
    }

    /// <summary>Her length along her keel, from her hull, and the height of the highest thing drawn on her.</summary>
    private sealed record Outline(float Stern, float Bow, float Top)
    {
        // Her model arrives after the ship, and then stays as it is while she is afloat.
        public static Outline? Of(ShipController ship)
        {
            if (sOutlines.TryGetValue(ship, out var known))
                return known;
            if (ship.ShipModel == null || ship.ShipCollider is not { } hull || hull == null)
                return null;
            var (stern, bow) = (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var shape in hull.GetComponents<Collider>())
            {
                if (LocalBox(shape) is not { } box)
                    continue;
                for (var corner = 0; corner < 8; corner++)
                {
                    var world = shape.Transform.TransformPoint(box.Corner(corner));
                    var along = ship.Transform.InverseTransformPoint(world).Z;
                    (stern, bow) = (MathF.Min(stern, along), MathF.Max(bow, along));
                }
            }
            var top = 0f;
            foreach (var renderer in ship.ShipModel.GetComponentsInChildren<MeshRenderer>())
                top = MathF.Max(top, renderer.Bounds.Max.Y - ship.Transform.Position.Y);
            if (stern > bow)
                return null;
            var outline = new Outline(stern, bow, top);
            sOutlines.AddOrUpdate(ship, outline);
            return outline;
        }

        private static Bounds? LocalBox(Collider shape) =>
            shape switch
            {
                MeshCollider { Mesh: { } mesh } => mesh.Bounds,
                BoxCollider box => new Bounds(box.Center, box.Size),
                _ => null,
            };
    }
}
