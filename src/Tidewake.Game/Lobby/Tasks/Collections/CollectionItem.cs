namespace Tidewake.Game.Lobby;

/// <summary>One cell of a collection: one view per kind, of which the item's own is shown.</summary>
public partial class CollectionItem : UIComponent
{
    public BaseCollectionItem[] Items = [];

    private BaseCollectionItem? mCurrentItem;

    public void SetItem(
        ShipCollectionInfoData data,
        ECollectionUIType uiType,
        Action<ShipCollectionInfoData, bool>? onItemClickedListener
    )
    {
        for (var i = 0; i < Items.Length; i++)
        {
            var view = Items[i];
            if (i != (int)data.ItemType)
            {
                view.SceneObject.SetActive(false);
                continue;
            }
            view.SetData(data, uiType, onItemClickedListener);
            view.UpdateItem();
            view.SceneObject.SetActive(true);
            mCurrentItem = view;
        }
    }

    public void OnGoButtonClicked() => mCurrentItem?.OnGoButtonClicked();

    public bool IsGoButtonEnabled() => mCurrentItem?.IsGoButtonEnabled() ?? false;
}
