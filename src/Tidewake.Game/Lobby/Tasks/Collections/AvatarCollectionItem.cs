/*
 * Fills a collection cell with an avatar's picture and name, found by the ItemId of the data that
 * SetData stored in the base class. UpdateItem therefore needs SetData first; the base class calls
 * it again on each collection update.
 */
namespace Tidewake.Game.Lobby;

public class AvatarCollectionItem : BaseCollectionItem
{
    public RawImage AvatarIcon = null!;
    public Text AvatarName = null!;
    public SceneObject UserOwnObject = null!;
    public SceneObject NotOwnObject = null!;

    public override void UpdateItem()
    {
        var avatar = mCollectionData is { } data ? AvatarManager.sInstance.GetAvatarInfo(data.ItemId) : null;
        // A false result covers both no data and an unknown avatar, so the avatar! below cannot be
        // null. The picture and name are then left as they were.
        if (!ShowMarks(avatar != null, UserOwnObject, NotOwnObject))
            return;
        ResourceLoadHelper.LoadTexture(
            mUIType == ECollectionUIType.DETAIL ? avatar!.PortraitPath : avatar!.IconPath,
            AvatarIcon
        );
        AvatarName.Value = avatar.NameString;
    }

    private Node Layout() =>
        CollectionCell.Frame(
            ButtonClick,
            Picture().Size(104).Bind(out AvatarIcon),
            Caption().Bind(out AvatarName),
            null,
            out UserOwnObject,
            out NotOwnObject
        );
}
