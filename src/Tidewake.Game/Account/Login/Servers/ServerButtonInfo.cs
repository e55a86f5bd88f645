/*
 * Shows one server as a button: setting Info fills in the label and clears the highlight, a click
 * passes this component to OnClick, and Select and Deselect only tint the icon.
 */
namespace Tidewake.Game.Account;

/// <summary>A button that stands for one server.</summary>
public class ServerButtonInfo : Component
{
    public Action<ServerButtonInfo>? OnClick;
    public Image ButtonCtrl;
    public Text Description;
    public Color DisableColor = Theme.Quiet;

    private ServerInfo info;

    public ServerInfo Info
    {
        get => info;
        set
        {
            info = value;
            // A server without a name gets an empty label.
            Description.Value = value.Name ?? "";
            Deselect();
        }
    }

    public void Select() => ButtonCtrl.Color = Color.White;

    public void Deselect() => ButtonCtrl.Color = DisableColor;

    public void OnButtonClicked() => OnClick?.Invoke(this);

    private Node Layout() =>
        Button(Row(Icon(Glyph.Server).Bind(out ButtonCtrl), Label().Bind(out Description)), OnButtonClicked);
}
