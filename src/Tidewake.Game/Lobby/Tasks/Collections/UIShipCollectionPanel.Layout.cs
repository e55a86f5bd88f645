namespace Tidewake.Game.Lobby;

public partial class UIShipCollectionPanel
{
    [Template("UI/Prefab/Page/ShipCollectionPanel")]
    private Node Layout() =>
        Page(
            Split(
                Stack().Width(400).Bind(out TabParent),
                Stack(Prototype<UICollectionContent>().Bind(out ContentTemplate)).Grow().Bind(out ContentParent)
            ),
            Embed<UICollectionPopup>().Bind(out PopupWindow)
        );
}
