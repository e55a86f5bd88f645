/*
 * Accepts selection, refresh and check calls without changing any selection.
 */
namespace Tidewake.Game.Lobby;

public partial class UILimitPurchasePanel : UIComponent
{
    public void SelectItemByNeedValue(int needValue) { }

    public void RefrashPanel() { }

    public void CheckCurrentItem() { }
}
