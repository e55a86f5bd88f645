/*
 * Draws the cell of a title: UpdateItem finds the title by the item's id, has ShowMarks set the
 * marks, then writes the name and, in the detail view, loads the icon.
 */
namespace Tidewake.Game.Lobby;

public class TitleCollectionItem : BaseCollectionItem
{
    public RawImage TitleIcon = null!;
    public Text TitleName = null!;
    public SceneObject UserOwnObject = null!;
    public SceneObject NotOwnObject = null!;

    public override void UpdateItem()
    {
        var title = mCollectionData is { } data ? TitleDataManager.sInstance.GetTitleData(data.ItemId) : null;
        // ShowMarks has to return false when no title was found, since the lines below read the
        // title without a null check.
        if (!ShowMarks(title != null, UserOwnObject, NotOwnObject))
            return;
        TitleName.Value = title!.GetLocTitleName();
        if (mUIType == ECollectionUIType.DETAIL)
            ResourceLoadHelper.LoadTexture(title.RarityIconPath, TitleIcon);
    }

    private Node Layout() =>
        CollectionCell.Frame(
            ButtonClick,
            Picture("PackageIcon/Resource/kv_title_item").Size(96).Bind(out TitleIcon),
            Caption().Bind(out TitleName),
            null,
            out UserOwnObject,
            out NotOwnObject
        );
}
