/*
 * Turns a ship's plan into one object that holds her mounts, grouped by kind, and her machine
 * guns. Build makes a holder for each kind and a MountNodes for each mount, while one DetailLevels
 * gathers the renderers from all of them. Once the levels are applied, FitWeapons and then
 * FitAircraft receive the model and the list of mounts to add components to.
 */
using Tidewake.Sheets;

namespace Tidewake.Art.Ships;

/// <summary>Builds a ship's weapon model: its nodes and meshes here, and its mounts' components in the two steps that follow.</summary>
public static partial class ShipWeaponModel
{
    public static SceneObject Build(ShipPlan plan)
    {
        var model = new SceneObject(plan.Design.Prefab + "_weapons");
        var levels = new DetailLevels();
        List<MountNodes> mounts = [];
        foreach (var group in plan.Mounts.GroupBy(mount => mount.Kind).OrderBy(group => group.Key))
        {
            var holder = SceneObject.Under(model.Transform, GroupName(group.Key)).Transform;
            // AddRange runs the lazy Select at once, so these mounts' nodes exist and their
            // renderers are gathered before the next kind begins.
            mounts.AddRange(group.Select(mount => BuildMount(holder, mount, levels)));
        }
        var decoration = SceneObject.Under(model.Transform, "DecrorationGuns").Transform;
        if (!plan.MachineGuns.IsEmpty)
            levels.Add(decoration, plan.MachineGuns, Detail.Fine, ShipMaterials.Fittings);
        // This copies the gathered renderers into the group, so it has to follow the last Add; a
        // renderer added later would not change level with the rest.
        levels.ApplyTo(model, plan);

        FitWeapons(model, plan.Design, mounts);
        FitAircraft(model, plan.Design, mounts);
        return model;
    }

    static partial void FitWeapons(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts);

    static partial void FitAircraft(SceneObject model, ShipDesign ship, IReadOnlyList<MountNodes> mounts);

    // A ship tells the materials of its main and anti-air guns by these two names.
    private static string GroupName(MountKind kind) =>
        kind switch
        {
            MountKind.MainGun => "gun1",
            MountKind.AntiAir => "antigun",
            _ => kind.ToString(),
        };

    /// <summary>
    /// A catapult gets an arm between the mount and its model, and the model and deck slots hang
    /// from that arm so that they move with it. The take-off point is the first deck slot, so a
    /// catapult's plan must have at least one.
    /// </summary>
    private static MountNodes BuildMount(Transform holder, MountPlan plan, DetailLevels levels)
    {
        var mount = holder.Node($"{plan.Kind}{plan.Index + 1}", plan.Position);
        mount.LocalRotation = Quaternion.Euler(0, plan.RestYaw, 0);
        var arm = plan.IsCatapult ? mount.Node("Catapult") : null;
        var muzzles = plan.Muzzles.Length > 0 ? mount.Node("Muzzles") : null;
        // The flash lies midway between the first and the last muzzle: at -0.2 and 0.2 across, it
        // sits at 0.
        return new(plan, mount.SceneObject)
        {
            Renderers = Show(arm ?? mount, plan, levels),
            Muzzles = muzzles?.Nodes("Muzzle", plan.Muzzles) ?? [],
            Flash = muzzles is null ? null : mount.Node("Flash", (plan.Muzzles[0] + plan.Muzzles[^1]) / 2),
            DeckSlots = (arm ?? mount).Nodes("Slot", plan.DeckSlots),
            Catapult = arm,
            TakeOffPoint = arm?.Node("TakeOff", plan.DeckSlots[0]),
        };
    }

    // Nothing is drawn at the coarsest level, where the hull's mesh has the main guns in it.
    private static MeshRenderer[] Show(Transform mount, MountPlan plan, DetailLevels levels)
    {
        if (plan.Model is not { } model)
            return [];
        // Anti-air guns have a fine level only and vanish from the medium one on.
        if (plan.Kind == MountKind.AntiAir)
            return [levels.Add(mount, model, Detail.Fine, ShipMaterials.Fittings)];
        var material = plan.Kind == MountKind.MainGun ? ShipMaterials.Guns : ShipMaterials.Hull;
        return [levels.Add(mount, model, Detail.Fine, material), levels.Add(mount, model, Detail.Medium, material)];
    }
}
