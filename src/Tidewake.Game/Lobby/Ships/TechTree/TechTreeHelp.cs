namespace Tidewake.Game.Lobby;

/// <summary>The tech tree's help overlay, which its backdrop and its close button hide.</summary>
public class TechTreeHelp : UIComponent
{
    public void Hide() => SceneObject.SetActive(false);
}
