namespace Tidewake.Game.Lobby;

public partial class ShipAndWeaponUpgradePanel : UIPage
{
    public ShipData? CurrentShipData { get; set; }
}
