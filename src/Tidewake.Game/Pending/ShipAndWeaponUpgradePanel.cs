/*
 * Upgrade page for a ship; CurrentShipData is null until a caller sets it, and PlayFadeAnim starts
 * false.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipAndWeaponUpgradePanel : UIPage
{
    public ShipData? CurrentShipData { get; set; }

    public bool PlayFadeAnim { get; set; }
}
