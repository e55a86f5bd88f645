/*
 * Port panel whose static Show calls NotOpenYet.Tip() and needs no panel instance.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPortPanelManager : UIComponent
{
    public static void Show() => NotOpenYet.Tip();
}
