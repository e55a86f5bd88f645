/*
 * Shows one sort type as a chip and passes that type to OnSelectListener when the chip is switched
 * on; switching it off reports nothing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A key of the sort drop-down, or the label of the current one.</summary>
public partial class UIRodazeRiroInfoSortItem : UIComponent
{
    public Text SortText = null!;
    public Toggle? Toggle;
    public Action<RodazeRiroInfoSortType>? OnSelectListener;

    private RodazeRiroInfoSortType mSortType;

    public RodazeRiroInfoSortType SortType
    {
        get => mSortType;
        set
        {
            mSortType = value;
            // The text key is built from the enum member's name, so BATTLES looks up
            // "LOC_DATA_BATTLES"; renaming a member changes its key.
            SortText.Value = Loc.Text("LOC_DATA_" + value);
        }
    }

    public void OnToggleSelect(bool isOn)
    {
        if (isOn)
            OnSelectListener?.Invoke(mSortType);
    }

    private Node Layout() => Chip(Label().Bind(out SortText), OnToggleSelect).Bind(out Toggle);
}
