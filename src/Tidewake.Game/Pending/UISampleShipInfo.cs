/*
 * Draws the same empty area for any ship passed to SetShip.
 */
namespace Tidewake.Game.Lobby;

public partial class UISampleShipInfo : UIComponent
{
    public void SetShip(ShipData ship) { }

    private Node Layout() => Area();
}
