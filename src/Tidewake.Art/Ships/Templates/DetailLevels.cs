namespace Tidewake.Art.Ships;

/// <summary>Gathers the renderers of one ship by level of detail, so that all its parts change level together.</summary>
internal sealed class DetailLevels
{
    /// <summary>The share of the view's height that the ship's length must fill for each level.</summary>
    private static readonly float[] sThresholds = [0.15f, 0.035f, 0];

    private readonly List<Renderer>[] mLevels =
    [
        [],
        [],
        [],
    ];

    /// <summary>Shows a model at one level, as a child named after its mesh.</summary>
    public MeshRenderer Add(Transform parent, Model model, Detail detail, Material material)
    {
        var mesh = model.Mesh(detail);
        var renderer = MeshRenderer.Create(mesh.Name, mesh, material, parent);
        mLevels[(int)detail].Add(renderer);
        return renderer;
    }

    public void ApplyTo(SceneObject owner, ShipPlan plan)
    {
        var group = owner.AddComponent<LodGroup>();
        group.Size = plan.Design.Length;
        group.Levels = [.. mLevels.Select((renderers, level) => new LodLevel(sThresholds[level], [.. renderers]))];
    }
}
