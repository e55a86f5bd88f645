namespace Tidewake.Game.Lobby;

/// <summary>The finger of a finger hint, with the rings round its tip.</summary>
public partial class UIFingerController : UIComponent
{
    public SceneObject[] FingerCircle = [];

    public void SetFingerCircleVisible(bool visible) =>
        Array.ForEach(FingerCircle, circle => circle.SetActive(visible));
}
