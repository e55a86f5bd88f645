/*
 * Fills ShipTypes in the order that the sprite constants of UIAnnTeamSkirmish count on.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAnnTeamSkirShipType
{
    private Node Layout()
    {
        ShipTypes = Sprites(Naval.Destroyer, Naval.Cruiser, Naval.Battleship, Naval.Carrier);
        return Row(Icon(Naval.Destroyer, 32).Bind(out ShipType), Number().Bind(out LimitCount)).Gap(6);
    }
}
