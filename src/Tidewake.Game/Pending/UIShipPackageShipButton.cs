/*
 * Draws the same empty area for any ship shown as a picture.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipPackageShipButton : UIComponent
{
    public void ShowAsPicture(ShipData ship) { }

    private Node Layout() => Area();
}
