/*
 * Accepts a goods type without switching the sub-page.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipGoodsPage : UIPage
{
    public void SetSubPageType(ShipGoodsItemType type) { }
}
