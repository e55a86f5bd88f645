/*
 * Achievement title widget whose layout is a plain Area() with no arguments.
 */
namespace Tidewake.Game.Lobby;

public partial class UIAchieveTitleTemplate : UIComponent
{
    private Node Layout() => Area();
}
