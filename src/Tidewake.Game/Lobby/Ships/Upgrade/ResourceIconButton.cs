/*
 * Turns an item record into a tappable icon: assigning Data stores the item and redraws through
 * SetInfo, which loads the texture and lets ItemCraftDataManager decide whether the craft button
 * shows, and both tap handlers read the stored item later.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The icon of an item that an upgrade needs. A tap describes it; where it can be crafted, a button leads there.</summary>
public class ResourceIconButton : UIComponent
{
    public RawImage Icon = null!;
    public SceneObject? CraftButton;

    private ItemInfoData? mData;

    public ItemInfoData? Data
    {
        get => mData;
        set
        {
            mData = value;
            SetInfo();
        }
    }

    public void SetInfo()
    {
        // A null item changes nothing on screen: the last icon and the craft button's state stay.
        if (mData == null)
            return;
        ResourceLoadHelper.LoadTexture(mData.IconPath, Icon);
        CraftButton?.SetActive(ItemCraftDataManager.sInstance.IsAvailableItem(mData.ID));
    }

    public void ImageClick() => UIGameItemDescBox.Show(mData);

    public void OnClickCraftButton()
    {
        if (mData != null)
            ItemCraftPanel.Show(mData.ID);
    }

    private Node Layout() =>
        Stack(
                Picture().Size(56).Touchable().OnClick(ImageClick).Bind(out Icon),
                IconButton(Glyph.Hammer, OnClickCraftButton, Emphasis.Quiet)
                    .Size(32)
                    .At(Edge.BottomRight, -8, -8)
                    .Bind(out CraftButton)
                    .Hidden()
            )
            .Size(56);
}
