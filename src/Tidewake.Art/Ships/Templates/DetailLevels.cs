namespace Tidewake.Art.Ships;

/// <summary>Gathers the renderers of one ship by level of detail, so that all its parts change level together.</summary>
internal sealed class DetailLevels
{
    /// <summary>The share of the view's height that the ship's length must fill for each level.</summary>
    private static readonly float[] sThresholds = [0.15f, 0.035f, 0];

    /// <summary>
    /// Gives a model shown at its finest a group that shows it at each level by the same shares of the view's height,
    /// judged by its longest extent: a plane, whose parts move with it as one.
    /// </summary>
    public static void ApplyTo(MeshRenderer finest, Model model)
    {
        var levels = new DetailLevels();
        levels.mLevels[(int)Detail.Fine].Add(finest);
        foreach (var detail in (ReadOnlySpan<Detail>)[Detail.Medium, Detail.Coarse])
            levels.Add(finest.Transform, model, detail, finest.SharedMaterial!);
        var group = finest.SceneObject.AddComponent<LodGroup>();
        group.Levels =
        [
            .. levels.mLevels.Select((renderers, level) => new LodLevel(sThresholds[level], [.. renderers])),
        ];
        group.RecalculateSize();
    }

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
