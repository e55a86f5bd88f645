/*
 * Offers a hook for claimed daily rewards, which CheckCurrentItem does not raise.
 */
namespace Tidewake.Game.Lobby;

public partial class UIShopIAPEveryDayPage : UIComponent
{
    public Action? OnGotRewardListener;

    public void CheckCurrentItem() { }
}
