/*
 * Draws an empty area; ShowPage does not alter its visibility.
 */
namespace Tidewake.Game.Battle;

public partial class UIInGameGameSet : UIComponent
{
    public void ShowPage() { }

    private Node Layout() => Area();
}
