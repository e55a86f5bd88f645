/*
 * Builds the ship's line and binds the widgets that SetShipInfo and SetAllShip fill.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipRank
{
    private Node Layout()
    {
        ShipTypes = ShipClassSprites();
        // One label serves as both ShipName and AllShip. The class icon stays hidden until
        // ShowShip finds a sprite for it, and SetAllShip hides the inner row through ShipLevel's
        // parent.
        return Entry(
                Highlight().Hidden().Bind(out SelectedObject),
                Picture().Size(48, 32).Bind(out FlagIcon),
                Picture().Size(120, 60).Bind(out ShipIcon),
                Column(
                        Row(Label().Bind(out ShipLevel), Icon(Naval.Cruiser, 28).Hidden().Bind(out ShipType)).Gap(8),
                        Label().Bind(out ShipName).Bind(out AllShip)
                    )
                    .Grow(),
                Number().Align(Edge.Right).Width(160).Bind(out Value)
            )
            .Height(80);
    }
}
