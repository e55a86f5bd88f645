using System.Runtime.CompilerServices;

namespace Tidewake.Game.Battle;

// What a captain sees of an enemy far off is mostly what stands above her hull, which is all that shells strike: her
// funnels, bridge and masts, and her label over them. A line of sight laid there passes over the hull and meets the sea
// far beyond her, often beyond the guns' reach, where a pixel of sight stands for hundreds of metres of range, so the
// sight takes her outline, side on, for her: from stem to stern, from the sea up to her label, or her masthead where
// that stands higher. Only the sight sees it; shells strike her hull.
public partial class GunSightController
{
    private static readonly ConditionalWeakTable<ShipController, Outline> sOutlines = [];

    // Whether the aim lies on an enemy's outline over her hull, where a salvo is sent down into her.
    private bool mIsAimOverHull;

    /// <summary>
    /// The nearest enemy, within a distance along the ray, whose outline the ray crosses (see CrossingOf): one
    /// that the guns may hold, as the rays' hits must be. A hull that the ray meets further on stands in view over a
    /// nearer ship's works, under her label: the outline then reaches only to her masthead.
    /// </summary>
    private (ShipController Ship, float Distance)? OutlineOn(Ray ray, float within, bool isUpToLabel = true)
    {
        if (BattleManager.sInstance is not { } battle || battle == null)
            return null;
        (ShipController Ship, float Distance)? nearest = null;
        foreach (var ship in battle.EnemyShipList)
        {
            if (ship == null || ship.IsInvisibilityAirport || !CanHold(ship, float.PositiveInfinity))
                continue;
            if (CrossingOf(ray, ship, isUpToLabel) is { } distance && distance < within)
                (nearest, within) = ((ship, distance), distance);
        }
        return nearest;
    }

    // Seen from abeam she stands on her keel's plane; seen from ahead or astern, where the line runs along that plane,
    // on the plane across her middle, as wide as her beam.
    private static float? CrossingOf(Ray ray, ShipController ship, bool isUpToLabel)
    {
        var (position, transform) = (ship.Transform.Position, ship.Transform);
        if (
            ray.HitsPlane(transform.Right, position, out var distance)
            && IsOnHerAsDrawn(ship, ray.GetPoint(distance), isUpToLabel)
        )
            return distance;
        return
            ray.HitsPlane(transform.Forward, position, out distance)
            && Outline.Of(ship) is { } outline
            && ray.GetPoint(distance) is var across
            && MathF.Abs(transform.InverseTransformPoint(across).X) <= outline.HalfBeam
            && across.Y >= 0
            && across.Y <= TopOf(ship, outline, isUpToLabel)
            ? distance
            : null;
    }

    private static float TopOf(ShipController ship, Outline outline, bool isUpToLabel) =>
        ship.Transform.Position.Y + MathF.Max(outline.Top, isUpToLabel ? CurrentHud.LabelHeightOver(ship) : 0);

    /// <summary>Whether a point lies on her as she shows: within her length, over the sea and no higher than her label or masts.</summary>
    private static bool IsOnHerAsDrawn(ShipController ship, Vector3 point, bool isUpToLabel)
    {
        if (point.Y < 0 || Outline.Of(ship) is not { } outline)
            return false;
        var along = ship.Transform.InverseTransformPoint(point).Z;
        return along >= outline.Stern && along <= outline.Bow && point.Y <= TopOf(ship, outline, isUpToLabel);
    }

    /// <summary>
    /// Her length along her keel, half her beam and the height of her hull over her waterline, from what shells strike,
    /// and the height of the highest thing drawn on her.
    /// </summary>
    private sealed record Outline(float Stern, float Bow, float HalfBeam, float HullTop, float Top)
    {
        // Her model arrives after the ship, and then stays as it is while she is afloat.
        public static Outline? Of(ShipController ship)
        {
            if (sOutlines.TryGetValue(ship, out var known))
                return known;
            if (ship.ShipModel == null || ship.ShipCollider is not { } hull || hull == null)
                return null;
            var (stern, bow, halfBeam, hullTop) = (float.PositiveInfinity, float.NegativeInfinity, 0f, 0f);
            foreach (var shape in hull.GetComponents<Collider>())
            {
                if (LocalBox(shape) is not { } box)
                    continue;
                for (var corner = 0; corner < 8; corner++)
                {
                    var world = shape.Transform.TransformPoint(box.Corner(corner));
                    var local = ship.Transform.InverseTransformPoint(world);
                    (stern, bow) = (MathF.Min(stern, local.Z), MathF.Max(bow, local.Z));
                    (halfBeam, hullTop) = (MathF.Max(halfBeam, MathF.Abs(local.X)), MathF.Max(hullTop, local.Y));
                }
            }
            var top = 0f;
            foreach (var renderer in ship.ShipModel.GetComponentsInChildren<MeshRenderer>())
                top = MathF.Max(top, renderer.Bounds.Max.Y - ship.Transform.Position.Y);
            if (stern > bow)
                return null;
            var outline = new Outline(stern, bow, halfBeam, hullTop, top);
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
