namespace Tidewake.Game.Lobby;

public partial class UIShipTaskPanel : UIPage
{
    public ShipData? CurrentShipData { get; set; }

    public void SetShip(int shipId) { }
}
