/*
 * Draws an empty area whatever price, currency or strike-through flag is set.
 */
namespace Tidewake.Game.Lobby;

public partial class UselessPrice : UIComponent
{
    public void SetPrice(int price, int moneyType, bool isLined) { }

    private Node Layout() => Area();
}
