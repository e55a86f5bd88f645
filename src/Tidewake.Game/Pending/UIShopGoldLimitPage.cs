/*
 * Offers a hook for claimed rewards, which CheckCurrentItem does not raise.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopGoldLimitPage : UIComponent
{
    public Action? OnGotRewardListener;

    public void CheckCurrentItem() { }
}
