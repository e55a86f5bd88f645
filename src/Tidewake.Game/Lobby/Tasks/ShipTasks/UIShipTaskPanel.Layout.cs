/*
 * Builds the ship task page from two full-size layers, an empty one for the ship's information
 * panel and one holding the task panel, with the ship tools beside them. Groups takes the layers
 * in order, so information must stay first to match InformationGroup, which is 0.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskPanel
{
    private const float BelowTopBar = Theme.TopBarHeight + Theme.PanelPadding;

    [Template("UI/Prefab/Page/ShipTaskPanel")]
    private Node Layout()
    {
        var information = Area().Fill();
        var tasks = Area(
                Embed<UIShipTaskInfoPanel>()
                    .Bind(out ShipTaskInfoPanel)
                    .Height(760)
                    .At(Edge.TopLeft, Theme.PageMargin, BelowTopBar)
            )
            .Fill();
        AnimationGroups = Groups(information, tasks);
        return Area(
                information,
                tasks,
                ShipTools(out ComparisonAddShip, out CommonShipSellBtn, out mFullScreen)
                    .At(Edge.BottomLeft, Theme.PageMargin, Theme.PageMargin)
            )
            .Fill();
    }
}
