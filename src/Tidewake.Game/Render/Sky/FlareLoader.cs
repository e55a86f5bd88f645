/*
 * Loads a flare, hangs the new instance below FlareParent and destroys it together with this
 * component.
 */
namespace Tidewake.Game.Render;

/// <summary>Hangs a flare, loaded by its name, below a node.</summary>
public class FlareLoader : Component
{
    public Transform? FlareParent;
    public string FlareName = "";

    private SceneObject? mFlareObject;

    protected override void Start() => _ = new AssetLoadTask(GlobalDefine.SCENE_PORT_FLARE_PREFIX + FlareName, asset =>
        {
            // Loading may end after this component is destroyed, and OnDestroy could no longer
            // remove an instance made then.
            if (asset is not SceneObject template || IsDestroyed)
                return;
            mFlareObject = Instantiate(template);
            mFlareObject.Transform.SetParent(FlareParent, keepWorldPose: false);
        });

    protected override void OnDestroy() => Destroy(mFlareObject);
}
