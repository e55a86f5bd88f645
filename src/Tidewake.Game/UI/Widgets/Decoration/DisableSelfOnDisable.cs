namespace Tidewake.Game.UI;

/// <summary>Keeps its object hidden when a parent that hid it is shown again.</summary>
public class DisableSelfOnDisable : Component
{
    protected override void OnDisable() => SceneObject.SetActive(false);
}
