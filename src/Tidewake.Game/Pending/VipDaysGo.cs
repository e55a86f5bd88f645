/*
 * Holds an optional reference to the shop panel manager; check for null.
 */
namespace Tidewake.Game.Lobby;

public partial class VipDaysGo : UIComponent
{
    public ShopPanelManager? shopPanel;
}
