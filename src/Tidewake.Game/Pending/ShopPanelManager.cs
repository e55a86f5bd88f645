/*
 * Shop page. The static Show methods and SetAdvanceAccountToggleOn call NotOpenYet.Tip() and need
 * no page instance, while the other toggle methods are called on an instance.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager : UIPage
{
    /// <summary>
    /// Does not invoke callback, so a caller must not depend on it to continue.
    /// </summary>
    public static void ShowVipPay(UIPAGE_TYPE returnType, Action? callback) => NotOpenYet.Tip();

    public static void ShowBuyMunition() => NotOpenYet.Tip();

    /// <summary>
    /// Empty at first; use TryGetValue, since the indexer throws for a missing key.
    /// </summary>
    public Dictionary<string, SceneObject> ShopPanedls = [];

    /// <summary>
    /// False tells the caller that no message box was shown, so it goes on with its own flow.
    /// </summary>
    public static bool TryShowUnlockMsgBox() => false;

    public static void ShowLimitDayBuy() => NotOpenYet.Tip();

    public void SetMonthCardToggleOn() { }

    public void SetLimitpurchaseToggleOn() { }

    public void SetLimitDayBuyToggleOn() { }

    public void SetGoldLimitToggleOn() { }

    public void SetCouponToggleOn() { }

    public void SetMunitionToggleOn() { }

    public void SetShopTaskToogleOn() { }

    public void SetNewDockToggleOn() { }

    public void SetDrowBoxToggleOn(int crateId) { }

    public void SetGoldShipSellToggleOn(int shipId) { }

    public int DefaultPage;

    public static void SetAdvanceAccountToggleOn() => NotOpenYet.Tip();
}
