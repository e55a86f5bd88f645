/*
 * Shows one item in a cell whose lit highlight doubles as its selected state. SetItem may be
 * called again on the same cell: it builds the item box once and refills it afterwards. A click or
 * a preselection goes through OnSelectItem, which tells the owner, and the owner must call
 * UnSelect on the cell chosen before.
 */
namespace Tidewake.Game.Lobby;

/// <summary>An item of the craft panel: a member of the family, or the ingredient or the result of the recipe.</summary>
public partial class ItemCraft : UIComponent
{
    public UIGameItemBox ItemBox = null!;
    public Transform ItemGridTrans = null!;
    public Button ItemButton = null!;
    public SceneObject LightObj = null!;

    private UIGameItemBox? mItemBox;
    private Action<ItemCraft>? mSelectCallBack;
    private int mItemId;

    public int ItemId => mItemId;

    public void SetItem(int itemId, Action<ItemCraft>? onSelect, bool isSelected, bool showBackground)
    {
        // Must come before OnSelectItem below, which returns early on a lit cell and would then
        // skip the callback.
        LightObj.SetActive(false);
        (mItemId, mSelectCallBack) = (itemId, onSelect);
        if (mItemBox == null)
        {
            mItemBox = Instantiate(ItemBox, ItemGridTrans);
            mItemBox.SceneObject.SetActive(true);
            mItemBox.NumGroup.SetActive(false);
        }
        mItemBox.SetGameItem(new ResourceData(itemId, 0), showBackground);
        mItemBox.NumGroup.SetActive(false);
        if (isSelected)
            OnSelectItem();
    }

    public void OnSelectItem()
    {
        if (LightObj.ActiveSelf)
            return;
        // The callback runs first, so an owner that darkens its previous cell can't undo this
        // cell's highlight.
        mSelectCallBack?.Invoke(this);
        LightObj.SetActive(true);
    }

    public void UnSelect() => LightObj.SetActive(false);

    /// <summary>Makes the cell one that only shows its item.</summary>
    public void CloseButton()
    {
        ItemButton.SceneObject.SetActive(false);
        LightObj.SetActive(false);
    }

    private Node Layout() =>
        Stack(
                Highlight().Tint(Theme.Sky).Hidden().Bind(out LightObj),
                Stack(Prototype(Embed<UIGameItemBox>()).Bind(out ItemBox)).Bind(out ItemGridTrans),
                Area().Fill().OnClick(OnSelectItem).Bind(out ItemButton)
            )
            .Size(Cell.Item);
}
