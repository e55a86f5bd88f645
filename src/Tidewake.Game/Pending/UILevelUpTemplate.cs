/*
 * Reserves an empty area where the level-up template is placed.
 */
namespace Tidewake.Game.Lobby;

public partial class UILevelUpTemplate : UIComponent
{
    private Node Layout() => Area();
}
