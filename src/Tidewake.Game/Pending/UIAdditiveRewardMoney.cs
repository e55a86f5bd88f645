/*
 * Extra reward money widget whose layout is Area() called with no arguments.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAdditiveRewardMoney : UIComponent
{
    private Node Layout() => Area();
}
