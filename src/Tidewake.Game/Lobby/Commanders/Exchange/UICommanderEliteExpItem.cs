/*
 * Shows one row of the exchange list and keeps three things in step: the tick box, the row's
 * IsSelected and the mark on the card. SetData takes a row and draws it; a tick by the player
 * comes through OnSelectToggle to SetSelected, and the row then tells its listener.
 */
namespace Tidewake.Game.Lobby;

/// <summary>A commander's card in the exchange list, with the box that ticks him.</summary>
public partial class UICommanderEliteExpItem : ListItem, IListItem<CommanderEliteExpItemData>
{
    public UICommanderItem CommanderItem = null!;
    public Transform CommanderParent = null!;
    public Toggle SelectToggle = null!;

    private UICommanderItem? mCommanderItem;
    private CommanderEliteExpItemData? mData;

    public CommanderEliteExpItemData? Data => mData;

    public void SetData(CommanderEliteExpItemData data)
    {
        // Set before the box, or the new row's tick would be written into the old row.
        mData = data;
        SetSelected(data.IsSelected);
        CreateCommanderItem();
    }

    public void SetSelected(bool select)
    {
        // Skipping an equal value ends the round trip through OnSelectToggle, which calls back
        // here.
        if (SelectToggle.IsOn != select)
            SelectToggle.IsOn = select;
        mData?.SetSelect(select);
        if (mCommanderItem != null && mCommanderItem.SelectedMark != null)
            mCommanderItem.SelectedMark.SetActive(select);
    }

    public void CreateCommanderItem()
    {
        if (mData == null)
            return;
        // The card is made and sized once; later rows only run Init on it again.
        if (mCommanderItem == null)
        {
            mCommanderItem = Instantiate(CommanderItem, CommanderParent);
            var card = mCommanderItem.RectTransform;
            (card.AnchorMin, card.AnchorMax, card.Pivot) = (Centre, Centre, Centre);
            card.AnchoredPosition = Vector2.Zero;
            mCommanderItem.DrawAt(CardScale);
            card.SizeDelta = card.SizeDelta with { Y = CardHeight };
        }
        mCommanderItem.Init(mData.CommanderInfo);
        mCommanderItem.HideHoldShipGroup();
        mCommanderItem.SelectedMark?.SetActive(SelectToggle.IsOn);
    }

    private static Vector2 Centre => new(0.5f, 0.5f);

    /// <summary>The item's box: the row follows it.</summary>
    public void OnSelectToggle(bool isOn) => SetSelected(SelectToggle.IsOn);
}
