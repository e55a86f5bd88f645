/*
 * Shows one mode as a radio entry and reports its number through a callback when it is switched
 * on.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A mode of the drop list.</summary>
public partial class UIProvisionTypeItem : UIComponent
{
    public Text TypeText = null!;
    public Toggle Toggle = null!;
    public Action<int>? onTypeClick;

    private int mProvisonType;

    public int ProvisonType => mProvisonType;

    public static string GetTypeDesc(int type) => Loc.Text("LOC_" + (ProvisionSelectType)type);

    public void SetType(bool isSelected, int type)
    {
        // Set without notifying, so that filling an entry does not run OnToggleClicked while
        // mProvisonType still holds the former mode.
        Toggle.SetIsOnWithoutNotify(isSelected);
        mProvisonType = type;
        TypeText.Value = GetTypeDesc(type);
    }

    public void OnToggleClicked(bool isOn)
    {
        if (onTypeClick != null && isOn)
            onTypeClick(mProvisonType);
    }

    private Node Layout() => Radio().Add(Label().Bind(out TypeText)).OnToggle(OnToggleClicked).Bind(out Toggle);
}
