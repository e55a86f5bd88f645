/*
 * Builds the page from the tab bar slot and the hidden source of each panel, which `Show` clones
 * on demand; the flag panel is a provision panel with its type set to Flag.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipGoodsPage
{
    [Template("UI/Prefab/Page/ShipGoodsPanel")]
    private Node Layout()
    {
        var content = Column(
                Stack().Bind(out TabBarSlot).Height(Theme.ControlHeight),
                Prototype<UIConsumablePanel>().Bind(out ConsumablePanelTemplate),
                Prototype<UIProvisionPanel>().Bind(out ProvisionPanelTemplate),
                Prototype<UIPartPanel>().Bind(out PartPanelTemplate),
                Prototype<UIProvisionPanel>()
                    .With<UIProvisionPanel>(panel => panel.ProvisionType = ShipGoodsItemType.Flag)
                    .Bind(out FlagPanelTemplate)
            )
            .Gap(Theme.PanelPadding);
        // `BuildTabs` and `Show` parent the tab bar and the panels to the first of these groups.
        AnimationGroups = Groups(content);
        return Page(content.Grow());
    }
}
