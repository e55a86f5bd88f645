/*
 * Splits the page into the tab stack and a growing panel area, and binds TabGrid, PanelRoot and
 * NoPanelHint, which SetPanels, MakePanel and ShowNoPanelHint need.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager
{
    [Template("UI/Prefab/Page/ShopPanel")]
    private Node Layout()
    {
        var tabs = Stack().Bind(out TabGrid);
        var page = Page(
            Split(
                tabs,
                Stack(EmptyState("LOC_FUNCITON_NONE", Glyph.Store).Bind(out NoPanelHint).Hidden())
                    .Bind(out PanelRoot)
                    .Grow()
            )
        );
        AnimationGroups = Groups(tabs);
        return page;
    }
}
