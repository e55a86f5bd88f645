/*
 * Occupies an empty area in the layout; Init changes nothing in it.
 */
namespace Tidewake.Game.Lobby;

public partial class UIBattlePassEnter : UIComponent
{
    public void Init() { }

    private Node Layout() => Area();
}
