/*
 * Draws an empty area regardless of the ship id given to Init.
 */
namespace Tidewake.Game.Lobby;

public partial class UIComparisonAddShip : UIComponent
{
    public void Init(int shipId) { }

    private Node Layout() => Area();
}
