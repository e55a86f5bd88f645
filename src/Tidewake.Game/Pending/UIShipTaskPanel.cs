/*
 * Keeps the current ship and two mode flags for its callers; SetShip does not update
 * CurrentShipData.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskPanel : UIPage
{
    public ShipData? CurrentShipData { get; set; }

    public bool IsReturnShop { get; set; }

    public bool IsPreview { get; set; }

    public void SetShip(int shipId) { }
}
