namespace Tidewake.Game.UI;

/// <summary>Loads an object and hangs it under a parent.</summary>
public class SetGameObjectParent : Component
{
    /// <summary>Its own transform when left empty.</summary>
    public Transform? Parent;
    public SetGameObjectPathType PathType;
    public string ChildName = "";

    protected override void Start()
    {
        if (Parent == null)
            Parent = Transform;
        var folder = PathType == SetGameObjectPathType.SceneEffect ? GlobalDefine.SCENE_EFFECT_PREFIX : "";
        _ = new AssetLoadTask(folder + ChildName, Attach);
    }

    private void Attach(EngineObject? asset)
    {
        if (asset is SceneObject template && Parent != null)
            Instantiate(template, Parent).Layer = Parent.SceneObject.Layer;
    }
}
