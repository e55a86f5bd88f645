/*
 * Accepts data and item checks for the dock shop without holding any state.
 */
namespace Tidewake.Game.Lobby;

public partial class UINewDockShopPanel : UIComponent
{
    public void InitData() { }

    public void CheckCurItem() { }
}
