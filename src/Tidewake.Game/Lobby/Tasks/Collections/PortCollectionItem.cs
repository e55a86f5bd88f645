/*
 * Fills a collection cell with a port's picture and name, found by the stored ItemId, and redraws
 * when the base class reports a collection update.
 */
namespace Tidewake.Game.Lobby;

public class PortCollectionItem : BaseCollectionItem
{
    public RawImage PortIcon = null!;
    public Text PortName = null!;
    public SceneObject UserOwnObject = null!;
    public SceneObject NotOwnObject = null!;

    public override void UpdateItem()
    {
        var port = mCollectionData is { } data ? PortInfoDataManager.sInstance.GetPortInfo(data.ItemId) : null;
        // Without data or a known port the method ends here, so port! below is never null.
        if (!ShowMarks(port != null, UserOwnObject, NotOwnObject))
            return;
        ResourceLoadHelper.LoadTexture(port!.IconPath, PortIcon);
        // The port's data holds a text key, so the name has to go through Loc.
        PortName.Value = Loc.Text(port.NameLoc);
    }

    private Node Layout() =>
        CollectionCell.Frame(
            ButtonClick,
            Cover().Size(208, 104).Bind(out PortIcon),
            Caption().Bind(out PortName),
            null,
            out UserOwnObject,
            out NotOwnObject
        );
}
