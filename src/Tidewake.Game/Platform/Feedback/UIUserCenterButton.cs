namespace Tidewake.Game.Platform;

/// <summary>The button to the platform's user centre, which this edition does not have: it hides itself at once.</summary>
public class UIUserCenterButton : Component
{
    public SceneObject? RedPointGameObject;

    public void OnUserCenterClick() => ICustomSdk.PlatformSdk_UserCenter();

    protected override void Start() => SceneObject.SetActive(false);
}
