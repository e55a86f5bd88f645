namespace Tidewake.Game.Render;

/// <summary>The waiting instances of one template.</summary>
public sealed class PrefabPool(SceneObject prefab)
{
    public const int DefaultPreloadFrames = 2;

    public SceneObject Prefab => prefab;
    public int PreloadAmount { get; init; }

    /// <summary>Spreads the preloading over <see cref="PreloadFrames"/>.</summary>
    public bool PreloadTime { get; init; }
    public int PreloadFrames { get; init; } = DefaultPreloadFrames;

    internal Stack<Transform> Waiting { get; } = [];
}
