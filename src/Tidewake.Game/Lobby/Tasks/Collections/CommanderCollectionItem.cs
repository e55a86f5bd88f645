/*
 * Fills a collection cell with a commander's picture, name and nation flag, found by the stored
 * ItemId. The base class calls UpdateItem again on each collection update, and the go button has
 * its own jump rule here.
 */
namespace Tidewake.Game.Lobby;

public class CommanderCollectionItem : BaseCollectionItem
{
    public RawImage CommanderIcon = null!;
    public RawImage CommanderNation = null!;
    public Text CommanderName = null!;
    public SceneObject UserOwnObject = null!;
    public SceneObject NotOwnObject = null!;

    public override void UpdateItem()
    {
        var commander = mCollectionData is { } data ? CommanderDataManager.sInstance.GetData(data.ItemId) : null;
        // No data and an unknown commander both stop here, which is why commander! below cannot be
        // null.
        if (!ShowMarks(commander != null, UserOwnObject, NotOwnObject))
            return;
        ResourceLoadHelper.LoadTexture(commander!.NationIconPath, CommanderNation);
        ResourceLoadHelper.LoadTexture(commander.IconPath, CommanderIcon);
        CommanderName.Value = commander.CommanderName;
    }

    /// <summary>A jump other than to a collection names no commander.</summary>
    public override void OnGoButtonClicked()
    {
        if (mCollectionData is not { } data)
            return;
        // The base method passes JumpPara for this jump, so a collection target works as for other
        // items; any other page gets -1 in place of the item's id.
        if (data.JumpTo == CollectionJump)
            base.OnGoButtonClicked();
        else
            UIManager.sInstance.JumpToPageById(data.JumpTo, -1);
    }

    private Node Layout() =>
        CollectionCell.Frame(
            ButtonClick,
            Picture().Size(104).Bind(out CommanderIcon),
            Caption().Bind(out CommanderName),
            Picture().Size(32).At(Edge.TopLeft, 8, 8).Bind(out CommanderNation),
            out UserOwnObject,
            out NotOwnObject
        );
}
