/*
 * Lays out the page as tabs beside a growing panel area, and binds the TabPanel prototype and
 * PanelGrid that SetPanels uses.
 */
namespace Tidewake.Game.Lobby;

public partial class PackagePanelManager
{
    [Template("UI/Prefab/Page/PackagePanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabBarSlot);
        var page = Page(
            Split(tabs, Stack(Prototype<ItemPanelManager>().Bind(out TabPanel)).Bind(out PanelGrid).Grow())
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
