namespace Tidewake.Game.UI;

/// <summary>A place that makes its item box when first asked for it.</summary>
public class UIGameItemBoxContainer : UIComponent
{
    public UIGameItemBox ItemBox = null!;

    private UIGameItemBox? mItemBox;

    public UIGameItemBox GetItemBox()
    {
        if (mItemBox == null)
            mItemBox = Instantiate(ItemBox, Transform);
        mItemBox.SceneObject.SetActive(true);
        return mItemBox;
    }

    private Node Layout() => Stack(Prototype<UIGameItemBox>().Bind(out ItemBox)).Size(Cell.Item);
}
