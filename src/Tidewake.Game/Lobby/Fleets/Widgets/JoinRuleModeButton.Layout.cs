/*
 * Wraps the bound name label in a chip, the row's only content.
 */
namespace Tidewake.Game.Lobby;

public partial class JoinRuleModeButton
{
    private Node Layout() => Chip(Label().Bind(out Name));
}
