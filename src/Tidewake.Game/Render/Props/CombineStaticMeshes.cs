/*
 * On Start, gathers the enabled mesh renderers below, groups their material slots by material and
 * layer, and builds one combined renderer for each group before switching the sources off.
 */
namespace Tidewake.Game.Render;

/// <summary>Draws the still meshes below it as one for each material, without shadows.</summary>
public class CombineStaticMeshes : Component
{
    private const int LeastMegabytesInBattle = 1300;

    protected override void Start()
    {
        // On a device short of memory the sources stay as they are during a battle, and only this
        // component goes.
        if (CurrentBattle.Exists && DeviceInfo.SystemMemoryMegabytes < LeastMegabytesInBattle)
        {
            Destroy(this);
            return;
        }
        var parts = Array.FindAll(GetComponentsInChildren<MeshRenderer>(), part => part.Mesh != null && part.Enabled);
        var batches = parts
            .SelectMany(part =>
                part.SharedMaterials.Select((material, slot) => (Renderer: part, Material: material, Slot: slot))
            )
            .Where(piece => piece.Material != null)
            .GroupBy(
                piece => (piece.Material, piece.Renderer.SceneObject.Layer),
                piece => PartOf(piece.Renderer, piece.Slot)
            );
        foreach (var batch in batches)
        {
            var combined = MeshRenderer.Create("Combined", Mesh.Combine(batch), batch.Key.Material!, Transform);
            (combined.SceneObject.Layer, combined.CastsShadows) = (batch.Key.Layer, false);
        }
        // Comes last because the batches are evaluated lazily, in the loop above.
        foreach (var part in parts)
            part.Enabled = part.CastsShadows = false;
    }

    /// <summary>
    /// The matrix takes vertices to world space and then into this object's space, where the
    /// combined mesh hangs. Extra materials reuse the last submesh: three slots on two submeshes
    /// give 0, 1, 1.
    /// </summary>
    private MeshPart PartOf(MeshRenderer part, int slot) =>
        new(
            part.Mesh!,
            part.Transform.LocalToWorld * Transform.WorldToLocal,
            Math.Min(slot, part.Mesh!.SubMeshCount - 1)
        );
}
