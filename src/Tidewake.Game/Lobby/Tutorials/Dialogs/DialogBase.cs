namespace Tidewake.Game.Lobby;

/// <summary>Anything that speaks to the player and says when it is done: one speaker's box, or a conversation.</summary>
public class DialogBase : UIComponent
{
    /// <summary>When the dialog has finished and its box is closed.</summary>
    public Action? OnDialogEnd;
}
