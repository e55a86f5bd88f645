namespace Tidewake.Game.Lobby;

/// <summary>The parts of a mode's card that show whether it is selected.</summary>
public class ModeElement
{
    public SceneObject? SelectedObj;
    public RectTransform? MoveableRoot;
    public RawImage? Background;
}
