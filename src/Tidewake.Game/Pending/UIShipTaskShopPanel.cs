/*
 * Accepts filter and item checks without reordering, and leaves raising OnClickOpenFilter to other
 * code.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShipTaskShopPanel : UIComponent
{
    public Action? OnClickOpenFilter;

    public void ReorderItemIndexByShipFilter(FilterConfig config) { }

    public void OnCloseShipFilter() { }

    public void CheckCurrentItem() { }
}
