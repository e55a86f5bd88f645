namespace Tidewake.Game.Lobby;

public partial class UIShipCollectionPanel
{
    [Template("UI/Prefab/Page/ShipCollectionPanel")]
    private Node Layout() =>
        Page(
            Split(
                // As wide as the accordion that it holds, so that the tabs keep to the page's margin as on other pages.
                Stack().Width(300).Bind(out TabParent),
                Stack(Prototype<UICollectionContent>().Bind(out ContentTemplate)).Grow().Bind(out ContentParent)
            ),
            Embed<UICollectionPopup>().Bind(out PopupWindow)
        );
}
