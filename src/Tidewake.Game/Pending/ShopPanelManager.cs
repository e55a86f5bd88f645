namespace Tidewake.Game.Lobby;

public partial class ShopPanelManager : UIPage
{
    public static void ShowVipPay(UIPAGE_TYPE returnType, Action? callback) => NotOpenYet.Tip();

    public static void ShowBuyMunition() => NotOpenYet.Tip();
}
