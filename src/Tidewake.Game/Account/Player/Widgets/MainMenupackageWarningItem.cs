/*
 * Shows a message and reports clicks on it: SetMsg stores the type along with the text, so that
 * Click can tell the WarningClick handler which warning was pressed.
 */
namespace Tidewake.Game.Account;

/// <summary>One warning on the harbour's main screen.</summary>
public class MainMenupackageWarningItem : UIComponent
{
    public Text WarningText;
    public Action<PackageFullWarningType>? WarningClick;

    private PackageFullWarningType mType;

    public void SetMsg(string text, PackageFullWarningType type) => (WarningText.Value, mType) = (text, type);

    public void Click() => WarningClick?.Invoke(mType);

    private Node Layout() =>
        Row(Icon(Glyph.AlertOutline, 36).Tint(Theme.Amber), Label().Bind(out WarningText))
            .Pad(20, 12)
            .Skinned(Skin.Glass)
            .OnClick(Click);
}
