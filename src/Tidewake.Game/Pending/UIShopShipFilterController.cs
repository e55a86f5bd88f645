/*
 * Holds an optional filter and a close hook; ShowFilter changes neither.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopShipFilterController : UIComponent
{
    public ShopShipFilter? Filter;
    public Action? OnShopFilterCloseEvent;

    public void ShowFilter() { }
}
