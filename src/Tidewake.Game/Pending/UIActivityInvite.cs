/*
 * Invite activity page, based on UIActivityTemplate, whose layout is a plain Area().
 */
namespace Tidewake.Game.Lobby;

public partial class UIActivityInvite : UIActivityTemplate
{
    private Node Layout() => Area();
}
