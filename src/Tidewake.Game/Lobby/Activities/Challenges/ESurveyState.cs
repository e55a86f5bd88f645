/*
 * SurveyRuntimeData casts the server's state number straight to these values.
 */
namespace Tidewake.Game.Lobby;

public enum ESurveyState
{
    NOT_OPEN = 0,
    OPENED = 1,
    FINISHED = 2,
    CLAIMED = 3,
}
