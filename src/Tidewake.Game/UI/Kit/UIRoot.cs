namespace Tidewake.Game.UI;

/// <summary>Puts layouts into a scene.</summary>
[NoPatch]
public static class UIRoot
{
    /// <summary>A component with its layout, on a canvas of its own unless the layout brings one.</summary>
    public static T Create<T>(int order = 0)
        where T : Component, new() => Create(() => Embed<T>(), order).GetComponent<T>()!;

    /// <summary>Any nodes on a canvas of their own. They wake together, with the scene if one is being built.</summary>
    public static SceneObject Create(Func<Node> layout, int order = 0)
    {
        using var asleep = Dormancy.UntilBuilt();
        var node = layout();
        if (node.SceneObject.GetComponent<Canvas>() is null)
            Area(node).Named(node.SceneObject.Name + "Canvas").Overlay(order);
        return node.SceneObject;
    }

    /// <summary>A copy of a template, or null when there is none at the path or it lacks the component.</summary>
    public static T? Load<T>(string path, Transform? parent = null)
        where T : Component =>
        (AssetsManager.LoadLocalResource(path) as SceneObject)?.GetComponent<T>() is { } template
            ? EngineObject.Instantiate(template, parent)
            : null;
}
