/*
 * Builds a ship's model and three separate fittings from the plan that PlanOf finds for the
 * requested name, and returns null where there is none. Body makes the root with its loader, lets
 * BuildHull add the moving hull, and then fills the loader with the weapon model, the attachment
 * nodes and the effect names. NameEffects and FitWaves come last and only write to what Body has
 * already made. The fittings share the path through Fitting and differ in the model they choose.
 */
using Client;
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Serves each ship's model, and the fittings that are loaded after it.</summary>
public static partial class ShipBodies
{
    /// <summary>The plan of the ship that a model's name stands for.</summary>
    internal static ShipPlan? PlanOf(string prefab) =>
        ShipRoster.Shipped.Find(prefab) is { } design ? ShipPlan.Of(design) : null;

    [BuiltIn(ShipLoader.SHIP_BASE_PATH + "*")]
    public static SceneObject? Body(string prefab)
    {
        if (PlanOf(prefab) is not { } plan)
            return null;
        var body = new SceneObject(prefab);
        var loader = body.AddComponent<ShipAttachmentLoader>();
        var hull = BuildHull(body.Transform, plan);
        // The animator sits on the hull's node and not on the root, so heeling and sinking move
        // the hull and its children while the root stays put.
        loader.Anim = hull.SceneObject.AddComponent<Animator>();
        loader.Anim.Controller = ShipMotion.For(plan);
        loader.ShipGunPrefab = ShipWeaponModel.Build(plan);

        loader.FlagPosition = hull.Node("Flag", plan.Flag);
        // The flag's mesh is one unit high, so this scale is its height: a storey of 0.2 gives
        // 0.25 on a surface ship and 0.16 on a submarine.
        loader.FlagPosition.LocalScale = new(plan.Storey * (plan.Design.Class == ShipClass.Submarine ? 0.8f : 1.25f));
        loader.SmokePositionList = hull.Nodes("Funnel", plan.FunnelOutlets);
        // The wave nodes hang from the root, out of the animator's reach, so they stay level when
        // the hull rolls or sinks.
        loader.FrontWavePosition = body.Transform.Node("FrontWave", plan.BowWave);
        loader.BackWavePosition = body.Transform.Node("BackWave", plan.SternWave);
        loader.BackMarkerPosition = body.Transform.Node("BackMarker", plan.SternWave);
        NameEffects(loader, plan, hull);
        FitWaves(loader, plan);
        return body;
    }

    /// <summary>Gives the model its wave effect and names its bow wave and wakes.</summary>
    static partial void FitWaves(ShipAttachmentLoader loader, ShipPlan plan);

    [BuiltIn(ShipLoader.SHIP_MISC_BASE_PATH + "*" + ShipLoader.SHIP_MISC_POSTFIX)]
    private static SceneObject? Rigging(string prefab) => Fitting(prefab, plan => plan.Rigging);

    [BuiltIn(ShipLoader.SHIP_MISC_INPORT_PATH + "*" + ShipLoader.SHIP_MISC_INPORT_POSTFIX)]
    private static SceneObject? Railings(string prefab) => Fitting(prefab, plan => plan.Railings);

    [BuiltIn(ShipLoader.INTOWN_PLANE_PATH + "*" + ShipLoader.INTOWN_PLANE_POSTFIX)]
    private static SceneObject? ParkedPlanes(string prefab) => Fitting(prefab, plan => plan.ParkedPlanes);

    /// <summary>
    /// A ship with an empty model still gets an object, with a group whose levels hold no
    /// renderers, so null is kept for an unknown name.
    /// </summary>
    private static SceneObject? Fitting(string prefab, Func<ShipPlan, Model> choose)
    {
        if (PlanOf(prefab) is not { } plan)
            return null;
        var (model, levels) = (choose(plan), new DetailLevels());
        var fitting = new SceneObject(model.Name);
        // Of the three fittings, only the parked planes cast shadows.
        if (!model.IsEmpty)
            levels.Add(fitting.Transform, model, Detail.Fine, ShipMaterials.Fittings).CastsShadows =
                model == plan.ParkedPlanes;
        levels.ApplyTo(fitting, plan);
        return fitting;
    }

    private static Transform BuildHull(Transform body, ShipPlan plan)
    {
        var hull = body.Node("Anim");
        var levels = new DetailLevels();

        // Only the first renderer dissolves when an enemy is lost from sight, and that mostly happens at middle distance.
        foreach (var detail in (ReadOnlySpan<Detail>)[Detail.Medium, Detail.Fine, Detail.Coarse])
            levels.Add(hull, plan.Body, detail, ShipMaterials.Hull);
        // The levels are filed by their detail and not by the order of adding, so the medium mesh
        // can be the first child without upsetting the group.
        levels.ApplyTo(hull.SceneObject, plan);
        hull.SceneObject.AddComponent<LodGroupBatch>().SizeType = (LodSizeType)plan.Design.SizeClass;

        // Two colliders share the hull's node: a convex one spanned over the envelope's points,
        // which needs no triangles, and one with the actual shape of the medium mesh.
        var envelope = hull.SceneObject.AddComponent<MeshCollider>();
        (envelope.IsConvex, envelope.Mesh) = (true, new Mesh { Name = "Envelope", Positions = plan.Envelope });
        hull.SceneObject.AddComponent<MeshCollider>().Mesh = plan.Body.Mesh(Detail.Medium);
        hull.SceneObject.AddComponent<ShipCollider>();
        return hull;
    }

    /// <summary>
    /// Fills in the loader's effect names, which end in a letter for the ship's size, and places
    /// the nodes that the status effects hang from. The hull's node must exist already.
    /// </summary>
    private static void NameEffects(ShipAttachmentLoader loader, ShipPlan plan, Transform hull)
    {
        // The limits belong to the larger size: a length of 4.5 is M and one of 6.8 is L, so the
        // latter heals with Effect_Ship_Heal_L.
        var size = plan.Design.Length switch
        {
            < 4.5f => 'S',
            < 6.8f => 'M',
            _ => 'L',
        };
        string Named(string kind) => $"Effect_Ship_{kind}_{size}";
        loader.ShipExplosionEffectName = Named("BOOM");
        loader.ShipDeadWaterEffectName = Named("Death");
        loader.ShipOutFireEffectName = Named("Miehuo");
        loader.ShipAddBuffEffectName = Named("BUff");
        loader.ShipHealEffectName = loader.ShipHpRecoverEffectName = Named("Heal");
        loader.SmokePrefabName = plan.FunnelOutlets.Count > 0 ? Named("Smoke") : "";

        var (deck, works) = (plan.HullBox.Max.Y, plan.Superstructure);

        // The fire's node is switched off while the ship is unseen, and with it all else that would give her away.
        var fire = hull.Node("Fire", new(0, deck + plan.Storey, works.Min.Z));
        // Places are given from the hull's origin, but the node is a child of the fire's, so the
        // fire's own offset is taken off: with the fire at height 2, a place at height 1.5 becomes
        // -0.5.
        Transform Harm(string name, Vector3 place) => fire.Node(name, place - fire.LocalPosition);
        (ROLE_STATUS_E Status, string Kind, Transform? Parent)[] statuses =
        [
            (ROLE_STATUS_E.RseStatusAlive, "Fuhuo", null),
            (ROLE_STATUS_E.RseStatusCriticaldpAmmo, "Fire", fire),
            (ROLE_STATUS_E.RseStatusCriticaldpPower, "Flood", Harm("Leak", Vector3.Zero)),
            (ROLE_STATUS_E.RseStatusCriticaldpReloadsystem, "Damage", Harm("Engine", new(0, deck, works.Center.Z))),
            (
                ROLE_STATUS_E.RseStatusCriticaldpRudder,
                "Damage",
                Harm("Rudder", plan.SternWave with { Y = plan.Storey })
            ),
            (ROLE_STATUS_E.RseStatusInvincible, "Invincible", null),
            (ROLE_STATUS_E.RseStatusAttackTarget, "Target", null),
        ];
        // The table's position is the slot: its seven rows fill slots 0 to 6, so moving a row
        // moves its status to another slot.
        foreach (var (slot, (status, kind, parent)) in statuses.Index())
            loader.StatusEffects[slot] = new()
            {
                statusType = status,
                effectName = Named(kind),
                effectParent = parent,
            };
    }
}
