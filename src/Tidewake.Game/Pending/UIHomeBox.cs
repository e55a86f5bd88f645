/*
 * Draws the same empty area for any box passed to SetBox.
 */
namespace Tidewake.Game.Lobby;

public partial class UIHomeBox : UIComponent
{
    public void SetBox(BoxExpInfo box) { }

    private Node Layout() => Area();
}
