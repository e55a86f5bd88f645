namespace Tidewake.Game.Lobby;

/// <summary>One cell of a collection: one view per kind, of which the item's own is shown.</summary>
public partial class CollectionItem : UIComponent
{
    public BaseCollectionItem[] Items = [];

    private BaseCollectionItem? mCurrentItem;

    /// <summary>The views at the cell's own size, drawn larger when the register has room for larger cells.</summary>
    public RectTransform Face = null!;

    public float Zoom => Face.LocalScale.X;

    /// <summary>Draws the cell this much larger than its own size, and takes that room in its row.</summary>
    public void SetZoom(float zoom)
    {
        if (MathF.Abs(Zoom - zoom) < 0.001f)
            return;
        Face.LocalScale = new Vector3(zoom, zoom, 1);
        Layouts.SetWidth(RectTransform, CellSize.X * zoom);
        Layouts.SetHeight(RectTransform, CellSize.Y * zoom);
    }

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
