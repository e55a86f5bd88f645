/*
 * Starts with gold as its currency and accepts selection and filter calls without reordering
 * anything.
 */
namespace Tidewake.Game.Lobby;

public partial class UIGoldShipSell : UIComponent
{
    /// <summary>
    /// Held as an int, so comparing it with MONEY_TYPE needs a cast.
    /// </summary>
    public int MoneyType = (int)MONEY_TYPE.Gold;
    public Action? OnClickOpenFilter;

    public void SetInitialSelectedShipId(int shipId) { }

    public void ReorderItemIndexByShipFilter(FilterConfig config) { }

    public void OnCloseShipFilter() { }

    public void CheckCurrentItem() { }
}
