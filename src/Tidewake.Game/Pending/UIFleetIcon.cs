/*
 * Reserves an empty area where a fleet icon sits in a layout.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetIcon : UIComponent
{
    private Node Layout() => Area();
}
