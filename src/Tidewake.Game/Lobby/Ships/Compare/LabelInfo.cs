namespace Tidewake.Game.Lobby;

/// <summary>A tab of the comparison page.</summary>
public class LabelInfo
{
    public Button Button = null!;
    public Image Image = null!;
    public Text Text = null!;
    public SceneObject Selected = null!;
}
