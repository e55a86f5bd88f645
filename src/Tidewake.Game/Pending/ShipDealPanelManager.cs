/*
 * Ship deal page; set CurrentShipInfo before relying on it, since it starts null.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipDealPanelManager : UIPage
{
    public ShipInfo? CurrentShipInfo { get; set; }

    public bool PlayFadeAnim { get; set; }
}
