/*
 * On Awake, collects the meshes at and below this object, switches the child objects off and shows
 * one merged mesh on this object's own renderer.
 */
namespace Tidewake.Game.Render;

/// <summary>Replaces the meshes below it by one, in the first material found. Its object must stand at the origin.</summary>
public class CombineSubMeshes : Component
{
    public bool UseLightProbes;
    public bool UseReflectionProbes;

    private Mesh? mMesh;

    protected override void Awake()
    {
        var parts = Array.FindAll(GetComponentsInChildren<MeshRenderer>(), part => part.Mesh != null);
        var material = parts.Select(part => part.SharedMaterial).FirstOrDefault(found => found != null);
        // Runs after the parts are collected, and even when no material is found, in which case
        // nothing is drawn in their place.
        foreach (var node in GetComponentsInChildren<Transform>().Where(node => node != Transform))
            node.SceneObject.SetActive(false);
        if (material is null)
            return;
        // Vertices are baked in world space, which matches local space only at the origin.
        mMesh = Mesh.Combine(parts.Select(part => new MeshPart(part.Mesh!, part.Transform.LocalToWorld)));
        var merged = SceneObject.GetOrAddComponent<MeshRenderer>();
        (merged.Mesh, merged.SharedMaterials) = (mMesh, [material]);
        (merged.UsesLightProbes, merged.UsesReflectionProbe) = (UseLightProbes, UseReflectionProbes);
    }

    /// <summary>
    /// The merged mesh is created here, so it is released here.
    /// </summary>
    protected override void OnDestroy() => DestroyImmediate(mMesh);
}
