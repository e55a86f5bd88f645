/*
 * Reserves an empty area where fleet details sit in a layout.
 */
namespace Tidewake.Game.Lobby;

public partial class UIFleetInfo : UIComponent
{
    private Node Layout() => Area();
}
