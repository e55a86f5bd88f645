/*
 * Its number is sent as Choice in the draw request.
 */
namespace Tidewake.Game.Lobby;

public enum CommanderDrawCardType
{
    Free = 0,
    Charge = 1,
}
