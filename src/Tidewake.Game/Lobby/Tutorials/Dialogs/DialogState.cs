/*
 * Phases of a speech box: opening, typing and waiting in turn for each sentence, then closing.
 */
namespace Tidewake.Game.Lobby;

public enum DialogState
{
    APPRARING = 0,
    TYPING = 1,
    WAITING = 2,
    HIDING = 3,
}
