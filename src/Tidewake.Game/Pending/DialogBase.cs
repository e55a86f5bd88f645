/*
 * Gives dialogs a shared end callback, which is null until someone assigns it.
 */
namespace Tidewake.Game.Lobby;

public partial class DialogBase : Component
{
    public Action? OnDialogEnd;
}
