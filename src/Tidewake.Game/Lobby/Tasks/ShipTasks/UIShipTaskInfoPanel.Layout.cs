/*
 * Builds a heading over a scrolling column; the hidden row embedded in it is the template for the
 * pool that SetShip creates.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskInfoPanel
{
    private Node Layout() =>
        Panel(
                Heading("LOC_SHIP_TASK_TITLE"),
                Scroll(
                        Column(Embed<UIShipTaskItem>().Hidden().Bind(out ShipTaskItemTemplate))
                            .Gap(8)
                            .Bind(out ShipTaskListGrid)
                    )
                    .Bind(out ShipTaskItemScrollRect)
            )
            .Width(640);
}
