/*
 * Accepts a port id without changing the selected port.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPort : UIPage
{
    public void SelectPortById(int portId) { }
}
