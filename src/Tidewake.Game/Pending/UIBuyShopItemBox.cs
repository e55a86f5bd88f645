/*
 * Shows the not-open-yet tip for any goods and leaves onSuccess uninvoked.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBuyShopItemBox : UIComponent
{
    public static void Show(ShopItemBasicData goods, Action<ShopItemBasicData>? onSuccess) => NotOpenYet.Tip();
}
